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

    // How far past the edge of a button the taps that follow one on it still count as on it, in parts of its smaller side: a
    // hand that goes on tapping at its rim without looking strays about that far.
    private const float KeptPlaceMargin = 0.25f;

    private readonly PointerEvent _event = new();
    private readonly List<SceneObject> _hovered = [];

    // What the clicks now going on at one spot must pass by; emptied whenever they begin anew.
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

    // The button that the taps over its place are kept for, until the pointer leaves that place; null when there is none.
    private SceneObject? _keptFor;
    private Rect _keptPlace;

    // The window has changed size since the taps began to be kept, so that its coordinates of a still mouse may have changed.
    private bool _keptPlaceUnsettled;
    private Vector2 _screenSize;

    /// <summary>The stream of clicks that is going on now: the pointer is down, or was pressed a moment ago.</summary>
    internal int? LiveStream => _pointerId != null || Time.UnscaledElapsed - _lastPress < StreamGap ? _stream : null;

    /// <summary>
    /// Whether a click on the object would be refused now: because the taps at that place are kept for another button, until
    /// the pointer leaves it; or because a view around it appeared while the player was already clicking at something else.
    /// Such a view takes a click once the pointer has rested for <see cref="StreamGap"/>; one held off by the clicks at one
    /// spot, also once the pointer has moved away from there.
    /// </summary>
    /// <param name="at">Where the click would come; where the pointer was last when not given.</param>
    public static bool IsHeldOff(SceneObject? target, Vector2? at = null)
    {
        var pointer = UiSystem.Current.Pointer;
        if (target != null && pointer.IsKeptFrom(target, at ?? pointer._event.Position))
            return true;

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
    /// Lets the clicks that go on at the spot of the last press pass the object and all below it by, for something that has
    /// just come under the pointer because of them. A click elsewhere reaches it at once, and so does one after a rest.
    /// </summary>
    public static void HoldOffSeries(SceneObject owner)
    {
        var pointer = UiSystem.Current.Pointer;
        if (pointer.SeriesAt(null) is { } series)
            pointer._heldOffSeries[owner] = series;
        else
            pointer._heldOffSeries.Remove(owner);
    }

    /// <summary>
    /// Keeps the taps that follow on the place where the button stands for it and the other buttons that keep taps, until the
    /// pointer leaves that place or a press comes elsewhere: a player who taps coins again and again, without looking and at
    /// whatever pace, must not press what comes up there once they are gone. Drags still begin there.
    /// </summary>
    public static void KeepTapsFor(UiRect button)
    {
        var pointer = UiSystem.Current.Pointer;
        var (a, b) = (button.LocalToScreen(button.Rect.Min), button.LocalToScreen(button.Rect.Max));
        var place = Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        (pointer._keptFor, pointer._keptPlace, pointer._keptPlaceUnsettled) =
            (button.Object, place.Inflate(KeptPlaceMargin * MathF.Min(place.Width, place.Height)), false);
    }

    /// <summary>Lets go the taps kept for a button, for when the game itself shows where to click next.</summary>
    public static void LetTapsGo() => UiSystem.Current.Pointer._keptFor = null;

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
        if (Screen.Size != _screenSize)
            (_screenSize, _keptPlaceUnsettled) = (Screen.Size, _keptFor != null);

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
        Keep(input);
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

        _dragTarget = HandlerOf<IDragHandler>(hit);

        // Taps kept for a button pass by all else at its place, though they may still drag.
        if (IsKeptFrom(hit, _event.Position))
            return;

        _clickTarget = HandlerOf<IPointerClickHandler>(hit);
        _pressed = HandlerOf<IPointerDownHandler>(hit) ?? _clickTarget;
        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>The clicks at one spot that a press would go on with if it came now; none when it would begin anew.</summary>
    private int? SeriesAt(Vector2? point) =>
        LiveStream != null && !_strayed && (point is not { } at || IsAtLastPress(at)) ? _series : null;

    /// <summary>
    /// Whether a press at the point would pass the object by because the taps there are kept for another button. A button
    /// that keeps taps itself is never passed by: such a one may stand just beside the first, inside the rim of its place,
    /// and a tap on it is as harmless.
    /// </summary>
    private bool IsKeptFrom(SceneObject? target, Vector2 point) =>
        _keptFor != null && _keptPlace.Contains(point) && target?.IsWithin(_keptFor) != true &&
        HandlerOf<IPointerClickHandler>(target)?.Get<Button>() is not { KeepsTaps: true };

    /// <summary>Lets the taps go once the pointer has left the place where they are kept.</summary>
    private void Keep(InputEvent input)
    {
        if (_keptFor == null)
            return;

        // A mouse that has not moved is where it was, whatever the window's new coordinates say of it; a finger may come
        // down anywhere.
        if (_keptPlaceUnsettled && input.PointerId == 0)
            _keptPlace = _keptPlace with
            {
                X = _keptPlace.X + input.Position.X - _event.Position.X,
                Y = _keptPlace.Y + input.Position.Y - _event.Position.Y,
            };
        else if (_keptPlaceUnsettled)
            _keptFor = null;

        _keptPlaceUnsettled = false;
        if (!_keptPlace.Contains(input.Position))
            _keptFor = null;
    }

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
