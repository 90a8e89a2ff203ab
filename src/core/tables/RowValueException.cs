namespace LibCore.Tables;

public interface IRowErrorReporter
{
    /// <summary>An exception, for the caller to throw, that says where the row is.</summary>
    Exception MakeError(string message);
}

/// <summary>A fault in a table. Its reader is the table's author, so it carries no stack trace.</summary>
public sealed class RowValueException(string? message = null) : Exception(message)
{
    public override string StackTrace => "";
}
