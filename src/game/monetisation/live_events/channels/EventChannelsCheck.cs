/*
 * Verify walks through the channels and their events and throws at the first problem, so later
 * ones stay unreported until that one is corrected. Ids are checked for range and repeats, and
 * FindProblem then checks each event against its kind, the way it is offered and the other
 * channels. It returns the text of the problem, or null for an event that passes. The order of its
 * checks matters, because events for a single building leave halfway for rules of their own.
 */
namespace Modules;

/// <summary>Refuses channels that would load but then break in play.</summary>
public static class EventChannelsCheck
{
    /// <exception cref="DataException">Names the channel and the event at fault.</exception>
    public static void Verify(IReadOnlyList<GameEventChannelModel> channels, string file)
    {
        foreach (var channel in channels)
        {
            // The count includes the channel itself, so 1 is the normal result and 2 means a
            // repeat.
            if (channels.Count(other => other.Id == channel.Id) > 1)
                throw new DataException(file, $"channel '{channel.Id}'", "Two channels have this id.");

            foreach (var model in channel.Items)
                if (FindProblem(model, channel, channels) is { } problem)
                    throw new DataException(file, $"channel '{channel.Id}', event {model.Id}", problem);
        }
    }

    private static string? FindProblem(
        GameEventModel model, GameEventChannelModel channel, IReadOnlyList<GameEventChannelModel> all)
    {
        // EventChannelsModuleSerializer casts the id to short, so 40000 would be saved as -25536
        // and point to another event or none.
        if (model.Id is < short.MinValue or > short.MaxValue)
            return "The id does not fit the 16 bits that saves have for it.";
        if (channel.Items.Count(other => other.Id == model.Id) > 1)
            return "Two events of the channel have this id.";
        if (model is RewardEventModel { Reward: var reward } && HoldsChest(reward))
            return "A reward event cannot give a chest: its window has no way to show one.";
        // Written as a negated "both above 0" so that NaN is refused too, which "either is 0 or
        // less" would let through.
        if (model is BoostEventModel boost && !(boost.Multiplier > 0f && boost.AppliedDurationSec > 0f))
            return "A boost needs a multiplier and a duration above 0.";
        // Returns here in either case, so the window and boost rules below do not apply to a
        // building's event.
        if (model is ISingleBuildingGameEvent)
            return FindPopupProblem(model);
        if (model.OfferModel is not IOfferWithWindowModel offer || offer.WindowName != WindowFor(model))
            return $"This event must be offered as a badge or a flying object with the window {WindowFor(model)}.";
        // Compares exact types and skips the event's own channel, so two boosts of one kind within
        // the same channel are accepted.
        if (model is BoostEventModel
            && all.Any(other => other != channel && other.Items.Any(item => item.GetType() == model.GetType())))
            return "Another channel has this kind of boost too, and the two would end each other.";
        return null;
    }

    /// <summary>
    /// A missing offer model is caught by the first arm as well, since null is not an
    /// ObjectPopupOfferModel.
    /// </summary>
    private static string? FindPopupProblem(GameEventModel model) => model switch
    {
        { OfferModel: not ObjectPopupOfferModel } => "A building's event must be offered as a popup.",
        { HasTimeout: false } =>
            "A popup needs an offer time: without one, a popup that found no building would block its channel.",
        _ => null,
    };

    /// <summary>
    /// Looks into packs at any depth, so a chest inside a pack within another pack is found. A null
    /// reward holds none.
    /// </summary>
    private static bool HoldsChest(IReward reward) =>
        reward is ChestReward || (reward is PackReward pack && pack.Rewards.Any(HoldsChest));

    /// <summary>
    /// Kinds without an arm of their own must use the Reward window, so a new boost with its own
    /// window needs an arm here too.
    /// </summary>
    private static OfferWindowName WindowFor(GameEventModel model) => model switch
    {
        BuildingsIncreaseIncomeEventModel => OfferWindowName.BuildingsIncreaseIncome,
        IncreaseCharacterPowerEventModel => OfferWindowName.IncreaseCharacterPower,
        IncreaseMovementSpeedEventModel => OfferWindowName.IncreaseMovementSpeed,
        _ => OfferWindowName.Reward,
    };
}
