/*
 * Shows one dialog at a time and reports its outcome through a promise. ShowModalDialog stores the
 * pending promise and opens the view; either click leads to Finish, which hides the view and
 * completes it.
 */
namespace Controllers.Game;

/// <summary>Runs a system dialog outside the game states. Nothing binds it yet.</summary>
public sealed class SystemDialogMediator
{
    internal const string AlreadyShownMessage = "Another dialog already shown!";

    private readonly SystemDialogView? _view;
    private PromiseSource<SystemDialogResult>? _pending;

    public SystemDialogMediator(SystemDialogView? view)
    {
        _view = view;
        view?.ConfirmClick = () => Finish(SystemDialogResult.Confirm);
        view?.CloseClick = () => Finish(SystemDialogResult.Closed);
    }

    /// <summary>
    /// A call made while a dialog is open gets a failed promise, and the open dialog stays
    /// untouched.
    /// </summary>
    public Promise<SystemDialogResult> ShowModalDialog(string title, string text, string buttonText, bool enableClose)
    {
        if (_pending is not null)
            return Promise.Failed<SystemDialogResult>(new InvalidOperationException(AlreadyShownMessage));
        if (_view is null)
            return Promise.Failed<SystemDialogResult>(new InvalidOperationException("There is no dialog to show."));

        _pending = new PromiseSource<SystemDialogResult>();
        _view.SetData(title, text, buttonText, enableClose);
        _view.Show(UIShowFlags.BringToFront);
        return _pending.Promise;
    }

    private void Finish(SystemDialogResult result)
    {
        // The field is cleared before completion, so code that runs on the result can already open
        // another dialog.
        var pending = _pending;
        _pending = null;
        _view?.Hide(false).Done();
        pending?.Complete(result);
    }
}
