using Mosslight.Engine.Text;
using Mosslight.Engine.Ui;

namespace Mosslight.Engine.Tests;

public sealed class AssetTests
{
    [Fact]
    public void An_asset_is_shared_while_any_load_holds_it()
    {
        using var engine = new TestEngine();
        var catalog = AssetCatalog.Current;
        catalog.Add("thing", () => new object(), "Things");
        var (byAddress, byLabel) = (catalog.Load<object>("thing"), catalog.LoadByLabel<object>("Things"));
        engine.Step();
        Assert.Same(byAddress.Promise.Result, byLabel.Promise.Result.Single());

        byAddress.Dispose();
        byLabel.Dispose();
        var again = catalog.Load<object>("thing");
        engine.Step();

        Assert.NotSame(byAddress.Promise.Result, again.Promise.Result);
    }

    [Theory]
    [InlineData("{\n\"at\": [1, 2],\n\"colour\": 1}", "plot.json, line 3 ($.colour)")]
    [InlineData("{\"at\": [1]}", "plot.json, line 1 ($.at): Expected an array of 2 numbers.")]
    [InlineData("{}", "missing required properties")]
    public void Bad_data_is_refused_with_its_file_and_place(string json, string expected) =>
        Assert.Contains(expected, Assert.Throws<DataException>(() => DataFile.Parse<Plot>(json, "plot.json")).Message);

    // A pipe would keep the reader waiting for ever, the game with it; this one is answered, so that a wait fails instead.
    [Theory]
    [InlineData("icons/common/moss.svg")]
    [InlineData("fonts/Nunito-Bold.ttf")]
    [InlineData("sounds/moss.ogg")]
    public void A_pipe_in_place_of_a_picture_a_font_or_a_sound_is_refused_at_once_by_its_path(string file)
    {
        using var assets = new TempFolder();
        using var engine = new TestEngine(host => host with { AssetsPath = assets.Path });
        var path = Path.Combine(assets.Path, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pipe = new ServedPipe(path);

        Action read = Path.GetExtension(file) switch
        {
            ".svg" => () => _ = Sprites.Get("moss").Size,
            ".ttf" => () => _ = FontFamily.Current[bold: false],
            _ => () => SoundData.FromFile("moss", file).Open(),
        };

        Assert.Equal($"{path}: It cannot be read (it is not an ordinary file).", Assert.Throws<DataException>(read).Message);
    }

    [Fact]
    public void The_language_survives_a_restart_and_an_unknown_term_returns_itself()
    {
        using var engine = new TestEngine();
        AddTerms();
        Localization.CurrentLanguage = "Russian";

        engine.RestartEngine();
        AddTerms();

        Assert.Equal(("День 3", "no/such"), (Localization.Get("day", 3), Localization.Get("no/such")));

        static void AddTerms()
        {
            Localization.AddTerm("English", "day", "Day {0}");
            Localization.AddTerm("Russian", "day", "День {0}");
        }
    }

    private sealed record Plot(Vector2 At);
}
