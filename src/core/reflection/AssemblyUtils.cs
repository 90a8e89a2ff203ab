using System.Reflection;

namespace LibCore.Reflection;

/// <summary>Marks a library whose types the scans for records and the like look at.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class OwnAssemblyAttribute : Attribute
{
    public string? Tag { get; set; }
}

public static class AssemblyUtils
{
    public static readonly Func<Assembly?, bool> OwnAssemblies =
        assembly => assembly?.IsDefined(typeof(OwnAssemblyAttribute)) == true;

    /// <summary>
    /// Libraries come in load order, their types in declaration order. The filter also bounds the walk that first
    /// loads what the entry library references: a library that it refuses is not looked into.
    /// </summary>
    public static IEnumerable<Type> GetAllTypes(
        this AppDomain domain, Func<Type, bool>? typeFilter = null, Func<Assembly, bool>? assemblyFilter = null)
    {
        RecursiveLoadAssemblies(domain, Assembly.GetEntryAssembly(), assemblyFilter);

        return domain.GetAssemblies()
            .Where(assembly => assemblyFilter?.Invoke(assembly) ?? true)
            .SelectMany(Types.LoadableTypesOf)
            .Where(type => typeFilter?.Invoke(type) ?? true);
    }

    public static IEnumerable<Type> GetDerivedClasses<T>(
        this AppDomain domain, bool publicOnly = true, Func<Assembly, bool>? assemblyFilter = null) where T : class =>
        domain.GetAllTypes(
            type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)) &&
                    (type.IsPublic || !publicOnly),
            assemblyFilter);

    /// <summary>Loads what the library references, and goes on into each of those that the filter accepts.</summary>
    public static void RecursiveLoadAssemblies(this AppDomain domain, Assembly? assembly, Func<Assembly, bool>? assemblyFilter)
    {
        HashSet<Assembly> visited = [];
        Visit(assembly);

        void Visit(Assembly? library)
        {
            if (library is null || assemblyFilter?.Invoke(library) == false || !visited.Add(library))
                return;

            foreach (var reference in library.GetReferencedAssemblies())
                Visit(domain.Load(reference));
        }
    }
}
