using Serilog;
using Serilog.Configuration;
using Serilog.Core;
using Serilog.Events;

namespace Mosslight.Desktop;

/// <summary>
/// The log file in the data folder. It rolls over when full, and only the one before it is kept. Nothing that goes wrong with
/// the file may stop the game: the first failure is told once on the standard error stream, and the game plays on.
/// </summary>
public sealed class FileLog : ILogSink, ILoggingFailureListener, IDisposable
{
    private const long SizeLimit = 2 << 20;

    private readonly string _path;
    private readonly Lazy<Logger> _logger;
    private int _failed;

    public FileLog(string folder)
    {
        _path = Path.Combine(folder, "mosslight.log");

        // Made for the first line, as loading the library would hold up the first picture.
        _logger = new(() =>
        {
            Probe();
            var file = LoggerSinkConfiguration.CreateSink(to => to.File(
                _path, fileSizeLimitBytes: SizeLimit, rollOnFileSizeLimit: true, retainedFileCountLimit: 2));
            ((ISetLoggingFailureListener)file).SetFailureListener(this);
            return new LoggerConfiguration().WriteTo.Sink(file).CreateLogger();
        });
    }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        try
        {
            _logger.Value.Write(severity, exception, "{Text:l}", message);
        }
        catch (Exception failure)
        {
            Fail(failure);
        }
    }

    public void Dispose()
    {
        // Closing writes out what is still buffered, and so fails as a write would.
        try
        {
            if (_logger.IsValueCreated)
                _logger.Value.Dispose();
        }
        catch (Exception failure)
        {
            Fail(failure);
        }
    }

    // The library reports a file that it cannot open without saying why, so the first attempt is made here.
    private void Probe()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            using (File.Open(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
            {
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail(exception);
        }
    }

    void ILoggingFailureListener.OnLoggingFailed(
        object sender, LoggingFailureKind kind, string message, IReadOnlyCollection<LogEvent>? events, Exception? exception) =>
        Fail(exception);

    private void Fail(Exception? exception)
    {
        if (Interlocked.Exchange(ref _failed, 1) != 0)
            return;

        try
        {
            Console.Error.WriteLine($"Mosslight cannot write its log in {Path.GetDirectoryName(_path)}: {Reason(exception)}. It plays on without it.");
        }
        catch (IOException)
        {
            // A terminal that has gone away leaves nobody to tell.
        }
    }

    private string Reason(Exception? exception) =>
        exception is null ? "it cannot be written" : FileProblems.Explain(exception, _path)?.Reason ?? exception.Message;
}
