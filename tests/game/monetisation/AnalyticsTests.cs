/*
 * Checks what the game reports to analytics by reading back the lines written to the analytics
 * file, in order and with their parameters. Most tests call the AnalyticsController of a
 * ServiceRig directly. The one about buildings needs a whole game, because the reports come from
 * changes to its entities, and the one about the cap writes through AnalyticsFile alone.
 */
using Mosslight.Harness;
using Mosslight.LocalServices;

namespace Mosslight.Game.Tests.Monetisation;

public sealed class AnalyticsTests
{
    [Fact]
    public void Only_the_first_payment_marks_a_new_paying_player_and_a_failure_sends_nothing()
    {
        using var rig = new ServiceRig();
        var analytics = rig.Get<AnalyticsController>();
        var product = new StoreProduct("gems", "gems", 4.99m, "USD", "$4.99") { TransactionId = "t" };
        const string Purchase = "attribution purchase {currency:USD,revenue:4.99,quantity:1,SKU:gems,TRANSACTION_ID:t}";
        string[] revenue =
        [
            "stats payment {transactionId:t,amount:4.99,productId:gems,currency:USD}",
            "metrics revenue {amount:4.99,currency:USD,productId:gems}",
        ];

        // Three results give three different outputs: the cancelled one nothing, the first payment
        // the purchase, the Unique_PU mark and the revenue, the second the same without the mark.
        // The failure comes first to show that it does not use up the mark.
        analytics.ResultInAppPurchase(new ResultPurchase(product, PurchaseFailureReason.Cancelled));
        analytics.ResultInAppPurchase(new ResultPurchase(product));
        analytics.ResultInAppPurchase(new ResultPurchase(product));

        Assert.Equal(
            [Purchase, "attribution Unique_PU {placement:gems}", .. revenue, Purchase, .. revenue],
            ServiceRig.ReadAnalytics(rig.DataPath));
    }

    [Fact]
    public void An_in_game_purchase_is_reported_when_it_has_a_text_and_a_reported_kind_of_price()
    {
        using var rig = new ServiceRig();
        var analytics = rig.Get<AnalyticsController>();

        // The first two calls must leave no line: one has a soft currency price, the other no
        // text. The last shows that a hard currency reward is added to the label, as in "Label
        // hard_50".
        analytics.TrackInGamePurchase(new BigSoftCurrencyPrice(5), null, null, "Ignored");
        analytics.TrackInGamePurchase(new HardCurrencyPrice(5), new SoftCurrencyReward(1, null), null, null);
        analytics.TrackInGamePurchase(new RewardedVideoPrice("x"), null, null, "WelcomeBack");
        analytics.TrackInGamePurchase(new InappPrice("x"), new HardCurrencyReward(50, null), null, "Label");

        Assert.Equal(
            ["stats InGamePurchase {RewardedVideoPrice:WelcomeBack}", "stats InGamePurchase {InappPrice:Label hard_50}"],
            ServiceRig.ReadAnalytics(rig.DataPath));
    }

    [Fact]
    public void The_next_video_reports_how_long_there_was_none()
    {
        using var rig = new ServiceRig();
        var analytics = rig.Get<AnalyticsController>();

        // The time without a video runs from the first false to the true, 3 + 3 = 6 seconds. The
        // repeated false must not restart it, and the 3 seconds after the true do not count.
        foreach (var available in new[] { false, false, true })
        {
            analytics.EventAdsChangeAvailableShow(available);
            rig.Run(3);
        }

        analytics.EventAdsStartShow("A");
        // The first start has used up the delay, so the second reports 0.
        analytics.EventAdsStartShow("B");

        Assert.Equal(
            ["attribution RV_start {placement:A,delay:6}", "attribution RV_start {placement:B,delay:0}"],
            ServiceRig.ReadAnalytics(rig.DataPath).Where(line => line.Contains("RV_start")));
    }

    [Fact]
    public void Buildings_are_reported_as_they_change_in_play_but_not_as_they_are_loaded()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1));
        // Takes the first step above level 2, so that the loop can begin one level below it. If
        // that step were 10, the levels set would be 9, 10 and 11, and just the 10 would be
        // reported.
        var step = game.Game.GetBuildingByNumber(1)!.buildingModel.Model.StepSpecs.First(each => each.Level > 2).Level;
        string[] Reports() => [.. ServiceRig.ReadAnalytics(game.DataPath).Where(line => line.StartsWith("stats Building"))];
        // The save already holds an opened building, so a report made while loading would show up
        // here.
        Assert.Empty(Reports());

        for (var level = step - 1; level <= step + 1; level++)
            game.Game.GetBuildingByNumber(1)!.ReplaceBuildingConfig(level);
        game.Game.GetBuildingByNumber(2)!.isOpened = true;

        Assert.Equal(
            [$"stats BuildingUpgraded {{BuildingNumber:1,Level:{step}}}", "stats BuildingOpen {BuildingNumber:2}"], Reports());
    }

    [Fact]
    public void No_key_reaches_the_file_or_the_log()
    {
        // The same recognisable text stands under both keys, so one search of the file and the log
        // finds a leak of either.
        var secrets = new Dictionary<string, string> { ["attribution.developerKey"] = "SECRET", ["videos.key"] = "SECRET" };
        using var rig = new ServiceRig(host => host with { Settings = new Settings(secrets) });

        rig.Get<AnalyticsController>().Initialize();
        rig.Step(5);

        Assert.DoesNotContain(
            ServiceRig.ReadAnalytics(
                rig.DataPath).Concat(rig.Log.Lines.Select(line => line.Message)), line => line.Contains("SECRET"));
    }

    [Fact]
    public void The_file_stays_under_its_cap_and_keeps_the_newest_lines_whole()
    {
        using var rig = new ServiceRig();
        var path = Path.Combine(rig.DataPath, AnalyticsFile.FileName);
        var file = new AnalyticsFile(path, maxBytes: 2000);

        // The names alone, "stats" with event0 to event199, come to 2,490 bytes, so the cap of
        // 2,000 is sure to be passed and old lines have to go.
        for (var i = 0; i < 200; i++)
            file.Write("stats", $"event{i}");

        // The lower bound catches a cut that throws away too much, such as one that starts an
        // empty file whenever the cap is reached.
        Assert.InRange(new FileInfo(path).Length, 900, 2000);
        Assert.Equal("stats event199", ServiceRig.ReadAnalytics(rig.DataPath)[^1]);
    }
}
