/*
 * Fills the next building until it opens and checks whether the rating question follows. With four
 * open, the next is the fifth, the one case that asks, unless the save says it was asked before.
 */
using Mosslight.Content.Services;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Screens;

public sealed class RateUsTests
{
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    [InlineData(3, false, false)]
    [InlineData(5, false, false)]
    public void Only_the_fifth_building_brings_the_question_and_only_once(int opened, bool wasAsked, bool asks)
    {
        using var game = HeadlessGame.Start(
            Saves.Veteran(level: 2, opened: opened).With((player, _) => player.RateUsShowed = wasAsked));
        var dialog = game.Get<ConfirmationDialogView>();
        var next = game.Building(opened + 1);

        next.isOpening = true;
        next.AddFillPower(1, 1);
        game.Run(0.5);
        // The question comes with a delay: not after half a second, but within the second that
        // follows.
        Assert.False(dialog.IsOpen);
        game.Run(1);

        Assert.Equal((asks, asks || wasAsked), (dialog.IsOpen, game.Game.isRateUsShowed));
    }
}
