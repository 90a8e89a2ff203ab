/*
 * Loads the term tables, reports faults in their rows and texts, and compares the terms they
 * define with those that are asked for. CheckTables has to run first, because it fills the places
 * that Require and ReportUnused look up. Require and MarkUsed then collect the used terms, and
 * ReportUnused comes last, when that set is complete. Problems go to the shared Faults together
 * with the place they were found, so one bad row does not stop the rest.
 */
using System.Text;
using System.Text.RegularExpressions;
using LibCore.Tables;
using Mosslight.Engine.Text;

namespace Mosslight.Game.Tests.ContentChecks;

/// <summary>Checks the term tables themselves, and keeps track of which terms the other checks have met.</summary>
internal sealed partial class TermCheck(Faults faults)
{
    private readonly Dictionary<string, string> _places = [];
    private readonly HashSet<string> _used = [];

    /// <summary>The unit words of durations in each language.</summary>
    private readonly HashSet<(string Language, string Word)> _units = [];

    public IEnumerable<string> All => _places.Keys;

    private const string UnitTerms = "timer/";

    /// <summary>
    /// Matches only the brace and the number, so "{0}" and "{0:N1}" both give "{0" and a
    /// translation may choose its own format.
    /// </summary>
    [GeneratedRegex(@"\{\d+(?=[}:,])")]
    private static partial Regex Placeholder { get; }

    public void CheckTables()
    {
        var tables = DataFile.List("terms", "*.csv").Select(file => (file, table: RawTable.Load(file))).ToArray();
        // The unit words are gathered from all tables before any row is checked, since a text in
        // one file may use a unit from another.
        foreach (var (_, table) in tables)
            foreach (var row in table.Where(row => row.GetString("Term").StartsWith(UnitTerms)))
                foreach (var language in Localization.Languages.Where(row.HasColumnInHeader))
                    _units.Add((language, row.GetString(language)));

        foreach (var (file, table) in tables)
        {
            foreach (var language in Localization.Languages.Where(language => !table.HasColumnInHeader(language)))
                faults.Add($"{file}, header", $"Its terms are missing in {language}.");
            foreach (var cells in CsvParser.Parse(DataFile.ReadText(file)).Where(cells => cells.Count > table.ColumnCount))
                faults.Add($"{file}, {cells[0]}", "The row has too many cells; a text with a comma needs quotes.");
            foreach (var row in table)
                CheckRow(row, file);
        }
    }

    public void Require(string term, string place)
    {
        // A missing term is marked too; that is harmless, as ReportUnused goes through the defined
        // terms only.
        MarkUsed(term);
        faults.Unless(_places.ContainsKey(term), place, $"There is no term '{term}'.");
    }

    public void MarkUsed(string term) => _used.Add(term);

    public void ReportUnused()
    {
        foreach (var term in All.Except(_used))
            faults.Add(_places[term], "Nothing uses this term.");
    }

    /// <summary>
    /// Both weights must have the glyph, because the same text may be shown in either.
    /// </summary>
    public void RequireGlyph(int codepoint, string place) => faults.Unless(
        FontFamily.Current[bold: false].Has(codepoint) && FontFamily.Current[bold: true].Has(codepoint),
        place,
        $"The font lacks '{char.ConvertFromUtf32(codepoint)}' (U+{codepoint:X4}).");

    private void CheckRow(RawTableRow row, string file)
    {
        var term = row.GetString("Term");
        _places[term] = $"{file}, {term}";

        var original = Localization.Languages[0];
        foreach (var language in Localization.Languages.Where(row.HasColumnInHeader))
        {
            var (text, place) = (row.GetString(language), $"{_places[term]} in {language}");
            faults.Unless(IsFormat(text), place, "A brace does not belong to a placeholder such as {0}.");
            // Compared as sets, so a translation may reorder or repeat placeholders: "{1}: {0}"
            // agrees with "{0} of {1}".
            faults.Unless(
                Placeholders(text).SetEquals(Placeholders(row.GetString(original, text))),
                place,
                $"The placeholders differ from those in {original}.");
            CheckCharacters(text, place);
            if (!term.StartsWith(UnitTerms))
                CheckNotation(text, language, place);
        }
    }

    /// <summary>Multipliers and durations read as the game's counters and timers write them: "x2", "5min", "90s".</summary>
    private void CheckNotation(string text, string language, string place)
    {
        faults.Unless(!text.Contains('×'), place, "A multiplier is written with the letter x, as in x2.");
        // Looks for a digit or a closing brace, then spaces, then the whole unit word. With the
        // unit "min", both "5 min" and "{0} min" are faults, while "5min" and "5 minutes" pass.
        foreach (var (_, word) in _units.Where(unit => unit.Language == language))
            faults.Unless(
                !Regex.IsMatch(text, $@"[\d}}][ \u00A0]+{Regex.Escape(word)}(?!\p{{L}})"),
                place,
                $"A number stands apart from its unit '{word}'; the timers write them together.");
    }

    private void CheckCharacters(string text, string place)
    {
        var parsed = new RichText();
        parsed.Parse(text, fontSize: 32);
        foreach (var character in parsed.Characters.Where(character => !character.IsBlank))
        {
            // Sprites have no glyph to look up, so they come first. A '<' that is still a
            // character after parsing was not taken as part of a tag.
            if (character.Sprite is { } sprite)
                faults.Unless(Sprites.FindInline(sprite) is not null, place, $"There is no sprite '{sprite}'.");
            else if (character.Codepoint == '<')
                faults.Add(place, "A tag is misspelt and would show as text.");
            else
                RequireGlyph(character.Codepoint, place);
        }
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];

    private static bool IsFormat(string text)
    {
        // Parsing needs no arguments, so only the form is tested: "{0" throws, while the doubled
        // "{{" is a literal brace.
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
