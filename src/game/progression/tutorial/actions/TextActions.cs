namespace Tutorial;

/// <summary>A node that puts the bubble somewhere; X and Y are fractions of the screen, from its lower left corner.</summary>
public abstract class BubbleNode : TutorialActionNode
{
    public float X { get; init; } = 0.5f;

    public float Y { get; init; } = 0.5f;
}

public sealed class ShowStaticTextNode : BubbleNode
{
    public required string Term { get; init; }

    public override ITutorialAction CreateAction() => new ShowStaticText(Term, new Vector2(X, Y));
}

/// <summary>A hint that lets all input through and stays until it is hidden or replaced.</summary>
public sealed class ShowStaticText(string textTerm, Vector2 position) : ITutorialAction
{
    [Inject] private readonly Container<TutorialBubbleView> _bubble = null!;

    public Promise Execute()
    {
        var bubble = _bubble.Required;
        bubble.ReleaseInput();
        bubble.Button.Interactable = false;
        bubble.SetTextTerm(textTerm);
        bubble.BubbleText.MaxVisibleCharacters = int.MaxValue;
        return bubble.ShowBubble(waitsForTap: false, position);
    }
}

public sealed class HideTextNode : TutorialActionNode
{
    public override ITutorialAction CreateAction() => new HideText();
}

public sealed class HideText : ITutorialAction
{
    [Inject] private readonly Container<TutorialBubbleView> _bubble = null!;

    public Promise Execute()
    {
        _bubble.Required.ReleaseInput();
        return _bubble.Required.HideBubble();
    }
}
