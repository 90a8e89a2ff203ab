/*
 * Ranks what the bot could buy and returns one candidate, or null when there is none. Choose first
 * looks at the next quarter or building on offer; when its coins are short, or nothing is on
 * offer, it weighs walker, building and hyper upgrades against the time the next building is away.
 * The candidate sources are lazy sequences read from the game at each call, and the planner only
 * reads: CampaignBot compares the cost with the wallet and does the buying, or waits and asks
 * again.
 */
namespace Mosslight.Harness.Bot;

/// <summary>
/// Chooses what to buy as an attentive player would: save for the next building, but first take whatever pays for itself
/// before that building would be affordable, and whatever costs only small change.
/// </summary>
internal sealed class PurchasePlanner(HeadlessGame game)
{
    /// <summary>
    /// With 1000 coins in the wallet, an upgrade below 30 coins is taken however slowly it pays
    /// back.
    /// </summary>
    private const double SmallChange = 0.03;
    private const double WalkerShareOfGoal = 0.13;
    /// <summary>
    /// In seconds, as it is a floor for the horizon in Choose.
    /// </summary>
    private const double PaybackWhileBuilding = 20;
    private const int FewLevels = 5;

    private GameContext Context => game.Game;

    /// <summary>
    /// Looked up at each use, because one planner serves the whole campaign while the level
    /// changes.
    /// </summary>
    private LevelModel Level => game.Get<LevelsService>().Level;

    private IGroup<GameEntity> Producers => Context.GetGroup(GameMatcher.AllOf(GameMatcher.ProductionConfig, GameMatcher.Opened));

    private IGroup<GameEntity> Available => Context.GetGroup(GameMatcher.AvailableOpen);

    /// <summary>The best next purchase, which may not be affordable yet.</summary>
    public Purchase? Choose()
    {
        // The early return covers two cases: the next step is affordable, or there is no income
        // yet to reckon with. A null step fails the cost comparison and goes on to the upgrades.
        var coins = (double)game.SoftCurrency;
        var step = NextStep();
        if (step?.Cost <= coins || !Context.hasSummaryIncome)
            return step;

        // The price of the first building in level order that is neither open nor under
        // construction. With none left the goal equals the coins, so the wait for it is zero.
        var goal = Level.Buildings
            .Where(model => Context.GetBuildingByNumber(model.BuildingNumber) is { isOpened: false, isOpening: false })
            .Select(model => CostOf(model.PriceOpen))
            .DefaultIfEmpty(coins)
            .First();
        // Never worth saving for, hence the limit by coins. For a goal of 1000 coins the other
        // limit is 130.
        if (WalkerUpgrades().FirstOrDefault(upgrade => upgrade.Cost <= Math.Min(coins, goal * WalkerShareOfGoal)) is { } walkers)
            return walkers;

        var income = Context.summaryIncome.Value;
        // Seconds until the goal is affordable: goal 1000, coins 400 and income 10 give 60.
        // Without a next step the floor keeps the bot buying upgrades during construction.
        var horizon = Math.Max((goal - coins) / income, step is null ? PaybackWhileBuilding : 0);
        // The score is the wait for the price plus the payback. With 400 coins and an income of
        // 10, a cost of 600 and a gain of 20 score 20 + 30 = 50. The winner may still be
        // unaffordable.
        return BuildingUpgrades().Concat(HyperUpgrades())
            .Where(purchase => purchase.Payback < horizon || purchase.Cost < coins * SmallChange)
            .MinBy(purchase => Math.Max(0, purchase.Cost - coins) / income + purchase.Payback) ?? step;
    }

    /// <summary>
    /// Counts coins only; a price of another kind comes out as 0.
    /// </summary>
    private static double CostOf(IPrice price) => price is SoftCurrencyPrice soft ? soft.Amount : 0;

    private static double IncomeOf(GameEntity building) =>
        (double)building.productionConfig.IncomePerIteration / building.productionConfig.Duration;

    /// <summary>
    /// The first entity with either price decides; one that has both counts as a quarter.
    /// </summary>
    private Purchase? NextStep() => Available.Select<GameEntity, Purchase?>(entity => entity switch
    {
        { hasQuarterPurchasePrice: true } => new OpenQuarter(entity, CostOf(entity.quarterPurchasePrice.Price)),
        { hasBuildingPurchasePrice: true } => new StartBuilding(entity, CostOf(entity.buildingPurchasePrice.Price)),
        _ => null,
    }).FirstOrDefault(purchase => purchase is not null);

    /// <summary>
    /// The order is a priority, since Choose takes the first one within its limit.
    /// </summary>
    private IEnumerable<Purchase> WalkerUpgrades()
    {
        if (!Context.isBottomAvailableShow)
            yield break;

        var panel = game.Window<BottomMainScreenView>();
        var (traits, spawning) = (game.Get<CharacterParametersUpgradeController>(), game.Get<CharacterSpawnUpgradeController>());
        if (traits.CanUpgradePower())
            yield return new BuyWalkerUpgrade(panel.Power.Button, CostOf(traits.GetPowerUpgradePrice()));
        if (spawning.CanUpgradeMaxCharacterCount())
            yield return new BuyWalkerUpgrade(panel.CharacterCount.Button, CostOf(spawning.GetMaxCharacterCountPrice()));
        if (traits.CanUpgradeAngryChance())
            yield return new BuyWalkerUpgrade(panel.SuperCharacter.Button, CostOf(traits.GetAngryChanceUpgradePrice()));
    }

    private IEnumerable<Purchase> BuildingUpgrades()
    {
        var formulas = game.Get<BuildingParamController>();
        foreach (var building in Producers)
        {
            var (model, level) = (building.buildingModel.Model, building.buildingConfig.UpgradeCount);
            if (!Context.isBuildingUpgradesEnabled || !formulas.CanUpgrade(model, level))
                continue;

            var nextStep = formulas.GetBuildingStep(building).Y;
            var present = formulas.GetIncomeParam(model, level, 1);
            // At level 12 with a step ending at 25 the targets are 13, 17 and 25; at 23 they are
            // 24 and 25, the double being dropped. Each is priced as one purchase of all its
            // levels.
            foreach (var target in new[] { level + 1, Math.Min(level + FewLevels, nextStep), nextStep }.Distinct())
            {
                yield return new RaiseBuilding(building, target, formulas.GetBuildingUpgradePrice(model, level, target - level))
                {
                    Gain = IncomeOf(building) * (formulas.GetIncomeParam(model, target, 1) / present - 1),
                };
            }
        }
    }

    /// <summary>
    /// Only open buildings count, so an upgrade that affects none of them gains 0, never pays back
    /// and can pass only as small change.
    /// </summary>
    private IEnumerable<Purchase> HyperUpgrades() =>
        from upgrade in Context.GetGroup(HyperUpgradeLookup.Offered)
        where Context.isBottomAvailableShow
        let model = Level.GetHyperUpgradeModel(upgrade)
        let income = Producers.Where(building => Affects(model, building.buildingModel.Model)).Sum(IncomeOf)
        select new BuyHyperUpgrade(model.Id, CostOf(model.Price))
        {
            // Not having to come back for the coins is worth as much to a player as doubling them.
            Gain = model.UpgradeType == HyperUpgradeType.Automation ? income : income * (model.Multiplier - 1),
        };

    private static bool Affects(HyperUpgradeModel upgrade, BuildingModel building) =>
        upgrade.AffectedId ==
        (upgrade.AffectedType == HyperUpgradeAffectedType.Quarter ? building.QuarterId : building.BuildingNumber);
}
