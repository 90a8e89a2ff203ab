/*
 * Builds two canvases that stay in memory, a yes/no dialog and a simulated video panel, out of
 * layout helpers that hand back their live parts through out variables. Each builder composes its
 * window first, lets OverEverything wrap it in a canvas of the Services order, and then attaches
 * the view to that canvas. The view therefore lives on the canvas and works the window beneath it
 * through the UiView found on the window's object.
 */
using Mosslight.Content.Events;

namespace Mosslight.Content.Services;

/// <summary>What a phone would draw over the game by itself: its dialogs, and a video.</summary>
public static class ServiceScreens
{
    public static ConfirmationDialogView Confirmation()
    {
        var window = Popup(out var title, out var close,
            Label(out var message, Theme.Body).Fill(),
            Row(
                Button(out var no, out var noText, Theme.Secondary).Fill(),
                Button(out var yes, out var yesText, Theme.Primary).Fill()));

        // The null-forgiving Get relies on Popup having put a UiView on the window's own object;
        // the dialog view needs it to show and hide.
        return OverEverything("ConfirmationDialog", window).With(new ConfirmationDialogView(window.Object.Get<UiView>()!, close)
        {
            Title = title,
            Message = message,
            Yes = yes,
            YesText = yesText,
            No = no,
            NoText = noText,
        });
    }

    public static VideoPanelView Video()
    {
        // The three beats differ (0.42, 0.36 and 0.5 seconds), so the dancers do not pulse in
        // step.
        var stage = EventWindows.Picture(out _, "meadow_picture")
            .Holding(Dancer(-220f, 150f, 0.42f), Dancer(220f, 150f, 0.36f), Dancer(0f, 220f, 0.5f));
        var panel = Column(
                Row(
                    Icon("ads"),
                    Label("SimulatedVideo/Title", Theme.Heading.Left),
                    RoundButton(out var close, Palette.Berry, "close", 96f)),
                stage,
                Row(ProgressBar(out var progress, Palette.Sky), Label(out var seconds, Theme.Heading).Width(Theme.SmallIcon)),
                Label("SimulatedVideo/Hint", Theme.Caption).Fill())
            .Width(Theme.PopupWidth).Padded(new Insets(60f, 84f, 60f, 56f)).On(Surfaces.Window);
        var window = Modal(out _, panel);

        return OverEverything(
            "VideoPanel", window).With(new VideoPanelView(window.Object.Get<UiView>()!, close, progress, seconds));
    }

    /// <summary>
    /// The x offset counts from the middle of the bottom edge, and the fixed 36 puts dancers of
    /// different sizes on one ground line.
    /// </summary>
    private static UiRect Dancer(float x, float size, float beatSeconds) =>
        Icon("mossling", size).Pin(Anchor.Bottom, x, 36f).Pulsing(1.12f, beatSeconds);

    private static UiRect OverEverything(string name, UiRect window)
    {
        // No camera is passed here, unlike the scene's canvases, because this canvas does not
        // belong to a scene that could supply one.
        var canvas = ScreenCanvas(name, CanvasOrder.Services, null, window);
        canvas.Object.MakePersistent();
        return canvas;
    }
}
