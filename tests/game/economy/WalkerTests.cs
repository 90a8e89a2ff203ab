/*
 * Follows walkers from spawning through upgrades to their work on a building site, and checks how
 * they react to a tap on the ground. Each test runs a headless game and reads the walkers'
 * components after stepping it. Path searches take more than one step, so several tests change or
 * destroy a walker while its search is still under way. The Strolling and Build helpers set up
 * that situation, and Strolling has to come first, so that the path found is not yet one to the
 * site.
 */
using Mosslight.Harness;
using static Mosslight.Game.Tests.Economy.FixtureLevel;

namespace Mosslight.Game.Tests.Economy;

public sealed class WalkerTests
{
    [Fact]
    public void Walkers_spawn_up_to_the_cap_and_each_parameter_is_sold_row_by_row()
    {
        using var game = Start(coins: 100);
        var (spawning, traits) = (game.Get<CharacterSpawnUpgradeController>(), game.Get<CharacterParametersUpgradeController>());
        game.Run(5);
        Assert.Equal([1, 1], game.Walkers.Select(walker => walker.characterPower.Value));
        Assert.Equal(new CharacterUpgradeParameters(1, 1), traits.GetPowerUpgradeParams());

        // More tries than there are rows to buy: in the end only 30 of the 100 coins are gone.
        for (var tries = 0; tries < 3; tries++)
        {
            traits.TryUpgradePower();
            traits.TryUpgradeAngryChance();
            spawning.TryUpgradeMaxCharacterCount();
        }

        game.Run(5);
        // The two walkers already out take the new power of 2 at once. The four that the raised
        // cap lets in spawn at an angry chance of 100 and have three times that power, 6.
        Assert.Equal([2, 2, 6, 6, 6, 6], game.Walkers.Select(walker => walker.characterPower.Value));
        Assert.Equal(70, game.SoftCurrency);

        game.Game.ReplaceIncreaseCharacterPowerEvent(5);
        // The event multiplies the bought power: 2 × 5 = 10. The second number was 1 while a row
        // was on sale and is 0 now that none is left.
        Assert.Equal(new CharacterUpgradeParameters(10, 0), traits.GetPowerUpgradeParams());
        Assert.Equal(4, traits.GetMovementSpeedUpgradeParams().CurrentValue);
        Assert.Equal(100, traits.GetAngryChanceUpgradeParams().CurrentValue);
    }

    /// <summary>
    /// At power 1 the site takes four walkers, so it needs 4. At power 3 two are enough, as 3 + 3
    /// covers 4 and a single 3 does not.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 2)]
    public void A_site_is_sent_only_the_walkers_that_its_power_needs(float eventFactor, int needed)
    {
        using var game = Start(change: mission => mission.CharacterMaxCountUpgrade = 1);
        // All six walkers must be out first, so that the number sent is limited by the need and
        // not by how many exist.
        game.RunUntil(() => game.Walkers.Count == 6);
        game.Game.ReplaceIncreaseCharacterPowerEvent(eventFactor);
        var sent = 0;
        game.Game.GetGroup(GameMatcher.TargetBuilding).EntityAdded += (_, _) => sent++;

        var site = Build(game);
        game.RunUntil(() => site.isOpened);

        Assert.Equal(needed, sent);
    }

    [Fact]
    public void A_stroll_that_ends_while_the_way_to_the_site_is_searched_delivers_nothing()
    {
        using var game = Start();
        var walker = Strolling(game);
        var site = Build(game);

        // Its stroll ends in the very pass that sends it off.
        walker.ReplacePath([walker.logicPosition.Value]);
        // A path of one point, with the walker standing on it, leaves nothing to walk. The target
        // is already set by then, so this arrival could be mistaken for reaching the site.
        walker.ReplacePathSegmentIndex(0);
        game.Step();

        Assert.True(walker.hasTargetBuilding);
        Assert.Equal((false, 0), (walker.isCleanup, site.fillPower.CollectedPower));
    }

    [Fact]
    public void A_path_for_a_walker_that_is_gone_is_not_given_to_whatever_reuses_its_entity()
    {
        using var game = Start();
        var walker = Strolling(game);
        Build(game);
        game.Step();
        Assert.True(walker.isPathSearching);

        walker.Destroy();
        // Destroyed entities are reused, so one of these new ones can be the walker's old object
        // when the search result arrives.
        var others = Enumerable.Range(0, 5).Select(_ => game.Game.CreateEntity()).ToList();
        game.Step(5);

        Assert.DoesNotContain(others, entity => entity.hasPath || entity.isWaitingForAction);
    }

    [Fact]
    public void A_character_of_an_unknown_model_is_deleted_without_being_sent_anywhere()
    {
        using var game = Start();
        Build(game);

        game.Get<CharacterSpawnController>().SpawnCharacter(Vector2.Zero, "retired-mossling");
        game.Step(3);

        Assert.DoesNotContain(game.Walkers, walker => walker.characterConfig.ModelId == "retired-mossling");
    }

    [Fact]
    public void A_tap_on_the_ground_hurries_the_walkers_for_a_while()
    {
        using var game = Start();
        var constants = game.Get<ModelsCacheService>().GetSingle<GlobalConstants>();
        var walker = Strolling(game);
        var usual = walker.movementSpeed.Value;

        game.Tap((Vector2)Screen.Size * new Vector2(0.1f, 0.3f));
        // Stops 0.2 seconds before the extra speed runs out; the 0.4 seconds run later end 0.2
        // seconds after it.
        game.Run(constants.ExtraSpeedDuration - 0.2);
        Assert.Equal(usual * constants.ExtraSpeedByTap, walker.movementSpeed.Value, tolerance: 0.001);

        game.Run(0.4);
        Assert.Equal(usual, walker.movementSpeed.Value);
    }

    /// <summary>
    /// Waits until some walker has a path, so First always finds one.
    /// </summary>
    private static GameEntity Strolling(HeadlessGame game)
    {
        game.RunUntil(() => game.Walkers.Any(walker => walker.hasPath));
        return game.Walkers.First(walker => walker.hasPath);
    }

    /// <summary>
    /// Only begins the opening and returns building 1 at once; walkers still have to be sent to the
    /// site.
    /// </summary>
    private static GameEntity Build(HeadlessGame game)
    {
        game.Get<BuildingsUpgradeController>().BeginOpeningBuilding(game.Building(1));
        return game.Building(1);
    }
}
