namespace Mosslight.Engine.Ui;

public sealed class Button : UiBehaviour, IPointerHandler
{
    private const float HoverScale = 1.03f;
    private const float ScaleSpeed = 1.6f;

    private bool _isPressed;
    private bool _isHovered;
    private Sprite? _enabledSprite;

    public event Action? Clicked;

    /// <summary>The image that takes the pointer and shows the disabled look.</summary>
    public Image? TargetGraphic { get; init; }

    public Sprite? DisabledSprite { get; init; }
    public float PressedScale { get; init; } = 0.93f;

    public (string Database, string Name)? ClickSound { get; set; }

    /// <summary>
    /// Whether the taps that follow a click on the button, over the place where it stands, are for it and its like alone, as
    /// they are for coins that a player taps again and again without looking.
    /// </summary>
    public bool KeepsTaps { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (TargetGraphic == null || DisabledSprite == null)
                return;

            if (!value)
                _enabledSprite = TargetGraphic.Sprite;
            TargetGraphic.Sprite = value ? _enabledSprite : DisabledSprite;
        }
    } = true;

    /// <summary>
    /// Whether a click would count now: the button is active and neither it nor a group above it is switched off.
    /// </summary>
    public bool AcceptsClicks
    {
        get
        {
            if (!Interactable || !IsActiveAndEnabled)
                return false;

            for (var owner = Object; owner != null; owner = owner.Parent)
                if (owner.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            return true;
        }
    }

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Raises <see cref="Clicked"/> from code, silently and whatever the button's state.</summary>
    public void Invoke() => Clicked?.Invoke();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!AcceptsClicks)
            return;

        PlayClickSound();
        if (KeepsTaps)
            PointerDispatcher.KeepTapsFor(UiRect);
        Invoke();
    }

    public void PlayClickSound()
    {
        if (ClickSound is var (database, name))
            Audio.Play(database, name);
    }

    public void OnPointerDown(PointerEvent pointer) => _isPressed = _isHovered = true;

    public void OnPointerUp(PointerEvent pointer) => _isPressed = false;

    public void OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => _isHovered = false;

    protected override void Update()
    {
        if (PressedScale == 1f)
            return;

        var goal = !_isHovered || !Interactable ? 1f : _isPressed ? PressedScale : HoverScale;
        UiRect.DrawScale = Maths.MoveTowards(UiRect.DrawScale, goal, ScaleSpeed * Time.UnscaledDeltaTime);
    }

    protected override void OnDisabled()
    {
        _isPressed = _isHovered = false;
        UiRect.DrawScale = 1f;
    }
}
