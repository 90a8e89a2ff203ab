namespace Mosslight.Content.Progression;

/// <summary>What the tutorial puts over the windows.</summary>
public sealed record TutorialLayer(
    UiRect Root, LockScreenView LockScreen, TutorialArrowView Arrow, TutorialBubbleView Bubble, TutorialWomanView Woman,
    MayorView Mayor)
{
    /// <summary>The presenters' stage is as wide as the bubble, so that at the same X they stand on it in any window.</summary>
    public const float BubbleWidth = 1020f;

    /// <summary>Room for four lines and the prompt to click under them, clear of a presenter's name at the top.</summary>
    public const float BubbleHeight = 360f;

    private const float BeyondAnyScreen = 20_000f;

    public static TutorialLayer Build()
    {
        var (lockScreen, arrow, bubble) = (BuildLock(), BuildArrow(), BuildBubble());
        var (woman, mayor) = (Presenters.Hazel(), Presenters.Mayor());
        var root = Layer(lockScreen.UiRect, arrow.UiRect, bubble.UiRect, woman.UiRect, mayor.UiRect).Named("Tutorial");
        return new TutorialLayer(root, lockScreen, arrow, bubble, woman, mayor);
    }

    private static LockScreenView BuildLock() => Layer(
            Box(0f, 0f, Layer().On(Surfaces.Rounded).Tinted(Palette.Berry.Main.WithAlpha(0.4f)).AsObject(out var debugArea))
                .Named("Hole").Also(new Image { Color = Color.Clear }).Also(new EventTrigger(), out var hole).Inactive())
        .Named("LockScreen").Also(new Image { Color = Color.Clear }).Inactive()
        .With(new LockScreenView(hole, debugArea));

    private static TutorialArrowView BuildArrow()
    {
        var arrow = Icon(out var image, 150f, "tutorial_arrow");
        image.Alpha = 0f;
        return arrow.With(new TutorialArrowView(image) { Offset = new Vector2(0f, 50f) });
    }

    // The button reaches far beyond the bubble: a click anywhere turns the page. The prompt to click stands on the paper
    // under the line, as under the bubble it would lie on whatever the bubble is shown over: the bottom panel or the clouds.
    private static TutorialBubbleView BuildBubble()
    {
        var prompt = Label(out var tapToContinue, "Tutorial/TapToContinue", Theme.Caption with { Wraps = false });
        var anywhere = Box(BeyondAnyScreen, BeyondAnyScreen).Pin(Anchor.Center)
            .Also(new Image { Color = Color.Clear }).Also(new Button { PressedScale = 1f }, out var button);
        var paper = Layer().On(Surfaces.Bubble);
        return Column(paper, Label(out var text, Theme.Body with { Size = 44f }).Fill().FillHeight(), prompt, anywhere)
            .Named("Bubble").Padded(new Insets(56f, 30f, 56f, 48f)).Spaced(Theme.TinyGap).Width(BubbleWidth)
            .Also(new CanvasGroup { BlocksRaycasts = false }, out var group)
            .AsView(new ViewTransition { HiddenScale = 0.85f })
            .With(new TutorialBubbleView(text, button, group, tapToContinue) { DialogueHeight = BubbleHeight });
    }
}
