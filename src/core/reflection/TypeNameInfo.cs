namespace LibCore.Reflection;

/// <summary>A type's name as given, without its library, and without its namespace as well.</summary>
public readonly record struct TypeNameInfo(string AssemblyQualifiedName, string FullTypeName, string TypeName)
{
    public static TypeNameInfo From(string typeName)
    {
        var comma = typeName.IndexOf(',');
        var fullName = comma > 0 ? typeName[..comma] : typeName;
        var dot = fullName.LastIndexOf('.');
        return new TypeNameInfo(typeName, fullName, dot > 0 ? fullName[(dot + 1)..] : fullName);
    }
}
