using Models.EcsTriggers.Infrastructure;
using Mosslight.Engine.Graphs;

namespace Models.Quests.Infrastructure;

/// <summary>The port type that carries a quest condition.</summary>
public sealed class QuestTriggerRef;

public interface IQuestTriggerFactoryNode
{
    IQuestTrigger CreateQuestTrigger();
}

public abstract class QuestTriggerNode : Node, IQuestTriggerFactoryNode
{
    protected QuestTriggerNode() => Completed = AddOutput<QuestTriggerRef>("completed");

    public NodePort Completed { get; }

    /// <summary>The full class name of the ECS trigger to measure.</summary>
    public required string EcsTrigger { get; init; }

    public abstract IQuestTrigger CreateQuestTrigger();

    public override bool IsDisconnected() => !Completed.IsConnected;

    /// <summary>A graph editor's choice list; the game has no editor, so it offers nothing.</summary>
    public static IReadOnlyList<string> ListEcsTriggers<T>() => [];

    protected static IEcsTrigger<T> CreateEcsTrigger<T>(string className)
    {
        var type = Types.GetExistingType(className);

        // Checked before anything is constructed: the name comes from a data file.
        if (!type.IsAssignableTo(typeof(IEcsTrigger<T>)))
            throw new InvalidCastException($"{className} is not a trigger of {typeof(T).Name} values.");
        return (IEcsTrigger<T>)Activator.CreateInstance(type)!;
    }

    protected static IEcsTrigger<T> CreateEcsTrigger<T>(string className, T datum)
    {
        var trigger = CreateEcsTrigger<T>(className);
        if (trigger is IPersistentDataObject<T> withDatum)
            withDatum.PersistentData = datum;
        return trigger;
    }
}
