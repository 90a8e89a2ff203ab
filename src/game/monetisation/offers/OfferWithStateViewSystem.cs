/*
 * Updates an offer's state view when its event appears and when it becomes active.
 */
namespace Modules;

public sealed class OfferWithStateViewSystem(GameContext game, OfferViewController views)
    : ReactiveSystem<GameEntity>(game.Collect(Events.Added(), ActiveEvents.Added())), IInitializeSystem
{
    private static readonly Matcher<GameEntity> Events =
        GameMatcher.AllOf(GameMatcher.GameEventInstanceId, GameMatcher.GameEventModel);

    private static readonly Matcher<GameEntity> ActiveEvents =
        GameMatcher.AllOf(GameMatcher.GameEventInstanceId, GameMatcher.GameEventModel, GameMatcher.GameEventActive);

    /// <summary>
    /// The collectors report only later changes, so events already there are handled once here.
    /// </summary>
    public void Initialize() => Execute([.. game.GetGroup(Events)]);

    /// <summary>
    /// An entity can be marked for cleanup between being collected and being processed.
    /// </summary>
    protected override bool Filter(GameEntity entity) => !entity.isCleanup;

    protected override void Execute(List<GameEntity> entities) => entities.ForEach(views.UpdateStateView);
}
