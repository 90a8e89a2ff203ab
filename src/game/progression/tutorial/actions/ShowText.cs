namespace Tutorial;

public sealed class ShowTextNode : BubbleNode
{
    public bool TapToContinue { get; init; }

    public TermInfo[] Terms { get; init; } = [];

    public override ITutorialAction CreateAction() =>
        new ShowText([.. Terms.Select(term => term.Text)], TapToContinue, new Vector2(X, Y));

    public sealed record TermInfo(string Text);
}

/// <summary>Types terms into the bubble one after another, and leaves the last on screen.</summary>
public sealed class ShowText(string[] textTerms, bool tapToContinue, Vector2 position) : ITutorialAction
{
    public const float LettersPerSecond = 80;

    /// <summary>Seconds in which a tap cannot turn the page, so that a player who was busy tapping misses nothing.</summary>
    public const float MinDelayForAllowTap = 2;

    [Inject] private readonly Container<TutorialBubbleView> _bubble = null!;
    private readonly PromiseSource _done = new();
    private int _termIndex;
    private Tween? _typing;
    private double _showTime;

    private TutorialBubbleView Bubble => _bubble.Required;

    public Promise Execute()
    {
        if (textTerms.Length == 0)
            return Promise.Completed;

        _showTime = Time.Elapsed;
        Bubble.ReleaseInput();
        Bubble.Button.Clicked += OnTap;
        Bubble.Button.Interactable = true;

        // The text is there, unseen, before the bubble is placed, so that the bubble already has its size.
        SetHiddenText();
        Bubble.ShowBubble(tapToContinue, position).Done(TypeOut, failure => _done.Fail(failure));
        return _done.Promise;
    }

    private void SetHiddenText()
    {
        // A new line is as new as a new window to a player who is still clicking at something else.
        Bubble.View.HoldOffClicks();
        Bubble.SetTextTerm(textTerms[_termIndex]);
        Bubble.BubbleText.MaxVisibleCharacters = 0;
    }

    private void TypeOut()
    {
        var label = Bubble.BubbleText;
        var length = label.Text.Length;
        Bubble.CanvasGroup.BlocksRaycasts = true;
        _typing = Tween.Value(0, length, LettersPerSecond, shown => label.MaxVisibleCharacters = (int)shown)
            .SetSpeedBased()
            .SetEase(Ease.Linear)
            .SetTarget(label)
            .OnComplete(OnTyped);
    }

    private void OnTyped()
    {
        _typing = null;
        if (!tapToContinue)
            TurnPage();
    }

    private void OnTap()
    {
        if (_typing is not null)
            _typing.Kill(complete: true);
        else if (!tapToContinue || Time.Elapsed - _showTime >= MinDelayForAllowTap)
            TurnPage();
    }

    private void TurnPage()
    {
        if (++_termIndex < textTerms.Length)
        {
            SetHiddenText();
            TypeOut();
            return;
        }

        Bubble.ReleaseInput();
        _done.Complete();
    }
}
