namespace Controllers.Game;

/// <summary>Pans the camera by dragging, with inertia and within the drag plane's limits, or glides it to a point.</summary>
public sealed class CameraMove(CameraTargetedView view, CameraMoveSpec spec) : ILateTickable
{
    /// <summary>A glide shorter than this, in seconds, is a jump.</summary>
    public const float ShortestGlide = 0.001f;

    private const float JumpDistance = 0.5f;

    private readonly GestureTracker _gestures = GestureTracker.Current;
    private Vector2 _cameraVelocity;
    private (Tween Tween, PromiseSource Arrival)? _glide;

    public event Action<bool>? OnChangeMoveState;

    public bool userInputActive { get; set; }
    public bool isAnimating => _glide is not null;
    public bool IsMoving => _cameraVelocity.LengthSquared() > GestureTracker.SwipeThreshold || isAnimating;

    public Vector3 Position
    {
        get => view.TargetNode.Position;
        set => view.TargetNode.Position = value;
    }

    /// <summary>True while the player is dragging.</summary>
    public bool IsMoved
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnChangeMoveState?.Invoke(value);
        }
    }

    public void SetActive(bool isActive) => userInputActive = isActive;

    /// <summary>Glides to a point in x and z. The promise completes on arrival, or when the glide is stopped.</summary>
    public Promise TargetByPosition(Vector2 globalPos, float duration)
    {
        StopAnimation();
        var (start, target) = (Position, globalPos.ToX0Z(Position.Y));
        _cameraVelocity = Vector2.Zero;
        if (duration <= ShortestGlide || Vector3.Distance(start, target) <= JumpDistance)
        {
            Position = target;
            return Promise.Completed;
        }

        var arrival = new PromiseSource();
        var tween = Tween.Value(0, 1, duration, way => Position = Vector3.Lerp(start, target, way))
            .SetEase(Ease.InOutQuad).SetTarget(view).OnComplete(EndGlide);
        _glide = (tween, arrival);
        return arrival.Promise;
    }

    public void StopAnimation()
    {
        // Whoever waited for the glide may start another on hearing of its end.
        while (isAnimating)
            EndGlide();
    }

    public void LateTick()
    {
        if (!isAnimating && userInputActive && _gestures.TryGetWorldFinger(out var finger))
        {
            Drag(spec.ScreenDepth.ConvertDelta(finger.LastPosition, finger.Position));
            return;
        }

        // Also when a lock or a glide cuts a drag short: taps stay switched off for as long as this is set.
        IsMoved = false;
        if (!isAnimating)
            ContinueScrolling();
    }

    private void EndGlide()
    {
        var glide = _glide;
        _glide = null;
        glide?.Tween.Kill();
        glide?.Arrival.Complete();
    }

    private void Drag(Vector3 delta)
    {
        if (delta.LengthSquared() <= GestureTracker.SwipeThreshold)
            return;

        delta *= spec.ScrollSensitivity;
        _cameraVelocity = Time.DeltaTime > 0 ? delta.ToXZ() / Time.DeltaTime : Vector2.Zero;
        MoveAgainst(delta);
        IsMoved = true;
    }

    private void ContinueScrolling()
    {
        if (!IsMoving)
            return;

        MoveAgainst(_cameraVelocity.ToX0Z() * Time.DeltaTime);
        _cameraVelocity *= 1 - GestureTracker.DampenFactor(spec.Dampening, Time.DeltaTime);
    }

    private void MoveAgainst(Vector3 delta) => Position = spec.ScreenDepth.Plane.Clamp(Position - delta).ToX0Z();
}
