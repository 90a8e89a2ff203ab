namespace Ecs.Systems.Game.Player;

/// <summary>Flies coins from a place in the world to the counter, unless a modal window covers the way.</summary>
public sealed class CurrencyFxRenderSystem(GameContext game, UIWindowContainer windows, GatherFxController gatherFx)
    : GroupSystem(game, GameMatcher.CurrencyRewardFX)
{
    protected override void Execute(GameEntity request)
    {
        if (!windows.AllWindows.Any(window => window.IsVisible && window.IsModalWindow))
            gatherFx.PlayCurrencyGatherFx<SoftCurrencyView>(
                request.currencyRewardFX.WorldPos, request.currencyRewardFX.ShortCount);
        request.RemoveCurrencyRewardFX();
    }
}
