/*
 * Signals a failure in the binary format, optionally wrapping its cause.
 */
namespace LibCore.Serialization;

public sealed class BinSerializationException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
