using System.Text.Json;

namespace Mosslight.LocalServices;

public sealed record LedgerEntry(string TransactionId, string ProductId, bool IsConfirmed);

/// <summary>Every simulated payment, oldest first. A change counts only once it is on disk.</summary>
internal sealed class StoreLedger(string path)
{
    public const string FileName = "store-ledger.json";

    private static readonly JsonSerializerOptions Indented = new(DataFile.Options) { WriteIndented = true };

    public IReadOnlyList<LedgerEntry> Entries { get; private set; } = Read(path);

    /// <returns>Null when the ledger cannot be written.</returns>
    public LedgerEntry? Record(string productId)
    {
        // The time keeps the ids apart from those of a ledger that was deleted, which a profile may still remember.
        var entry =
            new LedgerEntry(FormattableString.Invariant($"{Clock.UtcNow:yyyyMMddHHmmss}-{Entries.Count + 1}"), productId, false);
        return Write([.. Entries, entry]) ? entry : null;
    }

    public void Confirm(string? transactionId) =>
        Write([.. Entries.Select(entry => entry.TransactionId == transactionId ? entry with { IsConfirmed = true } : entry)]);

    private static LedgerEntry[] Read(string path)
    {
        try
        {
            return File.Exists(path) ? DataFile.ReadPath<LedgerEntry[]>(path) : [];
        }
        catch (DataException error)
        {
            Log.Warning($"The store starts with an empty ledger. {error.Message}");
            return [];
        }
    }

    private bool Write(LedgerEntry[] entries)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path + ".tmp", JsonSerializer.Serialize(entries, Indented));
            File.Move(path + ".tmp", path, overwrite: true);
            Entries = entries;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("The store's ledger cannot be written.", error);
            return false;
        }
    }
}
