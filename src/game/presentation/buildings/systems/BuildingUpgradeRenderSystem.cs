namespace Ecs.Systems.Game.Buildings;

/// <summary>Shows the next upgrade on the open panel, and on each name plate whether the player can afford it.</summary>
public sealed class BuildingUpgradeRenderSystem(
    GameContext game,
    VisualsContext visuals,
    BuildingParamController parameters,
    IFinanceProcessor finance)
    : ReactiveSystem<GameEntity>(game.Collect(
        Upgradable.Added(), GameMatcher.SoftCurrency.AddedOrRemoved(), GameMatcher.MidUpgrade.Added()))
{
    private static readonly Matcher<GameEntity> Upgradable =
        GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.BuildingModel, GameMatcher.ViewSet, GameMatcher.Opened);

    private readonly IGroup<VisualsEntity> _views = visuals.GetLinkedGroup(VisualsMatcher.BuildingUpgradeView);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var visual in _views)
            if (game.FindShownBy(visual) is { } building && Upgradable.Matches(building))
                Show(visual.buildingUpgradeView.Value, building.buildingModel.Model, building.buildingConfig.UpgradeCount);
    }

    private void Show(IBuildingUpgradeView view, BuildingModel model, int level)
    {
        var canUpgrade = parameters.CanUpgrade(model, level);
        var (first, last) = parameters.GetBuildingStep(model, level);
        var price = canUpgrade ? parameters.GetBuildingUpgradePrice(model, level, 1) : 0;
        var isEnough = canUpgrade && CanAfford(price);
        var reachesStep = isEnough && CanAfford(parameters.GetBuildingUpgradePriceSum(model, level, last - level));

        view.SetMaxValue(canUpgrade);
        view.SetUpgradeProgressValue(canUpgrade ? Maths.InverseLerp(first, last, level) : 1);
        view.SetUpgradeLevel(level);
        view.SetButtonState(isEnough);
        view.SetBuildingPrice(canUpgrade ? ScientificNotation.ToShortString(price) : "");
        view.SetAvailability(reachesStep ? BuildingUpgradeAvailability.CanUpgradeToStep
            : isEnough ? BuildingUpgradeAvailability.CanUpgrade
            : BuildingUpgradeAvailability.NoUpgrades);
    }

    private bool CanAfford(double price) => finance.IsEnough(new SoftCurrencyPrice(price));
}
