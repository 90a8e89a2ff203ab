/*
 * When a non-empty unlocked list is stored, gathers the ground positions of the idle nodes whose
 * requirements are all in it and stores them as the random path targets. A node without
 * requirements passes.
 */
namespace Ecs.Systems.Game.Pathfinding;

/// <summary>Keeps the list of the idle points whose zones are all unlocked.</summary>
public sealed class RandomGraphPointsUpdateSystem(GameContext game, PathGraphData graphData)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.UnlockedGraphs.Added()))
{
    protected override bool Filter(GameEntity entity) => entity.hasUnlockedGraphs && entity.unlockedGraphs.Value.Length > 0;

    protected override void Execute(List<GameEntity> entities)
    {
        var unlocked = game.unlockedGraphs.Value.ToHashSet();
        var reachable = graphData.IdleNodes.Where(node => unlocked.IsSupersetOf(node.Requirements));
        game.ReplaceRandomPathTargets([.. reachable.Select(node => node.Transform.Position.ToXZ())]);
    }
}
