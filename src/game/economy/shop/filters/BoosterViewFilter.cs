using Models.ViewFilters.Infrastucture;

namespace Models.ViewFilters;

/// <summary>Rests an item while its booster runs: buying it again would only restart the timer.</summary>
public sealed record BoosterViewFilter(string ViewName) : ITimerViewFilter
{
    public bool IsVisible(EcsContexts contexts) => true;

    public bool IsAvailable(EcsContexts contexts) => GetTime(contexts) <= 0f;

    public float GetTime(EcsContexts contexts) =>
        contexts.Game.FindBooster(ViewName) is { hasTimer: true } booster ? booster.timer.Current : 0f;
}
