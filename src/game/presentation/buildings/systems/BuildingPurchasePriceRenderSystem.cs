/*
 * Execute writes the price on a building's offer and subscribes to the finance processor, which
 * then reports through OnEnoughChanged when the price comes into or out of reach. There is at most
 * one subscription per building id. It ends when the building is priced again, when a report finds
 * it no longer available, or at TearDown.
 */
namespace Ecs.Systems.Game.Buildings;

/// <summary>Shows the price of each available building and enables its button while the player can afford it.</summary>
public sealed class BuildingPurchasePriceRenderSystem(GameContext game, VisualsContext visuals, IFinanceProcessor finance)
    : ReactiveSystem<GameEntity>(game.Collect(Priced.Added())), IInitializeSystem, ITearDownSystem
{
    /// <summary>
    /// Static because the base constructor call uses it, where instance fields cannot be read.
    /// </summary>
    private static readonly Matcher<GameEntity> Priced =
        GameMatcher.AllOf(GameMatcher.BuildingPurchasePrice, GameMatcher.ViewSet);

    /// <summary>
    /// Each handler is its own closure, so the very delegate that was subscribed is kept with its
    /// price: a new lambda would not match it when unsubscribing.
    /// </summary>
    private readonly Dictionary<int, (IPrice Price, Action<bool> Handler)> _subscriptions = [];

    public void Initialize() => Execute([.. game.GetGroup(Priced)]);

    /// <summary>The finance processor outlives the level.</summary>
    public void TearDown()
    {
        // The keys are copied because Unsubscribe removes entries during the loop.
        foreach (var id in _subscriptions.Keys.ToArray())
            Unsubscribe(id);
    }

    protected override bool Filter(GameEntity entity) => Priced.Matches(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var building in entities)
        {
            var price = building.buildingPurchasePrice.Price;
            Subscribe(building.id.Value, price);
            foreach (var view in ViewsOf(building))
            {
                view.SetLocalizationAction(() => finance.GetLabel(price, LabelOptions.NonRich), price is FreePrice);
                view.UpdateAvailablePurchase(finance.IsEnough(price));
            }
        }
    }

    private void Subscribe(int buildingId, IPrice price)
    {
        // Without this a second price for the same building would make Add throw on the duplicate
        // id.
        Unsubscribe(buildingId);
        Action<bool> handler = isEnough => OnEnoughChanged(buildingId, isEnough);
        _subscriptions.Add(buildingId, (price, handler));
        finance.SubscribeEnoughChanged(price, handler);
    }

    private void Unsubscribe(int buildingId)
    {
        if (_subscriptions.Remove(buildingId, out var subscription))
            finance.UnsubscribeEnoughChanged(subscription.Price, subscription.Handler);
    }

    private void OnEnoughChanged(int buildingId, bool isEnough)
    {
        // The building is looked up by id at each report, as it may be gone or already opening by
        // then. The subscription is dropped in that case.
        if (game.FindEntityWithId(buildingId) is not { isAvailableOpen: true } building)
        {
            Unsubscribe(buildingId);
            return;
        }

        foreach (var view in ViewsOf(building))
            view.UpdateAvailablePurchase(isEnough);
    }

    private IEnumerable<IBuildingReadyToOpenView> ViewsOf(GameEntity building) =>
        visuals.EnumerateViewsFor(building, each => each.hasBuildingReadyToOpenView, each => each.buildingReadyToOpenView);
}
