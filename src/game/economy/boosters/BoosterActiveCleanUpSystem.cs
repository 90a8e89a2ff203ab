/*
 * Clears the active flag of a booster that has neither a timer nor the infinitive mark.
 */
namespace Ecs.Systems.Game.Boosters;

public sealed class BoosterActiveCleanUpSystem(GameContext game) : GroupSystem(game, GameMatcher
    .AllOf(GameMatcher.Booster, GameMatcher.BoosterActive)
    .NoneOf(GameMatcher.Timer, GameMatcher.InfinitiveBooster))
{
    protected override void Execute(GameEntity booster) => booster.isBoosterActive = false;
}
