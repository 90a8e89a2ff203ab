/*
 * Updates the split tests whenever the TutorialPassed flag is added or removed, whichever way it
 * changed.
 */
namespace Ecs.Systems.Game.Scene;

public sealed class UpdateSplitTestsSystem(GameContext game, SplitTestsController splitTests)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.TutorialPassed.AddedOrRemoved()))
{
    protected override void Execute(List<GameEntity> entities) => splitTests.UpdateSplitTests();
}
