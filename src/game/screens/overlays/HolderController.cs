namespace Views;

/// <summary>Repeats an action, faster and faster, while a button is held. Short taps are left to the button's click.</summary>
public sealed class HolderController : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    // In seconds: the first pause, and the range through which the later ones shrink.
    private const float StartDeltaTime = 0.4f;
    private const float MaxDeltaTime = 0.1f;
    private const float MinDeltaTime = 0.04f;
    private const float DurationToMaxSpeed = 3;

    private PointerEvent? _press;
    private bool _isInteractable = true;
    private bool _isHold;
    private float _pointerDownDelay;
    private float _timeFromStart;
    private float _collectedTime;

    /// <summary>Raised when a press turns into a hold, and at each repeat.</summary>
    public event Action? OnHold;

    /// <summary>Called when a hold starts, after the first <see cref="OnHold"/>.</summary>
    public Action? OnEnter { get; set; }

    /// <summary>Called when a press ends, whether or not it had become a hold.</summary>
    public Action? OnDone { get; set; }

    /// <summary>Seconds for which a press must last to become a hold.</summary>
    public float PointerDownDefaultDelay { get; init; } = 0.1f;

    /// <summary>Shown while the button is not interactable.</summary>
    public SceneObject? DisabledMark { get; init; }

    private float Interval => _timeFromStart == 0
        ? StartDeltaTime
        : float.Lerp(MaxDeltaTime, MinDeltaTime, MathF.Pow(Maths.Clamp01(_timeFromStart / DurationToMaxSpeed), 2));

    public void SetInteractable(bool interactable)
    {
        _isInteractable = interactable;
        DisabledMark?.SetActive(!interactable);
    }

    public void ResetAction() => OnHold = null;

    public void SimulatePress() => OnHold?.Invoke();

    public void CompleteButtonHold()
    {
        (_press, _isHold) = (null, false);
        OnDone?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A press that the button's click would let pass by must not buy by being held either.
        if (_isInteractable && !PointerDispatcher.IsHeldOff(Object))
            (_press, _pointerDownDelay) = (pointer, PointerDownDefaultDelay);
    }

    public void OnPointerUp(PointerEvent pointer) => CompleteButtonHold();

    public void OnPointerExit(PointerEvent pointer) => CompleteButtonHold();

    protected override void OnCreated() => SetInteractable(_isInteractable);

    // A hidden button hears of no release.
    protected override void OnDisabled()
    {
        if (_press != null)
            CompleteButtonHold();
    }

    protected override void Update()
    {
        if (_press != null && !_isHold && (_pointerDownDelay -= Time.DeltaTime) <= 0)
            StartHold(_press);
        if (!_isHold || !_isInteractable)
            return;

        _collectedTime += Time.DeltaTime;
        while (_isHold && _isInteractable && _collectedTime >= Interval)
        {
            _collectedTime -= Interval;
            _timeFromStart += Interval;
            OnHold?.Invoke();
        }
    }

    private void StartHold(PointerEvent press)
    {
        // The hold acts for this press, so its release must not act again as a click.
        press.EligibleForClick = false;
        (_isHold, _timeFromStart, _collectedTime) = (true, 0, 0);
        OnHold?.Invoke();
        if (_isHold)
            OnEnter?.Invoke();
    }
}
