namespace Mosslight.Content.Shell;

/// <summary>The screen's canvases from back to front.</summary>
public static class CanvasOrder
{
    public const int FlyingOffers = -1;
    public const int SceneOverlays = 0;
    public const int Game = 1;
    public const int GatherEffects = 2;
    public const int Loader = 3;

    /// <summary>What a phone would draw over the game by itself: store dialogs and videos.</summary>
    public const int Services = 4;

    public const int Console = 5;
}
