using Mosslight.Harness;
using Mosslight.Harness.Bot;

namespace Mosslight.Game.Tests.Economy;

public sealed class CampaignTests
{
    // Long frames keep the run short. They slow production and the bot, so the bench's times are a fifth shorter.
    [Fact]
    public void An_attentive_player_finishes_all_five_districts_at_the_intended_pace()
    {
        using var game = HeadlessGame.Start();
        game.FrameTime = 0.25f;

        var levels = new CampaignBot(game).PlayCampaign().ToList();

        var minutes = levels.ConvertAll(level => level.Minutes);
        Assert.Equal([1, 2, 3, 4, 5], levels.Select(level => level.LevelId));
        Assert.Equal(minutes.Order(), minutes);
        Assert.InRange(levels[0].FirstIncomeSeconds, 1, 30);
        Assert.InRange(minutes[0], 5, 10);
        Assert.InRange(minutes.Sum() / 60, 4, 10);
        Assert.InRange(levels.Max(level => level.LongestWaitSeconds), 0, 180);
    }
}
