using System.Text;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Mosslight.Desktop;

/// <summary>
/// The log's lines in a file that the game's guard opened, so that a pipe in its place never holds the game. When full it
/// is kept as the one before, and a new file begins. After the first failure nothing more is written.
/// </summary>
internal sealed class RollingLogFile(string path, long sizeLimit, Action<Exception> failed) : ILogEventSink, IDisposable
{
    private readonly MessageTemplateTextFormatter _format =
        new("{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {Message:lj}{NewLine}{Exception}");

    private readonly Lock _writing = new();
    private FileStream? _file;
    private bool _failed;

    /// <summary>Where the full file is kept, in place of the one kept before it.</summary>
    public static string PreviousPath(string path) => Path.ChangeExtension(path, ".old" + Path.GetExtension(path));

    public void Emit(LogEvent logEvent)
    {
        var text = new StringWriter();
        _format.Format(logEvent, text);
        var line = Encoding.UTF8.GetBytes(text.ToString());
        lock (_writing)
        {
            if (_failed)
                return;

            try
            {
                if (_file is { } full && full.Length + line.Length > sizeLimit && full.Length > 0)
                {
                    full.Dispose();
                    _file = null;
                    File.Move(path, PreviousPath(path), overwrite: true);
                }

                _file ??= Open();
                _file.Write(line);
                _file.Flush();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                _failed = true;
                _file?.Dispose();
                failed(exception);
            }
        }
    }

    public void Dispose()
    {
        lock (_writing)
            _file?.Dispose();
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return FileOperations.OpenToAppend(path);
    }
}
