namespace Ecs.Systems.Game.Buildings;

/// <summary>Pays a product that the player or the building's automation has asked for.</summary>
public sealed class RequireCollectAccumulatedProductSystem(GameContext game, IFinanceProcessor finance)
    : GroupSystem(game, GameMatcher.AllOf(GameMatcher.CollectRequested, GameMatcher.AccumulatedProduct))
{
    protected override void Execute(GameEntity building)
    {
        building.isCollectRequested = false;
        finance.Process(new BigSoftCurrencyReward(building.accumulatedProduct.Value)).Done();
        building.RemoveAccumulatedProduct();
    }
}
