namespace Ecs.Systems.Game.Scene;

/// <summary>Marks the way to the next level as free once no timer holds it back.</summary>
public sealed class FreeNextLevelSystem(GameContext game)
    : GroupSystem(game, GameMatcher.AllOf(GameMatcher.NextLevel).NoneOf(GameMatcher.FreeNextLevelReady, GameMatcher.Timer)),
        IInitializeSystem
{
    public void Initialize() => Game.isNextLevel = true;

    protected override void Execute(GameEntity nextLevel) => nextLevel.isFreeNextLevelReady = true;
}
