/*
 * Plays the game with random but repeatable moves and checks after each one that no error was
 * logged and no balance is negative. A round is two stretches of play with a close and relaunch
 * between them, after which the progress must be the same, and it ends by asking the monkey to
 * find its way back. Thirty rounds of 120 seconds make 3,600 seconds of game time.
 */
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
            Play(game, monkey, RoundSeconds / 2);
            CloseAndCompare(game, monkey);
            Play(game, monkey, RoundSeconds / 2);
            Assert.True(monkey.FindTheWayBack(), $"Stuck behind {monkey.Obstacle} after: {monkey.RecentMoves}");
        }

        // Runs on the saved data before the start, to open up offers and dialogs that the monkey
        // could otherwise not meet.
        void Unlock(PersistentData player, MissionData mission)
        {
            player.AvailableOffers = player.DailyBonusUnlocked = player.StarterPackAvailable = true;
            player.RateUsShowed = false;
            player.TutorialStepsPassed!.Remove(Saves.ClosingStep(level));
        }
    }

    private static void Play(HeadlessGame game, Monkey monkey, double seconds)
    {
        // The loop has no step of its own: it ends because the monkey's moves advance the game's
        // clock.
        for (var until = game.SecondsRun + seconds; game.SecondsRun < until;)
        {
            monkey.Move();
            Assert.False(game.Log.HasErrors, game.Log.HasErrors ? $"An error was logged after: {monkey.RecentMoves}" : null);
            Assert.True(!game.IsPlaying || (game.SoftCurrency >= 0 && game.HardCurrency >= 0), "A balance went negative.");
        }
    }

    /// <summary>Closes the game in whatever state the monkey has left it. Nothing may be lost, and nothing paid twice.</summary>
    private static void CloseAndCompare(HeadlessGame game, Monkey monkey)
    {
        // Progress needs a level to read, and the monkey may have stopped between two.
        game.WaitForLevel();
        var before = Progress();

        game.Relaunch();
        game.RunUntil(() => game.IsLevelRunning);

        // Progress reads the game afresh at each call, so the second one sees the relaunched game.
        // The tuples are compared field by field and exactly, without a tolerance for coins or
        // gems.
        Assert.True(before == Progress(), $"{before} came back as {Progress()} after: {monkey.RecentMoves}");

        (int Level, BigInteger Coins, double Gems, int Steps, int Opened, int Upgrades) Progress()
        {
            var buildings = game.Game.GetGroup(GameMatcher.BuildingConfig).GetEntities();
            return (game.Get<LevelsService>().LevelId, game.SoftCurrency, game.HardCurrency, game.Game.passedTutorialSteps.Value.Count,
                buildings.Count(building => building.isOpened), buildings.Sum(building => building.buildingConfig.UpgradeCount));
        }
    }
}
