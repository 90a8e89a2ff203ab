/*
 * Recomputes the context's booster multiplier from the whole group at the start and after a
 * booster's timer or infinitive mark comes or goes.
 */
namespace Ecs.Systems.Game.Boosters;

/// <summary>Combines the running boosters: the additive ones are summed, to at least 1, and the others multiply that.</summary>
public sealed class BoosterMultiplierUpdateSystem(GameContext game) : ReactiveSystem<GameEntity>(
    game.Collect(GameMatcher.Timer.AddedOrRemoved(), GameMatcher.InfinitiveBooster.AddedOrRemoved())), IInitializeSystem
{
    private readonly IGroup<GameEntity> _running =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.Booster).AnyOf(GameMatcher.Timer, GameMatcher.InfinitiveBooster));

    public void Initialize() => Update();

    /// <summary>
    /// Buildings carry timers too, and their changes must not cause an update.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasBooster;

    protected override void Execute(List<GameEntity> entities) => Update();

    private void Update()
    {
        var sum = 0f;
        foreach (var entity in _running)
            if (!entity.booster.IsMultiply)
                sum += entity.booster.Value;

        // The sum must be complete before anything multiplies it: additive 2 and 3 with a
        // multiplying 2 give 10, and no boosters give 1.
        var multiplier = MathF.Max(sum, 1);
        foreach (var entity in _running)
            if (entity.booster.IsMultiply)
                multiplier *= entity.booster.Value;

        game.ReplaceBoosterMultiplier(multiplier);
    }
}
