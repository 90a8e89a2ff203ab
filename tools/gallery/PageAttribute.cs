namespace Mosslight.Gallery;

/// <summary>Marks a public static method that takes a <see cref="Studio"/> and saves one or more pictures with it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PageAttribute(string name) : Attribute
{
    public string Name => name;
}
