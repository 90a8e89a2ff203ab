namespace Views;

public sealed class TutorialBubbleView(Label bubbleText, Button button, CanvasGroup canvasGroup, Label tapToContinue) : UIWindow
{
    /// <summary>The least distance to the sides of the screen.</summary>
    public const float XOffset = 5;

    /// <summary>The least distance to the top and the bottom of the screen.</summary>
    public const float YOffset = 100;

    private const float PromptFadeSeconds = 0.5f;

    private Vector2? _position;
    private string? _term;

    public override bool IsModalWindow => false;

    /// <summary>
    /// The least height of a bubble that waits for a tap: presenters stand on it, so it must not shrink with the text.
    /// </summary>
    public float DialogueHeight { get; init; }

    public Label BubbleText => bubbleText;

    public Button Button => button;

    public CanvasGroup CanvasGroup => canvasGroup;

    /// <summary>"Click to continue": it fades in once a click may turn the page.</summary>
    public Label TapToContinue => tapToContinue;

    /// <param name="position">Fractions of the screen's width and height.</param>
    public Promise ShowBubble(bool waitsForTap, Vector2 position)
    {
        Tween.KillAll(tapToContinue);
        tapToContinue.Alpha = 0;

        // A bubble that turns no page keeps no room for the prompt.
        tapToContinue.Object.SetActive(waitsForTap);
        if (waitsForTap)
            tapToContinue.TweenAlpha(1, PromptFadeSeconds).SetDelay(ShowText.MinDelayForAllowTap);

        _position = position;
        UiRect.MinSize = new Vector2(0, waitsForTap ? DialogueHeight : 0);
        Place();
        return ShowAsync(UIShowFlags.BringToFront);
    }

    /// <summary>Writes a term's text into the bubble, and writes it again whenever the player changes the language.</summary>
    public void SetTextTerm(string term)
    {
        _term = term;
        bubbleText.Text = Localization.Get(term);
    }

    public Promise HideBubble() => _position is null ? Promise.Completed : Hide(false);

    /// <summary>Drops the button's listeners and lets the pointer through.</summary>
    public void ReleaseInput()
    {
        button.RemoveAllListeners();
        canvasGroup.BlocksRaycasts = false;
    }

    protected override void OnCreated() => Localization.LanguageChanged += Translate;

    protected override void OnDestroyed() => Localization.LanguageChanged -= Translate;

    // Placed again whenever it is drawn, not only when shown: a desktop window can be resized while the bubble is up,
    // and the next line of a dialogue can be longer than the first, either of which would push a bubble placed once
    // past the edge of the screen.
    protected override void LateUpdate() => Place();

    private void Translate()
    {
        if (_term is null)
            return;

        // A line typed out in full stays in full, though the new language may take more letters to say it.
        var isWhole = bubbleText.MaxVisibleCharacters >= bubbleText.Text.Length;
        bubbleText.Text = Localization.Get(_term);
        if (isWhole)
            bubbleText.MaxVisibleCharacters = int.MaxValue;
    }

    private void Place()
    {
        if (_position is not { } position || UiRect.Canvas?.UiRect.Size is not { } screen)
            return;

        var reach = Vector2.Max((screen - UiRect.Size) / 2 - new Vector2(XOffset, YOffset), Vector2.Zero);
        UiRect.AnchoredPosition = Vector2.Clamp(position * screen - screen / 2, -reach, reach);
    }
}
