/*
 * Turns records of text cells into a table whose first record names the columns. Each record is
 * paired with its location before the header is read, so a row still reports its place in the
 * source after empty rows are dropped. Rows are stored as plain cells, and a RawTableRow is built
 * over the table's own header each time one is asked for, by index or by enumeration.
 */
using System.Collections;
using Mosslight.Engine.Assets;

namespace LibCore.Tables;

/// <summary>Rows of text under a header, whose column names are matched ignoring case.</summary>
public sealed class RawTable : IEnumerable<RawTableRow>
{
    /// <summary>
    /// Maps a trimmed name to the position of its cell in a row. Blank header cells are skipped but
    /// still take up a position, so a header of Id, blank, Name gives Id 0 and Name 2, and a
    /// ColumnCount of 2.
    /// </summary>
    private readonly Dictionary<string, int> _header = new(StringComparer.InvariantCultureIgnoreCase);
    private readonly List<RowData> _rows;

    public RawTable(IReadOnlyList<IReadOnlyList<string?>> allValues, Options options = Options.Default)
        : this("", allValues, options)
    {
    }

    public RawTable(string? name, IReadOnlyList<IReadOnlyList<string?>> allValues, Options options = Options.Default)
        : this(name, Locate("", allValues), options)
    {
    }

    /// <summary>The first row is the header.</summary>
    public RawTable(string? name, IReadOnlyList<RowData> rows, Options options = Options.Default)
    {
        Name = name ?? "";
        // At least the header row must be there. Add throws an ArgumentException when a name
        // repeats, even in another case or with spaces around it, and Load relies on that.
        foreach (var (index, cell) in rows[0].Values.Index())
            if (!string.IsNullOrWhiteSpace(cell))
                _header.Add(cell.Trim(), index);

        // A row without a single cell counts as empty too.
        var keepEmpty = !options.Has(Options.RemoveEmptyRows);
        _rows = [.. rows.Skip(1).Where(row => keepEmpty || !row.Values.All(string.IsNullOrWhiteSpace))];
    }

    [Flags]
    public enum Options
    {
        None = 0,
        RemoveEmptyRows = 1,
        Default = None,
    }

    public string Name { get; }

    public int ColumnCount => _header.Count;

    public int RowCount => _rows.Count;

    /// <summary>The names in the header, from left to right.</summary>
    public IEnumerable<string> Columns => OrderedHeader.Select(column => column.Key);

    private IEnumerable<KeyValuePair<string, int>> OrderedHeader => _header.OrderBy(column => column.Value);

    /// <summary>Reads a CSV file under assets/, without its empty rows. Errors in its cells name the file and the row.</summary>
    public static RawTable Load(string file)
    {
        var rows = Locate(file, CsvParser.Parse(DataFile.ReadText(file)));
        if (rows.Length == 0)
            throw new DataException(file, null, "It is empty.");

        try
        {
            return new RawTable(file, rows, Options.RemoveEmptyRows);
        }
        catch (ArgumentException repeatedColumn)
        {
            throw new DataException(file, "header", repeatedColumn.Message);
        }
    }

    public bool HasColumnInHeader(string columnName) => _header.ContainsKey(columnName);

    public RawTableRow GetRow(int rowIndex) => _rows.IsValidIndex(rowIndex)
        ? new RawTableRow(rowIndex, _rows[rowIndex].Location, _header, _rows[rowIndex].Values)
        : throw new RowValueException($"Row index '{rowIndex}' must be in range [0..{RowCount - 1}]");

    /// <summary>Adds the rows of a table with exactly the same header.</summary>
    public void Append(RawTable other)
    {
        // Positions must match as well as names, and here the names are compared with their case.
        // Appended rows keep the location they had in their own table.
        if (!OrderedHeader.SequenceEqual(other.OrderedHeader))
            throw new Exception($"Cannot append table '{other.Name}' to table '{Name}': different headers:\n" +
                                $"{Name}: {OrderedHeader.JoinToString(",")}\n" +
                                $"{other.Name}: {other.OrderedHeader.JoinToString(",")}");

        _rows.AddRange(other._rows);
    }

    public IEnumerator<RawTableRow> GetEnumerator() => new RowEnumerator(this);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The header takes index 0, so the first data row is located at [row=1], although GetRow knows
    /// it as 0.
    /// </summary>
    private static RowData[] Locate(string context, IEnumerable<IReadOnlyList<string?>> records) =>
        records.SelectToArray((values, index) => new RowData(RawTableRow.FormatLocation(context, index), values));

    /// <param name="Location">The row's place, as error messages give it.</param>
    /// <param name="Values">The cells, untrimmed.</param>
    public sealed record RowData(string Location, IReadOnlyList<string?> Values);

    /// <summary>
    /// MoveNext compares with the present row count, so rows appended during a loop are visited
    /// too. Current throws before the first MoveNext and after the last row.
    /// </summary>
    private sealed class RowEnumerator(RawTable table) : IEnumerator<RawTableRow>
    {
        private int _position = -1;

        public RawTableRow Current => table._rows.IsValidIndex(_position)
            ? table.GetRow(_position)
            : throw new IndexOutOfRangeException($"position={_position} mut be in [0..{table.RowCount - 1}]");

        object IEnumerator.Current => Current;

        public bool MoveNext() => ++_position < table.RowCount;

        public void Reset() => _position = -1;

        public void Dispose()
        {
        }
    }
}
