namespace Ecs.Systems.Game.Scene;

/// <summary>Keeps the camera within narrower bounds until the tutorial is passed.</summary>
public sealed class UpdateCameraBoundsSystem(GameContext game, CameraBoundsVariants bounds)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.TutorialPassed.AddedOrRemoved())), IInitializeSystem
{
    private const int WholeLevel = 0;
    private const int TutorialArea = 1;

    public void Initialize() => bounds.SetVariant(game.isTutorialPassed ? WholeLevel : TutorialArea);

    protected override void Execute(List<GameEntity> entities) => Initialize();
}
