using System.Text;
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

    // Why the ledger may not be written in this run, if it may not.
    private WriteFailure? _held;

    public StoreLedger(string path)
    {
        _path = path;
        Entries = Read();
    }

    public IReadOnlyList<LedgerEntry> Entries { get; private set; }

    public SaveWatch Saving { get; } = new("SaveProblem/CannotRecordPurchases");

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
        byte[] bytes;
        try
        {
            // Nothing else would tell of it before the player tries to buy.
            if (FileProblems.InTheWayOf(_path) is { } obstacle)
            {
                Log.Error($"The store's ledger {_path} cannot be written: {obstacle.Reason}.");
                Saving.Failed(obstacle);
            }

            if (!File.Exists(_path))
                return [];
            if (new FileInfo(_path).Length > SizeLimit)
            {
                // Too large to copy or to search for entries, so the whole file is moved aside.
                KeepAside(File.Move, $"is larger than the {SizeLimit >> 20} MiB that a ledger may take",
                    "and the ledger starts again");
                return [];
            }

            bytes = FileOperations.ReadAllBytes(_path);
        }
        catch (NotAFileException)
        {
            // It holds no entries to lose, and a copy would wait on it as reading does.
            KeepAside(File.Move, "is not an ordinary file", "and the ledger starts again");
            return [];
        }
        catch (Exception error) when (FileProblems.Explain(error, _path) is { } failure)
        {
            Hold(failure, $"The store's ledger {_path} cannot be read: {failure.Reason}. Purchases wait until it can.", error);
            return [];
        }

        // For the salvage, a byte that is no text stands as a mark of its own, so that the entries around it can still be read.
        var text = Encoding.UTF8.GetString(bytes);
        try
        {
            if (DataFile.Parse<LedgerEntry?[]>(DataFile.Decode(bytes, _path), _path) is var entries && entries.All(IsWhole))
                return entries!;
        }
        catch (DataException error)
        {
            Log.Warning(error.Message);
        }

        var readable = Salvage(text);
        KeepAside(FileOperations.Current.Copy, "was damaged", "and what could be read of it goes on");
        if (_held is null)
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

    /// <param name="what">What was wrong with the ledger.</param>
    /// <param name="afterwards">What becomes of the entries once the file is aside.</param>
    private void KeepAside(Action<string, string> putAside, string what, string afterwards)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(number => $"{_path}.kept-{number}").First(free => !Path.Exists(free));
        try
        {
            putAside(_path, aside);
            Log.Warning($"The store's ledger {_path} {what}. It is kept as {aside}, {afterwards}.");
        }
        catch (Exception error) when (FileProblems.Explain(error, aside) is { } failure)
        {
            Hold(failure, $"The store's ledger {_path} {what} and cannot be kept aside: {failure.Reason}. Purchases wait until it can.",
                error);
        }
    }

    // A ledger that could not be read whole is the only record of what it holds, so it is not written over.
    private void Hold(WriteFailure failure, string message, Exception error)
    {
        _held = failure;
        LogFailure(failure, message, error);
    }

    private bool Write(LedgerEntry[] entries)
    {
        if (_held is not null)
        {
            Log.Error($"The store's ledger {_path} is left as it is, so nothing is added to it.");
            Saving.Failed(_held);
            return false;
        }

        try
        {
            FileOperations.Current.WriteAtomically(_path, JsonSerializer.SerializeToUtf8Bytes(entries, Indented));
            Entries = entries;
            Saving.Succeeded();
            return true;
        }
        catch (Exception error) when (FileProblems.Explain(error, _path) is { } failure)
        {
            LogFailure(failure, $"The store's ledger {_path} cannot be written: {failure.Reason}.", error);
            Saving.Failed(failure);
            return false;
        }
    }

    private static void LogFailure(WriteFailure failure, string message, Exception error) =>
        Log.Error(message, failure.Trace(error));

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex EntryText();
}
