/*
 * Plays the coin reward effect in a headless game and checks where its particles end and when they
 * are removed. Adding a reward to a building makes the effects view hold a particle system as a
 * child, so an empty child list is the sign that no flight is left. One test follows the coins to
 * the counter's icon, the other opens a window in mid-flight.
 */
using Mosslight.Content.Kit;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Presentation;

public sealed class GatherEffectTests
{
    [Theory]
    [InlineData(540, 960, 0.5f, 0.5f)]
    [InlineData(540, 960, 0.95f, 0.05f)]
    [InlineData(1280, 720, 0.45f, 0.7f)]
    [InlineData(2560, 1080, 0.98f, 0.05f)]
    public void Every_coin_flies_into_the_icon_of_the_counter_from_near_or_far(int width, int height, float x, float y)
    {
        using var game = HeadlessGame.Start(
            Saves.Veteran(), new GameSetup(host => host with { ScreenSize = new Vector2Int(width, height) }));
        game.Run(2);
        var effects = game.Get<GatherFxView>();
        var source = game.Get<Camera>(GameCameraType.World).ScreenPointToRay(new Vector2(x, y) * Screen.Size).Origin;

        game.Building(1).AddCurrencyRewardFX(10, source);
        game.Step(3);
        var swarm = effects.Object.GetInChildren<ParticleSystem>()!;
        var icon = game.Window<SoftCurrencyView>().Object.GetInChildren<SkeletalGraphic>()!;
        // Coins are measured in the swarm's own space, so the icon's centre goes from screen to
        // world to that space.
        var target = swarm.Transform.InverseTransformPoint(effects.ScreenToWorld(icon.UiRect.ScreenCenter));
        var misses = new List<float>();
        for (var frame = 0; frame < 180; frame++)
        {
            // The miss is the distance from the icon to the line along the coin's velocity, so
            // overshoot in the final frame adds nothing. Ten records for ten coins also require
            // each to be seen expired in just one frame.
            foreach (var coin in swarm.Particles)
                if (coin.RemainingLifetime < 0)
                    misses.Add(Vector3.Cross(target - coin.Position, Vector3.Normalize(coin.Velocity)).Length());
            game.Step();
        }

        Assert.Empty(effects.Object.Children);
        Assert.Equal(10, misses.Count);
        Assert.All(misses, miss => Assert.InRange(miss, 0, Theme.SmallIcon));
    }

    [Fact]
    public void A_window_ends_a_flight_and_lets_no_other_begin()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        game.Run(2);
        var (effects, bakery) = (game.Get<GatherFxView>().Object, game.Building(1));

        bakery.AddCurrencyRewardFX(10, Vector3.Zero);
        game.Step(2);
        Assert.Single(effects.Children);
        game.Tap(game.Window<BottomMainScreenView>().ShopButton);
        game.Run(0.5);
        Assert.Empty(effects.Children);

        bakery.AddCurrencyRewardFX(10, Vector3.Zero);
        game.Step();
        Assert.Empty(effects.Children);
        Assert.False(bakery.hasCurrencyRewardFX);
    }
}
