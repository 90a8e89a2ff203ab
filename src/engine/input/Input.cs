namespace Mosslight.Engine;

/// <summary>Raw input of the current frame. The UI and the gestures are built on it.</summary>
public static class Input
{
    /// <summary>Everything that happened since the last frame, in order: a whole click can fall within one frame.</summary>
    public static ReadOnlySpan<InputEvent> Events => Queue.Events;

    public static Vector2 PointerPosition => Queue.PointerPosition;
    public static bool BackReleased => Queue.BackReleased;

    private static InputQueue Queue => EngineRuntime.Current.Input;

    /// <summary>Whether the back key was released; if so, nobody who asks later in this frame hears of it.</summary>
    public static bool TakeBack()
    {
        var released = BackReleased;
        EngineRuntime.Current.Input.BackReleased = false;
        return released;
    }
}
