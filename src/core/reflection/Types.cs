using System.Reflection;

namespace LibCore.Reflection;

public static class Types
{
    /// <summary>Finds a type by its full name in any loaded library, ignoring case.</summary>
    public static Type? GetType(string? typeName)
    {
        if (typeName.IsNullOrEmpty())
            return null;

        return Type.GetType(typeName, throwOnError: false, ignoreCase: true) ?? LoadedLibraries()
            .SelectNotNull(library => library.GetType(typeName, throwOnError: false, ignoreCase: true))
            .FirstOrDefault();
    }

    public static Type GetExistingType(string? typeName) =>
        GetType(typeName) ?? throw new TypeLoadException($"Cannot find type '{typeName}'");

    public static IEnumerable<Type> EnumerateAll(Func<Type, bool> filter) =>
        LoadedLibraries().SelectMany(LoadableTypesOf).Where(filter);

    /// <summary>Leaves out the types of a third-party library that need a dependency which is not shipped.</summary>
    internal static IEnumerable<Type> LoadableTypesOf(Assembly library)
    {
        try
        {
            return library.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types.SelectNotNull();
        }
    }

    private static IEnumerable<Assembly> LoadedLibraries() =>
        AppDomain.CurrentDomain.GetAssemblies().Where(library => !library.IsDynamic);
}
