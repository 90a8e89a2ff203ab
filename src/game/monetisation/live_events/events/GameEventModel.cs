using System.Text.Json.Serialization;
using Models.Price;

namespace Modules;

[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(BuildingsIncreaseIncomeEventModel), "income")]
[JsonDerivedType(typeof(IncreaseCharacterPowerEventModel), "power")]
[JsonDerivedType(typeof(IncreaseMovementSpeedEventModel), "movementSpeed")]
[JsonDerivedType(typeof(RewardEventModel), "reward")]
[JsonDerivedType(typeof(SingleBuildingIncreaseIncomeEventModel), "buildingIncome")]
[JsonDerivedType(typeof(SingleBuildingIncreaseSpeedEventModel), "buildingSpeed")]
[JsonDerivedType(typeof(SingleBuildingLevelUpEventModel), "buildingLevels")]
public abstract class GameEventModel
{
    private readonly float _offerDurationSec = 120f;

    /// <summary>Unique within the channel. Saves hold it in 16 bits.</summary>
    public int Id { get; init; }

    /// <summary>The weight in the channel's random choice.</summary>
    [JsonInclude]
    public float Chance { get; internal set; } = 100f;

    public required IOfferModel OfferModel { get; init; }

    /// <summary>A second way to pay in the event's window, beside the video.</summary>
    public IPrice? AnotherPrice { get; init; }

    public int[] AllowOnLevelIds { get; init; } = [];

    public float OfferDurationSec { init => _offerDurationSec = value; }

    public bool IsAllowForAllLevel => AllowOnLevelIds.Length == 0;

    public bool ChanceChanged { get; private set; }

    /// <summary>How long the event stays on offer; 0 keeps it there until it is taken.</summary>
    public float GetDurationSec => _offerDurationSec;

    public bool HasTimeout => GetDurationSec > 0f;

    public void ChangeChance(float chance)
    {
        Chance = chance;
        ChanceChanged = true;
    }

    public abstract string DumpInfo();

    public override string ToString() =>
        $"[#{Id:00} {Chance:00.00}{(ChanceChanged ? " (+)" : "")}: {GetType().Name} {DumpInfo()}]";
}
