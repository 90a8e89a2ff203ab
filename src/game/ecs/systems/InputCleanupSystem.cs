/*
 * Destroys input entities flagged isCleanup, using the shared logic of CleanupSystem.
 */
namespace Ecs.Systems.Game.Infrastructure;

public sealed class InputCleanupSystem(InputContext input) : CleanupSystem<InputEntity>(input, InputMatcher.Cleanup);
