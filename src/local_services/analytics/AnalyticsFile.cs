using System.Text;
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
        var line = JsonSerializer.Serialize(new { time = Clock.UtcNow, service, @event = eventName, parameters }) + "\n";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = FileOperations.OpenToAppend(path))
                file.Write(Encoding.UTF8.GetBytes(line));
            if (new FileInfo(path).Length > maxBytes)
                KeepNewerHalf(line);
        }
        catch (Exception error) when (FileProblems.Explain(error, path) is { } failure)
        {
            // Nothing of the player's is in it, so this is the log's business and not theirs.
            if (!_hasWarned)
                Log.Warning($"Analytics cannot be written to {path}: {failure.Reason}.");
            _hasWarned = true;
        }
    }

    // Only the newer half is read, as the file may have grown far past the cap while nothing watched it.
    private void KeepNewerHalf(string lastLine)
    {
        byte[] newer;
        using (var file = FileOperations.OpenToRead(path))
        {
            // One byte more tells whether the half begins at the start of a line.
            file.Position = file.Length - maxBytes / 2 - 1;
            newer = new byte[file.Length - file.Position];
            file.ReadExactly(newer);
        }

        var kept = newer.AsSpan(newer.AsSpan().IndexOf((byte)'\n') + 1);

        // A last line longer than the half is not one that this file wrote, so only the new event stays.
        FileOperations.Current.WriteAtomically(path, kept.IsEmpty ? Encoding.UTF8.GetBytes(lastLine) : kept);
    }
}
