namespace Views;

/// <summary>The screen canvas that carries the overlays of the world.</summary>
public sealed class SceneUIOverlayView(CanvasScaler canvasScaler, UiRaycaster graphicRaycaster) : UiBehaviour
{
    public UiRaycaster GraphicRaycaster => graphicRaycaster;

    /// <summary>The parts of the heads-up display that the overlays keep clear of.</summary>
    public IReadOnlyList<UiRect> Hud { get; init; } = [];

    /// <summary>Keeps overlays in proportion to the world, whose size on screen follows the window's height.</summary>
    public float OverlayScale => UiRect.Size.Y / canvasScaler.ReferenceResolution.Y;
}
