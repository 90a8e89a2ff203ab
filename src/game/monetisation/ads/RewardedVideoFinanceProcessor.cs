/*
 * Process starts a video through the ads controller and settles its own payment promise from the
 * outcome, keeping isRewardedVideoActive set in between. Owners of the no-ads purchase skip all of
 * that and get a completed promise. AfterLevelLoaded ties the processor to the current level's
 * context, and changes in the purchase or in video availability are passed on through
 * SourceChanged.
 */
namespace Controllers.Global;

/// <summary>Pays a price by showing a video, or at once for a player who has bought the videos away.</summary>
public sealed class RewardedVideoFinanceProcessor(IAdsController adsController, EcsContexts ecsContexts)
    : BaseFinanceProcessor<RewardedVideoPrice, RewardedVideoReward>, IDisposable
{
    public const string FreeTerm = "Finance/VideoPrice";
    public const string NoAdsTerm = "Shop/NoAds/Activate";

    private IGroup<GameEntity>? _group;

    private bool IsNoAdsPurchased => ecsContexts.GameContext is { isNoAdsPurchased: true };

    public override Promise AfterLevelLoaded()
    {
        // The ads controller may still hold the handler from the previous level; without this step
        // each level would add another.
        Unsubscribe();
        _group = ecsContexts.GameContext!.GetGroup(GameMatcher.NoAdsPurchased);
        _group.EntityAdded += OnEntityAdded;
        adsController.OnRewardedVideoStateChanged += OnRewardedVideoStateChanged;
        return adsController.Initialize();
    }

    public void Dispose() => Unsubscribe();

    protected override bool IsEnough(RewardedVideoPrice price) => adsController.IsAvailableAds() || IsNoAdsPurchased;

    protected override Promise Process(RewardedVideoPrice price)
    {
        if (IsNoAdsPurchased)
            return Promise.Completed;

        // Captured once, so both callbacks write to the context in which the show began.
        var game = ecsContexts.GameContext!;
        var payment = new PromiseSource();
        adsController.SetPlaceId(price.IdPlace);
        // Set before ShowAd, which can return a promise that has already failed; set afterwards,
        // the flag could stay on.
        game.isRewardedVideoActive = true;
        adsController.ShowAd().Done(OnWatched, OnFailed);
        return payment.Promise;

        void OnWatched()
        {
            // A missing counter starts at 1, and an existing 4 becomes 5. Payments by no-ads
            // owners never get here and are not counted.
            game.ReplaceCountShowedAds(game.hasCountShowedAds ? game.countShowedAds.Value + 1 : 1);
            if (price.IdPlace != AdsPlacementId.WelcomeBack)
                game.ReplaceQuestAdViewsCount(game.hasQuestAdViewsCount ? game.questAdViewsCount.Value + 1 : 1);
            // Cleared before the payment settles, so whatever continues from it no longer sees an
            // active video.
            game.isRewardedVideoActive = false;
            payment.Complete();
        }

        // The payer sees a cancellation for every failure. AdsFailedException is the ordinary end
        // of an unrewarded show and stays out of the log; others, such as the one for no available
        // video, are logged.
        void OnFailed(Exception error)
        {
            game.isRewardedVideoActive = false;
            payment.Cancel();
            if (error is not AdsFailedException)
                Log.Exception(error);
        }
    }

    protected override Promise<string> GetLabel(RewardedVideoPrice price, LabelOptions options) => Promise.FromResult(
        IsNoAdsPurchased ? " " + Localization.Get(NoAdsTerm) : "<sprite name=ads> " + Localization.Get(FreeTerm));

    private void OnEntityAdded(GameEntity entity, IComponent component) => SourceChanged();

    private void OnRewardedVideoStateChanged(bool isAvailable) => SourceChanged();

    private void Unsubscribe()
    {
        _group?.EntityAdded -= OnEntityAdded;
        adsController.OnRewardedVideoStateChanged -= OnRewardedVideoStateChanged;
    }
}
