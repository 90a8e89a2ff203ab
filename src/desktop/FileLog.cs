using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Mosslight.Desktop;

/// <summary>The log file in the data folder. It rolls over when full, and only the one before it is kept.</summary>
public sealed class FileLog(string folder) : ILogSink, IDisposable
{
    private const long SizeLimit = 2 << 20;

    // Made for the first line, as loading the library would hold up the first picture.
    private readonly Lazy<Logger> _logger = new(() => new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, "mosslight.log"),
            fileSizeLimitBytes: SizeLimit, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
        .CreateLogger());

    public void Write(LogLevel level, string message, Exception? exception)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        _logger.Value.Write(severity, exception, "{Text:l}", message);
    }

    public void Dispose()
    {
        if (_logger.IsValueCreated)
            _logger.Value.Dispose();
    }
}
