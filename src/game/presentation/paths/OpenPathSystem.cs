namespace Ecs.Systems.Game.Pathfinding;

/// <summary>Keeps the links of each owner locked for as long as the owner is not open.</summary>
public abstract class OpenPathSystem(GameContext game, PathGraphController paths, params Matcher<GameEntity>[] owner)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.AllOf([.. owner, GameMatcher.Opened]).AddedOrRemoved())),
        IInitializeSystem
{
    private readonly IGroup<GameEntity> _owners = game.GetGroup(GameMatcher.AllOf(owner));

    public void Initialize() => Execute([.. _owners]);

    protected abstract string LinkId(GameEntity entity);

    protected override bool Filter(GameEntity entity) => _owners.Contains(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            paths.SetLockStatus(LinkId(entity), !entity.isOpened);
    }
}
