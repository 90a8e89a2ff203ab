/*
 * Shows one modal dialog at a time and answers its caller through the promise held in _request,
 * which is set only while a dialog awaits its answer. Entering the state shows the notice about
 * missing ads through the same ShowModalDialog that callers can use with their own texts. The
 * buttons and the back key settle the request and then leave the screen.
 */
namespace GameStates;

/// <summary>Tells the player that no video is ready.</summary>
public sealed class SystemDialogGameState(ViewContainer<SystemDialogView> view, IGameStateHistoryController history)
    : IGameState, IEnterState, IBackButtonState
{
    private PromiseSource<SystemDialogResult>? _request;

    public void OnEnter()
    {
        view.Get().ConfirmClick = () => Close(SystemDialogResult.Confirm);
        view.Get().CloseClick = GoBack;
        ShowModalDialog(
            Localization.Get("Notice/SystemDialog/UnavailableAds/Title"),
            Localization.Get("Notice/SystemDialog/UnavailableAds/Desc"),
            Localization.Get("Notice/SystemDialog/UnavailableAds/OkButtonText"),
            enableClose: false).Done();
    }

    public Promise<SystemDialogResult> ShowModalDialog(string title, string text, string buttonText, bool enableClose)
    {
        if (_request is not null)
            return Promise.Failed<SystemDialogResult>(new InvalidOperationException(SystemDialogMediator.AlreadyShownMessage));

        _request = new PromiseSource<SystemDialogResult>();
        view.Get().SetData(title, text, buttonText, enableClose);
        view.Get().Show();
        return _request.Promise;
    }

    public void OnExit() => Dismiss(SystemDialogResult.Closed);

    public void GoBack() => Close(SystemDialogResult.Closed);

    private void Close(SystemDialogResult result)
    {
        // Settles the request before leaving. An OnExit that follows then finds no request, so a
        // Confirm is not replaced by Closed.
        Dismiss(result);
        history.GoBack();
    }

    private void Dismiss(SystemDialogResult result)
    {
        var request = _request;
        _request = null;
        request?.Complete(result);

        var dialog = view.Get();
        dialog.ConfirmClick = dialog.CloseClick = null;
        dialog.Hide();
    }
}
