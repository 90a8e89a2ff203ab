namespace Mosslight.Engine.Ui;

/// <summary>
/// Turns raw input into pointer events for the UI or, where there is none, for the world's colliders. An event goes to the
/// nearest object at or above the hit that handles it. One pointer is followed at a time.
/// </summary>
public sealed class PointerDispatcher
{
    /// <summary>
    /// Seconds within which one press follows another in a stream of clicks. A player hammering a button is quicker; one who
    /// has looked up at something new and decided to click it is slower.
    /// </summary>
    public const float StreamGap = 0.4f;

    /// <summary>
    /// Seconds within which one press follows another at the same place, the pointer not moved away in between, in a series
    /// of taps. A player tapping coins again and again without looking keeps to it; one who reads what has come under the
    /// pointer rests longer before clicking it, or moves.
    /// </summary>
    public const float SeriesGap = 1.2f;

    private readonly PointerEvent _event = new();
    private readonly List<SceneObject> _hovered = [];

    // What the series of taps now going on must pass by; emptied whenever a new series begins.
    private readonly Dictionary<SceneObject, int> _heldOffSeries = [];
    private int? _pointerId;
    private bool _pressIsInWorld;
    private SceneObject? _pressed;
    private SceneObject? _clickTarget;
    private SceneObject? _dragTarget;
    private int _stream;
    private double _lastPress = double.NegativeInfinity;
    private int _series;
    private Vector2 _lastPressPosition;

    // The pointer has been further from the last press than a click may stray.
    private bool _strayed;

    /// <summary>The stream of clicks that is going on now: the pointer is down, or was pressed a moment ago.</summary>
    internal int? LiveStream => _pointerId != null || Time.UnscaledElapsed - _lastPress < StreamGap ? _stream : null;

    /// <summary>
    /// Whether a click on the object would be refused now, because a view around it appeared while the player was already
    /// clicking at something else. It is taken once the pointer has rested for <see cref="StreamGap"/>; one held off by a
    /// series of taps, once the pointer has moved away from their place or rested there for <see cref="SeriesGap"/>.
    /// </summary>
    /// <param name="at">Where the click would come; where the last press came when not given.</param>
    public static bool IsHeldOff(SceneObject? target, Vector2? at = null)
    {
        var pointer = UiSystem.Current.Pointer;
        var (stream, series) = (pointer.LiveStream, pointer.SeriesAt(at));
        if (stream == null && series == null)
            return false;

        for (; target != null; target = target.Parent)
            if (stream != null && target.Get<UiView>() is { } view && view.HeldOffStream == stream ||
                series != null && pointer._heldOffSeries.TryGetValue(target, out var heldOff) && heldOff == series)
                return true;
        return false;
    }

    /// <summary>
    /// Lets the taps that go on at the place of the last press pass the object and all below it by, for something that has
    /// just come under the pointer because of them. A click elsewhere reaches it at once.
    /// </summary>
    public static void HoldOffSeries(SceneObject owner)
    {
        var pointer = UiSystem.Current.Pointer;
        if (pointer.SeriesAt(null) is { } series)
            pointer._heldOffSeries[owner] = series;
        else
            pointer._heldOffSeries.Remove(owner);
    }

    /// <summary>The object that the pointer meets at a screen point.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint) => Cast(screenPoint, out _);

    /// <summary>The nearest object at or above the hit with an enabled handler of that kind.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? hit)
    {
        for (; hit != null; hit = hit.Parent)
            for (var i = 0; i < hit.Behaviours.Count; i++)
                if (hit.Behaviours[i] is { IsActiveAndEnabled: true } and T)
                    return hit;
        return null;
    }

    internal void Update()
    {
        foreach (var input in Input.Events)
        {
            if (input.Kind == InputKind.BackReleased)
                continue;

            // A second finger makes a pinch, which is no click.
            if (_pointerId is { } id && id != input.PointerId)
            {
                _event.EligibleForClick &= input.Kind != InputKind.PointerDown;
                continue;
            }

            Dispatch(input);
        }
    }

    private static SceneObject? Cast(Vector2 screenPoint, out Vector3? worldPoint)
    {
        worldPoint = null;
        if (UiSystem.Current.Raycast(screenPoint) is { } graphic)
            return graphic.Object;
        if (!Picking.Raycast(screenPoint, out var hit))
            return null;

        worldPoint = hit.Point;
        return hit.Collider.Object;
    }

    private void Dispatch(InputEvent input)
    {
        _event.Position = input.Position;
        if (input.Kind != InputKind.PointerDown)
            _strayed |= !IsAtLastPress(input.Position);
        var hit = Cast(input.Position, out var worldPoint);
        Hover(hit);
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Release(null);
                Press(input.PointerId, hit, worldPoint);
                break;
            case InputKind.PointerMove:
                Drag();
                break;
            case InputKind.PointerUp:
                Drag();
                Release(hit);
                if (input.PointerId != 0)
                    Hover(null);
                break;
            case InputKind.Wheel:
                _event.Scroll = input.Wheel;
                Send<IScrollHandler>(HandlerOf<IScrollHandler>(hit), static (handler, pointer) => handler.OnScroll(pointer));
                break;
        }
    }

    private void Press(int pointerId, SceneObject? hit, Vector3? worldPoint)
    {
        if (Time.UnscaledElapsed - _lastPress >= StreamGap)
            _stream++;
        if (SeriesAt(_event.Position) == null)
        {
            _series++;
            _heldOffSeries.Clear();
        }

        (_lastPress, _lastPressPosition, _strayed) = (Time.UnscaledElapsed, _event.Position, false);

        (_pointerId, _pressIsInWorld) = (pointerId, worldPoint != null);
        (_event.PressPosition, _event.PressWorldPosition) = (_event.Position, worldPoint ?? default);
        _event.EligibleForClick = true;

        _clickTarget = HandlerOf<IPointerClickHandler>(hit);
        _dragTarget = HandlerOf<IDragHandler>(hit);
        _pressed = HandlerOf<IPointerDownHandler>(hit) ?? _clickTarget;
        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>The series of taps that a press would go on with if it came now; none when it would begin a new one.</summary>
    private int? SeriesAt(Vector2? point) =>
        _pointerId != null || Time.UnscaledElapsed - _lastPress < SeriesGap && !_strayed &&
        (point is not { } at || IsAtLastPress(at))
            ? _series
            : null;

    private bool IsAtLastPress(Vector2 point) => Vector2.Distance(point, _lastPressPosition) <= GestureTracker.DragThreshold;

    private void Drag()
    {
        // A button that nothing can drag forgives a wandering finger; in the world the same movement pans the camera.
        if (_pointerId == null || _dragTarget == null && !_pressIsInWorld)
            return;

        if (!_event.IsDragging)
        {
            if (Vector2.Distance(_event.Position, _event.PressPosition) <= GestureTracker.DragThreshold)
                return;

            (_event.IsDragging, _event.EligibleForClick) = (true, false);
            LetGo();
            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(SceneObject? hit)
    {
        if (_pointerId == null)
            return;

        LetGo();
        if (_event.IsDragging)
            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnEndDrag(pointer));
        else if (_event.EligibleForClick && StillHits(hit) && !IsHeldOff(_clickTarget))
            Send<IPointerClickHandler>(_clickTarget, static (handler, pointer) => handler.OnPointerClick(pointer));

        (_pointerId, _clickTarget, _dragTarget, _event.IsDragging) = (null, null, null, false);
    }

    // A target that drifts, such as a balloon, may slip from under a pointer that stays put; the press did hit it. It is not
    // clicked through another element of the UI that has come under the pointer, nor while its view is going away.
    private bool StillHits(SceneObject? hit) => HandlerOf<IPointerClickHandler>(hit) == _clickTarget ||
        _clickTarget != null && hit?.Get<UiRect>() == null &&
        Vector2.Distance(_event.Position, _event.PressPosition) <= GestureTracker.DragThreshold && !IsLeaving(_clickTarget);

    private static bool IsLeaving(SceneObject target)
    {
        for (SceneObject? owner = target; owner != null; owner = owner.Parent)
            if (owner.Get<UiView>() is { Visibility: ViewVisibility.Hiding or ViewVisibility.Hidden })
                return true;
        return !target.ActiveInHierarchy;
    }

    private void LetGo()
    {
        Send<IPointerUpHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private void Hover(SceneObject? hit)
    {
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (hit?.IsWithin(left) == true)
                continue;

            _hovered.RemoveAt(i);
            Send<IPointerExitHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (; hit != null; hit = hit.Parent)
        {
            if (_hovered.Contains(hit))
                continue;

            _hovered.Add(hit);
            Send<IPointerEnterHandler>(hit, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> send)
    {
        for (var i = 0; i < target?.Behaviours.Count; i++)
            if (target.Behaviours[i] is T handler && target.Behaviours[i].IsActiveAndEnabled)
                Log.Guard(static call => call.send(call.handler, call.pointer), (send, handler, pointer: _event));
    }
}
