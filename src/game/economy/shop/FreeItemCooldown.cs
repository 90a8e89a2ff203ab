/*
 * Starts the two-hour rest of a free shop item: the reward's type selects a flag on the game
 * context, and the timer goes on that flag's entity, where the cooldown filters look for it.
 */
namespace Utils;

public static class FreeItemCooldown
{
    public const float Seconds = 7200;

    /// <summary>Lets the shop's free item of that kind of reward rest after its video.</summary>
    public static void StartFreeItemCooldown(this GameContext game, IReward reward)
    {
        // Other reward types match no case and start no cooldown.
        switch (reward)
        {
            case HardCurrencyReward:
                // The flag comes first because its entity, which Start requires to be non-null,
                // exists only while the flag is set.
                game.isFreeHardCurrencyByAds = true;
                Start(game.freeHardCurrencyByAdsEntity);
                break;
            case SoftCurrencyReward:
                game.isFreeSoftCurrencyByAds = true;
                Start(game.freeSoftCurrencyByAdsEntity);
                break;
            case IdleTimeReward:
                game.isFreeTimeRewindByAds = true;
                Start(game.freeTimeRewindByAdsEntity);
                break;
            case ChestReward:
                game.isFreeChestByAds = true;
                Start(game.freeChestByAdsEntity);
                break;
        }
    }

    private static void Start(GameEntity? cooldown) => cooldown!.ReplaceGlobalTimer(Seconds, Seconds);
}
