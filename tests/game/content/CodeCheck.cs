/*
 * Scans the sources as plain text, line by line, without parsing them. Run finds the constants
 * that a file builds strings on, CheckLine picks out names, sprites and special characters, and
 * CheckName decides whether a name must be a term, must fit some term or is only marked as used.
 * The terms have to be loaded before construction, because a field initialiser reads them, and the
 * scan has to end before unused terms are reported.
 */
using System.Text.RegularExpressions;

namespace Mosslight.Game.Tests.ContentChecks;

internal sealed record SourceFile(string Name, string Text);

/// <summary>Finds the terms, sprites and special characters that the code names in its strings.</summary>
internal sealed partial class CodeCheck(Faults faults, TermCheck terms, IReadOnlyList<SourceFile> sources)
{
    private readonly HashSet<string> _termRoots = [.. terms.All.Select(term => term.Split('/')[0])];

    // What a gap in a term can be filled with: the name of a type or an enum member, or a word from another string.
    private readonly HashSet<string> _words =
        [.. sources.SelectMany(source => Word.Matches(source.Text).Select(word => word.Value))];

    [GeneratedRegex("[A-Za-z]+")]
    private static partial Regex Word { get; }

    /// <summary>
    /// Only a string made up wholly of word characters, slashes and plain gaps matches; a space or
    /// a format such as {x:0} rules it out.
    /// </summary>
    [GeneratedRegex("""(?<lookUp>Localization\.Get\()?\$?"(?<text>(?:[\w/]|\{[\w.]+\})+)(?=")""")]
    private static partial Regex NameLiteral { get; }

    [GeneratedRegex("""const string (?<name>\w+) = "(?<text>[\w/]+)";""")]
    private static partial Regex Constant { get; }

    /// <summary>
    /// A text that ends in a slash counts as having a gap there, as the code will append the rest.
    /// </summary>
    [GeneratedRegex(@"\{[\w.]+\}|(?<=/)$")]
    private static partial Regex Gap { get; }

    [GeneratedRegex("""\b(?:Icon|Sprites\.Get)\((?:out [\w ]+, )?"(?<name>\w+)"|<sprite(?: name)?=(?<name>\w+)""")]
    private static partial Regex SpriteName { get; }

    public void Run()
    {
        foreach (var (file, text) in sources)
        {
            // A constant that other strings are built on stands for the beginning of terms, not for a term.
            var stems = Constant.Matches(text)
                .Select(match => (Gap: $"{{{match.Groups["name"]}}}", Text: match.Groups["text"].Value))
                .Where(stem => text.Contains($"\"{stem.Gap}"))
                .ToList();

            // Lines are numbered before the comments are dropped, so the reported numbers stay
            // right.
            foreach (var (index, line) in text.Split('\n').Index().Where(line => !line.Item.TrimStart().StartsWith("//")))
                CheckLine(line, $"{file}, line {index + 1}", stems);
        }
    }

    private void CheckLine(string line, string place, List<(string Gap, string Text)> stems)
    {
        foreach (Match literal in NameLiteral.Matches(line))
        {
            // A stem's own declaration is skipped. Elsewhere its gap is filled in: with Stem =
            // "Window/Settings", "{Stem}/Title" is checked as "Window/Settings/Title".
            var text = literal.Groups["text"].Value;
            if (text.EndsWith('/') || stems.TrueForAll(stem => stem.Text != text))
                CheckName(stems.Aggregate(text, (name, stem) => name.Replace(stem.Gap, stem.Text)),
                    literal.Groups["lookUp"].Success, place);
        }

        foreach (var name in SpriteName.Matches(line).Select(match => match.Groups["name"].Value))
            faults.Unless(Sprites.FindInline(name) is not null, place, $"There is no sprite '{name}'.");
        foreach (var character in line.EnumerateRunes().Where(character => !character.IsAscii))
            terms.RequireGlyph(character.Value, place);
    }

    private void CheckName(string name, bool isLookedUp, string place)
    {
        // A capital and a slash are enough to require a term, so a misspelt root is noticed too. A
        // plain word like "star" may be anything and is only marked.
        var hasTermRoot = name.Contains('/') && _termRoots.Contains(name.Split('/')[0]);
        if (Gap.IsMatch(name))
        {
            if (hasTermRoot)
                CheckPattern(name, place);
        }
        else if (isLookedUp || hasTermRoot || (name.Contains('/') && char.IsUpper(name[0])))
            terms.Require(name, place);
        else
            terms.MarkUsed(name);
    }

    private void CheckPattern(string pattern, string place)
    {
        var shape = new Regex($"^{Gap.Replace(pattern, "(.+)")}$");
        var matches = terms.All.Select(term => shape.Match(term)).Where(match => match.Success).ToList();
        faults.Unless(matches.Count > 0, place, $"No term has the form '{pattern}'.");

        // Terms whose gap holds a word found nowhere in the sources stay unmarked, so a broad
        // pattern does not hide them from the report of unused terms.
        foreach (var match in matches)
            if (match.Groups.Values.Skip(1).SelectMany(gap => Word.Matches(gap.Value)).All(word => _words.Contains(word.Value)))
                terms.MarkUsed(match.Value);
    }
}
