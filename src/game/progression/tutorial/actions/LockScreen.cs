/*
 * Locks or frees the whole screen together with camera zoom and movement, and completes at once.
 */
namespace Tutorial;

public sealed class LockScreenNode : TutorialActionNode
{
    public bool Lock { get; init; }

    public override ITutorialAction CreateAction() => new LockScreen(Lock);
}

public sealed class LockScreen(bool isLocked) : ITutorialAction
{
    [Inject] private readonly Container<LockScreenView> _lockScreen = null!;
    [Inject] private readonly CameraZoom _cameraZoom = null!;
    [Inject] private readonly CameraMove _cameraMove = null!;

    public Promise Execute()
    {
        // Lock gets null here, where ClickOnButton passes the button that stays usable.
        if (isLocked)
            _lockScreen.Required.Lock(null);
        else
            _lockScreen.Required.Unlock();

        // The camera is switched separately, always opposite to the lock.
        _cameraZoom.SetActive(!isLocked);
        _cameraMove.SetActive(!isLocked);
        return Promise.Completed;
    }
}
