/*
 * Turns building entities into quest values, either for one numbered building or across a whole
 * group. The single-building triggers share a filter on the building number and differ in the
 * group they watch and in how Read gets the value. The others work out their value from the
 * current group when a building enters it. A building number given through PersistentData has to
 * be set before Initialize, which makes the first report.
 */
using Models.EcsTriggers.Infrastructure;

namespace Models.EcsTriggers;

/// <summary>Reports a value of one building, or zero at the start when the watched group lacks that building.</summary>
public abstract class SingleBuildingTrigger<T>(Matcher<GameEntity> matcher, int buildingNumber)
    : EcsTrigger<T>(matcher), IPersistentDataObject<int> where T : struct
{
    private int _buildingNumber = buildingNumber;

    public int PersistentData
    {
        set => _buildingNumber = value;
    }

    protected abstract T Read(GameEntity building);

    protected override void ReportInitial() => Report(Group.FirstOrDefault(IsWatched) is { } found ? Read(found) : default);

    protected override void OnAdded(GameEntity entity)
    {
        if (IsWatched(entity))
            Report(Read(entity));
    }

    // A new building enters its groups before it has a number.
    private bool IsWatched(GameEntity entity) =>
        entity.hasBuildingConfig && entity.hasBuildingNumber && entity.buildingNumber.Value == _buildingNumber;
}

/// <summary>1 once the building collects its own production.</summary>
public sealed class AutomatizationBuildingTrigger(int buildingNumber)
    : SingleBuildingTrigger<int>(GameMatcher.AllOf(GameMatcher.Automation, GameMatcher.BuildingConfig), buildingNumber)
{
    /// <summary>
    /// Lets CreateEcsTrigger construct the trigger by reflection; the 0 stands until PersistentData
    /// brings a number.
    /// </summary>
    public AutomatizationBuildingTrigger() : this(0)
    {
    }

    protected override bool HearsOwnFirstReport => true;

    /// <summary>
    /// A building without Automation is not in the group, so its starting 0 comes from the default
    /// in ReportInitial.
    /// </summary>
    protected override int Read(GameEntity building) => building.isAutomation ? 1 : 0;
}

public sealed class EarnedSoftPerBuildingTrigger(int buildingNumber)
    : SingleBuildingTrigger<double>(GameMatcher.BuildingEarnedProduction, buildingNumber)
{
    public EarnedSoftPerBuildingTrigger() : this(0)
    {
    }

    protected override double Read(GameEntity building) => building.buildingEarnedProduction.Value.ToDouble();
}

/// <summary>The building's level.</summary>
public sealed class UpgradeBuildingTrigger(int buildingNumber)
    : SingleBuildingTrigger<int>(GameMatcher.AllOf(GameMatcher.BuildingConfig).NoneOf(GameMatcher.Closed), buildingNumber)
{
    public UpgradeBuildingTrigger() : this(0)
    {
    }

    /// <summary>
    /// A closed building is outside the group, so it reports 0 at the start whatever its
    /// UpgradeCount.
    /// </summary>
    protected override int Read(GameEntity building) => building.buildingConfig.UpgradeCount;
}

/// <summary>The number of automated buildings.</summary>
public sealed class AutomatizationAllBuildingsTrigger()
    : EcsTrigger<int>(GameMatcher.AllOf(GameMatcher.Automation, GameMatcher.BuildingConfig))
{
    protected override bool HearsOwnFirstReport => true;

    /// <summary>
    /// Runs again at each later entry through the inherited OnAdded; a building that leaves the
    /// group causes no report.
    /// </summary>
    protected override void ReportInitial() => Report(Group.Count);
}

/// <summary>The sum of the levels of all open buildings.</summary>
public sealed class UpgradeAllBuildingsTrigger()
    : EcsTrigger<int>(GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.Opened))
{
    protected override bool HearsOwnFirstReport => true;

    /// <summary>
    /// Levels 3, 1 and 5 report 9. A replaced BuildingConfig re-enters the group, so an upgrade
    /// brings a new sum.
    /// </summary>
    protected override void ReportInitial() => Report(Group.Sum(building => building.buildingConfig.UpgradeCount));
}

/// <summary>At the start 0 and every open building's number; then, at each opening, the highest open number.</summary>
public sealed class BuildingOpenedTrigger() : EcsTrigger<int>(GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.Opened))
{
    public event Action<string>? OnTriggeredString;

    private List<int> OpenNumbers =>
        [.. Group.Where(building => building.hasBuildingNumber).Select(building => building.buildingNumber.Value)];

    public override void Dispose()
    {
        // The base clears only OnTriggered, so this second event is cleared here.
        OnTriggeredString = null;
        base.Dispose();
    }

    protected override void ReportInitial()
    {
        Report(0);
        // OpenNumbers builds a new list, so a listener that opens a building does not disturb the
        // loop.
        OpenNumbers.ForEach(Report);
    }

    protected override void OnAdded(GameEntity entity)
    {
        // An upgrade that replaces BuildingConfig also enters the group, so a count above 1 is not
        // taken for an opening.
        if (!entity.IsEnabled || !entity.hasBuildingNumber || entity.buildingConfig.UpgradeCount > 1)
            return;

        // Opening building 2 while 5 is open reports 5.
        var highest = OpenNumbers.Max();
        Report(highest);
        OnTriggeredString?.Invoke(highest.ToString());
    }
}
