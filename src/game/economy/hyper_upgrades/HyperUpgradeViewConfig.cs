namespace Models;

/// <summary>How the cards of each type of hyper-upgrade look.</summary>
public sealed class HyperUpgradeViewConfig(HyperUpgradeViewConfig.ViewDesc[] views)
{
    public const string AssetName = "HyperUpgradeViewConfig";

    private readonly ILookup<HyperUpgradeType, ViewDesc> _sortedViews = views.ToLookup(view => view.UpgradeType);

    /// <summary>The upgrade type's view for that kind of target, or else its first.</summary>
    public ViewDesc SelectBestView(HyperUpgradeType upgradeType, HyperUpgradeAffectedType affectedType) =>
        _sortedViews[upgradeType].FirstOrDefault(view => view.AffectedType == affectedType)
        ?? _sortedViews[upgradeType].FirstOrDefault()
        ?? throw new KeyNotFoundException($"Cannot find view model for hyperUpgrade type={upgradeType}");

    /// <param name="TitleTerm">Only shown for an upgrade that has no building or quarter to be named after.</param>
    /// <param name="InfoTerm">Takes the multiplier as {0}; empty hides the description.</param>
    public sealed record ViewDesc(
        HyperUpgradeType UpgradeType,
        HyperUpgradeAffectedType AffectedType,
        Template<HyperUpgradeView> ViewTemplate,
        Sprite Icon,
        string TitleTerm,
        string InfoTerm);
}
