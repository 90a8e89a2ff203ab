/*
 * Separates failures in making or entering a state from breaches of the history's rules.
 */
namespace States.Exceptions;

public sealed class StateException(string? message = null, Exception? innerException = null) : Exception(message, innerException);

public sealed class StateHistoryException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
