namespace Mosslight.Content.Overlays;

public static class OverlayCanvas
{
    /// <summary>The canvas of the overlays; give it the lowest order, so that the HUD and the windows cover it.</summary>
    /// <param name="hud">The parts of the heads-up display that the overlays move out from under.</param>
    public static SceneUIOverlayView Build(int sortingOrder, Camera? uiCamera, IReadOnlyList<UiRect>? hud = null)
    {
        var canvas = ScreenCanvas("SceneOverlays", sortingOrder, uiCamera, Theme.CanvasSize);
        return canvas.With(new SceneUIOverlayView(canvas.Object.Get<CanvasScaler>()!, canvas.Object.Get<UiRaycaster>()!)
        {
            Hud = hud ?? [],
        });
    }
}
