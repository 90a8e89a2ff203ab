/*
 * Checks that two requests for a rating in a row leave a single question: one tap on Yes or No
 * must close the dialog, and the callback that counts ratings runs once for Yes and not at all for
 * No.
 */
using EngineSupport.Platform;
using Mosslight.Content.Services;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Monetisation;

public sealed class RateUsPromptTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Asking_twice_leaves_one_question_and_only_yes_opens_the_rating_page(bool agree, int expected)
    {
        using var rig = new ServiceRig();
        var (dialog, rated) = (rig.Get<ConfirmationDialogView>(), 0);
        var prompt = new AndroidRateUsController(dialog, () => rated++);

        prompt.RequestRateUs();
        prompt.RequestRateUs();
        rig.Run(1);
        rig.Tap(agree ? dialog.Yes : dialog.No);

        Assert.Equal((expected, false), (rated, dialog.IsOpen));
    }
}
