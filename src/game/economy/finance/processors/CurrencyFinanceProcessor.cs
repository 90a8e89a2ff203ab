namespace Controllers.Global;

/// <summary>A processor whose prices are paid from one balance of the current level's context.</summary>
public abstract class CurrencyFinanceProcessor<TPrice, TReward>(EcsContexts contexts, Matcher<GameEntity> balance, string sprite)
    : BaseFinanceProcessor<TPrice, TReward>
    where TPrice : IPrice
    where TReward : IReward
{
    protected GameContext Game => contexts.Game;

    public override Promise AfterLevelLoaded()
    {
        // The group goes away with its level, and the subscription with it.
        Game.GetGroup(balance).EntityUpdated += (_, _, _) => SourceChanged();
        return Promise.Completed;
    }

    protected Promise<string> Label(string amount, LabelOptions options = LabelOptions.Default) =>
        Promise.FromResult(options.HasFlag(LabelOptions.NonRich) ? amount : $"<sprite name={sprite}> {amount}");
}
