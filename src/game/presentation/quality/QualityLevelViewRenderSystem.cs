namespace Ecs.Systems.Visuals.Quality;

/// <summary>Shows the objects that belong to the current quality level and hides the others.</summary>
public sealed class QualityLevelViewRenderSystem(VisualsContext visuals, IReadOnlyList<QualityLevelView> views)
    : ReactiveSystem<VisualsEntity>(visuals.Collect(VisualsMatcher.QualityLevel.Added())), IInitializeSystem
{
    public void Initialize() => Refresh();

    protected override void Execute(List<VisualsEntity> entities) => Refresh();

    private void Refresh()
    {
        if (!visuals.hasQualityLevel)
            return;

        foreach (var view in views)
            if (!view.IsDestroyed)
                view.Object.SetActive(view.EnabledLevels.HasFlag(visuals.qualityLevel.Value));
    }
}
