namespace Mosslight.Engine.Injection;

/// <summary>One singleton of a container and the contracts that it answers to: its own type, unless told otherwise.</summary>
public sealed class Binding
{
    internal Binding(Type type) => (Type, Contracts) = (type, [type]);

    internal Type Type { get; }
    internal int Index { get; set; }
    internal Type[] Contracts { get; private set; }
    internal Func<DiContainer, object>? Factory { get; init; }
    internal object[] Arguments { get; private set; } = [];
    internal object? Id { get; private set; }
    internal bool IsEager { get; private set; }

    /// <summary>Under its own type and every interface, life-cycle ones included.</summary>
    public Binding WithInterfaces() => As([Type, .. Type.GetInterfaces()]);

    public Binding AsInterfaces() => As(Type.GetInterfaces());

    public Binding As<TContract>() => As(typeof(TContract));

    public Binding As(params Type[] contracts)
    {
        Contracts = contracts;
        return this;
    }

    public Binding WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Constructor arguments that do not come from the container, matched by type.</summary>
    public Binding WithArguments(params object[] arguments)
    {
        Arguments = arguments;
        return this;
    }

    /// <summary>Made when the container is built, not on first request.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }
}
