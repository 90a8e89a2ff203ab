namespace Mosslight.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines end up. It may be called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? exception);
}

public static class Log
{
    // Not per thread: a worker task must log to the engine that started it.
    private static readonly AsyncLocal<Target?> Attached = new();

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Filter
    {
        get => Attached.Value?.Filter ?? LogLevel.Info;
        set => Attached.Value?.Filter = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    public static void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (Attached.Value is not { } target)
            Console.Error.WriteLine($"{level}: {message}");
        else if (level >= target.Filter)
            target.Sink.Write(level, message, exception);
    }

    /// <summary>Runs a callback and logs its failure, so that one faulty listener cannot stop the frame.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(static action => action(), callback);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Attach(ILogSink? sink) => Attached.Value = sink is null ? null : new Target(sink);

    private sealed class Target(ILogSink sink)
    {
        public ILogSink Sink => sink;
        public LogLevel Filter { get; set; }
    }
}
