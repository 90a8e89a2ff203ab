namespace LibCore.Crypto;

/// <summary>
/// The cipher was given a salt, IV text or key length that it cannot use. The fault is in the installation's settings,
/// never in the file being read, which must therefore be left alone.
/// </summary>
public sealed class CipherSettingsException(string message) : Exception(message);
