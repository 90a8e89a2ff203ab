/*
 * Turns the channel and model ids stored on an event into the configured model object, which the
 * offer and effect systems need.
 */
namespace Modules;

/// <summary>Gives an event its model, or drops a saved one that the configuration no longer has.</summary>
public sealed class GameEventUpdateModelSystem(GameContext game) : SimpleReactiveSystem<GameEntity>(
    game, GameMatcher.AllOf(GameMatcher.GameEventModelId).NoneOf(GameMatcher.GameEventRemove, GameMatcher.GameEventModel))
{
    protected override bool Filter(GameEntity gameEvent) => gameEvent is { hasGameEventModel: false, needGameEventRemove: false };

    protected override void ProcessEntity(GameEntity gameEvent)
    {
        var modelId = gameEvent.gameEventModelId.ModelId;
        // Without a channel there is no state to move on, so the event is destroyed at once. If
        // only the model is missing, the event is flagged instead, which lets
        // EventChannelsEventCompletedSystem send the channel to its rest.
        if (game.FindChannelForGameEvent(gameEvent) is not { } channel)
            gameEvent.Destroy();
        else if (Array.Find(channel.eventChannelModel.Value.Items, item => item.Id == modelId) is { } model)
            gameEvent.AddGameEventModel(model);
        else
            gameEvent.needGameEventRemove = true;
    }
}
