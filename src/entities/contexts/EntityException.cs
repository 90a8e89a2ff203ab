namespace Mosslight.Entities;

/// <summary>A misuse of entities, groups or contexts, with a hint on how to avoid it.</summary>
public sealed class EntityException(string message, string hint) : Exception($"{message}\n{hint}");
