/*
 * Creates the offer of an event once the event has both an instance id and a model, and flags it
 * so that this happens once.
 */
namespace Modules;

public sealed class GameEventCreateOfferSystem(GameContext game, IOfferController offers) : SimpleReactiveSystem<GameEntity>(
    game,
    GameMatcher.AllOf(GameMatcher.GameEventInstanceId, GameMatcher.GameEventModel)
        .NoneOf(GameMatcher.GameEventRemove, GameMatcher.GameEventOfferCreated))
{
    protected override bool Filter(GameEntity gameEvent) =>
        gameEvent is { isGameEventOfferCreated: false, needGameEventRemove: false };

    protected override void ProcessEntity(GameEntity gameEvent)
    {
        // Set before the call, so the event already counts as offered while its offer is being
        // created.
        gameEvent.isGameEventOfferCreated = true;
        offers.CreateOffer(gameEvent, gameEvent.gameEventModel.Value.OfferModel).Done();
    }
}
