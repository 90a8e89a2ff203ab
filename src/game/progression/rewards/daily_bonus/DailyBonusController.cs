namespace Controllers.Game;

/// <summary>A calendar of one reward a day. Missed days cost nothing, and after the last entry it starts over.</summary>
public sealed class DailyBonusController(
    IAssetProvider assets, GameContext game, IFinanceProcessor finance, ViewContainer<DailyBonusView> window)
{
    public const string DailyBonusConfigKey = "DailyBonusConfig";

    private DailyBonusConfig _config = new([]);
    private int _currentDayIndex;

    public int DailyBonusConfigCount => Math.Min(window.Get().DailyBonusItemViews.Count, _config.Rewards.Count);

    public Promise LoadItems() => assets.Load<DailyBonusConfig>(DailyBonusConfigKey, AssetCategory.Persistent).Then(config =>
    {
        _config = config;

        // The calendar may have been shortened since the day was stored.
        var storedDay = game.dailyBonusProgress.Id;
        _currentDayIndex = storedDay < DailyBonusConfigCount ? storedDay : 0;
        return Promise.All([.. Enumerable.Range(0, DailyBonusConfigCount).Select(FillDay)]);
    });

    public Promise ClaimItem()
    {
        // Recorded with the grant and not after its notice, or quitting in between would pay the day twice.
        var count = DailyBonusConfigCount;
        var nextDay = count > 0 ? (_currentDayIndex + 1) % count : _currentDayIndex + 1;
        game.ReplaceDailyBonusProgress(nextDay, Clock.UtcNow.AddDays(1));
        return Promise.Try(() => finance.Process(_config.Rewards[_currentDayIndex].Reward));
    }

    private Promise FillDay(int index)
    {
        var tile = window.Get().DailyBonusItemViews[index];
        var entry = _config.Rewards[index];
        var label = Localization.HasTerm(entry.Label) ? Localization.Get(entry.Label) : entry.Label;
        tile.SetDay($"{index + 1}");
        tile.SetText(label);
        if (index < _currentDayIndex)
            tile.SetCollectedView();
        else if (index == _currentDayIndex)
            tile.SetTodayView(label);
        else
            tile.SetClosedView();

        return assets.Load<Sprite>(entry.IconName, AssetCategory.Persistent).Then(tile.SetIcon).Catch(Log.Exception);
    }
}
