/*
 * Redraws all linked upgrade views on each trigger, because a change in soft currency can alter
 * what is affordable for any building. Show works out the price, the progress within the current
 * step and one of three availabilities from the model and level, then writes them to the view.
 * Only the formatted price is kept between passes, in _priceTexts.
 */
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

    // Every coin that comes in redraws all buildings, whose prices seldom change.
    private readonly Dictionary<BuildingModel, (double Price, string Text)> _priceTexts = new(ReferenceEqualityComparer.Instance);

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
        // The price is 0 when no upgrade is left. The check of canUpgrade in the next line keeps
        // that 0 from passing as affordable.
        var price = canUpgrade ? parameters.GetBuildingUpgradePrice(model, level, 1) : 0;
        var isEnough = canUpgrade && CanAfford(price);
        // Adds up all upgrades left to the end of the step: at level 12 with last 25 that is 13 of
        // them. The sum is worked out only if the next upgrade alone is affordable.
        var reachesStep = isEnough && CanAfford(parameters.GetBuildingUpgradePriceSum(model, level, last - level));

        view.SetMaxValue(canUpgrade);
        // With first 10, last 25 and level 13 this is 3 / 15 = 0.2. A building with no upgrade
        // left shows a full bar.
        view.SetUpgradeProgressValue(canUpgrade ? Maths.InverseLerp(first, last, level) : 1);
        view.SetUpgradeLevel(level);
        view.SetButtonState(isEnough);
        view.SetBuildingPrice(canUpgrade ? PriceText(model, price) : "");
        view.SetAvailability(reachesStep ? BuildingUpgradeAvailability.CanUpgradeToStep
            : isEnough ? BuildingUpgradeAvailability.CanUpgrade
            : BuildingUpgradeAvailability.NoUpgrades);
    }

    private string PriceText(BuildingModel model, double price)
    {
        // One text is held per model and replaced when its price differs, so the dictionary does
        // not grow with the levels.
        if (!_priceTexts.TryGetValue(model, out var known) || known.Price != price)
            _priceTexts[model] = known = (price, ScientificNotation.ToShortString(price));
        return known.Text;
    }

    private bool CanAfford(double price) => finance.IsEnough(new SoftCurrencyPrice(price));
}
