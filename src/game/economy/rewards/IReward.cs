using System.Text.Json.Serialization;

namespace Models.Rewards;

/// <summary>What the player receives. Granting it is up to the finance processors.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(SoftCurrencyReward), "soft")]
[JsonDerivedType(typeof(BigSoftCurrencyReward), "bigSoft")]
[JsonDerivedType(typeof(HardCurrencyReward), "hard")]
[JsonDerivedType(typeof(IdleTimeReward), "idleTime")]
[JsonDerivedType(typeof(BoosterReward), "booster")]
[JsonDerivedType(typeof(ChestReward), "chest")]
[JsonDerivedType(typeof(PackReward), "pack")]
[JsonDerivedType(typeof(NoAdsReward), "noAds")]
[JsonDerivedType(typeof(FreeReward), "free")]
public interface IReward
{
    /// <summary>The key of the reward's card or icon.</summary>
    string ViewId { get; }
}

public interface IAnalyticsItem
{
    string ToAnalyticsString();
}

public interface IAddable
{
    /// <summary>A new reward that is the sum of the two.</summary>
    IReward GetAddition(IReward? reward);

    static InvalidOperationException Mismatch(IReward first, IReward? second) => new(
        $"Types: '{first.GetType()}' and '{second?.GetType()}' cannot be added up! " +
        "If this addition is intended, provide an explicit implementation.");
}
