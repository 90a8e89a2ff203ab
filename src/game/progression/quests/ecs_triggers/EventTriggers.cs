/*
 * Reports game happenings as doubles of 0 or 1, so that a condition with target 1 completes when
 * the event comes.
 */
using Models.EcsTriggers.Infrastructure;

namespace Models.EcsTriggers;

public sealed class AvailableNextCityTrigger() : EcsTrigger<double>(GameMatcher.AvailableGoToNextCity)
{
    protected override void ReportInitial() => Report(Game.isAvailableGoToNextCity ? 1 : 0);

    public override void Dispose()
    {
        base.Dispose();
        ForgetContext();
    }
}

/// <summary>1 for every game event that appears.</summary>
public sealed class NewOfferTrigger() : EcsTrigger<double>(GameMatcher.GameEventModelId)
{
    protected override void ReportInitial() => Report(0);

    protected override void OnAdded(GameEntity entity) => Report(1);
}

/// <summary>1 when a flying bonus's countdown runs out.</summary>
public sealed class StartHeliTrigger() : EcsTrigger<double>(GameMatcher.AllOf(GameMatcher.HeliBonus, GameMatcher.Timer))
{
    protected override void ReportInitial() => Report(0);

    /// <summary>
    /// Left empty so that a starting countdown reports nothing; the inherited version would report
    /// 0 again.
    /// </summary>
    protected override void OnAdded(GameEntity entity)
    {
    }

    protected override void OnRemoved(GameEntity entity)
    {
        // An entity that leaves the group by losing only HeliBonus still has its Timer and does
        // not count.
        if (!entity.hasTimer)
            Report(1);
    }
}
