using System.Globalization;

namespace LibCore.Tables;

/// <summary>
/// One row, read by column name. An empty cell gives the default when one is passed and fails otherwise; a cell that does not
/// convert fails even then.
/// </summary>
public sealed class RawTableRow(
    int index, string location, IReadOnlyDictionary<string, int> header, IReadOnlyList<string?> values)
    : IRowErrorReporter
{
    public int Index => index;

    public string Location => location;

    public static string FormatLocation(string context, int rowIndex) => $"{context}[row={rowIndex}]";

    /// <summary>A row without a table. Unlike a table's, its column names are case-sensitive.</summary>
    public static RawTableRow MakeRow(IReadOnlyDictionary<string, string> keys2Values, string contextName = "", int rowIndex = 0)
    {
        var cells = keys2Values.OrderBy(cell => cell.Key).ToArray();
        var columns = cells.Index().ToDictionary(column => column.Item.Key, column => column.Index);
        return new RawTableRow(rowIndex, FormatLocation(contextName, rowIndex), columns, cells.SelectToArray(cell => cell.Value));
    }

    public bool HasColumnInHeader(string? columnName) => RawValueExact(columnName, out _);

    public bool IsEmpty() => values.All(string.IsNullOrWhiteSpace);

    public bool IsEmpty(string? columnName) => RawValue(columnName) is null;

    /// <summary>The trimmed cell; null when it is blank or missing.</summary>
    public string? RawValue(string? columnName) =>
        RawValueExact(columnName, out var value) && !string.IsNullOrWhiteSpace(value) ? value.Trim() : null;

    /// <summary>Gives the untrimmed cell, or null when the row is too short for it.</summary>
    /// <returns>Whether the header has the column.</returns>
    public bool RawValueExact(string? columnName, out string? value)
    {
        value = null;
        if (columnName.IsNullOrEmpty() || !header.TryGetValue(columnName, out var column))
            return false;

        value = values.ElementAtOrDefault(column);
        return true;
    }

    public string GetString(string columnName) => RawValue(columnName) ?? throw Missing(columnName);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(defaultVal))]
    public string? GetString(string columnName, string? defaultVal) => RawValue(columnName) ?? defaultVal;

    /// <summary>An empty cell is false; the default is only for a column that the header lacks.</summary>
    public bool GetBool(string columnName, bool? defaultVal = null)
    {
        if (!RawValueExact(columnName, out var cell))
            return defaultVal ?? throw Missing(columnName);

        return cell?.Trim().ToLowerInvariant() switch
        {
            "true" or "1" or "yes" or "y" or "+" or "x" => true,
            null or "" or "false" or "0" or "no" or "n" or "-" => false,
            _ => throw Unconvertible(columnName, cell, " to bool!"),
        };
    }

    public int GetInt(string columnName, int? defaultVal = null) =>
        GetNumber(columnName, defaultVal, NumberStyles.Integer, "int32");

    public float GetFloat(string columnName, float? defaultVal = null) =>
        GetNumber(columnName, defaultVal, NumberStyles.Float, "float");

    public double GetDouble(string columnName, double? defaultVal = null) =>
        GetNumber(columnName, defaultVal, NumberStyles.Float, "double");

    public BigInteger GetBigInteger(string columnName, BigInteger? defaultVal = null) =>
        GetNumber(columnName, defaultVal, NumberStyles.Float, "BigInteger");

    public T GetEnum<T>(string columnName, T? defaultVal = null) where T : struct, Enum =>
        (T)GetEnum(columnName, typeof(T), defaultVal);

    public object GetEnum(string columnName, Type enumType, object? defaultVal = null)
    {
        if (RawValue(columnName) is not { } cell)
            return defaultVal ?? throw Missing(columnName);

        try
        {
            return Enum.Parse(enumType, cell, ignoreCase: true);
        }
        catch (Exception exception) when (exception is ArgumentException or OverflowException)
        {
            throw Unconvertible(columnName, cell, $": {exception.Message}");
        }
    }

    /// <summary>Takes the written time as UTC. Here the default also covers a cell that does not match the format.</summary>
    public DateTime GetDateTimeUTC(string columnName, string format, DateTime? defaultVal = null)
    {
        if (RawValue(columnName) is not { } cell)
            return defaultVal ?? throw Missing(columnName);

        return DateTime.TryParseExact(cell, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? DateTime.SpecifyKind(date, DateTimeKind.Utc)
            : defaultVal ?? throw Unconvertible(columnName, cell, $" to DateTime ({format})!");
    }

    public object GetValue(string columnName, Type valueType) => Type.GetTypeCode(valueType) switch
    {
        _ when valueType.IsEnum => GetEnum(columnName, valueType),
        _ when valueType == typeof(BigInteger) => GetBigInteger(columnName),
        TypeCode.String => GetString(columnName),
        TypeCode.Int32 => GetInt(columnName),
        TypeCode.Single => GetFloat(columnName),
        TypeCode.Double => GetDouble(columnName),
        TypeCode.Boolean => GetBool(columnName),
        _ => throw MakeError($"Type '{valueType.FullName}' is not supported!"),
    };

    public Exception MakeError(string message) => new RowValueException($"Error at location:\n{location}\n\n'{message}'");

    private T GetNumber<T>(string columnName, T? defaultVal, NumberStyles style, string typeName) where T : struct, INumber<T>
    {
        if (RawValue(columnName) is not { } cell)
            return defaultVal ?? throw Missing(columnName);

        // Spreadsheets write a decimal comma in many languages.
        return T.TryParse(cell.Replace(',', '.'), style, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Unconvertible(columnName, cell, $" to {typeName}!");
    }

    private Exception Missing(string columnName) => MakeError($"'{columnName}' column not found or empty!'");

    private Exception Unconvertible(string columnName, string cell, string ending) =>
        MakeError($"Cannot convert column '{columnName}' ({cell}){ending}");
}
