namespace Controllers.Game;

/// <summary>Brings the simulation up to date after time away, and pays for that time.</summary>
public sealed class WelcomeBackEcsController(EcsRunner runner, EcsContexts contexts, IFinanceProcessor finance)
{
    /// <summary>The share of the income that is paid for time away.</summary>
    public const double IdleIncomeFactor = 0.5;

    /// <summary>Seconds away below which nothing is paid.</summary>
    public const double MinBorder = 300;

    private const int CatchUpPasses = 5;

    public void CalculateGlobalTimers()
    {
        if (contexts.GameContext is not { hasGlobalSerializationTime: true } game)
            return;

        // Negative when the clock was set back.
        var away = SecondsSince(game.globalSerializationTime.Value);
        foreach (var entity in game.GetGroup(GameMatcher.GlobalTimer).GetEntities())
        {
            var timer = entity.globalTimer;
            entity.ReplaceGlobalTimer((float)Math.Max(0, Math.Min(timer.Current - away, timer.Max)), timer.Max);
        }

        game.RemoveGlobalSerializationTime();
        RefreshViews();
    }

    /// <summary>Resolves at once, with no model when nothing was due.</summary>
    public Promise<WelcomeBackModel?> Calculate() => Promise.FromResult(CatchUp());

    private static double SecondsSince(DateTime utc) => (Clock.UtcNow - utc).TotalSeconds;

    private WelcomeBackModel? CatchUp()
    {
        if (contexts.GameContext is not { hasMissionSerializationTime: true } game || runner.GetSystems("Logic") is not { } logic)
            return null;

        var away = SecondsSince(game.missionSerializationTime.Value);
        if (away < MinBorder)
            return null;

        var paidFor = (float)Math.Min(away, TimeSpan.FromHours(game.GetIdleHours()).TotalSeconds);
        var income = RunWelcomeBackEcs(game, logic, away, paidFor);
        Log.Info($"WelcomeBack : max = {away.SecondsToTime()}, clamped = {paidFor.SecondsToTime()}, " +
                 $"soft = {ScientificNotation.ToShortString(income)}");
        return new WelcomeBackModel(TimeSpan.FromSeconds(away), TimeSpan.FromSeconds(paidFor), income);
    }

    private BigInteger RunWelcomeBackEcs(GameContext game, EcsRunner.SystemsContainer logic, double away, float paidFor)
    {
        for (var pass = 0; pass < CatchUpPasses; pass++)
        {
            game.ReplaceTick((float)(away / CatchUpPasses));
            logic.Update();
        }

        var income = BigInteger.Zero;
        if (game.hasSummaryIncome)
        {
            income = (game.summaryIncome.Value * paidFor * IdleIncomeFactor).ToCoins();
            finance.Process(new BigSoftCurrencyReward(income)).Done();
        }

        // Without the stamp, nothing is due until the next save.
        game.RemoveMissionSerializationTime();
        RefreshViews();
        return income;
    }

    private void RefreshViews()
    {
        runner.GetSystems("Render")?.Update();
        runner.GetSystems("Visuals")?.Update();
    }
}
