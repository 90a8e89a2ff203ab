/*
 * Reports the soft currency earned, held or spent, each read from the game context at the start
 * and again whenever its component is added or replaced, with zero while the component is absent.
 */
using Models.EcsTriggers.Infrastructure;

namespace Models.EcsTriggers;

public sealed class EarnedSoftTrigger() : EcsTrigger<BigInteger>(GameMatcher.EarnedSoft)
{
    protected override void ReportInitial() => Report(Game.hasEarnedSoft ? Game.earnedSoft.Value : BigInteger.Zero);
}

public sealed class HasSoftTrigger() : EcsTrigger<BigInteger>(GameMatcher.SoftCurrency)
{
    protected override void ReportInitial() => Report(Game.hasSoftCurrency ? Game.softCurrency.Value : BigInteger.Zero);
}

public sealed class SpentSoftTrigger() : EcsTrigger<BigInteger>(GameMatcher.SpentSoft)
{
    protected override void ReportInitial() => Report(Game.hasSpentSoft ? Game.spentSoft.Value : BigInteger.Zero);
}
