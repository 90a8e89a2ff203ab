/*
 * Moves a level's state between the game context and the mission record of its level type.
 * Serialize writes the whole state, TransferData only a part of it, and both need
 * isAllowSerialization; Deserialize does not, but it needs a stored mission of the requested type.
 * Plain values pass through StoreValues and RestoreValues, which have to cover the same fields,
 * while entities go through ItemsSerializer. Purchase receipts and game modules read and write
 * their own shares.
 */
namespace Serialization;

/// <summary>
/// Maps the state of the current level, with that of the game modules. The quest lists and dictionaries are not copied:
/// components and profile share them.
/// </summary>
public sealed class MissionEcsSerializer(
    EcsContexts contexts, LevelsService levels, IEnumerable<IModuleMissionSerializer> modules, PurchaseReceipts receipts)
    : IProfileDataSerializer
{
    /// <summary>
    /// Sorted once, by ascending Order. Both saving and loading follow this sequence, so a module
    /// with a lower Order is restored before one with a higher.
    /// </summary>
    private readonly IModuleMissionSerializer[] _modules = [.. modules.OrderBy(module => module.Order)];

    public void Serialize(PlayerProfileData data)
    {
        // The pattern fails both for a missing context and for one with saving switched off; the
        // profile then keeps the mission it had.
        if (contexts.GameContext is not { isAllowSerialization: true } game)
            return;

        var level = levels.Level;
        var mission = data.GetOrCreateMission(level.LevelType);
        data.SetMissionLevelId(level.LevelType, level.Id);

        StoreValues(game, mission);
        receipts.WriteTo(mission);
        mission.Buildings = Store(game, GameMatcher.BuildingConfig, ItemsSerializer.SerializeBuilding);
        mission.Characters = Store(game, GameMatcher.CharacterConfig, ItemsSerializer.SerializeCharacter);
        mission.Boosters = StoreBoosters(game);
        mission.AdsItems = [.. ItemsSerializer.SerializeAdsItems(game)];
        // A module that returns null leaves no record, and its Deserialize is then not called on
        // the next load.
        mission.ModuleData = [.. _modules.SelectNotNull(module => module.Serialize())];
    }

    /// <summary>Carries the boosters and the receipts from the level being left into the one that is now current.</summary>
    public void TransferData(PlayerProfileData data)
    {
        if (contexts.GameContext is not { isAllowSerialization: true } game)
            return;

        var mission = data.GetOrCreateMission(levels.Level.LevelType);
        mission.Boosters = StoreBoosters(game);
        receipts.WriteTo(mission);
    }

    public void Deserialize(PlayerProfileData data, LevelType levelType)
    {
        // The mission is picked by the argument here, whereas saving takes the type from the
        // current level.
        if (contexts.GameContext is not { } game || data.GetMission(levelType) is not { } mission)
            return;

        RestoreValues(mission, game);
        receipts.ReadFrom(mission);
        mission.Buildings.ForEach(building => ItemsSerializer.Deserialize(building, game));
        mission.Characters.ForEach(character => ItemsSerializer.Deserialize(character, game));
        mission.Boosters.ForEach(booster => ItemsSerializer.Deserialize(booster, game));
        ItemsSerializer.DeserializeAdsItems(mission.AdsItems, game);

        // Records find their module by exact runtime type, not by position, so their order in the
        // profile does not matter. A record of a derived type does not match, and one that no
        // module claims is passed over without an error.
        foreach (var module in _modules)
            if (mission.ModuleData?.Find(record => record.GetType() == module.DataType) is { } saved)
                module.Deserialize(saved);
    }

    /// <summary>
    /// The matched component alone decides what is saved: an entity belongs in the array as soon as
    /// it has that component.
    /// </summary>
    private static T[] Store<T>(GameContext game, Matcher<GameEntity> matcher, Func<GameEntity, T> toRecord) =>
        game.GetGroup(matcher).GetEntities().SelectToArray(toRecord);

    private static BoosterData[] StoreBoosters(GameContext game) =>
        Store(game, GameMatcher.Booster, ItemsSerializer.SerializeBooster);

    private static void StoreValues(GameContext game, MissionData mission)
    {
        // One reading of the clock serves both the component and the record, so the two times
        // agree exactly.
        var now = Clock.UtcNow;
        game.ReplaceMissionSerializationTime(now);
        mission.SerializationTime = now;

        // A new collection, so a purchase made after this save does not alter the record until the
        // next one.
        mission.BoughtHyperUpgrades = game.hasHyperUpgradeBoughtIds ? [.. game.hyperUpgradeBoughtIds.BoughtSaveIds] : [];
        mission.GlobalSpeedMultiplier = game.hasCharacterGlobalSpeedVariation ? game.characterGlobalSpeedVariation.Value : 0f;
        mission.CharacterPowerUpgrade = game.hasCharacterParameterPower ? game.characterParameterPower.UpgradeCount : 0;
        mission.CharacterAngryChanceUpgrade =
            game.hasCharacterParameterChanceAngry ? game.characterParameterChanceAngry.UpgradeCount : 0;
        mission.CharacterMaxCountUpgrade = game.hasCharacterParameterMaxCount ? game.characterParameterMaxCount.UpgradeCount : 0;
        mission.SoftCurrency = game.hasSoftCurrency ? game.softCurrency.Value : 0;
        // The component's own object, not a copy: a change made to it in place shows in the record
        // at once, without another save.
        mission.CompletedQuests = game.hasCompletedQuests ? game.completedQuests.Value : [];
        mission.EarnedPie = game.hasEarnedPie ? game.earnedPie.Value : 0;
        mission.EarnedSoft = game.hasEarnedSoft ? game.earnedSoft.Value : 0;
        mission.SpentSoft = game.hasSpentSoft ? game.spentSoft.Value : 0;
        mission.QuestIntParams = game.hasQuestIntParams ? game.questIntParams.Value : null;
        mission.QuestDoubleParams = game.hasQuestDoubleParams ? game.questDoubleParams.Value : null;
        mission.QuestBigIntParams = game.hasQuestBigIntParams ? game.questBigIntParams.Value : null;
    }

    private static void RestoreValues(MissionData mission, GameContext game)
    {
        // Replace works whether or not the component exists yet. A value that was missing at the
        // save comes back as a component holding its default: without earnedPie the record gets 0,
        // and after loading hasEarnedPie is true with the value 0.
        game.ReplaceHyperUpgradeBoughtIds([.. mission.BoughtHyperUpgrades ?? []]);
        game.ReplaceCharacterGlobalSpeedVariation(mission.GlobalSpeedMultiplier);
        game.ReplaceCharacterParameterPower(mission.CharacterPowerUpgrade);
        game.ReplaceCharacterParameterChanceAngry(mission.CharacterAngryChanceUpgrade);
        game.ReplaceCharacterParameterMaxCount(mission.CharacterMaxCountUpgrade);
        // A mission without a stored time leaves the context's own time component untouched.
        if (mission.SerializationTime is { } savedAt)
            game.ReplaceMissionSerializationTime(savedAt);

        game.ReplaceSoftCurrency(mission.SoftCurrency);
        game.ReplaceCompletedQuests(mission.CompletedQuests ?? []);
        game.ReplaceEarnedPie(mission.EarnedPie);
        game.ReplaceEarnedSoft(mission.EarnedSoft);
        game.ReplaceSpentSoft(mission.SpentSoft);
        // Null and empty dictionaries are both skipped. On a fresh context an empty one thus comes
        // back as no component, and a save made before it is added again writes null.
        if (mission.QuestIntParams.NotEmpty())
            game.ReplaceQuestIntParams(mission.QuestIntParams);
        if (mission.QuestDoubleParams.NotEmpty())
            game.ReplaceQuestDoubleParams(mission.QuestDoubleParams);
        if (mission.QuestBigIntParams.NotEmpty())
            game.ReplaceQuestBigIntParams(mission.QuestBigIntParams);
    }
}
