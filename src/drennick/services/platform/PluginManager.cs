/// <summary>The lasting host of the core and social facades, which watches the network, pause and focus.</summary>
public class PluginManager : Component
{
    /// <summary>
    /// A change of network is noticed at the next check, so up to about 1.5 seconds late.
    /// </summary>
    static readonly Wait ReachabilityInterval = Wait.Seconds(1.5f);

    public static Action? OnConnectionOpened;
    public static Action? OnConnectionClosed;
    public static Action? OnStartEvent;
    public static Action<bool>? OnApplicationPauseEvent;
    public static Action<bool>? OnApplicationFocusEvent;
    public static Dictionary<string, string> Ad_Ids = [];

    /// <summary>Set once <see cref="Instance"/> has been read, like <see cref="core"/>.</summary>
    public static SocialManager social = null!;
    public static CoreManager core = null!;

    static PluginManager? _instance;

    public bool ForceCheckConnection;

    bool awakened;
    Reachability lastReachability;

    public static PluginManager Instance
    {
        get
        {
            if (_instance.Exists()) return _instance;

            _instance = new SceneObject(nameof(PluginManager)).Add<PluginManager>();
            // Called directly so that social and core are set before the getter returns; the
            // awakened flag makes any later call to Start do nothing.
            _instance.Start();
            return _instance;
        }
    }

    protected override void Start()
    {
        if (awakened) return;
        awakened = true;

        Object.KeepAcrossScenes();
        // This also covers a component that was started without going through Instance.
        _instance = this;
        social = new SocialManager([]) { defaultAdapter = eSocialAdapter.GooglePlayServices };
        core = new CoreManager(new CoreAdapterEditor());

        // The first report fills lastReachability before the routine compares against it. Only
        // handlers attached before this point hear it.
        ReportReachability();
        StartRoutine(WatchReachability());
        // Raised last, so that handlers can already use social and core.
        OnStartEvent?.Invoke();
    }

    protected override void OnApplicationPause(bool pause)
    {
        // Full volume returns before the handlers run, so a handler can still lower it.
        if (!pause) Sound.Volume = 1;
        OnApplicationPauseEvent?.Invoke(pause);
    }

    protected override void OnApplicationFocus(bool focus) => OnApplicationFocusEvent?.Invoke(focus);

    IEnumerator WatchReachability()
    {
        while (true)
        {
            yield return ReachabilityInterval;
            // Any change of state is reported, so moving from one kind of connection to another
            // raises OnConnectionOpened again with no close between.
            if (Device.Reachability != lastReachability) ReportReachability();
        }
    }

    void ReportReachability()
    {
        // The same reading is stored and judged, so the event always matches the remembered state.
        lastReachability = Device.Reachability;
        (lastReachability == Reachability.None ? OnConnectionClosed : OnConnectionOpened)?.Invoke();
    }
}
