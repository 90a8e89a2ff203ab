/*
 * Decides from the game context whether a shop item is shown and whether it can be taken. The
 * no-ads and starter pack filters answer both questions from one flag, so an item they show is
 * also available. The free filter says yes to both and gives an empty label.
 */
using Models.ViewFilters.Infrastucture;

namespace Models.ViewFilters;

public sealed class FreeViewFilter : ILocalizationViewFilter
{
    public bool IsVisible(EcsContexts contexts) => true;

    public bool IsAvailable(EcsContexts contexts) => true;

    public Promise<string> GetLabel(EcsContexts contexts, IFinanceProcessor financeProcessor, ModelsCacheService models) =>
        Promise.FromResult("");
}

public sealed class NoAdsViewFilter : IViewFilter
{
    public bool IsVisible(EcsContexts contexts) => !contexts.Game.isNoAdsPurchased;

    public bool IsAvailable(EcsContexts contexts) => IsVisible(contexts);
}

public sealed class StarterPackViewFilter : ITimerViewFilter
{
    // The pack never runs out; any time above 0 keeps the shop from treating it as expired.
    private const float TimeLeft = 10;

    public bool IsVisible(EcsContexts contexts) => contexts.Game.isStarterPackAvailable;

    public bool IsAvailable(EcsContexts contexts) => IsVisible(contexts);

    public float GetTime(EcsContexts contexts) => TimeLeft;
}
