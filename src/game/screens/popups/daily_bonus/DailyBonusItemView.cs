namespace Views;

/// <summary>One day of the calendar: still to come, today's, or collected.</summary>
public sealed class DailyBonusItemView : UiBehaviour
{
    private const string DayTerm = "Window/DailyBonus/Day";

    private SceneObject? _shown;

    public Label? DayText { get; init; }

    public required SceneObject ClosedPanel { get; init; }

    public required SceneObject CollectedPanel { get; init; }

    public required SceneObject TodayPanel { get; init; }

    /// <summary>The reward's picture on each panel that shows it.</summary>
    public IReadOnlyList<Image> RewardIcons { get; init; } = [];

    public required Label CountText { get; init; }

    public void SetClosedView() => ShowOnly(ClosedPanel);

    public void SetCollectedView() => ShowOnly(CollectedPanel);

    public void SetTodayView(string rewardLabel)
    {
        ShowOnly(TodayPanel);
        SetText(rewardLabel);
    }

    public void SetText(string text) => CountText.Text = text;

    public void SetDay(string day) => DayText?.Text = Localization.Get(DayTerm, day);

    public void SetIcon(Sprite sprite)
    {
        foreach (var icon in RewardIcons)
            icon.Sprite = sprite;
    }

    // A tile is created when its window is first shown, which is after it has been filled.
    protected override void OnCreated() => ShowOnly(_shown ?? ClosedPanel);

    private void ShowOnly(SceneObject shown)
    {
        _shown = shown;
        foreach (var panel in (ReadOnlySpan<SceneObject>)[ClosedPanel, CollectedPanel, TodayPanel])
            panel.SetActive(panel == shown);
    }
}
