/*
 * Keeps reflection facts about T in static fields, computed once per closed generic type.
 */
using System.Reflection;

namespace LibCore.Reflection;

/// <summary>The description of a type, looked up once.</summary>
public static class TypeOf<T>
{
    /// <summary>
    /// Must stay first: static initializers run in textual order and the others read it.
    /// </summary>
    public static readonly Type Raw = typeof(T);
    public static readonly string Name = Raw.Name;
    public static readonly TypeCode TypeCode = Type.GetTypeCode(Raw);
    public static readonly Assembly Assembly = Raw.Assembly;
    public static readonly bool IsValueType = Raw.IsValueType;
}
