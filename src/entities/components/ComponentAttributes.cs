namespace Mosslight.Entities;

/// <summary>
/// Base of the attributes that put a component into a context. For a subclass named <c>FooAttribute</c> the generator writes
/// <c>FooContext</c>, <c>FooEntity</c>, <c>FooMatcher</c> and <c>FooComponentsLookup</c> beside it.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public abstract class ContextAttribute(string contextName) : Attribute
{
    public string ContextName => contextName;
}

/// <summary>At most one entity holds the component, so the context itself gets accessors for it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UniqueAttribute : Attribute;

/// <summary>Names a flag's property with another prefix than "is".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class FlagPrefixAttribute(string prefix) : Attribute
{
    public string Prefix => prefix;
}
