/*
 * Numbers new and loaded events from 1 upwards, so that other code can refer to an event without
 * holding its entity; the count starts again with each new system.
 */
namespace Modules;

public sealed class GameEventInstanceIdSystem(GameContext game) : SimpleReactiveSystem<GameEntity>(
    game, GameMatcher.AllOf(GameMatcher.GameEventModelId).NoneOf(GameMatcher.GameEventInstanceId))
{
    private int _nextId = 1;

    protected override bool Filter(GameEntity gameEvent) => !gameEvent.hasGameEventInstanceId;

    protected override void ProcessEntity(GameEntity gameEvent) => gameEvent.AddGameEventInstanceId(_nextId++);
}
