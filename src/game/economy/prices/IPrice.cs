using System.Text.Json.Serialization;

namespace Models.Price;

/// <summary>
/// What something costs. Affordability subscriptions tell prices apart by identity, so no kind may define equality.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(SoftCurrencyPrice), "soft")]
[JsonDerivedType(typeof(BigSoftCurrencyPrice), "bigSoft")]
[JsonDerivedType(typeof(HardCurrencyPrice), "hard")]
[JsonDerivedType(typeof(InappPrice), "inapp")]
[JsonDerivedType(typeof(RewardedVideoPrice), "video")]
[JsonDerivedType(typeof(FreePrice), "free")]
[JsonDerivedType(typeof(RewardPrice), "reward")]
public interface IPrice;

public interface IMultiplicablePrice
{
    IPrice GetMultiplied(int amount);
}
