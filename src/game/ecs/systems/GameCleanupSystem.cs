/*
 * Destroys game entities flagged isCleanup, such as those that TimerCleanupSystem marks.
 */
namespace Ecs.Systems.Game.Infrastructure;

public sealed class GameCleanupSystem(GameContext game) : CleanupSystem<GameEntity>(game, GameMatcher.Cleanup);
