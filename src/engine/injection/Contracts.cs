namespace Mosslight.Engine.Injection;

public interface IInstaller
{
    void InstallBindings(DiContainer container);
}

public interface IInitializable
{
    void Initialize();
}

public interface ITickable
{
    void Tick();
}

public interface ILateTickable
{
    void LateTick();
}

/// <summary>
/// On a field or property: fill it once the object is made. On a method: call it with its parameters resolved, after the
/// fields and properties. On a parameter it only serves to give the identifier.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Parameter)]
public sealed class InjectAttribute(object? id = null) : Attribute
{
    public object? Id => id;
}
