/*
 * Sets the active flag on a booster that has a timer or the infinitive mark.
 */
namespace Ecs.Systems.Game.Boosters;

public sealed class BoosterActiveSystem(GameContext game) : GroupSystem(game, GameMatcher
    .AllOf(GameMatcher.Booster)
    .AnyOf(GameMatcher.Timer, GameMatcher.InfinitiveBooster)
    .NoneOf(GameMatcher.BoosterActive))
{
    protected override void Execute(GameEntity booster) => booster.isBoosterActive = true;
}
