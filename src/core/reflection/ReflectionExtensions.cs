using System.Reflection;

namespace LibCore.Reflection;

public static class ReflectionExtensions
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static readonly Type TypeObject = typeof(object);

    public static bool IsGenericList(this Type oType) => oType.IsConstructedFrom(typeof(List<>));

    public static bool IsGenericDictionary(this Type oType) => oType.IsConstructedFrom(typeof(Dictionary<,>));

    public static bool IsGenericHashSet(this Type oType) => oType.IsConstructedFrom(typeof(HashSet<>));

    /// <summary>Lists static properties too.</summary>
    public static IEnumerable<PropertyInfo> GetInstanceProperties(this Type? t, bool includeBaseClasses) =>
        Lineage(t, includeBaseClasses).SelectMany(type => type.GetProperties(Declared));

    public static IEnumerable<FieldInfo> GetInstanceFields(this Type? t, bool includeBaseClasses) =>
        Lineage(t, includeBaseClasses).SelectMany(type => type.GetFields(Declared & ~BindingFlags.Static));

    /// <summary>Inherited attributes count.</summary>
    public static bool HasAttribute<T>(this MemberInfo? t) where T : Attribute =>
        t?.GetCustomAttribute<T>(inherit: true) is not null;

    public static T? GetAttribute<T>(this MemberInfo member, bool inherit = true) where T : Attribute =>
        member.GetAttributes<T>(inherit).FirstOrDefault();

    public static IEnumerable<T> GetAttributes<T>(this MemberInfo member, bool inherit = true) where T : Attribute =>
        member.GetCustomAttributes<T>(inherit);

    public static bool IsEnum(Type t) => t.IsEnum;

    public static bool IsClass(Type t) => t.IsClass;

    public static bool IsInterface(Type t) => t.IsInterface;

    public static Type GetGenericArgument(this Type t, int index) => t.GenericTypeArguments[index];

    public static Type Get1stGenericArgument(this Type t) => t.GetGenericArgument(0);

    public static MethodInfo? GetDeclaredMethod(this Type t, string methodName) => t.GetMethod(methodName, Declared);

    /// <summary>An assignability test that also takes an open generic class or interface.</summary>
    public static bool IsImplementGeneric(this Type type, Type iType) =>
        iType.IsGenericTypeDefinition ? type.GetGenericImplementation(iType) is not null : type.IsAssignableTo(iType);

    /// <summary>The closed form of an open generic base class or interface; any other type is returned as it is.</summary>
    public static Type? GetGenericImplementation(this Type type, Type iType)
    {
        if (!iType.IsGenericTypeDefinition)
            return iType;

        var candidates = iType.IsInterface ? type.GetInterfaces() : Lineage(type, includeBaseClasses: true);
        return candidates.FirstOrDefault(candidate => candidate.IsConstructedFrom(iType));
    }

    private static bool IsConstructedFrom(this Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static IEnumerable<Type> Lineage(Type? start, bool includeBaseClasses)
    {
        for (var type = start; type is not null && type != TypeObject; type = includeBaseClasses ? type.BaseType : null)
            yield return type;
    }
}
