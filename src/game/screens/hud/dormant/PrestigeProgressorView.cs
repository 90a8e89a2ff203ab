/*
 * Shows progress, bent by the supplied curve, as a bar and a percentage, and punches the label at
 * each new high. The punch and the endless pulse both go through AnimateLabel, which keeps one
 * tween at a time, so either ends the other. The bubble's text is rewritten when it is toggled and
 * when the language changes, so RequiredSoft should be set before ShowBubble.
 */
namespace Views;

/// <summary>A bar of the way to the next prestige, with a bubble that explains it.</summary>
public sealed class PrestigeProgressorView : Behaviour
{
    private const string BubbleTitleTerm = "Window/Fames/BubbleTitle";
    private const string BubbleBodyTerm = "Window/Fames/BubbleBody";

    /// <summary>
    /// Never falls: after 40, a drop to 10 and a return to 40 don't punch, but 41 does.
    /// </summary>
    private int _highestPercent;
    private Tween? _labelTween;

    /// <summary>Turns a progress of 0 to 100 into the share of the bar that is filled.</summary>
    public required Func<float, float> Curve { get; init; }

    public required UiRect Fill { get; init; }
    public required UiRect FillRoot { get; init; }
    public required Label Percent { get; init; }
    public required SceneObject Bubble { get; init; }
    public required Label BubbleTitle { get; init; }
    public required Label BubbleBody { get; init; }
    public required Button CloseButton { get; init; }
    public BigInteger RequiredSoft { get; set; }

    public void SetProgress(float progress)
    {
        // Clamped on both sides, so the curve gets only 0 to 100 and may overshoot without
        // overfilling the bar.
        var share = Maths.Clamp01(Curve(Math.Clamp(progress, 0f, 100f)));
        FillImageUtility.FillProgress(share, Fill, FillRoot, AnimDirection.Both);

        // Taken from the curve's share, not from the raw progress, and cut rather than rounded:
        // 0.456 reads 45%.
        var percent = (int)(share * 100f);
        Percent.Text = $"{percent}%";
        if (percent <= _highestPercent)
            return;

        _highestPercent = percent;
        AnimateLabel(label => label.PunchScale(new Vector3(0.2f), 0.7f));
    }

    public void PlayPulseAnimation() =>
        AnimateLabel(label => label.TweenScale(1.2f, 0.7f).SetEase(Ease.OutSine).SetLoops(Tween.Forever, LoopType.Yoyo));

    /// <summary>Opens the bubble, or closes it when it is open.</summary>
    public void ShowBubble()
    {
        WriteBubble();
        Bubble.SetActive(!Bubble.ActiveSelf);
    }

    protected override void OnCreated() => CloseButton.Clicked += () => Bubble.SetActive(false);

    protected override void OnEnabled() => Localization.LanguageChanged += WriteBubble;

    protected override void OnDisabled()
    {
        Localization.LanguageChanged -= WriteBubble;
        Bubble.SetActive(false);
    }

    private void WriteBubble()
    {
        BubbleTitle.Text = Localization.Get(BubbleTitleTerm);
        BubbleBody.Text = Localization.Get(BubbleBodyTerm, RequiredSoft.ToShortString());
    }

    private void AnimateLabel(Func<Transform, Tween> start)
    {
        _labelTween?.Kill();
        // A killed tween leaves the scale where it was, so without this reset interrupted
        // animations would add up.
        Percent.Transform.LocalScale = Vector3.One;
        _labelTween = start(Percent.Transform);
    }
}
