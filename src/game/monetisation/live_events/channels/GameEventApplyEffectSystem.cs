namespace Modules;

/// <summary>Applies the effect of one kind of event when it is taken, and removes it in the very step in which it ends.</summary>
public abstract class GameEventApplyEffectSystem<T> : SimpleReactiveSystem<GameEntity> where T : GameEventModel
{
    protected GameEventApplyEffectSystem(GameContext game, params Matcher<GameEntity>[] additional) : base(
        game,
        GameMatcher
            .AllOf([GameMatcher.GameEventInstanceId, GameMatcher.GameEventModel, GameMatcher.GameEventActive, .. additional])
            .NoneOf(GameMatcher.Cleanup))
    {
        Game = game;
        game.GetGroup(GroupMatcher).EntityRemoved += OnEventLeft;
    }

    protected GameContext Game { get; }

    protected abstract void DoApplyEffect(GameEntity gameEvent, T model);

    protected abstract void DoRemoveEffect(GameEntity gameEvent);

    protected override bool Filter(GameEntity entity) => entity.hasGameEventModel && entity.gameEventModel.Value is T;

    protected override void ProcessEntity(GameEntity entity)
    {
        // It may have ended since it was collected, and then nothing would remove the effect again.
        if (!entity.isCleanup)
            DoApplyEffect(entity, (T)entity.gameEventModel.Value);
    }

    private void OnEventLeft(GameEntity gameEvent, IComponent component)
    {
        if (Filter(gameEvent) && gameEvent is { hasGameEventInstanceId: true, isGameEventActive: true })
            DoRemoveEffect(gameEvent);
    }
}
