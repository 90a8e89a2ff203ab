/*
 * Routes payments and grants by runtime type: a table maps each concrete price or reward type to a
 * processor, and ProcessorOf looks it up. An affordable price goes to its processor; any other
 * raises a notice and fails. Rewards go to their processor and then to a notice, except packs,
 * which are granted entry by entry, and chests, which go to the chest game state. Payments and
 * grants both run through WhileProcessing, which keeps the count behind IsPurchaseProcessing.
 */
namespace Controllers.Global;

/// <summary>Hands each price and reward to the processor of its exact kind. Packs and chests it unwraps itself.</summary>
public sealed class FinanceProcessor(
    Dictionary<Type, IFinanceProcessor> controllers,
    Container<NoticeMediator> noticeMediator,
    Container<GameStateMachine> gameStateMachine) : IFinanceProcessor
{
    // Payments overlap (a pack's entries, a second tap while the store is busy), so each one counts until it has ended.
    private int _paymentsUnderWay;

    public bool IsPurchaseProcessing => _paymentsUnderWay > 0;

    /// <summary>The processor of each kind, taken from the container.</summary>
    public static Dictionary<Type, IFinanceProcessor> CreateTable(DiContainer container) => new()
    {
        [typeof(SoftCurrencyPrice)] = container.Resolve<SoftCurrencyFinanceProcessor>(),
        [typeof(BigSoftCurrencyPrice)] = container.Resolve<BigSoftCurrencyFinanceProcessor>(),
        [typeof(HardCurrencyPrice)] = container.Resolve<HardCurrencyFinanceProcessor>(),
        [typeof(RewardedVideoPrice)] = container.Resolve<RewardedVideoFinanceProcessor>(),
        [typeof(BoosterPrice)] = container.Resolve<BoosterFinanceProcessor>(),
        [typeof(InappPrice)] = container.Resolve<InappFinanceProcessor>(),
        [typeof(SoftCurrencyReward)] = container.Resolve<SoftCurrencyFinanceProcessor>(),
        [typeof(IdleTimeReward)] = container.Resolve<IdleTimeFinanceProcessor>(),
        [typeof(BigSoftCurrencyReward)] = container.Resolve<BigSoftCurrencyFinanceProcessor>(),
        [typeof(HardCurrencyReward)] = container.Resolve<HardCurrencyFinanceProcessor>(),
        [typeof(FreePrice)] = container.Resolve<FreeFinanceProcessor>(),
        [typeof(RewardPrice)] = container.Resolve<FreeRewardFinanceProcessor>(),
        [typeof(BoosterReward)] = container.Resolve<BoosterFinanceProcessor>(),
        [typeof(NoAdsReward)] = container.Resolve<NoAdsFinanceProcessor>(),
    };

    public Promise AfterLevelLoaded() => Promise.All([.. controllers.Values.Select(processor => processor.AfterLevelLoaded())]);

    public void BeforeLevelUnloaded()
    {
        foreach (var processor in controllers.Values)
            processor.BeforeLevelUnloaded();
    }

    /// <summary>
    /// A null price, or one whose type is not in the table, counts as not affordable.
    /// </summary>
    public bool IsEnough(IPrice price) => ProcessorOf(price)?.IsEnough(price) ?? false;

    public void SubscribeEnoughChanged(IPrice price, Action<bool> callback) =>
        ProcessorOf(price)?.SubscribeEnoughChanged(price, callback);

    public void UnsubscribeEnoughChanged(IPrice? price, Action<bool>? callback) =>
        ProcessorOf(price)?.UnsubscribeEnoughChanged(price, callback);

    public Promise Process(IPrice price)
    {
        // IsEnough is true only if a processor was found, so the indexer below cannot miss its
        // key. A refused price never enters the count of payments under way.
        if (IsEnough(price))
            return WhileProcessing(() => controllers[price.GetType()].Process(price));

        noticeMediator.Required.Notify(price);
        return Promise.Failed(new InsufficientlyException(price));
    }

    /// <summary>
    /// The notice follows only a completed grant, and the returned promise waits for it. An
    /// unlisted reward type makes the whole null-conditional chain null, which leads to the failed
    /// promise. Pack entries come back through this method, so each one is counted as well.
    /// </summary>
    public Promise Process(IReward reward) => WhileProcessing(() => reward switch
    {
        PackReward pack => GrantInTurn(ConvertPackRewards(pack.Rewards)),
        ChestReward chest => OpenChest(chest),
        _ => ProcessorOf(reward)?.Process(reward).Then(() => noticeMediator.Required.NotifyAsync(reward))
             ?? Promise.Failed(new NotSupportedException("Unknown reward type")),
    });

    public Promise<string> GetLabel(IPrice price, LabelOptions options) =>
        ProcessorOf(price)?.GetLabel(price, options) ?? UnknownLabel();

    /// <summary>
    /// A pack is labelled with its own localized term, whatever its entries are.
    /// </summary>
    public Promise<string> GetLabel(IReward reward) => reward is PackReward pack
        ? Promise.FromResult(Localization.Get(pack.Term))
        : ProcessorOf(reward)?.GetLabel(reward) ?? UnknownLabel();

    private static Promise<string> UnknownLabel() => Promise.Failed<string>(new NotSupportedException("Unknown price type"));

    /// <summary>
    /// A pack with a chest in it is shown as that chest, with the pack's other entries after the chest's draws.
    /// </summary>
    internal static IReward[] ConvertPackRewards(IReward[] entries)
    {
        var chests = entries.OfType<ChestReward>().ToList();
        if (chests.Count == 0)
            return entries;

        // Entries of coins, chest A and chest B become A and B, with the coins as A's additional
        // rewards. This changes the chest object itself, but it assigns rather than appends, so
        // converting the same pack again does not double them.
        chests[0].AdditionalRewards = [.. entries.Where(entry => entry is not ChestReward)];
        return [.. chests];
    }

    /// <summary>An entry that fails does not cost the player the others; the whole then fails after the last.</summary>
    private Promise GrantInTurn(IReward[] entries) => entries.Aggregate(Promise.Completed, (earlier, entry) =>
        earlier.Catch(_ => { }).Then(() => Promise.All(earlier, Process(entry))));

    /// <summary>
    /// The match is on the exact type: a class derived from a listed one is not found and gives
    /// null, as a null argument does.
    /// </summary>
    private IFinanceProcessor? ProcessorOf(object? priceOrReward) =>
        priceOrReward is null ? null : controllers.GetValueOrDefault(priceOrReward.GetType());

    private Promise WhileProcessing(Func<Promise> operation)
    {
        // Raised before the operation starts, so the flag is already true while it runs. A pack
        // makes the count 1, and each entry under way makes it 2 until that entry ends.
        _paymentsUnderWay++;
        return Promise.Try(operation).Finally(() => _paymentsUnderWay--);
    }

    private Promise OpenChest(ChestReward chest)
    {
        var states = gameStateMachine.Required;
        // With the chest state already current, the chest is handed to it directly, and the caller
        // waits on the promise of that call instead of on a new payload.
        if (states.CurrentState is ChestRewardsGameState openChest)
        {
            Log.Warning($"ChestRewardsGameState already active - skip UI for {chest}");
            return openChest.ProcessRewards(chest);
        }

        // The state receives this source in its payload, so the grant, and with it the payment
        // count, stays open until the source is settled.
        var collected = new PromiseSource();
        states.Enter<ChestRewardsGameState, ChestRewardsGameState.Payload>(new ChestRewardsGameState.Payload(chest, collected));
        return collected.Promise;
    }
}
