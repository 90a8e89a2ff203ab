/*
 * Defines what a shop item asks of its filter: whether to show it, whether it can be bought and,
 * for timed filters, how long that will take. The "kind" property in JSON selects the implementing
 * type, so a new filter must be added to the attribute list before it can be read as an
 * IViewFilter.
 */
using System.Text.Json.Serialization;

namespace Models.ViewFilters.Infrastucture;

/// <summary>Decides whether a shop item is shown and whether it can be bought now.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(BoosterViewFilter), "booster")]
[JsonDerivedType(typeof(FreeChestViewFilter), "freeChest")]
[JsonDerivedType(typeof(FreeHardCurrencyViewFilter), "freeHard")]
[JsonDerivedType(typeof(FreePieCurrencyViewFilter), "freePie")]
[JsonDerivedType(typeof(FreeSoftCurrencyViewFilter), "freeSoft")]
[JsonDerivedType(typeof(FreeTimeRewindViewFilter), "freeTimeRewind")]
[JsonDerivedType(typeof(FreeViewFilter), "free")]
[JsonDerivedType(typeof(NoAdsViewFilter), "noAds")]
[JsonDerivedType(typeof(StarterPackViewFilter), "starterPack")]
[JsonDerivedType(typeof(TriggerViewFilter), "trigger")]
public interface IViewFilter
{
    bool IsVisible(EcsContexts contexts);

    /// <summary>
    /// Separate from IsVisible: a cooldown filter keeps its item visible while this is false.
    /// </summary>
    bool IsAvailable(EcsContexts contexts);
}

public interface ITimerViewFilter : IViewFilter
{
    /// <summary>Seconds until the item is available.</summary>
    float GetTime(EcsContexts contexts);
}

public interface ILocalizationLabel
{
    /// <summary>
    /// TriggerViewFilter answers with its availability trigger's translation, or the localized Term
    /// when there is none.
    /// </summary>
    Promise<string> GetLabel(EcsContexts contexts, IFinanceProcessor financeProcessor, ModelsCacheService models);
}

public interface ILocalizationViewFilter : IViewFilter, ILocalizationLabel;
