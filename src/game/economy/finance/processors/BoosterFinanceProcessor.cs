/*
 * Finds the booster's game entity by the reward's view id and writes the model's values onto it.
 * An endless booster is switched on directly, while a timed one is given a timer. Grant and label
 * both fail with the same kind of exception when no entity matches.
 */
namespace Controllers.Global;

/// <summary>Starts the booster entity that a reward names. The level must have that entity already.</summary>
public sealed class BoosterFinanceProcessor(EcsContexts contexts) : BaseFinanceProcessor<BoosterPrice, BoosterReward>
{
    /// <summary>
    /// A missing count is taken as zero, so the first call stores 1 and the second 2.
    /// </summary>
    public static void IncreaseInventoryCount(GameEntity booster) =>
        booster.ReplaceBoosterInventoryCount(booster.hasBoosterInventoryCount ? booster.boosterInventoryCount.Value + 1 : 1);

    protected override Promise Process(BoosterReward reward)
    {
        if (FindBooster(reward) is not { } booster)
            return Promise.Failed(Missing(reward));

        var model = reward.BoosterModel;
        booster.ReplaceBooster(model.ViewName, model.Multiplier, model.DurationInSec, model.IsMultiplier);
        if (model.IsInfinitive)
        {
            booster.isInfinitiveBooster = true;
            booster.isBoosterActive = true;
        }
        else
        {
            // The timer is replaced, not extended: a 60-second booster granted again with 20
            // seconds left is back at 60, not 80.
            booster.ReplaceTimer(model.DurationInSec, model.DurationInSec);
        }

        return Promise.Completed;
    }

    protected override Promise<string> GetLabel(BoosterReward reward)
    {
        if (FindBooster(reward)?.booster is not { } booster)
        {
            Log.Warning($"Cant find booster {reward.ViewId} in entities");
            return Promise.Failed<string>(Missing(reward));
        }

        // Duration and value come from the entity's present booster component, not from the
        // reward's model.
        var duration = booster.Duration.SecondsToTime(canBeShort: true);
        return Promise.FromResult("<sprite=5>" + Localization.Get("BoosterItem", booster.Value, duration));
    }

    private static KeyNotFoundException Missing(BoosterReward reward) => new("Dont exist booster with id " + reward.ViewId);

    private GameEntity? FindBooster(BoosterReward reward) => contexts.Game.FindBooster(reward.ViewId);
}
