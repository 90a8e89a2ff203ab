/*
 * Sums the income rates of the opened buildings anew at the start and after each collected change,
 * so no running total can drift.
 */
namespace Ecs.Systems.Game.Buildings;

/// <summary>Keeps the level's income per second, on which offline pay and idle-time rewards are based.</summary>
public sealed class SummaryIncomeUpdateSystem(GameContext game) : ReactiveSystem<GameEntity>(
    game.Collect(
        GameMatcher.BoosterMultiplier.Added(),
        GameMatcher.BuildingsIncreaseIncomeEvent.AddedOrRemoved(),
        GameMatcher.ProductionConfig.AddedOrRemoved(),
        GameMatcher.Opened.AddedOrRemoved())), IInitializeSystem
{
    private readonly IGroup<GameEntity> _producers =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.ProductionConfig, GameMatcher.Opened));

    public void Initialize() => Update();

    protected override void Execute(List<GameEntity> entities) => Update();

    private void Update()
    {
        var sum = 0.0;
        // Yield is per cycle, so it is divided by the cycle's seconds: 80 every 2 seconds adds 40.
        foreach (var building in _producers)
            sum += building.productionConfig.IncomePerIteration.ToDouble() / building.productionConfig.Duration;

        // With no income the component is removed rather than set to 0, so readers must check that
        // it exists.
        if (sum >= double.Epsilon)
            game.ReplaceSummaryIncome(sum.ClampInfinity());
        else if (game.hasSummaryIncome)
            game.RemoveSummaryIncome();
    }
}
