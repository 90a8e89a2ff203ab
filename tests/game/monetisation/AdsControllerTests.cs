/*
 * Drives the ads controller against a local video network whose outcomes are scripted, and checks
 * its events, its promises and the sound. A test lets the rig run until a video is loaded, sets
 * how the network shall behave, and then shows an ad or lets time pass. The ServiceRig supplies
 * the services and the clock, so the waits are in the rig's seconds.
 */
using Mosslight.LocalServices;

namespace Mosslight.Game.Tests.Monetisation;

public sealed class AdsControllerTests
{
    [Theory]
    [InlineData(VideoOutcome.Finish, "start Shop, success Shop, closed")]
    [InlineData(VideoOutcome.ClickAndFinish, "start Shop, clicked, success Shop, closed")]
    [InlineData(VideoOutcome.CloseEarly, "start Shop, closed")]
    [InlineData(VideoOutcome.FailToDisplay, "start Shop, failed Shop 2")]
    public void However_a_video_ends_sound_returns_and_the_next_one_loads(VideoOutcome outcome, string expectedEvents)
    {
        using var rig = new ServiceRig();
        var ads = rig.Get<IAdsController>();
        var events = new List<string>();
        ads.OnAdsStart += place => events.Add($"start {place}");
        ads.OnAdsSuccess += place => events.Add($"success {place}");
        ads.OnAdsFailed += (place, code) => events.Add($"failed {place} {code}");
        ads.OnAdsClicked += () => events.Add("clicked");
        ads.OnAdsClosed += () => events.Add("closed");
        rig.RunUntil(ads.IsAvailableAds);
        rig.Get<LocalVideoNetwork>().Script.Enqueue(outcome);

        ads.SetPlaceId("Shop");
        var show = ads.ShowAd();
        show.Catch(_ => { });
        // Checked before the rig runs again, so these must hold as soon as ShowAd returns: the
        // sound is off and no second video is on offer.
        Assert.True(show.IsPending && Audio.IsPaused && !ads.IsAvailableAds());
        rig.Run(0.2);

        Assert.Equal(expectedEvents, string.Join(", ", events));
        // The promise follows the success event, not the closing: a video closed early also ends
        // in "closed" but fails the promise.
        Assert.True(expectedEvents.Contains("success") ? show.IsCompleted : show.Exception is AdsFailedException);
        Assert.True(ads.IsAvailableAds() && !Audio.IsPaused && Audio.MasterVolume == 1f);
    }

    [Fact]
    public void Failed_loads_are_retried_without_end_and_reported_once()
    {
        using var rig = new ServiceRig();
        var (ads, network) = (rig.Get<IAdsController>(), rig.Get<LocalVideoNetwork>());
        var (failures, timeouts) = (0, 0);
        // The event also reports successful loads, so just the false ones are counted.
        ads.OnRewardedVideoStateChanged += loaded => failures += loaded ? 0 : 1;
        ads.OnAdsTimeout += _ => timeouts++;
        network.Loading = VideoLoadOutcome.Fail;

        rig.Run(19);
        Assert.Equal((7, 0), (failures, timeouts));
        // After 19 seconds there are seven failures and no timeout yet; after 79 there is one
        // timeout, although loading keeps failing.
        rig.Run(60);
        Assert.Equal(1, timeouts);
        var refused = ads.ShowAd();
        refused.Catch(_ => { });
        Assert.Equal("No ads available!", refused.Exception?.Message);

        network.Loading = VideoLoadOutcome.Load;
        // The wait between retries must stay short after many failures, since a video has to be
        // there within 3.2 seconds.
        rig.RunUntil(ads.IsAvailableAds, limitSeconds: 3.2);
    }

    [Fact]
    public void A_second_show_fails_the_first()
    {
        using var rig = new ServiceRig();
        var ads = rig.Get<IAdsController>();
        rig.RunUntil(ads.IsAvailableAds);

        var first = ads.ShowAd();
        // The second call fails the first promise at once, without the rig running. All joins the
        // two so that one Catch handles the failure.
        Promise.All(first, ads.ShowAd()).Catch(_ => { });

        Assert.IsType<AdsFailedException>(first.Exception);
        Assert.Equal(["Another ads already active - cancelling previous ads!"], rig.Log.TakeErrors());
    }
}
