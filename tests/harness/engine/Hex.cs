namespace Mosslight.Harness;

/// <summary>Byte literals for tests of stored formats. Blanks are for the reader only.</summary>
public static class Hex
{
    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
