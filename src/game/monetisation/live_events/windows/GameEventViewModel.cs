/*
 * Holds the payload for opening an event window and maps a window name to its state class.
 */
namespace Modules;

public sealed record GameEventViewModel(string ChannelId, GameEventModel Model, int EventInstanceId);

public static class OfferWindowNameExtensions
{
    /// <summary>
    /// A new name needs its own arm here, since a value without one, such as 0, throws.
    /// </summary>
    public static Type ToWindowState(this OfferWindowName t) => t switch
    {
        OfferWindowName.Reward => typeof(RewardEventGameState),
        OfferWindowName.IncreaseCharacterPower => typeof(IncreaseCharacterPowerEventGameState),
        OfferWindowName.IncreaseMovementSpeed => typeof(IncreaseMovementSpeedEventGameState),
        OfferWindowName.BuildingsIncreaseIncome => typeof(BuildingsIncreaseIncomeEventGameState),
        _ => throw new ArgumentOutOfRangeException(nameof(t), t, null),
    };
}
