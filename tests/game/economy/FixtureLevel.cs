/*
 * Supplies a small level whose results can be worked out in the head, and starts headless games on
 * it. Start prepares a save, then replaces the first district's balance and the tutorial in the
 * content catalog before play begins. The extension members give tests short ways to read the
 * running game and to open upgrades. The private builders turn a few numbers into full models, so
 * a change to their formulas shifts the figures that tests expect.
 */
using Mosslight.Harness;
using Serialization;
using Tutorial;

namespace Mosslight.Game.Tests.Economy;

/// <summary>
/// Round numbers on the first district's roads, with no tutorial. Building n costs 50n (the first nothing), needs 4 power and
/// makes 10n a second in cycles of 2 seconds; buildings 4 to 6 stand in a second quarter.
/// </summary>
internal static class FixtureLevel
{
    /// <summary>
    /// These constants are the ids of the upgrades in Model, where id 1 is the automatic purchase
    /// and has no name here. Tests pass them to Own.
    /// </summary>
    public const int Automation = 2;
    public const int DoubleIncome = 3;
    public const int TripleQuarter = 4;
    public const int HalfTime = 5;
    public const int QuarterAutomation = 6;
    public const int LateUpgrade = 7;

    /// <summary>
    /// Builds new objects at each access, so a test that alters its model does not affect another.
    /// </summary>
    public static LevelModel Model => new()
    {
        Id = 1,
        SceneName = "LevelCloverHollow",
        Buildings = [.. Enumerable.Range(1, 6).Select(Building)],
        Quarters =
        [
            new QuartersModel { Id = 0, NameTerm = "First", AvailableOpenQuarters = [1] },
            new QuartersModel { Id = 1, NameTerm = "Second", PurchasePrice = new SoftCurrencyPrice(500) },
        ],
        Characters =
        [
            new CharacterModel { Id = "simple-mossling", ViewNames = ["simple-mossling"] },
            new CharacterModel { Id = "power-mossling", ViewNames = ["power-mossling"], PowerMultiplier = 3 },
        ],
        CharactersSpawn = new CharactersSpawnModel
        {
            PurchaseCooldown = Rows(0.5),
            MaxCharacterCount = Rows(2.9, 6),
            CharacterPrice = Rows(0),
            Power = Rows(1, 2),
            MovementSpeed = Rows(4),
            ChanceAngryCharacter = Rows(-1, 100),
        },
        HyperUpgradeModels =
        [
            Upgrade(1, HyperUpgradeType.AutoPurchase, HyperUpgradeAffectedType.Global, 0, 1, price: 0),
            Upgrade(Automation, HyperUpgradeType.Automation, HyperUpgradeAffectedType.Building, 1, 1, price: 20, DoubleIncome),
            Upgrade(DoubleIncome, HyperUpgradeType.Income, HyperUpgradeAffectedType.Building, 1, 2, price: 30),
            Upgrade(TripleQuarter, HyperUpgradeType.Income, HyperUpgradeAffectedType.Quarter, 0, 3, price: 40),
            Upgrade(HalfTime, HyperUpgradeType.Duration, HyperUpgradeAffectedType.Building, 1, 2, price: 10),
            Upgrade(QuarterAutomation, HyperUpgradeType.Automation, HyperUpgradeAffectedType.Quarter, 0, 1, price: 9000),
            Upgrade(LateUpgrade, HyperUpgradeType.Income, HyperUpgradeAffectedType.Building, 4, 2, price: 60),
        ],
    };

    /// <param name="opened">How many buildings are open already.</param>
    public static HeadlessGame Start(int opened = 0, int coins = 0, Action<MissionData>? change = null)
    {
        // The change runs on a mission that already has its open buildings and coins, so it can
        // override both.
        var save = Saves.Veteran(opened: opened, coins: coins).With((_, mission) => change?.Invoke(mission));
        return HeadlessGame.Start(save, new GameSetup(Content: catalog =>
        {
            // The key is that of the real first district, so the game loads the fixture in its
            // place without knowing.
            catalog.Replace("balance/levels/clover_hollow", () => new LevelHolder { Item = Model });
            catalog.Replace(TutorialController.TutorialConfigKey, () => new TutorialConfig([]));
        }));
    }

    extension(HeadlessGame game)
    {
        public IFinanceProcessor Finance => game.Get<IFinanceProcessor>();

        public IGroup<GameEntity> Walkers => game.Game.GetGroup(GameMatcher.CharacterConfig);

        // An unknown number is not caught here; the null shows only when the result is used.
        public GameEntity Building(int number) => game.Game.GetBuildingByNumber(number)!;

        // Reads the present values, so upgrades count. At level 1 and without upgrades, building 1
        // gives 20 in 2 seconds.
        public (BigInteger Income, float Seconds) Cycle(int number) =>
            (game.Building(number).productionConfig.IncomePerIteration, game.Building(number).productionConfig.Duration);

        // Opens the upgrades in the order given, directly through the controller instead of by a
        // purchase, then steps the game once so that its systems can respond before the test reads
        // anything.
        public void Own(params int[] hyperUpgrades)
        {
            Array.ForEach(hyperUpgrades, game.Get<HyperUpgradesController>().OpenHyperUpgrade);
            game.Step();
        }
    }

    /// <summary>
    /// Building 4, for example, lies in quarter 1, costs 200, makes 40 a second, so 80 a cycle, and
    /// leads on to building 5. Building 6 ends the chain with an empty list.
    /// </summary>
    private static BuildingModel Building(int number) => new()
    {
        BuildingNumber = number,
        QuarterId = number <= 3 ? 0 : 1,
        NameTerm = $"House {number}",
        PriceOpen = number == 1 ? new FreePrice() : new SoftCurrencyPrice(50 * number),
        RequiredPower = 4,
        FirstIncomePerSec = 10 * number,
        IncomeProductionTime = 2,
        IncreaseIncomeMultiplier = 1,
        FirstUpgradePrice = 5,
        IncreaseUpgradePriceMultiplier = 2,
        MaxUpgradedLevel = 10,
        AvailableOpenBuildingNumbers = number < 6 ? [number + 1] : [],
    };

    /// <summary>
    /// Each value becomes one level of the parameter, in the order given, and each level costs 10.
    /// Rows(1, 2) therefore has two levels, and Rows(4) has nothing to advance to.
    /// </summary>
    private static SpawnParametersModel Rows(params double[] values) =>
        new() { LevelsParameters = [.. values.Select(value => new SpawnParametersModel.LevelParameter(value, Price: 10))] };

    /// <summary>
    /// DoubleIncome alone is held back at the start, and Automation names it as next, which gives
    /// tests one upgrade that has to be unlocked by another.
    /// </summary>
    private static HyperUpgradeModel Upgrade(
        int id, HyperUpgradeType type, HyperUpgradeAffectedType affects, int target, float multiplier, double price,
        params int[] next) => new()
        {
            Id = id,
            UpgradeType = type,
            AffectedType = affects,
            AffectedId = target,
            Multiplier = multiplier,
            Price = new SoftCurrencyPrice(price),
            IsAvailableAtStart = id != DoubleIncome,
            NextAvailableHyperUpgrades = next,
        };
}
