using System.Text.Json.Serialization;

namespace Models.Rewards;

public sealed class ChestReward(string term, ChestConditional[] conditionals) : IReward
{
    public ChestReward() : this("", []) { }

    [Flags]
    public enum Options
    {
        None = 0,
        DisableCloseWindow = 1,
    }

    public string Term { get; init; } = term;

    /// <summary>The chest's art is found under this key followed by "_closed" and "_glow".</summary>
    public string ViewId { get; init; } = "";

    public ChestConditional[] Conditionals { get; init; } = conditionals;

    public float FakePriceMult { get; init; }

    public string PercentOff { get; init; } = "";

    public Options ChestOptions { get; set; }

    /// <summary>The other entries of the pack that the chest came in; cleared once they are taken.</summary>
    [JsonIgnore]
    public IReward[]? AdditionalRewards { get; set; }

    /// <summary>The draws, then the additional rewards. Every enumeration draws anew.</summary>
    public IEnumerable<IReward> GetRewards(EcsContexts contexts) =>
        Conditionals.SelectMany(conditional => conditional.GetRewards(contexts)).Concat(AdditionalRewards ?? []);

    public override string ToString() => $"[Chest {ViewId} {Term}]";
}

public sealed record ChestModel(string Id, ChestReward Reward);
