namespace Models;

public sealed class HyperUpgradeModel
{
    /// <summary>Unique within the level.</summary>
    public int Id { get; init; }

    /// <summary>An income upgrade multiplies the income by it, a duration upgrade divides the cycle time by it.</summary>
    public float Multiplier { get; init; } = 1;

    public HyperUpgradeAffectedType AffectedType { get; init; }

    public HyperUpgradeType UpgradeType { get; init; }

    /// <summary>A building number or a quarter id.</summary>
    public int AffectedId { get; init; }

    public bool IsAvailableAtStart { get; init; }

    public IPrice Price { get; init; } = new FreePrice();

    /// <summary>The upgrades that become available when this one is bought.</summary>
    public int[] NextAvailableHyperUpgrades { get; init; } = [];

    public string IdForSave => FormattableString.Invariant($"{AffectedType}_{AffectedId}_{Id}");
}

/// <summary>The members' names are part of the save keys.</summary>
public enum HyperUpgradeAffectedType
{
    Building = 1,
    Quarter = 2,
    Global = 3,
}

public enum HyperUpgradeType
{
    Duration = 1,
    Income = 2,
    Automation = 3,
    AutoPurchase = 4,
}
