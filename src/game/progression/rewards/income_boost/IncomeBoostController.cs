using Models.RewardNotices;

namespace Controllers.Game;

/// <summary>The ladder of video boosters: each video watched while the booster runs climbs one rung.</summary>
public sealed class IncomeBoostController(
    ViewContainer<IncomeBoostView> window,
    IFinanceProcessor finance,
    GameContext game,
    RewardNoticeController notices,
    ModelsCacheService models,
    GameStateMachine stateMachine)
{
    public const string AdBoosterId = "AdIncomeBooster";
    public const string AdBoosterX2Id = "AdIncomeBoosterX2";
    public const string AdBoosterX4Id = "AdIncomeBoosterX4";
    public const string AdBoosterX8Id = "AdIncomeBoosterX8";

    /// <summary>Seconds between two checks of whether a video is ready.</summary>
    public const float UpdatePeriod = 5;

    private readonly RewardedVideoPrice _anyVideo = new("");
    private GameEntity? _booster;
    private double? _lastVideoCheck;

    public event Action<string>? OnProposalAds;

    public int AdBoostViewCount => _booster is { hasAdBoosterViewCount: true } ? _booster.adBoosterViewCount.value : 0;

    private IncomeBoostView View => window.Get();

    public Promise Initialize()
    {
        _lastVideoCheck = null;
        CreateBoosterEntity();
        return Promise.Completed;
    }

    public void Open()
    {
        View.SetAdsTime([.. Enumerable.Range(1, 3).Select(videos => GetCurrentBoosterModel(videos).DurationInMin)]);
        View.OnWatchBoosterAd += ShowIncomeBoosterAd;
        finance.SubscribeEnoughChanged(_anyVideo, View.SetAvailableAds);
        Notify();
        View.Show(UIShowFlags.BringToFront);
    }

    public void Notify()
    {
        var booster = CreateBoosterEntity();
        View.SetIncomeBoostState(booster.hasTimer ? booster.timer.Current : 0, AdBoostViewCount);
        if (Time.Elapsed - _lastVideoCheck < UpdatePeriod)
            return;

        _lastVideoCheck = Time.Elapsed;
        View.SetAvailableAds(finance.IsEnough(_anyVideo));
    }

    public void Close()
    {
        View.OnWatchBoosterAd -= ShowIncomeBoosterAd;
        finance.UnsubscribeEnoughChanged(_anyVideo, View.SetAvailableAds);
        View.Hide(false).Done();
    }

    // A rung's booster id is also the placement of the video that leads to it.
    private static string RungId(int videos) => videos switch
    {
        1 => AdBoosterX2Id,
        2 => AdBoosterX4Id,
        _ => AdBoosterX8Id,
    };

    private BoosterModel GetCurrentBoosterModel(int videos) =>
        models.GetSingle<BoostersHolder>().Item.First(booster => booster.Id == RungId(videos));

    /// <summary>Finds or makes the booster's entity, and puts it back on the first rung once it has run out.</summary>
    private GameEntity CreateBoosterEntity()
    {
        var isFirstLook = _booster is null;
        _booster ??= game.FindBooster(AdBoosterId)
                     ?? game.CreateEntity();

        // Replacing a booster has every building's income worked out again, which is too much for every frame.
        if (!_booster.hasTimer && (isFirstLook || AdBoostViewCount > 0))
        {
            var first = GetCurrentBoosterModel(1);
            _booster.ReplaceAdBoosterViewCount(0);
            _booster.ReplaceBooster(AdBoosterId, first.Multiplier, first.DurationInSec, first.IsMultiplier);
        }

        return _booster;
    }

    private void ShowIncomeBoosterAd()
    {
        if (!finance.IsEnough(_anyVideo))
        {
            stateMachine.Enter<SystemDialogGameState>();
            return;
        }

        var placement = RungId(AdBoostViewCount + 1);
        OnProposalAds?.Invoke(placement);
        finance.Process(new RewardedVideoPrice(placement)).Done(GiveBooster);
    }

    private void GiveBooster()
    {
        var booster = CreateBoosterEntity();
        var videos = AdBoostViewCount + 1;
        var rung = GetCurrentBoosterModel(videos);
        booster.ReplaceAdBoosterViewCount(videos);
        finance.Process(new BoosterReward(
            new BoosterModel(rung.DurationInMin, rung.Multiplier, rung.IsMultiplier, rung.IsInfinitive, AdBoosterId))).Done();
        notices.AddToQueue(new AdsBoosterNoticeRewardModel(videos, (int)rung.Multiplier, rung.DurationInSec));
    }
}
