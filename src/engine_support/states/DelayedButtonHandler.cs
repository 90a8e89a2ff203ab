namespace States;

/// <summary>Disables a button and enables it again a moment later, so that a window is not closed by a stray tap.</summary>
public sealed class DelayedButtonHandler(DelayedButtonHandler.StateChangedEvent? onStateChanged)
{
    /// <summary>Seconds of unscaled time.</summary>
    public const float BackBtnDelay = 1.5f;

    private Tween? _pendingCall;

    public delegate void StateChangedEvent(bool clickEnabled);

    public void Start(bool immediate = false)
    {
        // An earlier call still fires, so it has to disable the button again for the rest of the new wait.
        _pendingCall?.OnKill(() => onStateChanged?.Invoke(false));
        _pendingCall = Tween.DelayedCall(immediate ? 0f : BackBtnDelay, () =>
        {
            _pendingCall = null;
            onStateChanged?.Invoke(true);
        });
        onStateChanged?.Invoke(false);
    }

    public void Stop() => _pendingCall?.Kill();
}
