/*
 * Drives AdManager through a Spy in place of the mediation service and checks who gets paid, what
 * reaches the service, and that sound comes back after an ad. Started installs the spy,
 * initialises the manager and reports one video and one interstitial as ready. A test then shows
 * an ad and raises the service's events by name to play out its course. The last test stands apart
 * and checks how AppTracking reads a stored time.
 */
namespace Drennick.Tests;

public class AdManagerTests
{
    const float Volume = 0.5f;

    /// <summary>
    /// Each case lists events in the order they arrive. A reward after the close comes too late, so
    /// exactly one of the two callbacks runs.
    /// </summary>
    [Theory]
    [InlineData("RewardedVideoRewarded RewardedVideoClosed", "paid")]
    [InlineData("RewardedVideoClosed RewardedVideoRewarded", "unpaid")]
    [InlineData("RewardedVideoShowFailed RewardedVideoClosed", "unpaid")]
    public void First_event_decides_a_video_and_the_game_gets_its_sound_back(string events, string expected) => Sandbox.Run(() =>
    {
        var (service, outcomes) = (Started(), new List<string>());

        AdManager.Instance.ShowVideoAd(() => outcomes.Add("paid"), () => outcomes.Add("unpaid"));
        Assert.Equal((0, true), (Sound.Volume, Device.KeepsAwake));
        // The arguments must match the handler's parameters, or DynamicInvoke throws: the Closed
        // event has none, the others used here take one string.
        foreach (var name in events.Split(' ')) service.Raise(name, name.EndsWith("Closed") ? [] : ["detail"]);

        Assert.Equal([expected], outcomes);
        Assert.Equal((Volume, false), (Sound.Volume, Device.KeepsAwake));
    });

    [Fact]
    public void Second_show_is_refused_and_leaves_the_first_whole() => Sandbox.Run(() =>
    {
        var (service, outcomes) = (Started(), new List<string>());

        AdManager.Instance.ShowVideoAd(() => outcomes.Add("first"));
        AdManager.Instance.ShowVideoAd(() => outcomes.Add("second"), () => outcomes.Add("second failed"));
        // Neither the second video nor an interstitial may start while the first video is open.
        // The refused caller hears nothing, not even through its failure callback.
        AdManager.Instance.ShowInterstitial();
        service.Raise("RewardedVideoRewarded", "detail");

        Assert.Equal(["ShowRewardedVideo DefaultRewardedVideo"], service.Calls);
        Assert.Equal(["first"], outcomes);
        Assert.Equal(Volume, Sound.Volume);
    });

    [Fact]
    public void Reward_that_throws_does_not_leave_the_game_muted() => Sandbox.Run(() =>
    {
        var service = Started();

        AdManager.Instance.ShowVideoAd(() => throw new InvalidOperationException());
        // An exception that escaped the manager would come back out of Raise and fail the test, so
        // it has to be caught on the way as well as the sound restored.
        service.Raise("RewardedVideoRewarded", "detail");

        Assert.Equal(Volume, Sound.Volume);
    });

    [Fact]
    public void Capped_placement_fails_at_once_after_a_request_event_alone() => Sandbox.Run(() =>
    {
        var (service, analytics) = (Started(), AnalyticsTests.Live());
        // The spy answers no to any question not listed here, so this alone makes the placement
        // capped.
        service.Affirmed.Add("IsRewardedVideoCapped");
        var hasFailed = false;

        AdManager.Instance.ShowVideoAd(() => Assert.Fail("Nothing was watched."), () => hasFailed = true);

        Assert.True(hasFailed);
        Assert.Equal(Volume, Sound.Volume);
        // "Spy" is the network's name in this line, because the spy answers every string question
        // with its own name.
        Assert.Equal(["AddAdEvent Request RewardedVideo Spy DefaultRewardedVideo"], analytics.Calls);
    });

    [Fact]
    public void Networks_are_asked_in_turn_until_one_shows() => Sandbox.Run(() =>
    {
        var analytics = AnalyticsTests.Live();
        Spy.On(out IAdMediationService empty);
        var rewards = 0;

        // The first network was never reported ready, so it is asked and passed over. The second
        // shows its ad and pays at once, and the third is not asked.
        var manager = new AdManager(new MediationAdAdapter(empty, ""), new EditorAdAdapter(), new EditorAdAdapter());
        manager.ShowVideoAd(() => rewards++);

        Assert.Equal(1, rewards);
        Assert.Equal(["Request Spy", "Request EditorAd", "Show EditorAd"],
            analytics.Calls.Select(call => call.Split(' ')).Select(words => $"{words[1]} {words[3]}"));
    });

    [Fact]
    public void Interstitial_is_used_up_until_the_next_has_loaded() => Sandbox.Run(() =>
    {
        var service = Started();

        AdManager.Instance.ShowInterstitial();
        service.Raise("InterstitialShowSucceeded");
        service.Raise("InterstitialClosed");

        Assert.Equal(Volume, Sound.Volume);
        Assert.Equal(["ShowInterstitial DefaultInterstitial", "LoadInterstitial"], service.Calls);
        // A new load has been requested, but InterstitialReady has not been raised again, so there
        // is nothing to show yet.
        Assert.False(AdManager.Instance.HasAd(AdManager.AdPlacement.DEFAULT_INTERSTITIAL));
    });

    [Fact]
    public void Late_settings_are_logged_and_all_but_the_user_id_still_pass() => Sandbox.Run(() =>
    {
        var (service, errors) = (Started(), new List<string>());
        Log.Written += (_, message) => errors.Add(message);

        AdManager.Instance.Init();
        AdManager.Instance.SetUserId("rider");
        AdManager.Instance.SetCCPACompliance(true);
        AdManager.Instance.SetCOPPACompliance(false);

        // Both flags are passed on inverted: compliance true becomes do_not_sell false.
        Assert.Equal(["SetMetaData do_not_sell false", "SetMetaData is_child_directed true"], service.Calls);
        // The three setters log one error each. The repeated Init adds neither an error nor a call
        // to the service.
        Assert.Equal(3, errors.Count);
        Assert.Equal("AD MANAGER: User ID needs to be set BEFORE initialization.", errors[0]);
    });

    /// <summary>
    /// The final 1 shows that no tick is lost to rounding. The last case fits in a long but lies
    /// beyond the largest DateTime.
    /// </summary>
    [Theory]
    [InlineData("638000000000000001", 638000000000000001)]
    [InlineData("", 0)]
    [InlineData("yesterday", 0)]
    [InlineData("-5", 0)]
    [InlineData("9000000000000000000", 0)]
    public void Tracking_prompt_time_that_is_no_time_reads_as_never(string stored, long ticks) => Sandbox.Run(() =>
    {
        Preferences.SetString("atr_lst", stored);

        Assert.Equal(ticks, AppTracking.GetLastShowedTime().Ticks);
    });

    static Spy Started()
    {
        var spy = Spy.On(out IAdMediationService service);
        OutsideServices.AdMediation = service;
        Sound.Volume = Volume;
        AdManager.Instance.Init();
        // The spy can raise only events that have been subscribed to, so these must follow Init.
        // Clearing the calls afterwards leaves each test with its own.
        spy.Raise("RewardedVideoAvailabilityChanged", true);
        spy.Raise("InterstitialReady");
        spy.Calls.Clear();
        return spy;
    }
}
