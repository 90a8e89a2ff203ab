namespace Mosslight.Content.Overlays;

public static class OverlayCanvas
{
    /// <summary>The canvas of the overlays; give it the lowest order, so that the HUD and the windows cover it.</summary>
    public static SceneUIOverlayView Build(int sortingOrder, Camera? uiCamera)
    {
        var canvas = ScreenCanvas("SceneOverlays", sortingOrder, uiCamera, Theme.CanvasSize);
        return canvas.With(new SceneUIOverlayView(canvas.Object.Get<CanvasScaler>()!, canvas.Object.Get<UiRaycaster>()!));
    }
}
