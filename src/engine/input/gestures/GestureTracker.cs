using System.Runtime.InteropServices;

namespace Mosslight.Engine;

/// <summary>A pressed pointer. Its position stays where it came down until it has moved far enough to be a drag.</summary>
public record struct Finger(int Id, Vector2 Position, Vector2 LastPosition, bool StartedOverUi)
{
    public bool IsDragging { get; set; }

    /// <summary>A lifted finger stays for one more frame, so that its last movement counts.</summary>
    public bool IsLifted { get; set; }
}

/// <summary>Turns the raw pointer events into fingers with their movement over the last frame.</summary>
public sealed class GestureTracker : EngineModule
{
    /// <summary>A movement in the world whose squared length is no greater counts as none. The slowest drag exceeds it.</summary>
    public const float SwipeThreshold = 1e-6f;

    /// <summary>How far a press may stray and still be a click, as a share of the screen's height.</summary>
    private const float ClickSlop = 0.01f;

    private readonly List<Finger> _fingers = [];
    private float _wheel;

    public static GestureTracker Current => EngineRuntime.Current.Module<GestureTracker>();

    /// <summary>In pixels.</summary>
    public static float DragThreshold => ClickSlop * Screen.Height;

    public Func<Vector2, bool> IsOverUi { get; set; } = _ => false;

    /// <summary>Between the fingers; without any, under the mouse.</summary>
    public Vector2 Center => _fingers.Count == 0 ? Input.PointerPosition : CenterOf(static finger => finger.Position);

    // Before the UI reacts: a press belongs to what lay under it when it came down.
    protected internal override int Order => -100;

    /// <summary>The share of a velocity that is lost in this time; all of it for a negative dampening.</summary>
    public static float DampenFactor(float dampening, float deltaTime) => dampening < 0
        ? 1
        : 1 - MathF.Exp(-dampening * deltaTime);

    /// <summary>Finds the finger on the world, if there is exactly one that neither started nor is now over the UI.</summary>
    public bool TryGetWorldFinger(out Finger found)
    {
        var count = 0;
        found = default;
        foreach (var finger in _fingers)
            if (!finger.StartedOverUi && !IsOverUi(finger.Position))
                (found, count) = (finger, count + 1);
        return count == 1;
    }

    /// <summary>
    /// The factor by which the view should grow this frame: below 1 as fingers part or the wheel turns forward.
    /// </summary>
    /// <param name="wheelSensitivity">The share by which a notch of the wheel zooms.</param>
    public float GetPinchRatio(float wheelSensitivity)
    {
        var (before, now) = (SpreadOf(static finger => finger.LastPosition), SpreadOf(static finger => finger.Position));
        return (before > 0 && now > 0 ? before / now : 1) * MathF.Pow(1 + wheelSensitivity, -_wheel);
    }

    protected internal override void BeginFrame()
    {
        _wheel = 0;
        _fingers.RemoveAll(static finger => finger.IsLifted);
        foreach (ref var finger in CollectionsMarshal.AsSpan(_fingers))
            finger.LastPosition = finger.Position;

        foreach (var input in Input.Events)
        {
            if (input.Kind == InputKind.Wheel)
                _wheel += input.Wheel;
            else if (input.Kind == InputKind.PointerDown)
                Press(input);
            else if (input.Kind is InputKind.PointerMove or InputKind.PointerUp)
                Move(input);
        }
    }

    private void Press(InputEvent input)
    {
        _fingers.RemoveAll(finger => finger.Id == input.PointerId);
        _fingers.Add(new Finger(input.PointerId, input.Position, input.Position, IsOverUi(input.Position)));
    }

    private void Move(InputEvent input)
    {
        foreach (ref var finger in CollectionsMarshal.AsSpan(_fingers))
        {
            if (finger.Id != input.PointerId || finger.IsLifted)
                continue;

            finger.IsDragging |= Vector2.Distance(finger.Position, input.Position) > DragThreshold;
            finger.IsLifted = input.Kind == InputKind.PointerUp;
            if (finger.IsDragging)
                finger.Position = input.Position;
        }
    }

    private Vector2 CenterOf(Func<Finger, Vector2> point)
    {
        var sum = Vector2.Zero;
        foreach (var finger in _fingers)
            sum += point(finger);
        return sum / _fingers.Count;
    }

    private float SpreadOf(Func<Finger, Vector2> point)
    {
        var (center, sum) = (CenterOf(point), 0f);
        foreach (var finger in _fingers)
            sum += Vector2.Distance(point(finger), center);
        return sum;
    }
}
