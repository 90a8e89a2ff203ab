/*
 * Each run works out what power the sites still lack, queues the free characters by distance, and
 * hands them out until sites or characters run out. Sending sets TargetBuilding, which moves a
 * character from the free group to the sent one, so the next run counts its power as on the way.
 * The target list and the queue are scratch storage, refilled before use, and the targets must be
 * found first because the distances are measured from them.
 */
namespace Ecs.Systems.Game.Characters;

/// <summary>Sends each construction site as many walkers as its missing power needs, the nearest first.</summary>
public sealed class CharacterMoveToBuildingSystem(GameContext game, PathProviderController paths) : IExecuteSystem
{
    private readonly IGroup<GameEntity> _sites =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.FillPower, GameMatcher.Opening));

    private readonly IGroup<GameEntity> _sent =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.CharacterConfig, GameMatcher.TargetBuilding));

    // Wanderers count as free. A character whose model is unknown has no power and is about to be deleted.
    private readonly IGroup<GameEntity> _free = game.GetGroup(GameMatcher
        .AllOf(GameMatcher.CharacterConfig, GameMatcher.CharacterPower, GameMatcher.LogicPosition)
        .NoneOf(GameMatcher.TargetBuilding, GameMatcher.PathSearching));

    private readonly List<BuildingDesc> _targets = new(4);
    private readonly PriorityQueue<GameEntity, float> _nearestFirst = new(16);

    public void Execute()
    {
        if (_sites.Count == 0 || _free.Count == 0)
            return;

        FindTargets();
        if (_targets.Count == 0)
            return;

        // The free group is read into the queue before anyone is sent, because sending changes
        // that group.
        QueueByDistanceToTargets();
        while (_targets.Count > 0 && _nearestFirst.TryDequeue(out var character, out _))
            Send(character, TakeShareOfTarget(game.PowerCarriedBy(character)));
    }

    private void FindTargets()
    {
        _targets.Clear();
        foreach (var site in _sites)
        {
            // With 100 required, 40 collected and two walkers bringing 10 each, 40 remain to be
            // assigned.
            var remain = site.fillPower.RequiredPower - site.fillPower.CollectedPower - PowerOnItsWayTo(site);
            if (remain > 0)
                _targets.Add(new BuildingDesc(site, remain));
        }
    }

    private double PowerOnItsWayTo(GameEntity site)
    {
        var power = 0.0;
        foreach (var character in _sent)
            if (character.targetBuilding.BuildingEntityId == site.id.Value)
                power += game.PowerCarriedBy(character);
        return power;
    }

    private void QueueByDistanceToTargets()
    {
        var centroid = Vector2.Zero;
        // Adding each position divided by the count gives the mean: sites at (0, 0) and (10, 0)
        // give (5, 0). The list is not empty here, as Execute has returned otherwise.
        foreach (var target in _targets)
            centroid += target.Building.logicPosition.Value / _targets.Count;

        _nearestFirst.Clear();
        // Squared distance gives the same order as distance and saves the square root.
        foreach (var character in _free)
            _nearestFirst.Enqueue(character, Vector2.DistanceSquared(character.logicPosition.Value, centroid));
    }

    private GameEntity TakeShareOfTarget(float power)
    {
        // The site is drawn at random, so nearness counts towards the centre of all targets, not
        // towards this site. A site lacking 25 takes three walkers of power 10: 15 remain, then 5,
        // then it leaves the list.
        var index = _targets.RandomIndex();
        var (building, remain) = _targets[index];
        if (remain - power > 0)
            _targets[index] = new BuildingDesc(building, remain - power);
        else
            _targets.RemoveAt(index);
        return building;
    }

    private void Send(GameEntity character, GameEntity site)
    {
        character.ReplaceTargetBuilding(site.id.Value);
        game.AwaitPath(character, paths.GetPath(character.logicPosition.Value, site.logicPosition.Value));
    }

    private readonly record struct BuildingDesc(GameEntity Building, double RemainPower);
}
