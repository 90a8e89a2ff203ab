/*
 * Refreshes the amount when a building's product arrives or goes, and when the building opens.
 */
namespace Ecs.Systems.Game.Buildings;

/// <summary>Writes the waiting amount on the collect button.</summary>
public sealed class AccumulateProductRenderSystem(GameContext game, VisualsContext visuals)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.AccumulatedProduct.AddedOrRemoved(), GameMatcher.Opened.Added()))
{
    private readonly IGroup<VisualsEntity> _views = visuals.GetLinkedGroup(VisualsMatcher.AccumulatedProductionView);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var building in entities)
        {
            // A removed product counts as 0, and an amount of 0 is written as an empty text, so
            // the last sum does not linger after it is collected.
            var amount = building.hasAccumulatedProduct ? building.accumulatedProduct.Value : 0;
            foreach (var visual in _views.SelectFor(building))
                visual.accumulatedProductionView.Value.SetAccumulatedResources(
                    amount > 0 ? ScientificNotation.ToShortString(amount) : "");
        }
    }
}
