using System.Text.Json;

namespace Mosslight.LocalServices;

/// <summary>
/// What the analytics services would have sent, one JSON object a line. At the size cap the older half is dropped.
/// </summary>
public sealed class AnalyticsFile(string path, long maxBytes = 1 << 20)
{
    public const string FileName = "analytics.jsonl";

    private bool _hasWarned;

    public void Write(string service, string eventName, object? parameters = null)
    {
        var line = JsonSerializer.Serialize(new { time = Clock.UtcNow, service, @event = eventName, parameters });
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, line + "\n");
            if (new FileInfo(path).Length > maxBytes)
            {
                var lines = File.ReadAllLines(path);
                File.WriteAllLines(path, lines[((lines.Length + 1) / 2)..]);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasWarned)
                Log.Warning($"Analytics cannot be written: {error.Message}");
            _hasWarned = true;
        }
    }
}
