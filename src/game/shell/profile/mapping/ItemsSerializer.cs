/*
 * Converts buildings, characters, boosters and ads items between entities and profile records; the
 * mission and persistent serializers decide which of them to store and when. Saving writes 0 or
 * null for an optional component that is missing, and loading mostly reads that value back as "no
 * component". Buildings, characters and boosters become new entities on each load, so a context
 * that holds them already would end up with a second set. Ads items are flags on the context
 * instead, reached through one table that both saving and loading use.
 */
namespace Serialization;

/// <summary>One entity to or from one record of the profile.</summary>
public static class ItemsSerializer
{
    /// <summary>
    /// Saving walks these rows and loading looks a row up by its type. A type that the enum defines
    /// but that has no row here is not saved, and makes loading throw instead of being skipped.
    /// </summary>
    private static readonly AdsFlag[] AdsFlags =
    [
        new(AdsItemType.FreeChestByAds, g => g.freeChestByAdsEntity, g => g.isFreeChestByAds = true),
        new(AdsItemType.FreeHardCurrencyByAds, g => g.freeHardCurrencyByAdsEntity, g => g.isFreeHardCurrencyByAds = true),
        new(AdsItemType.FreePieCurrencyByAds, g => g.freePieCurrencyByAdsEntity, g => g.isFreePieCurrencyByAds = true),
        new(AdsItemType.FreeSoftCurrencyByAds, g => g.freeSoftCurrencyByAdsEntity, g => g.isFreeSoftCurrencyByAds = true),
        new(AdsItemType.FreeTimeRewindByAds, g => g.freeTimeRewindByAdsEntity, g => g.isFreeTimeRewindByAds = true),
    ];

    /// <summary>
    /// The building number has to fit a byte, 0 to 255. The upgrade count is clamped to the range
    /// of a short, so a count of 40000 would be stored as 32767.
    /// </summary>
    public static BuildingData SerializeBuilding(GameEntity building) => new()
    {
        Number = (byte)building.buildingNumber.Value,
        UpgradeCount = short.CreateSaturating(building.buildingConfig.UpgradeCount),
        AccumulatedProduct = building.hasAccumulatedProduct ? building.accumulatedProduct.Value : 0,
        EarnedProduction = building.hasBuildingEarnedProduction ? building.buildingEarnedProduction.Value : 0,
        CollectedPower = building.hasFillPower ? building.fillPower.CollectedPower : 0,
        RequiredPower = building.hasFillPower ? building.fillPower.RequiredPower : 0,
        IsAvailableOpen = building.isAvailableOpen,
        IsOpening = building.isOpening,
        Opened = building.isOpened,
        Closed = building.isClosed,
        Automation = building.isAutomation,
        Timer = ComponentsSerializer.SerializeTimer(building),
    };

    public static void Deserialize(BuildingData data, GameContext game)
    {
        var building = game.CreateEntity();
        building.AddBuildingConfig(data.UpgradeCount);
        building.AddBuildingNumber(data.Number);
        building.isAvailableOpen = data.IsAvailableOpen;
        building.isOpening = data.IsOpening;
        building.isOpened = data.Opened;
        // Fill power comes back only for a building that is opening; for the others the two stored
        // power values are ignored.
        if (data.IsOpening)
            building.AddFillPower(data.CollectedPower, data.RequiredPower);

        building.isClosed = data.Closed;
        building.isAutomation = data.Automation;
        // Zero is what saving writes for a missing component, so a zero leaves the component off.
        // One that held exactly zero is therefore gone after loading as well.
        if (!data.AccumulatedProduct.IsZero)
            building.AddAccumulatedProduct(data.AccumulatedProduct);
        if (!data.EarnedProduction.IsZero)
            building.AddBuildingEarnedProduction(data.EarnedProduction);

        // The flag is not stored, and a cycle that ends without it pays nothing.
        ComponentsSerializer.Deserialize(data.Timer, building);
        // Has to follow the timer's restoration: before it, the new entity has no timer and each
        // building would load as idle.
        building.isProductionInProgress = building.hasTimer;
    }

    public static CharacterData SerializeCharacter(GameEntity character) => new()
    {
        LogicPosition = character.logicPosition.Value,
        ModelId = character.characterConfig.ModelId,
        CharacterSpeedVariationMult = character.hasCharacterSpeedVariationMult ? character.characterSpeedVariationMult.Value : 0f,
    };

    public static void Deserialize(CharacterData data, GameContext game)
    {
        var character = game.CreateEntity();
        character.AddLogicPosition(data.LogicPosition);
        character.AddCharacterConfig(data.ModelId);
        // Only a positive multiplier is restored: 1.2 comes back as 1.2, while 0, written when the
        // component was missing, adds nothing.
        if (data.CharacterSpeedVariationMult > 0f)
            character.AddCharacterSpeedVariationMult(data.CharacterSpeedVariationMult);
    }

    /// <summary>
    /// The view count is clamped to a byte, so 300 views are stored as 255, and a booster without a
    /// counter is stored with 0.
    /// </summary>
    public static BoosterData SerializeBooster(GameEntity booster) => new()
    {
        ViewId = booster.booster.ViewId,
        Value = booster.booster.Value,
        Duration = booster.booster.Duration,
        IsMultiply = booster.booster.IsMultiply,
        IsInfinitive = booster.isInfinitiveBooster,
        ViewCount = byte.CreateSaturating(booster.hasAdBoosterViewCount ? booster.adBoosterViewCount.value : 0),
        Timer = ComponentsSerializer.SerializeTimer(booster),
    };

    public static void Deserialize(BoosterData data, GameContext game)
    {
        var booster = game.CreateEntity();
        booster.AddBooster(data.ViewId, data.Value, data.Duration, data.IsMultiply);
        booster.isInfinitiveBooster = data.IsInfinitive;
        // Set even for 0, so a booster that was saved without a counter has one after loading.
        booster.ReplaceAdBoosterViewCount(data.ViewCount);
        ComponentsSerializer.Deserialize(data.Timer, booster);
    }

    /// <summary>
    /// Ads items run on the global timer, not on the plain one that buildings and boosters use.
    /// </summary>
    public static AdsItemData SerializeAdsItem(GameEntity item, AdsItemType type) =>
        new() { Type = type, Timer = ComponentsSerializer.SerializeGlobalTimer(item) };

    public static IEnumerable<AdsItemData> SerializeAdsItems(GameContext game) =>
        AdsFlags.SelectNotNull(flag => flag.Holder(game) is { } item ? SerializeAdsItem(item, flag.Type) : null);

    public static void Deserialize(AdsItemData data, GameContext game)
    {
        var flag = Array.Find(AdsFlags, known => known.Type == data.Type) ??
                   throw new ArgumentOutOfRangeException(nameof(data), $"Unknonw type {data.Type}");
        // The flag goes first, because Holder finds the entity through it and that entity has to
        // exist to carry the timer. An item without a stored timer still gets its flag.
        flag.Set(game);
        ComponentsSerializer.DeserializeGlobal(data.Timer, flag.Holder(game)!);
    }

    /// <summary>Skips an item of a type that this build does not know, so that it cannot cost the player the rest.</summary>
    public static void DeserializeAdsItems(AdsItemData[]? items, GameContext game)
    {
        foreach (var item in items ?? [])
        {
            if (Enum.IsDefined(item.Type))
                Deserialize(item, game);
            else
                Log.Warning($"Skipped a saved video item of the unknown type {item.Type}.");
        }
    }

    /// <summary>
    /// Holder gives the entity that carries the flag, or null while the flag is off, and that null
    /// keeps the item out of the save.
    /// </summary>
    private sealed record AdsFlag(AdsItemType Type, Func<GameContext, GameEntity?> Holder, Action<GameContext> Set);
}
