/*
 * Copies the state that does not depend on the level, such as hard currency, settings, unlock
 * flags and tutorial progress, between the game context and the profile. Serialize works through
 * Store and Deserialize through Restore; a field has to appear in both, or it does not survive a
 * save and a load. The switch that allows saving is itself kept in the profile, and it holds back
 * Store but not Restore.
 */
namespace Serialization;

/// <summary>Maps what the player keeps from level to level.</summary>
public sealed class PersistentEcsSerializer(EcsContexts contexts) : IProfileDataSerializer
{
    public void Serialize(PlayerProfileData data)
    {
        if (contexts.GameContext is not { } game)
            return;

        // Written even while saving is off, so that a later load brings the switch back as it was.
        // The player's data then stays as it was last stored.
        data.System.AllowEcsSerialization = game.isAllowSerialization;
        if (game.isAllowSerialization)
            Store(game, data.Player);
    }

    /// <summary>
    /// Empty because this data sits in the profile's player part and not in a mission, so a change
    /// of level leaves it in place.
    /// </summary>
    public void TransferData(PlayerProfileData data)
    {
    }

    public void Deserialize(PlayerProfileData data, LevelType levelType)
    {
        if (contexts.GameContext is not { } game)
            return;

        // MissionEcsSerializer checks this same flag before it saves, so the value loaded here
        // also decides whether missions are written.
        game.isAllowSerialization = data.System.AllowEcsSerialization;
        Restore(data.Player, game);
    }

    private static void Store(GameContext game, PersistentData player)
    {
        player.SerializationTime = Clock.UtcNow;
        // The component takes the time just stored, so the context and the profile name the same
        // moment.
        game.ReplaceGlobalSerializationTime(player.SerializationTime);

        // Copies both ways, so that a step passed while saving is off reaches the profile only with the next save.
        player.TutorialStepsPassed = game.hasPassedTutorialSteps ? [.. game.passedTutorialSteps.Value] : [];
        player.DailyBonusUnlocked = game.isDailyBonusUnlocked;
        player.StarterPackAvailable = game.isStarterPackAvailable;
        // Null covers two cases: no entity carries the offer, or the one that does has no global
        // timer.
        player.LeftTimeStarterPackOffer =
            game.starterPackAvailableEntity is { hasGlobalTimer: true } offer ? offer.globalTimer.Current : null;
        player.AvailableOffers = game.isOffersAvailable;
        player.BottomAvailableShow = game.isBottomAvailableShow;
        player.QuestAvailableShow = game.isQuestAvailableShow;
        player.SettingsAvailableShow = game.isSettingsAvailableShow;
        player.SceneOverlaysAvailableShow = game.isSceneOverlayAvailableShow;
        player.QuestsUnlocked = game.isQuestUnlocked;
        player.BuildingUpgrades = game.isBuildingUpgradesEnabled;
        player.TutorialPassed = game.isTutorialPassed;
        player.AppliedGDPR = game.isAppliedGDPR;
        player.IsPurchasedNoAds = game.isNoAdsPurchased;
        player.CountShowedAds = game.hasCountShowedAds ? game.countShowedAds.Value : 0;
        player.RateUsShowed = game.isRateUsShowed;
        player.HardCurrency = game.hasHardCurrency ? game.hardCurrency.Value : 0;
        player.SettingsChanged = game.isSettingsChanged;
        player.MusicEnabled = game.isMusicEnabled;
        player.SoundEnabled = game.isSoundEnabled;
        // Without the component the record keeps the bonus it had, unlike the values around it,
        // which fall back to 0 or false.
        if (game.hasDailyBonusProgress)
            player.DailyBonus = new() { Id = (byte)game.dailyBonusProgress.Id, DateTime = game.dailyBonusProgress.DateTime };

        player.QuestAdViewsCount = game.hasQuestAdViewsCount ? game.questAdViewsCount.Value : 0;
        player.AdsItems = [.. ItemsSerializer.SerializeAdsItems(game)];
    }

    private static void Restore(PersistentData player, GameContext game)
    {
        game.ReplaceGlobalSerializationTime(player.SerializationTime);
        game.ReplacePassedTutorialSteps([.. player.TutorialStepsPassed ?? []]);
        game.isDailyBonusUnlocked = player.DailyBonusUnlocked;
        game.isStarterPackAvailable = player.StarterPackAvailable;
        // Has to follow the flag above, since the entity that carries it receives the timer; with
        // the flag off there is none, and the time is dropped. Only the time left is stored, so it
        // serves as the maximum too: an offer saved at 600 of 3600 seconds returns as 600 of 600.
        if (player.LeftTimeStarterPackOffer is { } secondsLeft)
            game.starterPackAvailableEntity?.ReplaceGlobalTimer(secondsLeft, secondsLeft);

        game.isOffersAvailable = player.AvailableOffers;
        game.isBottomAvailableShow = player.BottomAvailableShow;
        game.isQuestAvailableShow = player.QuestAvailableShow;
        game.isSettingsAvailableShow = player.SettingsAvailableShow;
        game.isSceneOverlayAvailableShow = player.SceneOverlaysAvailableShow;
        game.isQuestUnlocked = player.QuestsUnlocked;
        game.isBuildingUpgradesEnabled = player.BuildingUpgrades;
        game.isTutorialPassed = player.TutorialPassed;
        game.isAppliedGDPR = player.AppliedGDPR;
        game.isNoAdsPurchased = player.IsPurchasedNoAds;
        game.ReplaceCountShowedAds(player.CountShowedAds);
        game.isRateUsShowed = player.RateUsShowed;
        game.ReplaceHardCurrency(player.HardCurrency);
        game.isSettingsChanged = player.SettingsChanged;
        game.isMusicEnabled = player.MusicEnabled;
        game.isSoundEnabled = player.SoundEnabled;
        // With no stored bonus the component is not set, so hasDailyBonusProgress stays false on a
        // fresh context.
        if (player.DailyBonus is { } bonus)
            game.ReplaceDailyBonusProgress(bonus.Id, bonus.DateTime);

        game.ReplaceQuestAdViewsCount(player.QuestAdViewsCount);
        // The mission record holds these items as well. Whichever of the two is restored later
        // sets the same flags again, and its timers replace the earlier ones unless they are null.
        ItemsSerializer.DeserializeAdsItems(player.AdsItems, game);

        // These arrays are only counted for the log. Nothing from them enters the context, and
        // Store does not write them, so they stay in the profile as loaded.
        SkipLegacy(player.Managers);
        SkipLegacy(player.Collections);
        SkipLegacy(player.Items);
        SkipLegacy(player.FreeBonusLvlsAttempts);
    }

    private static void SkipLegacy<T>(T[]? records)
    {
        // Null and empty arrays pass in silence, so a profile without such records logs nothing.
        if (records.NotEmpty())
            Log.Warning($"Skipped {records.Length} saved {typeof(T).Name} records, which the game has no use for.");
    }
}
