using System.Text;

namespace LibCore.Tables;

/// <summary>
/// Reads delimiter-separated text lazily, one record a line outside quotes. Blank lines give no record, and white space
/// before a field is dropped while that after it stays.
/// </summary>
public static class CsvParser
{
    public static IEnumerable<List<string>> Parse(string content, char delimiter = ',', char qualifier = '"')
    {
        using var reader = new StringReader(content);
        foreach (var record in Parse(reader, delimiter, qualifier))
            yield return record;
    }

    public static IEnumerable<List<string>> Parse(TextReader reader, char delimiter = ',', char qualifier = '"')
    {
        var field = new StringBuilder();
        var width = 0;
        while (reader.Peek() >= 0)
        {
            var record = new List<string>(width);
            while (ReadField(reader, field, delimiter, qualifier))
                record.Add(field.ToString());

            if (record.Count == 0 && field.Length == 0)
                continue;

            record.Add(field.ToString());
            width = record.Count;
            yield return record;
        }
    }

    public static (List<string>? Head, IEnumerable<List<string>> Tail) ParseHeadAndTail(
        TextReader reader, char delimiter = ',', char qualifier = '"') => HeadAndTail(Parse(reader, delimiter, qualifier));

    /// <summary>The tail continues the enumeration that gave the head, so it can be read only once.</summary>
    public static (T? Head, IEnumerable<T> Tail) HeadAndTail<T>(IEnumerable<T> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var enumerator = source.GetEnumerator();
        return (enumerator.MoveNext() ? enumerator.Current : default, EnumerateTail(enumerator));
    }

    public static IEnumerable<T> EnumerateTail<T>(IEnumerator<T> en)
    {
        while (en.MoveNext())
            yield return en.Current;
    }

    /// <returns>True when a delimiter ended the field, false when the line or the input did.</returns>
    private static bool ReadField(TextReader reader, StringBuilder field, char delimiter, char qualifier)
    {
        field.Clear();
        var inQuotes = false;
        while (reader.Read() is >= 0 and var code)
        {
            var character = (char)code;
            if (inQuotes)
            {
                if (character != qualifier || Skip(reader, qualifier))
                    field.Append(character);
                else
                    inQuotes = false;
            }
            else if (character == '\n' || (character == '\r' && Skip(reader, '\n')))
                return false;
            else if (character == qualifier && field.Length == 0)
                inQuotes = true;
            else if (character == delimiter)
                return true;
            else if (field.Length > 0 || !char.IsWhiteSpace(character))
                field.Append(character);
        }

        return false;
    }

    private static bool Skip(TextReader reader, char expected) => reader.Peek() == expected && reader.Read() >= 0;
}
