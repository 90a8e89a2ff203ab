namespace Models;

public sealed class BuildingModel
{
    /// <summary>Unique within the level.</summary>
    public int BuildingNumber { get; init; }

    public int QuarterId { get; init; }

    public string NameTerm { get => field ?? ""; init; }

    public string ViewName { get; init; } = "";

    public SoundNameEnum SoundName { get; init; }

    /// <summary>Every formula walks the steps in this order.</summary>
    public BuildingStepSpec[] StepSpecs { get; init; } = [];

    public IPrice PriceOpen { get; init; } = new FreePrice();

    /// <summary>Income per second at level 1, before any multiplier.</summary>
    public double FirstIncomePerSec { get; init; }

    public double FirstUpgradePrice { get; init; }

    /// <summary>Seconds that a production cycle lasts before any step shortens it.</summary>
    public float IncomeProductionTime { get; init; }

    /// <summary>The share of the first level's income that each further level adds.</summary>
    public float IncreaseIncomeMultiplier { get; init; }

    /// <summary>The factor by which the upgrade price grows from level to level.</summary>
    public float IncreaseUpgradePriceMultiplier { get; init; }

    public int MaxUpgradedLevel { get; init; } = 150;

    /// <summary>The power that walkers must deliver to finish construction.</summary>
    public float RequiredPower { get; init; } = 10;

    /// <summary>The buildings that become available once this one is open.</summary>
    public int[] AvailableOpenBuildingNumbers { get; init; } = [];
}

/// <summary>A milestone level that multiplies a building's income and may shorten its cycle.</summary>
public sealed class BuildingStepSpec
{
    public int Level { get; init; }

    public float Multiplier { get; init; }

    /// <summary>Divides the cycle time from this level on; ignored unless it is above 0.</summary>
    public float ProductionTimeDecreaseDivider { get; init; } = 1;
}
