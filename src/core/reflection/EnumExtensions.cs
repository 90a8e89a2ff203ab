namespace LibCore.Utils;

public static class EnumExtensions
{
    /// <summary>Whether every bit of <paramref name="value"/> is set; always true for no bits.</summary>
    public static bool Has<T>(this T type, T value) where T : struct, Enum => (Bits(value) & ~Bits(type)) == 0;

    public static T With<T>(this T type, T value) where T : struct, Enum => Enums.ToEnum<T, long>(Bits(type) | Bits(value));

    public static T Remove<T>(this T type, T value) where T : struct, Enum => Enums.ToEnum<T, long>(Bits(type) & ~Bits(value));

    public static T With<T>(this T type, T value, bool isOn) where T : struct, Enum =>
        isOn ? type.With(value) : type.Remove(value);

    private static long Bits<T>(T value) where T : struct, Enum => Enums.ToIntegral<T, long>(value);
}
