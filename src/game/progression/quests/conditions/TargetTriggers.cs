/*
 * Conditions that compare a reported double, BigInteger or per-building integer with a target, the
 * first two formatting numbers through ScientificNotation and the last showing plain counts, with
 * the building's name as its term argument.
 */
using Models.EcsTriggers.Infrastructure;
using Models.Quests.Infrastructure;

namespace Models.Quests.Triggers;

public sealed class TargetValueQuestTrigger(IEcsTrigger<double> ecsTrigger, double target) : QuestTrigger<double>(ecsTrigger)
{
    protected override string TermArgument => ScientificNotation.ToShortString(target);

    protected override void Measure(double value) =>
        Report(ScientificNotation.ToShortString(value), TermArgument, (float)(value / target), value >= target);
}

public sealed class TargetValueBigIntegerTrigger(IEcsTrigger<BigInteger> ecsTrigger, double target)
    : QuestTrigger<BigInteger>(ecsTrigger)
{
    /// <summary>
    /// The conversion drops the fraction, so a target of 2.5 is measured as 2.
    /// </summary>
    private BigInteger WholeTarget => new(target);

    protected override string TermArgument => ScientificNotation.ToShortString(target);

    protected override void Measure(BigInteger value) => Report(
        ScientificNotation.ToShortString(value),
        ScientificNotation.ToShortString(WholeTarget),
        (float)BigIntegerExtensions.Divide(value, WholeTarget),
        value >= WholeTarget);
}

public sealed class TargetBuildingTrigger(IEcsTrigger<int> ecsTrigger, int target, int buildingNumber)
    : QuestTrigger<int>(ecsTrigger)
{
    private GameContext? _game;

    /// <summary>
    /// Empty before Initialize, and while the building is not found or has no model.
    /// </summary>
    protected override string TermArgument => _game?.GetBuildingByNumber(buildingNumber) is { hasBuildingModel: true } building
        ? Localization.Get(building.buildingModel.Model.NameTerm)
        : "";

    public override Promise Initialize(EcsContexts contexts)
    {
        // Must precede the base call, whose first report may lead a listener to ask for the
        // translation.
        _game = contexts.GameContext;
        return base.Initialize(contexts);
    }

    protected override void Measure(int value) => ReportCount(value, target);
}
