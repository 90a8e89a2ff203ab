/*
 * Keeps named texts in a dictionary that the store fills from one JSON file when it is
 * constructed. Reads touch only that dictionary, while a change goes into it first and then the
 * whole of it is written back. File trouble is logged as a warning: after a failed load callers
 * get their fallbacks, and after a failed save the change still holds in memory.
 */
using System.Globalization;
using System.Text.Json;

namespace Mosslight.Engine;

/// <summary>Small choices of this device, such as the language. Every change is written at once.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Store Current => EngineRuntime.Current.Module<Store>();

    public static string GetString(string key, string fallback = "") => Current.Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key, a text such as "12.5" and a number beyond the range of int, such as
    /// "3000000000", all give the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        // An unchanged value costs no write. A missing key compares as null, so a first value is
        // stored even if it equals the caller's fallback.
        if (Current.Values.GetValueOrDefault(key) == value)
            return;

        Current.Values[key] = value;
        Current.Save();
    }

    private sealed class Store : EngineModule
    {
        // A few short choices fill far less; a larger file is damaged, and reading it whole could exhaust the memory.
        private const long SizeLimit = 1 << 20;

        private readonly string _path = Path.Combine(Application.PersistentDataPath, FileName);

        public Store()
        {
            try
            {
                if (!File.Exists(_path))
                    return;
                if (new FileInfo(_path).Length > SizeLimit)
                    throw new DataException(_path, null, $"It is larger than the {SizeLimit >> 10} KiB that preferences may take.");

                var read = DataFile.ReadPath<JsonElement>(_path);
                if (read.ValueKind != JsonValueKind.Object)
                    throw new DataException(_path, null, "It is not one object of named values, between { and }.");

                foreach (var member in read.EnumerateObject())
                {
                    // A bare number such as 5 is skipped, since SetInt writes "5" as text; the
                    // next Save then drops it from the file.
                    if (member.Value.ValueKind == JsonValueKind.String)
                        Values[member.Name] = member.Value.GetString()!;
                    else
                        Log.Warning($"The preference {JsonText.Shown(member.Name)} in {_path} is back to its default, " +
                                    "as it was not a text.");
                }
            }
            catch (DataException exception)
            {
                // These faults arise before any value is stored, so the next Save replaces the
                // rejected content.
                Log.Warning($"The preferences are back to their defaults. {exception.Message}");
            }
            catch (Exception exception) when (FileProblems.Explain(exception, _path) is { } failure)
            {
                Log.Warning($"The preferences are back to their defaults, as {_path} cannot be read: {failure.Reason}.");
            }
        }

        public Dictionary<string, string> Values { get; } = [];

        public void Save()
        {
            try
            {
                FileOperations.Current.WriteAtomically(_path, JsonSerializer.SerializeToUtf8Bytes(Values));
            }
            catch (Exception exception) when (FileProblems.Explain(exception, _path) is { } failure)
            {
                // Values keeps the change, so the next differing one writes both.
                Log.Warning($"The preferences could not be saved in {failure.Folder}: {failure.Reason}.");
            }
        }
    }
}
