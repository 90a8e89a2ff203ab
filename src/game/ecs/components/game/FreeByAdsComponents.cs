namespace Ecs.Components.Game.ViewFilters;

// Each marks a free shop item as taken; the countdown on its entity is the wait for the next one.

[Game, Unique]
public sealed class FreeChestByAds : IComponent;

[Game, Unique]
public sealed class FreeHardCurrencyByAds : IComponent;

[Game, Unique]
public sealed class FreePieCurrencyByAds : IComponent;

[Game, Unique]
public sealed class FreeSoftCurrencyByAds : IComponent;

[Game, Unique]
public sealed class FreeTimeRewindByAds : IComponent;
