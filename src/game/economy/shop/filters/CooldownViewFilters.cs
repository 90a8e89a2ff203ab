using Models.ViewFilters.Infrastucture;

namespace Models.ViewFilters;

/// <summary>An item that is free for a video and then rests. The rest is the global timer on the entity of its flag.</summary>
public abstract class CooldownViewFilter(Func<GameContext, GameEntity?> findCooldown) : ITimerViewFilter
{
    public bool IsVisible(EcsContexts contexts) => true;

    public bool IsAvailable(EcsContexts contexts) => findCooldown(contexts.Game) is not { hasGlobalTimer: true };

    public float GetTime(EcsContexts contexts) =>
        findCooldown(contexts.Game) is { hasGlobalTimer: true } cooldown ? cooldown.globalTimer.Current : 0;
}

public sealed class FreeChestViewFilter() : CooldownViewFilter(game => game.freeChestByAdsEntity);

public sealed class FreeHardCurrencyViewFilter() : CooldownViewFilter(game => game.freeHardCurrencyByAdsEntity);

public sealed class FreePieCurrencyViewFilter() : CooldownViewFilter(game => game.freePieCurrencyByAdsEntity);

public sealed class FreeSoftCurrencyViewFilter() : CooldownViewFilter(game => game.freeSoftCurrencyByAdsEntity);

public sealed class FreeTimeRewindViewFilter() : CooldownViewFilter(game => game.freeTimeRewindByAdsEntity);
