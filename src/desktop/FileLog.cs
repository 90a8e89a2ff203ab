using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Mosslight.Desktop;

/// <summary>
/// The log file in the data folder. It rolls over when full, and only the one before it is kept. Nothing that goes wrong with
/// the file may stop the game: the first failure is told once on the standard error stream, and the game plays on.
/// </summary>
public sealed class FileLog : ILogSink, IDisposable
{
    private const long SizeLimit = 2 << 20;

    private readonly string _path;
    private readonly Lazy<(Logger Logger, RollingLogFile File)> _logger;
    private int _failed;

    public FileLog(string folder)
    {
        _path = Path.Combine(folder, "mosslight.log");

        // Made for the first line, as loading the library would hold up the first picture.
        _logger = new(() =>
        {
            var file = new RollingLogFile(_path, SizeLimit, Fail);
            return (new LoggerConfiguration().WriteTo.Sink(file).CreateLogger(), file);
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
        _logger.Value.Logger.Write(severity, exception, "{Text:l}", message);
    }

    public void Dispose()
    {
        if (!_logger.IsValueCreated)
            return;

        _logger.Value.Logger.Dispose();
        _logger.Value.File.Dispose();
    }

    private void Fail(Exception exception)
    {
        if (Interlocked.Exchange(ref _failed, 1) != 0)
            return;

        var reason = FileProblems.Explain(exception, _path)?.Reason ?? exception.Message;
        try
        {
            Console.Error.WriteLine($"Mosslight cannot write its log in {Path.GetDirectoryName(_path)}: {reason}. It plays on without it.");
        }
        catch (IOException)
        {
            // A terminal that has gone away leaves nobody to tell.
        }
    }
}
