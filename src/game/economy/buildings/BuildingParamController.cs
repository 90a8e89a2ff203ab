using System.Diagnostics.CodeAnalysis;

namespace Controllers.Game;

/// <summary>A building's formulas. The mix of floats and doubles and the order of the factors decide the last coin.</summary>
public sealed class BuildingParamController(LevelsService levelsService)
{
    private const float ShortestCycle = 1f;

    /// <summary>The price of the one upgrade that reaches the level.</summary>
    public static double GetBuildingUpgradePriceSingle(BuildingModel buildingModel, int level) =>
        buildingModel.FirstUpgradePrice * Math.Pow(buildingModel.IncreaseUpgradePriceMultiplier, level);

    /// <summary>The price of the next <paramref name="extraUpgrades"/> upgrades of a building at the level.</summary>
    public double GetBuildingUpgradePrice(BuildingModel buildingModel, int level, int extraUpgrades)
    {
        var sum = 0.0;
        for (var i = 1; i <= extraUpgrades; i++)
            sum += GetBuildingUpgradePriceSingle(buildingModel, level + i);
        return sum;
    }

    /// <inheritdoc cref="GetBuildingUpgradePrice"/>
    public double GetBuildingUpgradePriceSum(BuildingModel buildingModel, int level, int extraUpgrades) =>
        GetBuildingUpgradePrice(buildingModel, level, extraUpgrades);

    public bool CanUpgrade(BuildingModel buildingModel, int currentUpgrade) => currentUpgrade < buildingModel.MaxUpgradedLevel;

    public double GetFirstLevelIncome(BuildingModel buildingModel, float managersMultiplier) =>
        buildingModel.FirstIncomePerSec * levelsService.Level.LevelMultiplier * managersMultiplier;

    /// <summary>The product of the steps reached at the level.</summary>
    public float GetTotalIncomeMultiplier(BuildingModel buildingModel, int level)
    {
        var total = 1f;
        foreach (var step in buildingModel.StepSpecs)
            if (step.Level <= level)
                total *= step.Multiplier;
        return total;
    }

    public bool TryGetStepSpec(BuildingModel buildingModel, int level, [NotNullWhen(true)] out BuildingStepSpec? spec)
    {
        foreach (var step in buildingModel.StepSpecs)
        {
            spec = step;
            if (step.Level == level)
                return true;
        }

        spec = null;
        return false;
    }

    /// <summary>
    /// Income per second. Each level adds a share of the first; a step multiplies all so far and all later shares.
    /// </summary>
    public double GetIncomeParam(BuildingModel buildingModel, int countUpgrades, float managersMult)
    {
        var income = GetFirstLevelIncome(buildingModel, managersMult);
        var share = income * buildingModel.IncreaseIncomeMultiplier;
        for (var level = 2; level <= countUpgrades; level++)
        {
            income = TryGetStepSpec(buildingModel, level, out var step)
                ? (income + share * GetTotalIncomeMultiplier(buildingModel, level - 1)) * step.Multiplier
                : income + share * GetTotalIncomeMultiplier(buildingModel, level);
        }

        return income;
    }

    /// <summary>Seconds per cycle.</summary>
    public float GetProductionTime(BuildingModel buildingModel, int currentLevel)
    {
        var time = buildingModel.IncomeProductionTime;
        foreach (var step in buildingModel.StepSpecs)
            if (step.Level <= currentLevel && step.ProductionTimeDecreaseDivider > 0)
                time /= step.ProductionTimeDecreaseDivider;
        return MathF.Max(time, ShortestCycle);
    }

    /// <summary>
    /// The levels between which the building stands: X is the last step reached, Y the next one or the highest level.
    /// </summary>
    public Vector2Int GetBuildingStep(BuildingModel buildingModel, int currentUpgrade)
    {
        var (reached, next) = (1, (int?)null);
        foreach (var step in buildingModel.StepSpecs)
        {
            if (step.Level <= currentUpgrade)
                reached = step.Level;
            else
                next ??= step.Level;
        }

        return new Vector2Int(reached, next ?? buildingModel.MaxUpgradedLevel);
    }

    public Vector2Int GetBuildingStep(GameEntity buildingEntity) =>
        GetBuildingStep(buildingEntity.buildingModel.Model, buildingEntity.buildingConfig.UpgradeCount);
}
