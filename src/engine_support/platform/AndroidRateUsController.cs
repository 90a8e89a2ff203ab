/*
 * Shows a localised yes/no dialog and runs a callback if the player accepts. The constructor
 * creates a persistent scene object whose DialogReceiver takes the dialog's answer; RequestRateUs
 * hands it the callback and then opens the dialog.
 */
using Mosslight.Engine;
using Mosslight.Engine.Scenes;
using Mosslight.Engine.Services;

namespace EngineSupport.Platform;

/// <summary>Asks for a rating in the platform's own dialog. Remembering that it has asked is up to the caller.</summary>
public sealed class AndroidRateUsController : IRateUsController
{
    public const string TitleTerm = "RateUs/Title";
    public const string BodyTerm = "RateUs/Body";
    public const string YesTerm = "RateUs/Yes";
    public const string NoTerm = "RateUs/No";

    private readonly IConfirmationDialog _dialog;
    private readonly Action? _onAppRated;
    private readonly DialogReceiver _receiver;

    public AndroidRateUsController(IConfirmationDialog dialog, Action? onAppRated)
    {
        _dialog = dialog;
        _onAppRated = onAppRated;
        // The receiver is made persistent so that a scene change while the dialog is open does not
        // destroy it.
        _receiver = new SceneObject("NativeDialogReceiver").Add<DialogReceiver>();
        _receiver.Object.MakePersistent();
    }

    public void RequestRateUs()
    {
        // Set before the dialog is shown, so the callback is in place whenever the answer comes.
        // The texts are looked up at each request, not once at construction.
        _receiver.Accepted = _onAppRated;
        _dialog.Show(
            new Confirmation(
                Localization.Get(TitleTerm), Localization.Get(BodyTerm), Localization.Get(YesTerm), Localization.Get(NoTerm)),
            _receiver.Receive);
    }

    private sealed class DialogReceiver : Behaviour
    {
        public Action? Accepted { get; set; }

        public void Receive(bool accepted)
        {
            // A refusal does nothing, and neither does an acceptance when no callback was given.
            if (accepted)
                Accepted?.Invoke();
        }
    }
}
