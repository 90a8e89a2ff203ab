namespace LibCore.Crypto;

/// <summary>
/// The cipher was given a salt, IV text or key length that it cannot use. The fault is in the installation's settings,
/// never in the file being read, which must therefore be left alone.
/// </summary>
/// <param name="setting">The name of the value at fault, "salt" or "iv", where one value is.</param>
public sealed class CipherSettingsException(string message, string? setting = null) : Exception(message)
{
    public string? Setting => setting;
}
