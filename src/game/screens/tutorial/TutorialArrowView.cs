namespace Views;

/// <summary>The side of its target that the arrow points from.</summary>
public enum TutorialArrowDirection
{
    Top = 0,
    Down = 1,
    Left = 2,
}

/// <summary>Put on a target whose arrow belongs under another rectangle than its own.</summary>
public sealed class TutorialArrowRoot(UiRect? arrowRoot) : Behaviour
{
    public UiRect? ArrowRoot => arrowRoot;
}

/// <summary>A bobbing arrow. Its picture points down, with the tip at the bottom centre.</summary>
public sealed class TutorialArrowView(Image image) : UiBehaviour
{
    public const float ArrowAnimationDuration = 0.5f;
    public const float Duration = 0.35f;

    private const float SidewaysBob = 80;

    private Tween? _bob;
    private Tween? _fade;
    private Func<Rect>? _measure;
    private Rect _area;
    private TutorialArrowDirection _direction;

    /// <summary>How far the arrow bobs above or below its target.</summary>
    public Vector2 Offset { get; init; } = new(0, 80);

    /// <summary>
    /// Where the arrow lives when it points at no element. Taken once, so a pooled overlay never becomes its home.
    /// </summary>
    public UiRect Parent => field ??= UiRect.Parent ?? throw new InvalidOperationException("The arrow is not in a UI tree.");

    public bool IsVisible { get; private set; }

    /// <summary>The element pointed at, if it is one.</summary>
    public UiRect? Target { get; private set; }

    /// <param name="uiBounds">In the space of <see cref="Parent"/>.</param>
    public Promise Show(Rect uiBounds, TutorialArrowDirection direction) => Show(() => uiBounds, direction);

    /// <summary>Follows an area that moves, such as a building's while the camera glides or the window is resized.</summary>
    public Promise Show(Func<Rect> uiBounds, TutorialArrowDirection direction)
    {
        Target = null;
        return PointAt(Parent, uiBounds, direction);
    }

    /// <summary>The arrow moves under the element, and so follows it.</summary>
    public Promise Show(UiRect target, TutorialArrowDirection direction)
    {
        _ = Parent;
        Target = target;
        return PointAt(target.Object.Get<TutorialArrowRoot>()?.ArrowRoot ?? target, () => target.Rect, direction);
    }

    public Promise Hide()
    {
        IsVisible = false;
        (Target, _measure) = (null, null);
        _bob?.Kill();
        Object.SetParent(Parent.Object, keepWorldPlacement: true);
        return FadeTo(0);
    }

    // An element gets its size only when it is laid out, and changes it with its text.
    protected override void LateUpdate()
    {
        if (_measure?.Invoke() is { } area && area != _area)
            BobAt(area);
    }

    protected override void OnDestroyed()
    {
        _bob?.Kill();
        _fade?.Kill();
    }

    private Promise PointAt(UiRect holder, Func<Rect> measure, TutorialArrowDirection direction)
    {
        IsVisible = true;
        (_measure, _direction) = (measure, direction);
        UiRect.IgnoreLayout = true;
        holder.AddChild(UiRect);
        UiRect.Pivot = new Vector2(0.5f, 0);
        Transform.LocalScale = Vector3.One;
        BobAt(measure());
        return FadeTo(1);
    }

    private void BobAt(Rect area)
    {
        var (anchor, bob, degrees) = _direction switch
        {
            TutorialArrowDirection.Down => (new Vector2(area.Center.X, area.Y), -Offset, 180f),
            TutorialArrowDirection.Left => (new Vector2(area.X, area.Center.Y), new Vector2(-SidewaysBob, 0), 90f),
            _ => (new Vector2(area.Center.X, area.YMax), Offset, 0f),
        };

        _area = area;
        _bob?.Kill();
        Transform.LocalRotation = Maths.Euler(0, 0, degrees);
        Transform.LocalPosition = new Vector3(anchor, 0);
        _bob = Transform.TweenLocalPosition(new Vector3(anchor + bob, 0), ArrowAnimationDuration)
            .SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    // A fade that the next one cuts short counts as done, or whoever waits for it would wait for ever.
    private Promise FadeTo(float alpha)
    {
        var faded = new PromiseSource();
        _fade?.Kill();
        _fade = Tween.To(() => image.Alpha, value => image.Alpha = value, alpha, Duration).OnKill(() => faded.Complete());
        return faded.Promise;
    }
}
