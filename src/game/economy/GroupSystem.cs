namespace Ecs.Systems;

/// <summary>A rule that holds for each member of a group in every pass. It has no initialise step.</summary>
public abstract class GroupSystem(GameContext game, Matcher<GameEntity> matcher) : IExecuteSystem
{
    private readonly IGroup<GameEntity> _group = game.GetGroup(matcher);

    // Most rules take the entity out of their own group, so walk a copy.
    private readonly List<GameEntity> _buffer = new(16);

    protected GameContext Game => game;

    public void Execute()
    {
        foreach (var entity in _group.GetEntities(_buffer))
            Execute(entity);
    }

    protected abstract void Execute(GameEntity entity);
}
