/*
 * Tests the content check from both sides: the real assets must pass, and a spoilt copy must be
 * reported with file and place. A case of the theory names a file, a pattern, its replacement and
 * a piece of the expected report; CheckSpoilt copies the assets, makes that one change and runs
 * the same ContentCheck as the first test. The sources are read once from the repository and
 * shared by all cases, so the tests must run somewhere below its root.
 */
using System.Text.RegularExpressions;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.ContentChecks;

public sealed class ContentTests
{
    /// <summary>
    /// These paths are relative to the assets and keep the forward slash, because the theory also
    /// looks for them, letter by letter, in the text of the fault.
    /// </summary>
    private const string Hollow = "balance/levels/clover_hollow/";
    private const string Buildings = Hollow + "buildings.csv";
    private const string Upgrades = Hollow + "hyper_upgrades.csv";
    private const string Layout = "levels/clover_hollow.json";
    private const string Events = "balance/event_channels.json";
    private const string Shop = "balance/shop.json";
    private const string Store = "balance/store_products.json";
    private const string Calendar = "balance/daily_bonus.json";
    private const string Chapter = "tutorial/2_gull_harbour.json";
    private const string Terms = "terms/time.csv";

    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");
    private static readonly SourceFile[] Sources = ReadSources();

    [Fact]
    public void The_content_has_no_faults()
    {
        var faults = ContentCheck.Run(Assets, Sources);

        Assert.True(faults is [], $"Faults in the content:\n{string.Join('\n', faults)}");
    }

    /// <summary>Each case spoils the first match of a pattern in a copy of the assets. In the patterns, ' stands for ".</summary>
    [Theory]
    [InlineData(Terms, @"\z", "A/B,Only English,\n", "'Russian' column not found or empty")]
    [InlineData(Terms, ",Russian", "", "header: Its terms are missing in Russian")]
    [InlineData(Terms, @"\z", "A/B,Oh, dear,Ой\n", "A/B: The row has too many cells")]
    [InlineData(Terms, @"\z", "A/B,{0} of {1},{0} из {2}\n", "A/B in Russian: The placeholders differ")]
    [InlineData(Terms, @"\z", "A/B,Star,Звезда ★\n", "A/B in Russian: The font lacks '★'")]
    [InlineData(Terms, @"\z", "A/B,<bold>Yes,Да\n", "A/B in English: A tag is misspelt")]
    [InlineData(Terms, @"\z", "Window/Settings/Forgotten,Yes,Да\n", "Window/Settings/Forgotten: Nothing uses")]
    [InlineData(Terms, @"\z", "A/B,Twice x2,Вдвое ×2\n", "A/B in Russian: A multiplier is written with the letter x")]
    [InlineData(Terms, @"\z", "A/B,For {0} min,На {0}мин\n", "A/B in English: A number stands apart from its unit 'min'")]
    [InlineData(Buildings, "Buildings/Farm", "Buildings/Barn", "building 2, nameTerm: There is no term")]
    [InlineData(Buildings, ",2\n", ",99\n", "Unlocks names 99")]
    [InlineData(Buildings, ",2\n", ",3\n", "building 2: It cannot be unlocked")]
    [InlineData(Buildings, "\n2,0,", "\n2,1,", "building 3: It cannot be unlocked")]
    [InlineData(Buildings, @"\z", "7,1,Buildings/Farm,farm,button,1,1,1,1,1,1,1,1,\n", "building 7: It has no view")]
    [InlineData(Buildings, @"\z", "256,1,Buildings/Farm,farm,button,1,1,1,1,1,1,1,1,\n", "building 256: The number does not fit")]
    [InlineData(Buildings, @"\d+,2\n", "40000,2\n", "building 1: MaxLevel does not fit")]
    [InlineData(Upgrades, @"\z", "999,Income,Global,0,2,1,true,998\n", "Unlocks names 998")]
    [InlineData(Upgrades, @"\z", "999,Income,Global,0,2,1,false,\n", "upgrade 999: It cannot be unlocked")]
    [InlineData(Hollow + "level.json", @"\['simple-mossling", "['toad", "viewNames[0]: There is no template 'toad'")]
    [InlineData(Layout, @"(?<='quarter': 1, 'width': [\d.]+, 'points': \[)\[.*?\], \[.*?\], ", "",
        "plot 4: It cannot be walked to")]
    [InlineData(Shop, "'gems_1'", "'gems_0'", "price.productId: The store has no product 'gems_0'")]
    [InlineData(Store, "'amount': 80", "'amount': 90", "gems_1: The amount 90 differs from the gems")]
    [InlineData(Shop, "'gems_huge'", "'gems_vast'", "reward.viewId: There is no sprite 'gems_vast'")]
    [InlineData(Calendar, "'hard', 'amount': \\d+", "'booster', 'boosterModel': { 'viewName': 'star' }", "no booster 'star'")]
    [InlineData(Events, "'OfferPopup'", "'OfferKite'", "offerPrefab: There is no template 'OfferKite'")]
    [InlineData(Events, @"(?<='buildingIncome'.*'offerDurationSec': )\d+", "0", "would block its channel")]
    [InlineData(Chapter, "'id': 201", "'id': 1", "step 1, TutorialStep: Another step has this id")]
    [InlineData(Chapter, "'levelId': 3", "'levelId': 99", "step 202, SwitchToLevel: There is no level 99")]
    [InlineData(Chapter, @"'target': \d+", "'target': 99", "step 202, TargetBuilding: Level 2 has no building 99")]
    [InlineData(Chapter, "BuildingOpenedTrigger", "BuildingOpened", "is no trigger")]
    [InlineData(Chapter, "/Arrival", "/Hello", "step 201, ShowText, terms[0].text: There is no term")]
    public void A_fault_in_a_file_is_reported_with_the_file_and_the_place(
        string file, string pattern, string spoilt, string report) =>
        Assert.Contains(CheckSpoilt(file, pattern, spoilt), fault => fault.Contains(file) && fault.Contains(report));

    /// <summary>
    /// The scan of the code cannot name this term, so only the stage that builds the windows finds
    /// it missing. That stage runs only if the files show no fault, so removing the row must not
    /// cause one there.
    /// </summary>
    [Fact]
    public void A_term_that_a_window_puts_together_from_pieces_is_missed_too() => Assert.Contains(
        CheckSpoilt("terms/settings.csv", "Window/Settings/Music,.*\n", ""),
        fault => fault.EndsWith("There is no term 'Window/Settings/Music'."));

    [Fact]
    public void Faults_in_the_strings_of_the_code_are_reported_with_their_lines()
    {
        const string code =
            """
            const string Stem = "Window/Settings";
            Column(Label($"{Stem}/Title"), Label($"{Stem}/Volume"));
            Localization.Get("Greeting") + Localization.Get($"Window/Inbox/{page}");
            Row(Icon("kettle"), "Done ✓");
            // Label("Window/Old ✓")
            """;

        // The snippet joins the real sources instead of replacing them, so the terms that those
        // use still count as used.
        var faults = ContentCheck.Run(Assets, [.. Sources, new SourceFile("New.cs", code)]);

        // The order is part of the expectation: line by line, and within a line names first, then
        // sprites, then characters.
        Assert.Equal(
            [
                "New.cs, line 2: There is no term 'Window/Settings/Volume'.",
                "New.cs, line 3: There is no term 'Greeting'.",
                "New.cs, line 3: No term has the form 'Window/Inbox/{page}'.",
                "New.cs, line 4: There is no sprite 'kettle'.",
                "New.cs, line 4: The font lacks '✓' (U+2713).",
            ],
            faults.Where(fault => fault.StartsWith("New.cs")));
    }

    private static string[] CheckSpoilt(string file, string pattern, string spoilt)
    {
        // The copy lasts until the check in the return statement has finished, and is then
        // disposed of. The real assets are only read.
        using var copy = new TempFolder();
        foreach (var original in Directory.EnumerateFiles(Assets, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.Path, Path.GetRelativePath(Assets, original));
            // File.Copy makes no folders, and creating one that exists already does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(original, target);
        }

        // The quotes are swapped so that the cases stay readable: 'amount': 80 looks for "amount":
        // 80. The pattern \z matches the very end of the text, so its replacement is appended as a
        // new row.
        var (path, right) = (Path.Combine(copy.Path, file), new Regex(pattern.Replace('\'', '"')));
        var text = File.ReadAllText(path);
        // Without this, a pattern that no longer matches would leave the copy intact, and the case
        // would fail as if the check had missed a fault.
        Assert.True(right.IsMatch(text), $"{file} has changed, and this case needs a new pattern.");
        // Only the first match changes: ",2\n" to ",99\n" touches one row, even if later rows end
        // alike.
        File.WriteAllText(path, right.Replace(text, spoilt.Replace('\'', '"'), count: 1));
        return ContentCheck.Run(copy.Path, Sources);
    }

    private static SourceFile[] ReadSources()
    {
        // Climbs until a folder holds the solution file. The base directory ends in a separator,
        // so the first step up merely strips it and looks at the same folder again. Above the root
        // of the drive GetDirectoryName gives null, which ends the search with an exception.
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Mosslight.slnx")))
            root = Path.GetDirectoryName(root)
                ?? throw new DirectoryNotFoundException("The tests are not run inside the repository.");

        // The names are relative to the root and become the place in a fault. Comparing whole path
        // segments skips build output in obj, but not a folder whose name merely contains those
        // letters.
        return
        [
            .. from project in (string[])["content", "engine_support", "game", "local_services"]
               from path in Directory.EnumerateFiles(Path.Combine(root, "src", project), "*.cs", SearchOption.AllDirectories)
               let name = Path.GetRelativePath(root, path)
               where !name.Split(Path.DirectorySeparatorChar).Contains("obj")
               select new SourceFile(name, File.ReadAllText(path)),
        ];
    }
}
