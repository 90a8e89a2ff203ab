namespace Mosslight.Engine.Ui;

/// <summary>Shows a part of its content, which is moved by dragging and by the wheel. The view is its own viewport.</summary>
public sealed class ScrollView(UiRect content) : UiBehaviour, ILayoutContainer, IDragHandler, IScrollHandler
{
    private const float WheelStep = 160f;
    private const float Friction = 4f;
    private const float SpringRate = 14f;
    private const float OverdragGive = 0.35f;
    private const float RestSpeed = 8f;

    private Vector2 _velocity;
    private Vector2 _grabOffset;
    private Vector2 _lastPosition;
    private bool _isDragged;

    /// <summary>A child of the view.</summary>
    public UiRect Content => content;

    public UiRect Viewport => UiRect;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>A rectangle that is anchored to show which part of the height is in view; inactive when all of it is.</summary>
    public UiRect? Thumb { get; init; }

    /// <summary>(0, 0) shows the content's lower left corner and (1, 1) its upper right one.</summary>
    public Vector2 NormalizedPosition
    {
        get => (UiRect.Rect.Min - ContentArea.Min) / Vector2.Max(Overflow, new Vector2(0.001f));
        set
        {
            _velocity = default;
            var shift = UiRect.Rect.Min - value * Overflow - ContentArea.Min;
            content.LocalPosition += Vector2.ConditionalSelect(Vector2.GreaterThan(Overflow, Vector2.Zero), shift, Vector2.Zero);
        }
    }

    private Rect ContentArea => new(content.Rect.Min + content.LocalPosition, content.Size);
    private Vector2 Overflow => Vector2.Max(content.Size - UiRect.Size, Vector2.Zero);
    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>
    /// The move that would bring the content back within its limits; content that fits rests at the upper left.
    /// </summary>
    private Vector2 Correction
    {
        get
        {
            var scrolled = new Vector2(UiRect.Rect.X - ContentArea.X, ContentArea.YMax - UiRect.Rect.YMax);
            return (scrolled - Vector2.Clamp(scrolled, Vector2.Zero, Overflow)) * new Vector2(1f, -1f);
        }
    }

    public float Measure(Axis axis) => UiLayout.Measure(content, axis);

    public void Arrange(Axis axis)
    {
        var fills = content.SizingOf(axis) == Sizing.Fill;
        content.SetSize(axis, fills ? UiRect.Size[(int)axis] : UiLayout.Measure(content, axis));
        if (!_isDragged)
            content.LocalPosition += Vector2.Zero.WithElement((int)axis, Correction[(int)axis]);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _isDragged = true;
        _lastPosition = content.LocalPosition;
        _grabOffset = content.LocalPosition - ToLocal(pointer.PressPosition);
    }

    public void OnDrag(PointerEvent pointer)
    {
        content.LocalPosition += (ToLocal(pointer.Position) + _grabOffset - content.LocalPosition) * Axes;
        content.LocalPosition += Correction * (1f - OverdragGive);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    public void OnScroll(PointerEvent pointer)
    {
        // A push that friction turns into exactly one step, so that the wheel glides.
        var push = (Vertical ? new Vector2(0f, -1f) : new Vector2(1f, 0f)) * Axes * pointer.Scroll * WheelStep * Friction;
        _velocity = Vector2.Dot(push, _velocity) > 0f ? _velocity + push : push;
    }

    protected override void OnCreated() => Object.Add(new RectClip());

    protected override void OnDisabled() => (_isDragged, _velocity) = (false, default);

    protected override void LateUpdate()
    {
        var deltaTime = Time.UnscaledDeltaTime;
        if (!_isDragged)
            Coast(deltaTime);
        else if (deltaTime > 0f)
            _velocity = Vector2.Lerp(_velocity, (content.LocalPosition - _lastPosition) / deltaTime, 0.4f);

        _lastPosition = content.LocalPosition;
        PlaceThumb();
    }

    private void Coast(float deltaTime)
    {
        if (Correction.LengthSquared() > 0.25f)
        {
            _velocity = default;
            content.LocalPosition += Correction * (1f - MathF.Exp(-SpringRate * deltaTime));
        }
        else if (_velocity.Length() > RestSpeed)
        {
            content.LocalPosition += _velocity * deltaTime;
            content.LocalPosition += Correction;
            _velocity *= MathF.Exp(-Friction * deltaTime);
        }
    }

    private void PlaceThumb()
    {
        Thumb?.Object.SetActive(Overflow.Y > 1f);
        if (Thumb is not { Object.ActiveSelf: true })
            return;

        var share = UiRect.Size.Y / content.Size.Y;
        var bottom = Maths.Clamp01(NormalizedPosition.Y) * (1f - share);
        Thumb.SetAnchors(Thumb.AnchorMin with { Y = bottom }, Thumb.AnchorMax with { Y = bottom + share });
    }

    private Vector2 ToLocal(Vector2 screenPoint)
    {
        UiRect.ScreenToLocal(screenPoint, UiRect.Canvas?.Camera, out var local);
        return local;
    }
}
