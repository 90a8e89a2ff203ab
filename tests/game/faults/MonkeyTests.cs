using Mosslight.Harness;

namespace Mosslight.Game.Tests.Faults;

public sealed class MonkeyTests
{
    private const double RoundSeconds = 120;
    private const int Rounds = 30;

    /// <param name="seed">Decides every move.</param>
    /// <param name="level">Where a rich player starts, or 0 for a newcomer.</param>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 4)]
    public void An_hour_of_random_play_breaks_nothing(int seed, int level)
    {
        using var game = HeadlessGame.Start(
            level == 0 ? null : Saves.Veteran(level, opened: 2, coins: 1e9, gems: 2000).With(Unlock));
        game.FrameTime = 0.1f;
        var monkey = new Monkey(game, seed);

        for (var round = 0; round < Rounds; round++)
        {
            for (var until = game.SecondsRun + RoundSeconds; game.SecondsRun < until;)
            {
                monkey.Move();
                Assert.False(game.Log.HasErrors, game.Log.HasErrors ? $"An error was logged after: {monkey.RecentMoves}" : null);
                Assert.True(!game.IsPlaying || (game.SoftCurrency >= 0 && game.HardCurrency >= 0), "A balance went negative.");
            }

            Assert.True(monkey.FindTheWayBack(), $"Stuck behind {monkey.Obstacle} after: {monkey.RecentMoves}");
        }

        void Unlock(PersistentData player, MissionData mission)
        {
            player.AvailableOffers = player.DailyBonusUnlocked = player.StarterPackAvailable = true;
            player.RateUsShowed = false;
            player.TutorialStepsPassed!.Remove(Saves.ClosingStep(level));
        }
    }
}
