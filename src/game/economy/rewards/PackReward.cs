namespace Models.Rewards;

/// <summary>Several rewards that are sold together.</summary>
public sealed class PackReward() : IReward, IAnalyticsItem
{
    public PackReward(
        string term, IReward[] rewards, string viewId, string offerIconId, float fakePriceMult, string percentOff,
        string termDescription, string chestViewId) : this()
    {
        (Term, Rewards, ViewId, OfferIconId) = (term, rewards, viewId, offerIconId);
        (FakePriceMult, PercentOff, TermDescription, ChestViewId) = (fakePriceMult, percentOff, termDescription, chestViewId);
    }

    public string Term { get; init; } = "";

    public string TermDescription { get; init; } = "";

    public string ViewId { get; init; } = "";

    public string ChestViewId { get; init; } = "";

    public string OfferIconId { get; init; } = "";

    public IReward[] Rewards { get; init; } = [];

    /// <summary>The crossed-out price beside the real one is this many times higher.</summary>
    public float FakePriceMult { get; init; }

    /// <summary>The text of the discount badge.</summary>
    public string PercentOff { get; init; } = "";

    public bool IsShowViaChest => !string.IsNullOrEmpty(ChestViewId);

    public string ToAnalyticsString() => "pack_" + Term;

    // Config data can leave the entries out altogether.
    public override string ToString() => $"PackReward({string.Join<IReward>(",", Rewards ?? [])})";
}
