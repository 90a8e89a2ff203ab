/*
 * Quest graph nodes that each build a condition from their target and an ECS trigger created by
 * class name, whose value type must match the one asked for or creation throws.
 */
using Models.Quests.Infrastructure;

namespace Models.Quests.Triggers.Nodes;

public sealed class TargetValueQuestNode : QuestTriggerNode
{
    public double Target { get; init; }

    public override IQuestTrigger CreateQuestTrigger() =>
        new TargetValueQuestTrigger(CreateEcsTrigger<double>(EcsTrigger), Target);
}

public sealed class TargetValueBigIntegerNode : QuestTriggerNode
{
    public double Target { get; init; }

    public override IQuestTrigger CreateQuestTrigger() =>
        new TargetValueBigIntegerTrigger(CreateEcsTrigger<BigInteger>(EcsTrigger), Target);
}

public sealed class TargetBuildingNode : QuestTriggerNode
{
    public int Target { get; init; }

    public int BuildingNumber { get; init; }

    /// <summary>
    /// T is inferred as int from BuildingNumber, which the condition also needs to look up the
    /// building's name.
    /// </summary>
    public override IQuestTrigger CreateQuestTrigger() =>
        new TargetBuildingTrigger(CreateEcsTrigger(EcsTrigger, BuildingNumber), Target, BuildingNumber);
}
