using LibCore.Tables;

namespace Mosslight.Content;

/// <summary>The game's texts: CSV files under assets/terms with a "Term" column and one column for each language.</summary>
public static class TermTables
{
    private const string TermColumn = "Term";

    /// <summary>A term that is defined twice or lacks a translation is an error. "\n" in a text is a line break.</summary>
    public static void Load()
    {
        Dictionary<string, string> locations = [];
        foreach (var table in DataFile.List("terms", "*.csv").Select(RawTable.Load))
        {
            var languages = table.Columns.Where(column => column != TermColumn).ToArray();
            foreach (var row in table)
            {
                var term = row.GetString(TermColumn);
                if (!locations.TryAdd(term, row.Location))
                    throw row.MakeError($"The term {term} is already defined at {locations[term]}");

                foreach (var language in languages)
                    Localization.AddTerm(language, term, row.GetString(language).Replace("\\n", "\n"));
            }
        }
    }
}
