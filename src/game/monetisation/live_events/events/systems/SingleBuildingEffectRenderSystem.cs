/*
 * Redraws a building's badge when it gains or loses an effect, or when its view is set. The badge
 * is worked out afresh from the components now on the building, so adding, replacing and removing
 * an effect share one path.
 */
namespace Modules;

/// <summary>Shows a running building event as a badge on the building's overlays.</summary>
public sealed class SingleBuildingEffectRenderSystem(GameContext game, VisualsContext visuals)
    : ReactiveSystem<GameEntity>(game.Collect(
        GameMatcher.SingleBuildingIncreaseIncomeEvent.AddedOrRemoved(),
        GameMatcher.SingleBuildingIncreaseSpeedEvent.AddedOrRemoved(),
        GameMatcher.ViewSet.Added())), IInitializeSystem
{
    /// <summary>
    /// The collector reports only changes made after it was created, so buildings that are already
    /// open with a view are drawn once here.
    /// </summary>
    public void Initialize() =>
        Execute([.. game.GetGroup(GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.ViewSet, GameMatcher.Opened))]);

    /// <summary>
    /// The collected components could sit on other entities, and only those with a building
    /// configuration have a badge to draw.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasBuildingConfig;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var building in entities)
        {
            var (state, text) = BadgeOf(building);
            foreach (var overlay in visuals.EnumerateVisualsFor(building, visual => visual.hasBuildingBonusView))
            {
                overlay.buildingBonusView.Value.SetBonusView(state);
                overlay.buildingBonusView.Value.SetBonusText(text);
            }
        }
    }

    private static (BuildingBonusViewState, string) BadgeOf(GameEntity building)
    {
        // Speed is checked first, so a building with both effects shows the gear and the speed
        // multiplier.
        if (building.hasSingleBuildingIncreaseSpeedEvent)
            return (BuildingBonusViewState.Gear, Times(building.singleBuildingIncreaseSpeedEvent.Multiplier));
        if (building.hasSingleBuildingIncreaseIncomeEvent)
            return (BuildingBonusViewState.TextBonus, Times(building.singleBuildingIncreaseIncomeEvent.Value));
        // This is also what clears the badge after an effect has been removed.
        return (BuildingBonusViewState.Normal, "");
    }

    /// <summary>
    /// Rounds up to a whole number: 2 gives x2, while 1.2 also gives x2 and 2.5 gives x3.
    /// </summary>
    private static string Times(float multiplier) => $"x{(int)MathF.Ceiling(multiplier)}";
}
