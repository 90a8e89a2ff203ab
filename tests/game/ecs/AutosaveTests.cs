/*
 * Checks autosaving by watching the time of the last save while a headless game runs with saving
 * first forbidden, then allowed.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.EcsWorld;

public sealed class AutosaveTests
{
    [Fact]
    public void The_game_saves_when_that_is_allowed_and_then_every_seven_seconds()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        game.Game.isAllowSerialization = false;
        var lastSave = game.Game.missionSerializationTime.Value;
        game.Run(10);
        Assert.Equal(lastSave, game.Game.missionSerializationTime.Value);

        game.Game.isAllowSerialization = true;
        var allowed = game.Clock.GetUtcNow().UtcDateTime;
        // Holds each distinct save time once, in seconds since saving was allowed; 0 means that
        // the overdue save came at once.
        HashSet<double> savedAfter = [];
        for (var second = 0; second < 16; second++)
        {
            game.Run(1);
            savedAfter.Add(Math.Round((game.Game.missionSerializationTime.Value - allowed).TotalSeconds));
        }

        Assert.Equal([0, 7, 14], savedAfter);
    }
}
