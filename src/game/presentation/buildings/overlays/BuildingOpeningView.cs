/*
 * Shows progress as a filled bar and a coloured "current / target" text. Binding adds the view
 * under two components and empties the bar; after that SetViewState decides through IsActive
 * whether it shows, and SetProgress writes the numbers. RemoveFromEntity takes both components off
 * again.
 */
namespace Views;

/// <summary>The power delivered to a building site so far.</summary>
public sealed class BuildingOpeningView : OverlayView, IBuildingOpeningView, IBuildingStateView
{
    private bool _isVisible;

    public required Image Progress { get; init; }
    public required Label ProgressText { get; init; }
    public required Color CurrentColor { get; init; }
    public required Color TotalCountColor { get; init; }

    public override bool IsActive => _isVisible;

    public void AddToEntity(VisualsEntity entity)
    {
        entity.AddBuildingOpeningView(this);
        entity.AddBuildingStateView(this);
        // A fill tween left from an earlier use would go on moving the bar after the reset.
        Tween.KillAll(Progress);
        Progress.FillAmount = 0;
    }

    public void RemoveFromEntity(VisualsEntity visualsEntity)
    {
        visualsEntity.RemoveBuildingOpeningView();
        visualsEntity.RemoveBuildingStateView();
        _isVisible = false;
    }

    /// <summary>
    /// Visible while opening and in no other state, whatever force says.
    /// </summary>
    public void SetViewState(ViewStateType state, bool force) => _isVisible = state == ViewStateType.Opening;

    public void SetProgress(double current, double target)
    {
        // A target of 0 or less gives 0 and avoids the division; 25 of 100 gives 0.25.
        FillImageUtility.FillProgress(target > 0 ? (float)(current / target) : 0, Progress);
        ProgressText.Text = $"{Colored(current, CurrentColor)} / {Colored(target, TotalCountColor)}";

        static string Colored(double power, Color color) => ScientificNotation.ToShortString(power).GetColoredRichText(color);
    }
}
