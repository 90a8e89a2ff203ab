/*
 * Holds quest progress as unique components, with parameters looked up by string key in a separate
 * dictionary for each number type.
 */
namespace Ecs.Components.Game.Quests;

[Game, Unique]
public sealed class AvailableGoToNextCityComponent : IComponent;

/// <summary>
/// Editing the list in place raises no group event; only replacing the component does.
/// </summary>
[Game, Unique]
public sealed class CompletedQuestsComponent : ValueComponent<List<int>>;

[Game, Unique]
public sealed class QuestBigIntParamsComponent : ValueComponent<Dictionary<string, BigInteger>>;

[Game, Unique]
public sealed class QuestDoubleParamsComponent : ValueComponent<Dictionary<string, double>>;

[Game, Unique]
public sealed class QuestIntParamsComponent : ValueComponent<Dictionary<string, int>>;

/// <summary>The values that counting quests started from, by parameter id.</summary>
[Game, Unique]
public sealed class QuestParamsComponent : IComponent
{
    public Dictionary<string, int> Value = null!;
}
