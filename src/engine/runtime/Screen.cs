namespace Mosslight.Engine;

/// <summary>The drawable area in pixels, with its origin at the lower left.</summary>
public static class Screen
{
    public static event Action Resized
    {
        add => EngineRuntime.Current.Resized += value;
        remove => EngineRuntime.Current.Resized -= value;
    }

    public static Vector2Int Size => EngineRuntime.Current.ScreenSize;
    public static int Width => Size.X;
    public static int Height => Size.Y;
}
