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
