namespace Mosslight.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    BackReleased,
}

/// <param name="Kind">What happened.</param>
/// <param name="Position">Screen pixels from the lower left.</param>
/// <param name="PointerId">0 for the mouse; each finger has its own.</param>
/// <param name="Wheel">Notches turned, positive away from the player.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, int PointerId = 0, float Wheel = 0f);
