/*
 * Covers the analytics Service, the merging of EventData and the once-only events of
 * LTVEventManager, with a Spy as the outside service. Live, which the ad tests use too, installs a
 * spy that reports itself initialised, starts the Service and clears the calls made so far.
 */
namespace Drennick.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Events_go_to_the_log_before_start_up_and_nowhere_until_the_service_is_ready() => Sandbox.Run(() =>
    {
        var lines = new List<string>();
        Log.Written += (_, line) => lines.Add(line);

        Service.Instance.SendEvent_Revive("Video");
        var service = Live();
        // From here the spy answers no to IsInitialized, so the second event is neither sent nor
        // logged.
        service.Affirmed.Clear();
        Service.Instance.SendEvent_Revive("Cash");

        Assert.Equal(["ANAL Revive: Video"], lines);
        Assert.Empty(service.Calls);
    });

    /// <summary>
    /// The upper end of a label is inclusive: 7 days still gives "4-7", and 8 moves on to "5-14".
    /// </summary>
    [Theory]
    [InlineData(-5, "0")]
    [InlineData(7, "4-7")]
    [InlineData(8, "5-14")]
    [InlineData(721, "720-1080")]
    [InlineData(1081, "1080-")]
    public void Age_is_sent_as_its_label(int days, string label) => Sandbox.Run(() =>
    {
        var service = Live();

        Service.Instance.SetUserAge(days);

        Assert.Equal([$"SetCustomDimension1 {label}"], service.Calls);
    });

    [Fact]
    public void Merging_event_data_stops_at_the_first_shared_name()
    {
        // "b" is added, then "a" is already taken and ends the merge: it keeps its 1, and "c" is
        // not reached.
        var merged = new EventData { ["a"] = 1 } + new EventData { ["b"] = 2, ["a"] = 3, ["c"] = 4 };

        Assert.Equal(new EventData { ["a"] = 1, ["b"] = 2 }, merged);
    }

    [Fact]
    public void Once_only_event_waits_for_its_channel_and_is_sent_once() => Sandbox.Run(() =>
    {
        Runtime.Start(new Platform());
        var spy = Spy.On(out IAppEventService service);
        OutsideServices.AppEvents = service;
        LTVEventManager.Instance.Init();

        LTVEventManager.Instance.SendNonRepeatableEvent("first_ride");
        Frames.Run(1);
        Assert.Equal(["Initialize"], spy.Calls);

        // Runs the completion callback that was handed to Initialize, which opens the channel.
        spy.Raise("Initialize");
        LTVEventManager.Instance.SendNonRepeatableEvent("first_ride");
        Frames.Run(0.3f);
        Assert.Equal(["Initialize", "LogAppEvent first_ride"], spy.Calls);
        Assert.Equal(1, Preferences.GetInt("LTVE_first_ride", 0));
    });

    internal static Spy Live()
    {
        var spy = Spy.On(out IAnalyticsService service);
        spy.Affirmed.Add(nameof(service.IsInitialized));
        OutsideServices.Analytics = service;
        Service.Initialize();
        spy.Calls.Clear();
        return spy;
    }
}
