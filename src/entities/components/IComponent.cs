namespace Mosslight.Entities;

/// <summary>Marks a class as data that an entity can hold. Instances are recycled: never keep one past a change.</summary>
public interface IComponent;
