/*
 * Checks that screens and scene objects follow the state of the game, and that view filters are
 * read correctly from shop data. The scene tests start a headless game, change it by a tap, a
 * reward or a flag, and then look at a button, the camera or a panel. The filter tests parse JSON
 * through DataFile; one evaluates the result against the contexts of a running game, while the
 * other needs only the parser's error.
 */
using Models.ViewFilters.Infrastucture;
using Mosslight.Harness;
using static Mosslight.Game.Tests.Economy.FixtureLevel;

namespace Mosslight.Game.Tests.Economy;

public sealed class SceneStateTests
{
    [Fact]
    public void A_counter_s_plus_leads_to_the_shop_only_from_the_open_district()
    {
        using var game = Start();
        var plus = game.Window<HardCurrencyView>().PlusButton!;

        game.Tap(plus);
        Assert.IsType<ShopGameState>(game.Screens.CurrentState);
        Assert.False(plus.Interactable);

        game.Screens.GoBack();
        Assert.True(plus.Interactable);

        game.Finance.Process(new HardCurrencyReward(1)).Done();
        Assert.False(plus.Interactable);
    }

    [Fact]
    public void The_camera_s_bounds_the_raycaster_and_the_bottom_panel_follow_their_flags_both_ways()
    {
        using var game = Start();
        var raycaster = game.Get<Camera>(GameCameraType.World).Object.Get<PhysicsRaycaster>()!;

        foreach (var isSet in new[] { false, true })
        {
            // The three flags move together, so the loop shows that each result changes with them
            // but not which flag drives which result.
            game.Game.isTutorialPassed = game.Game.isRaycastingEnabled = game.Game.isBottomAvailableShow = isSet;
            game.Run(1);

            Assert.Equal(isSet ? 0 : 1, game.Get<CameraBoundsVariants>().CurrentVariant);
            Assert.Equal((isSet, isSet), (raycaster.Enabled, game.Window<BottomMainScreenView>().IsVisible));
        }
    }

    [Fact]
    public void A_trigger_filter_read_from_shop_data_tests_its_condition_anew_every_time()
    {
        using var game = Start();
        var contexts = game.Get<EcsContexts>();
        var filter = DataFile.Parse<IViewFilter>("""
            { "kind": "trigger", "term": "Term", "ecsTriggerAvailable":
              { "kind": "TargetValueBigInteger", "ecsTrigger": "Models.EcsTriggers.HasSoftTrigger", "target": 100 } }
            """, "shop.json");
        // BuildingOpenedTrigger does not go with a BigInteger target, and the mismatch is refused
        // on reading, before anything evaluates the filter.
        Assert.Throws<DataException>(() => DataFile.Parse<IViewFilter>("""
            { "kind": "trigger", "term": "Term", "ecsTriggerVisible":
              { "kind": "TargetValueBigInteger", "ecsTrigger": "Models.EcsTriggers.BuildingOpenedTrigger", "target": 1 } }
            """, "shop.json"));

        // Dropping from 100 to 0 shows that a condition once met is not remembered; 99 and 100
        // show that the target itself counts as reached.
        foreach (var coins in new[] { 99, 100, 0, 500 })
        {
            game.Game.ReplaceSoftCurrency(coins);
            Assert.Equal((true, coins >= 100), (filter.IsVisible(contexts), filter.IsAvailable(contexts)));
        }
    }

    /// <summary>
    /// A kind that is not a string is reported like a missing one, and a misspelt property is an
    /// error instead of being ignored.
    /// </summary>
    [Theory]
    [InlineData("""{ "target": 100 }""", "$.ecsTriggerAvailable): a node needs a \"kind\"")]
    [InlineData("""{ "kind": 100 }""", "$.ecsTriggerAvailable): a node needs a \"kind\"")]
    [InlineData("""{ "kind": "TargetSoft" }""", "$.ecsTriggerAvailable): unknown kind \"TargetSoft\"")]
    [InlineData("""{ "kind": "TargetBuilding", "ecsTrigger": "Models.EcsTriggers.BuildingOpenedTrigger", "taget": 1 }""",
        "$.ecsTriggerAvailable): taget: The JSON property 'taget'")]
    public void A_mistaken_condition_in_shop_data_is_told_with_its_file_and_place(string condition, string problem)
    {
        var json = $$"""
            { "kind": "trigger", "term": "Term",
              "ecsTriggerAvailable": {{condition}} }
            """;

        var error = Assert.Throws<DataException>(() => DataFile.Parse<IViewFilter>(json, "balance/shop.json"));

        Assert.Contains($"balance/shop.json, line 2 ({problem}", error.Message);
    }
}
