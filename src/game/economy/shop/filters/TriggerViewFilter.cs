using System.Text.Json.Serialization;
using Models.Quests.Infrastructure;
using Models.ViewFilters.Infrastucture;

namespace Models.ViewFilters;

/// <summary>An item that waits for quest conditions; a condition that is left out counts as met.</summary>
public sealed record TriggerViewFilter(
    string Term,
    [property: JsonConverter(typeof(QuestTriggerJsonConverter))] IQuestTrigger? EcsTriggerVisible = null,
    [property: JsonConverter(typeof(QuestTriggerJsonConverter))] IQuestTrigger? EcsTriggerAvailable = null)
    : ILocalizationViewFilter
{
    public bool IsVisible(EcsContexts contexts) => IsMet(EcsTriggerVisible, contexts);

    public bool IsAvailable(EcsContexts contexts) => IsMet(EcsTriggerAvailable, contexts);

    public Promise<string> GetLabel(EcsContexts contexts, IFinanceProcessor financeProcessor, ModelsCacheService models) =>
        Promise.FromResult(EcsTriggerAvailable?.GetTranslation(Term) ?? Localization.Get(Term));

    // A trigger whose condition already holds says so while it is being initialised.
    private static bool IsMet(IQuestTrigger? trigger, EcsContexts contexts)
    {
        if (trigger is null)
            return true;

        var isMet = false;
        using (trigger)
        {
            trigger.QuestCompleted += OnCompleted;
            trigger.Initialize(contexts);
            trigger.QuestCompleted -= OnCompleted;
        }

        return isMet;

        void OnCompleted() => isMet = true;
    }
}
