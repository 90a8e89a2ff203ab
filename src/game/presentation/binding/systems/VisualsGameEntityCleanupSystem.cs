namespace Ecs.Systems.Visuals.Infrastructure;

/// <summary>Marks the visuals of game entities that are gone or about to go.</summary>
public sealed class VisualsGameEntityCleanupSystem(VisualsContext visuals, GameContext game) : ICleanupSystem
{
    private readonly IGroup<VisualsEntity> _linked =
        visuals.GetGroup(VisualsMatcher.AllOf(VisualsMatcher.Id, VisualsMatcher.GameEntityRef).NoneOf(VisualsMatcher.Cleanup));

    private readonly List<VisualsEntity> _buffer = [];

    public void Cleanup()
    {
        foreach (var visual in _linked.GetEntities(_buffer))
            if (game.FindShownBy(visual) == null)
                visual.isCleanup = true;
    }
}
