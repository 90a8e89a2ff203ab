/*
 * Reads and writes fields or properties by name on live objects, and lists a type's ancestors.
 * Both accessors ask FindMember for the member, then go through ReadFrom or WriteTo, which hide
 * whether it is a field or a property. With includeAllBases the search also covers the types from
 * GetBaseClassesAndInterfaces, which reaches private base members that a lookup on the derived
 * type does not return.
 */
using System.Reflection;

namespace LibCore.Reflection;

public static class ReflectionUtils
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The default when the object has no such member.</summary>
    public static T? GetFieldOrPropertyValue<T>(
        string fieldName, object obj, bool includeAllBases = false, BindingFlags bindings = AnyInstanceMember) =>
        FindMember(fieldName, obj.GetType(), includeAllBases, bindings)?.ReadFrom(obj) is { } value ? (T)value : default;

    /// <returns>Whether the object has such a member.</returns>
    public static bool SetFieldOrPropertyValue(
        string fieldName, object obj, object? value, bool includeAllBases = false, BindingFlags bindings = AnyInstanceMember)
    {
        var member = FindMember(fieldName, obj.GetType(), includeAllBases, bindings);
        member?.WriteTo(obj, value);
        return member is not null;
    }

    public static List<Type> GetBaseClassesAndInterfaces(this Type type, bool includeSelf = false)
    {
        // For C : B : A the order is B, C's interfaces, A, B's interfaces, A's interfaces. Object
        // is left out, and Distinct removes the repeats that arise because GetInterfaces already
        // includes inherited ones.
        IEnumerable<Type> ancestors = type.BaseType is { } parent && parent != typeof(object)
            ? [parent, .. type.GetInterfaces(), .. parent.GetBaseClassesAndInterfaces()]
            : type.GetInterfaces();

        return [.. (includeSelf ? ancestors.Prepend(type) : ancestors).Distinct()];
    }

    internal static object? ReadFrom(this MemberInfo member, object? target) =>
        member is PropertyInfo property ? property.GetValue(target) : ((FieldInfo)member).GetValue(target);

    internal static void WriteTo(this MemberInfo member, object? target, object? value)
    {
        if (member is PropertyInfo property)
            property.SetValue(target, value);
        else
            ((FieldInfo)member).SetValue(target, value);
    }

    /// <summary>
    /// The object's own type comes first, so its member hides one of the same name further up;
    /// within one type a field wins over a property.
    /// </summary>
    private static MemberInfo? FindMember(string name, Type type, bool includeAllBases, BindingFlags bindings) =>
        (includeAllBases ? type.GetBaseClassesAndInterfaces(includeSelf: true) : [type])
        .SelectNotNull(owner => (MemberInfo?)owner.GetField(name, bindings) ?? owner.GetProperty(name, bindings))
        .FirstOrDefault();
}
