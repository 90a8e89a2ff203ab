namespace GameStates;

/// <summary>Grants a chest's rewards at once, then lets the player open it and see them.</summary>
[IgnoreInHistory]
public sealed class ChestRewardsGameState(
    ViewContainer<ChestView> view,
    ChestOpenMediator opening,
    IFinanceProcessor finance,
    EcsContexts contexts,
    IGameStateHistoryController history) : IGameState, IPayloadedState<ChestRewardsGameState.Payload>
{
    private Payload? _payload;

    public void OnEnter(Payload payload)
    {
        _payload = payload;
        view.Get().OnClickOpenChest += opening.OpenChest;
        view.Get().OnClickCollect += Collect;

        var chest = payload.Reward;
        ProcessRewards(chest)
            .Then(rewards =>
            {
                if (_payload == payload)
                    opening.DisplayChest(rewards, chest.ViewId, chest.Term);
            })
            .Catch(exception => Fail(payload, exception));
    }

    public Promise<IReward[]> ProcessRewards(ChestReward chest)
    {
        // What a pack has put into the chest is granted even when the chest's own draw fails.
        var rewards = chest.AdditionalRewards ?? [];
        var draw = Promise.Completed.Then(() => { rewards = [.. chest.GetRewards(contexts)]; });
        chest.AdditionalRewards = null;
        return Promise.All([draw, .. rewards.Select(finance.Process)]).Then(() => Promise.FromResult(rewards));
    }

    public void OnExit()
    {
        // Whoever waits for the chest hears of it while the chest is still on show.
        _payload?.Promise.Complete();
        _payload = null;
        view.Get().OnClickOpenChest -= opening.OpenChest;
        view.Get().OnClickCollect -= Collect;
        opening.Close();
    }

    private void Collect()
    {
        var payload = _payload!;
        payload.Promise.Complete();
        if (_payload == payload && !payload.Reward.ChestOptions.HasFlag(ChestReward.Options.DisableCloseWindow))
            history.GoBack();
    }

    private void Fail(Payload payload, Exception exception)
    {
        if (!payload.Promise.Fail(exception))
            Log.Exception(exception);
        if (_payload == payload)
            history.GoBack();
    }

    /// <param name="Reward">The chest to grant.</param>
    /// <param name="Promise">Completed when the player collects or the screen is left; failed when the grant fails.</param>
    public sealed record Payload(ChestReward Reward, PromiseSource Promise);
}
