/*
 * Follows tabular text from the parser through the table to typed cells. The parser tests compare
 * lists of fields, while the table tests build a RawTable, from text or from a file, and ask its
 * rows for values by column name. Errors are checked by message, since that is what points an
 * editor of a table to the faulty cell.
 */
using CsCheck;
using LibCore.Tables;

namespace LibCore.Tests;

public sealed class TableTests
{
    /// <summary>
    /// Spaces go at the start of an unquoted field but stay at its end. Blank lines and a lone
    /// empty field give no record, though a line of commas does. A quote counts only at the start
    /// of a field, and an unclosed one runs to the end of the text.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\nc,d\n", "[a|b][c|d]")]
    [InlineData(" a , b ", "[a |b ]")]
    [InlineData(",,\n\n  \n\"\"\nz", "[||][z]")]
    [InlineData("\"a,\"\"\r\nb\"c,d\"e", "[a,\"\r\nbc|d\"e]")]
    [InlineData("\ra\rb,\"open", "[a\rb|open]")]
    public void Text_is_split_into_these_records(string text, string records) =>
        Assert.Equal(records, string.Concat(CsvParser.Parse(text).Select(record => $"[{record.JoinToString("|")}]")));

    /// <summary>
    /// At least two fields are drawn, because a record with one empty field would be dropped.
    /// </summary>
    [Fact]
    public void Any_quoted_fields_come_back_as_they_were() => Gen.String[Gen.Char["a ,\"\r\n"], 0, 8].Array[2, 4].Sample(fields =>
        Assert.Equal(
            fields, CsvParser.Parse(fields.Select(field => $"\"{field.Replace("\"", "\"\"")}\"").JoinToString(",")).Single()));

    [Fact]
    public void Cells_are_read_by_column_name_in_any_case()
    {
        var row = Table("Rate, name ,,Big,Day,When,On,Off\n\"1,5\", Moss ,x,1e21,friday,2020-01-02,+").GetRow(0);

        Assert.Equal((1.5f, "Moss"), (row.GetFloat("rate"), row.GetString("NAME")));
        Assert.Equal(BigInteger.Pow(10, 21), row.GetValue("Big", typeof(BigInteger)));
        Assert.Equal(DayOfWeek.Friday, row.GetValue("Day", typeof(DayOfWeek)));
        Assert.Equal("2020-01-02T00:00:00.0000000Z", row.GetDateTimeUTC("When", "yyyy-MM-dd").ToString("O"));
        // The row ends before its Off cell. An empty cell is false whatever the default, and only
        // a missing column takes the default.
        Assert.Equal((true, false, true), (row.GetBool("On"), row.GetBool("Off", true), row.GetBool("Absent", true)));
        Assert.Equal(7, row.GetInt("Off", 7));
    }

    [Fact]
    public void A_bad_cell_is_reported_with_its_file_and_row_even_with_a_default()
    {
        using var engine = new TestEngine(host => host with { AssetsPath = host.PersistentDataPath });
        File.WriteAllText(Path.Combine(engine.DataPath, "costs.csv"), "Cost,Name\n,\n1.0,\n");

        // The row with nothing but empty cells is left out, yet it still counts, so the row that
        // remains is number 2.
        var row = Assert.Single(RawTable.Load("costs.csv"));

        // The default stands in for an empty cell, not for one that cannot be converted.
        Assert.Equal(
            "Error at location:\ncosts.csv[row=2]\n\n'Cannot convert column 'Cost' (1.0) to int32!'",
            Assert.Throws<RowValueException>(() => row.GetInt("Cost", 1)).Message);
        Assert.Contains(
            "'Name' column not found or empty!", Assert.Throws<RowValueException>(() => row.GetString("Name")).Message);
    }

    [Fact]
    public void Headers_must_be_unique_and_equal_to_append()
    {
        var table = Table("A,B\n1,2");
        table.Append(Table("A,B\n3,4"));

        Assert.Equal([1, 3], table.Select(row => row.GetInt("A")));
        Assert.Contains("[B, 0],[A, 1]", Assert.Throws<Exception>(() => table.Append(Table("B,A"))).Message);
        // Lookups ignore case, so these two headers would be the same column.
        Assert.Throws<ArgumentException>(() => Table("Id,id"));
    }

    private static RawTable Table(string text) => new([.. CsvParser.Parse(text)]);
}
