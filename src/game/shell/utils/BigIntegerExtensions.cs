namespace Utils;

public static class BigIntegerExtensions
{
    /// <summary>The ratio, taken through logarithms so that neither number has to fit a double.</summary>
    public static double Divide(this BigInteger a, BigInteger b) => Math.Exp(BigInteger.Log(a) - BigInteger.Log(b));

    /// <summary>Infinite beyond the range of a double.</summary>
    public static double ToDouble(this BigInteger value) => (double)value;
}
