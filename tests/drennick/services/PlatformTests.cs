/*
 * Covers the plugin host, the facades over the social and core adapters, and the pretend social
 * network. The tests with a connection hand the Platform a delegate over a local variable, change
 * that variable and run frames, so that the host notices the change by itself. PretendNetwork
 * builds the adapter on top of a running host.
 */
namespace Drennick.Tests;

public class PlatformTests
{
    [Fact]
    public void Host_starts_once_and_reports_each_change_of_the_connection() => Sandbox.Run(() =>
    {
        var (network, events) = (Reachability.None, new List<string>());
        Runtime.Start(new Platform { Network = () => network });
        PluginManager.OnConnectionOpened += () => events.Add("opened");
        PluginManager.OnConnectionClosed += () => events.Add("closed");
        // The handlers are attached before any frame runs, as the first report of the connection
        // comes ahead of the start event.
        PluginManager.OnStartEvent += () => events.Add("started");

        Assert.Same(PluginManager.Instance, PluginManager.Instance);
        Frames.Run(2);
        network = Reachability.Carrier;
        Frames.Run(4);
        network = Reachability.LocalNetwork;
        Frames.Run(2);

        // Moving from carrier to local network counts as a new opening, though no close came
        // between.
        Assert.Equal(["closed", "started", "opened", "opened"], events);
    });

    [Fact]
    public void Facades_without_an_adapter_answer_neutrally()
    {
        // An empty set of adapters and a null one must both be harmless to call.
        var (social, core) = (new SocialManager([]), new CoreManager(null));
        social.ReportAchievement(eAchievement.Combo3, 100);
        core.ReviewNow();

        Assert.Equal((false, null), (social.IsLoggedIn(), social.GetFriends()));
        Assert.Equal((null, ""), (core.GetCloudData(), core.GetStoreLink()));
    }

    [Theory]
    [InlineData(250, 100)]
    [InlineData(-3, 0)]
    public void Achievement_progress_is_clamped(float reported, float received)
    {
        var adapter = new ProgressListener();

        new SocialManager(new() { [eSocialAdapter.Editor] = adapter }).ReportAchievement(eAchievement.Combo3, reported);

        Assert.Equal(received, adapter.Progress);
    }

    [Fact]
    public void Pretend_network_restores_its_sign_in_when_the_connection_opens() => Sandbox.Run(() =>
    {
        var (network, logins) = (Reachability.None, 0);
        Runtime.Start(new Platform { Network = () => network });
        Preferences.SetInt("SocialLoggedIn", 1);
        var adapter = PretendNetwork();
        PluginManager.social.OnLoggedIn += _ => logins++;

        adapter.Login();
        // The saved flag says signed in, but without a connection Login has no effect yet.
        Assert.False(adapter.IsLoggedIn());

        network = Reachability.LocalNetwork;
        Frames.Run(2);
        // The state changes first and the event follows within the next second, so listeners must
        // not expect both together.
        Assert.Equal((true, 0), (adapter.IsLoggedIn(), logins));
        Frames.Run(1);
        Assert.Equal(1, logins);
    });

    [Theory]
    [InlineData(0, new long[0])]
    [InlineData(1, new long[] { 10000 })]
    [InlineData(4, new long[] { 10000, 1000 })]
    public void Pretend_leaderboards_hold_the_friends_that_there_are(int friends, long[] scores) => Sandbox.Run(() =>
    {
        var adapter = PretendNetwork();
        adapter.Login();
        if (friends > 0) adapter.LoadFriends();
        // Four friends are loaded, and trimming works on the adapter's own list. With 1 left the
        // board has a single score, and with all 4 still only two. Without loading, the list is
        // null and this is skipped.
        adapter.GetFriends()?.RemoveRange(friends, 4 - friends);

        adapter.LoadLeaderboards();

        Assert.Equal(scores, adapter.GetScores(eLeaderboard.MaxCombo)!.Select(entry => entry.score));
    });

    static SocialAdapterEditor PretendNetwork()
    {
        // Touching Instance creates the host before the adapter is initialised.
        _ = PluginManager.Instance;
        var adapter = new SocialAdapterEditor();
        adapter.Init();
        return adapter;
    }

    sealed class ProgressListener : SocialAdapterEditor
    {
        /// <summary>
        /// Stays null until progress is reported, so a report of 0 can be told from none.
        /// </summary>
        public float? Progress { get; private set; }

        public override void Init() { }

        public override void ReportAchievement(eAchievement achievement, float progress) => Progress = progress;
    }
}
