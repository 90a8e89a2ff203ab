/*
 * Keeps running totals of the soft currency earned and spent. The base listens to the balance
 * group from Initialize until TearDown and hands the old and new values to its subclasses, one
 * adding up rises and the other falls. A balance going from 100 to 150 and then to 120 adds 50 to
 * earned and 30 to spent.
 */
namespace Ecs.Systems.Game.Player;

/// <summary>Hears every change of the soft balance as it happens, so that two in one pass do not cancel out.</summary>
public abstract class SoftTotalSystem(GameContext game) : IInitializeSystem, ITearDownSystem
{
    private readonly IGroup<GameEntity> _balance = game.GetGroup(GameMatcher.SoftCurrency);

    protected GameContext Game => game;

    /// <summary>
    /// Fires on replacement only, so seeding a missing balance does not count as earnings.
    /// </summary>
    public void Initialize() => _balance.EntityUpdated += OnReplaced;

    public void TearDown() => _balance.EntityUpdated -= OnReplaced;

    protected abstract void OnChanged(BigInteger previous, BigInteger current);

    private void OnReplaced(GameEntity entity, IComponent previous, IComponent current) =>
        OnChanged((ValueComponent<BigInteger>)previous, (ValueComponent<BigInteger>)current);
}

public sealed class EarningSoftUpdateSystem(GameContext game) : SoftTotalSystem(game)
{
    protected override void OnChanged(BigInteger previous, BigInteger current)
    {
        if (current > previous)
            Game.ReplaceEarnedSoft((Game.hasEarnedSoft ? Game.earnedSoft.Value : 0) + (current - previous));
    }
}

public sealed class SpentSoftUpdateSystem(GameContext game) : SoftTotalSystem(game)
{
    protected override void OnChanged(BigInteger previous, BigInteger current)
    {
        if (current < previous)
            Game.ReplaceSpentSoft((Game.hasSpentSoft ? Game.spentSoft.Value : 0) + (previous - current));
    }
}
