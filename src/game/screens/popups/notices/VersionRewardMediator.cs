/*
 * Opens the update gift dialog with localized texts and returns a promise that completes on
 * closing. The _pending field marks the dialog as open and makes a second request fail.
 */
namespace Controllers.Global;

public sealed class VersionRewardMediator(ViewContainer<VersionRewardDialogView> dialog)
{
    private PromiseSource? _pending;

    /// <summary>Resolves when the player has closed the dialog.</summary>
    public Promise ShowModalDialog(
        string titleTerm, string textTerm, string buttonTerm, double hardReward, double fameReward, string? extraRewardTerm)
    {
        if (_pending is not null)
            return Promise.Failed(new InvalidOperationException(SystemDialogMediator.AlreadyShownMessage));

        var view = dialog.Get();
        var closed = _pending = new PromiseSource();
        // A missing term becomes null here, so no lookup is made with an empty key.
        var extraReward = string.IsNullOrEmpty(extraRewardTerm) ? null : Localization.Get(extraRewardTerm);
        view.SetData(
            Localization.Get(titleTerm), Localization.Get(textTerm), Localization.Get(buttonTerm), hardReward, fameReward,
            extraReward);
        // Clears _pending and itself first, so a second click does nothing and a continuation may
        // open the dialog again.
        view.OnClose = () =>
        {
            (_pending, view.OnClose) = (null, null);
            view.Hide(false).Done();
            closed.Complete();
        };
        view.Show(UIShowFlags.BringToFront);
        return closed.Promise;
    }
}
