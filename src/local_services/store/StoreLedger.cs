using System.Text.Json;
using System.Text.RegularExpressions;

namespace Mosslight.LocalServices;

public sealed record LedgerEntry(string TransactionId, string ProductId, bool IsConfirmed);

/// <summary>Every simulated payment, oldest first. A change counts only once it is on disk.</summary>
internal sealed partial class StoreLedger
{
    public const string FileName = "store-ledger.json";

    // Tens of thousands of purchases; a larger file is damaged, and reading it whole could exhaust the memory.
    private const long SizeLimit = 4 << 20;

    private static readonly JsonSerializerOptions Indented = new(DataFile.Options) { WriteIndented = true };

    private readonly string _path;

    // A damaged ledger that could not be put aside is the only record of what it holds, so it is not written over.
    private bool _isHeld;

    public StoreLedger(string path)
    {
        _path = path;
        Entries = Read();
    }

    public IReadOnlyList<LedgerEntry> Entries { get; private set; }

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

    private LedgerEntry[] Read()
    {
        string text;
        try
        {
            if (!File.Exists(_path))
                return [];
            if (new FileInfo(_path).Length > SizeLimit)
            {
                // Too large to copy or to search for entries, so the whole file is moved aside.
                KeepAside(File.Move);
                return [];
            }

            text = File.ReadAllText(_path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("The store's ledger cannot be read, so purchases wait until it can.", error);
            _isHeld = true;
            return [];
        }

        try
        {
            if (DataFile.Parse<LedgerEntry?[]>(text, _path) is var entries && entries.All(IsWhole))
                return entries!;
        }
        catch (DataException error)
        {
            Log.Warning(error.Message);
        }

        var readable = Salvage(text);
        KeepAside(File.Copy);
        if (!_isHeld)
            Write(readable);
        return readable;
    }

    private static bool IsWhole(LedgerEntry? entry) =>
        entry is { TransactionId.Length: > 0, ProductId.Length: > 0 };

    // Each entry is a flat object, so one that is damaged spoils only itself.
    private LedgerEntry[] Salvage(string text) =>
    [
        .. EntryText().Matches(text).Select(match =>
            {
                try
                {
                    return DataFile.Parse<LedgerEntry>(match.Value, _path);
                }
                catch (DataException)
                {
                    return null;
                }
            })
            .Where(IsWhole)
            .Select(entry => entry!),
    ];

    private void KeepAside(Action<string, string> putAside)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(number => $"{_path}.kept-{number}").First(free => !Path.Exists(free));
        try
        {
            putAside(_path, aside);
            Log.Warning($"The store's ledger {_path} was damaged. It is kept as {aside}, and what could be read of it goes on.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The store's ledger {_path} is damaged and cannot be kept aside, so purchases wait until it can.", error);
            _isHeld = true;
        }
    }

    private bool Write(LedgerEntry[] entries)
    {
        if (_isHeld)
        {
            Log.Error($"The store's ledger {_path} is left as it is, so nothing is added to it.");
            return false;
        }

        try
        {
            FileOperations.Current.WriteAtomically(_path, JsonSerializer.SerializeToUtf8Bytes(entries, Indented));
            Entries = entries;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("The store's ledger cannot be written.", error);
            return false;
        }
    }

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex EntryText();
}
