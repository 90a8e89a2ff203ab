/*
 * Unbinds the status overlays of a quarter once its AvailableOpen flag is removed, as happens when
 * the quarter is opened. The filter checks the flag again, so a quarter that has regained it by
 * then keeps its overlay.
 */
namespace Ecs.Systems.Game.Quarters;

public sealed class QuarterOverlayDisposeSystem(GameContext game, VisualsContext visuals, SceneOverlayController overlays)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.AvailableOpen.Removed()))
{
    protected override bool Filter(GameEntity entity) => entity.hasQuarterId && !entity.isAvailableOpen;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var quarter in entities)
            foreach (var visual in visuals.EnumerateVisualsFor(quarter, visual => visual.hasQuarterStatusView))
                overlays.Unbind(visual.quarterStatusView.Value, visual);
    }
}
