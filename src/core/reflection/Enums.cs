using System.Runtime.CompilerServices;

namespace LibCore.Utils;

public static class Enums
{
    /// <summary>The stored bits as a number; widening fills with zeros, not with the sign.</summary>
    public static TValue ToIntegral<TEnum, TValue>(TEnum value)
        where TEnum : struct, Enum where TValue : IBinaryInteger<TValue> =>
        TValue.CreateTruncating(Unsafe.SizeOf<TEnum>() switch
        {
            1 => Unsafe.BitCast<TEnum, byte>(value),
            2 => Unsafe.BitCast<TEnum, ushort>(value),
            4 => Unsafe.BitCast<TEnum, uint>(value),
            _ => Unsafe.BitCast<TEnum, ulong>(value),
        });

    /// <summary>Takes as many low bits as the enumeration stores.</summary>
    public static TEnum ToEnum<TEnum, TValue>(TValue value) where TEnum : struct, Enum where TValue : IBinaryInteger<TValue> =>
        Unsafe.SizeOf<TEnum>() switch
        {
            1 => Unsafe.BitCast<byte, TEnum>(byte.CreateTruncating(value)),
            2 => Unsafe.BitCast<ushort, TEnum>(ushort.CreateTruncating(value)),
            4 => Unsafe.BitCast<uint, TEnum>(uint.CreateTruncating(value)),
            _ => Unsafe.BitCast<ulong, TEnum>(ulong.CreateTruncating(value)),
        };

    /// <summary>Counts names, so two names for one value count twice.</summary>
    public static int Count<T>() where T : struct, Enum => EnumCount<T>.Value;

    public static T[] Values<T>() where T : struct => typeof(T).IsEnum
        ? (T[])Enum.GetValues(typeof(T))
        : throw new ArgumentException($"T must be an enumerated type but found {typeof(T).Name}");

    public static object ToEnum(Type t, string? str, bool ignoreCase) =>
        t.IsEnum && Enum.TryParse(t, str, ignoreCase, out var value)
            ? value
            : throw new InvalidOperationException($"Unknown enum ({t.Name}) value: '{str}'");

    public static T ToEnum<T>(string? str, bool ignoreCase) where T : struct, Enum => (T)ToEnum(typeof(T), str, ignoreCase);

    public static bool IsDefined<T>(T value) where T : struct, Enum => Enum.IsDefined(value);

    /// <summary>Succeeds only for a value that has a name of its own.</summary>
    public static bool TryToEnum<T, TValue>(TValue value, out T result)
        where T : struct, Enum where TValue : IBinaryInteger<TValue>
    {
        if (typeof(TValue) != Enum.GetUnderlyingType(typeof(T)))
            throw new ArgumentException($"{typeof(T).Name} is not stored as {typeof(TValue).Name}", nameof(value));

        var candidate = ToEnum<T, TValue>(value);
        var isDefined = IsDefined(candidate);
        result = isDefined ? candidate : default;
        return isDefined;
    }

    private static class EnumCount<T> where T : struct, Enum
    {
        public static readonly int Value = Enum.GetNames<T>().Length;
    }
}
