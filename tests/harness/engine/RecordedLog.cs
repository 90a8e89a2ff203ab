using Mosslight.Engine;

namespace Mosslight.Harness;

public sealed record LogLine(LogLevel Level, string Message, Exception? Exception)
{
    public override string ToString() => Exception is null ? Message : $"{Message}\n{Exception}";
}

/// <summary>Keeps what was logged. An error that no test takes with <see cref="TakeErrors"/> fails the test.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly List<LogLine> _lines = [];
    private readonly List<LogLine> _errors = [];

    public IReadOnlyList<LogLine> Lines => _lines;
    public IEnumerable<string> Warnings => _lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message);
    public bool HasErrors => _errors.Count > 0;

    public void Write(LogLevel level, string message, Exception? exception)
    {
        lock (_lines)
        {
            _lines.Add(new LogLine(level, message, exception));
            if (level == LogLevel.Error)
                _errors.Add(_lines[^1]);
        }
    }

    /// <summary>The messages of the errors logged since the last call, which now count as expected.</summary>
    public string[] TakeErrors() => [.. Take().Select(line => line.Message)];

    public void ThrowIfErrors()
    {
        if (HasErrors)
            throw new InvalidOperationException(
                $"Errors were logged:\n{string.Join("\n\n", Take().DistinctBy(line => line.Message).Take(3))}");
    }

    private LogLine[] Take()
    {
        lock (_lines)
        {
            var errors = _errors.ToArray();
            _errors.Clear();
            return errors;
        }
    }
}
