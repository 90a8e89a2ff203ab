/*
 * Displays an update's gift as up to three reward rows under a title and text. The owner passes
 * everything in one SetData call and hears of the closing through OnClose.
 */
namespace Views;

/// <summary>Announces the gift that comes with an update. No scene holds it yet.</summary>
public sealed class VersionRewardDialogView : UIWindow
{
    public override bool IsModalWindow => true;

    public required Label Title { get; init; }

    public required Label Text { get; init; }

    public required Label ButtonLabel { get; init; }

    public required Button CloseButton { get; init; }

    public required Button ConfirmButton { get; init; }

    public required Label HardRewardRow { get; init; }

    public required Label FameRewardRow { get; init; }

    public required Label ExtraRewardRow { get; init; }

    public Action? OnClose { get; set; }

    public void SetData(string title, string text, string buttonText, double hardReward, double fameReward, string? extraReward)
    {
        Title.Text = title;
        Text.Text = text;
        ButtonLabel.Text = buttonText;
        // Only amounts above zero get a row text; zero passes null, as does the fame row below, so
        // no "0" is printed.
        HardRewardRow.ShowText(hardReward > 0 ? $"<sprite=1>{ScientificNotation.ToShortString(hardReward)}" : null);
        FameRewardRow.ShowText(fameReward > 0 ? $"<sprite=3>{ScientificNotation.ToShortString(fameReward)}" : null);
        ExtraRewardRow.ShowText(extraReward);
        UiRect.RebuildLayout();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Both buttons end in the same callback, so the owner cannot tell confirming from closing.
        CloseButton.Clicked += () => OnClose?.Invoke();
        ConfirmButton.Clicked += () => OnClose?.Invoke();
    }
}
