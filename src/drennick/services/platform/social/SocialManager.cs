/// <summary>The facade for sign-in, friends, scores, achievements and sharing.</summary>
public partial class SocialManager
{
    public static bool LoadPictures = true;

    public readonly Dictionary<eSocialAdapter, ISocialAdapter> SocialAdapters;
    /// <summary>
    /// Starts as Editor, the enum's zero value, until SetDefaultAdapter or a direct write changes
    /// it.
    /// </summary>
    public eSocialAdapter defaultAdapter;

    /// <summary>
    /// These are plain delegate fields, not events: listeners must join with += and leave with -=,
    /// as a simple assignment would drop everyone else's handlers.
    /// </summary>
    public Action<eSocialAdapter>? OnLoggedIn;
    public Action<eSocialAdapter, string>? OnLogInFailed;
    public Action<eSocialAdapter>? OnLoggedOut;
    public Action<eSocialAdapter, string>? OnLogOutFailed;
    public Action<eSocialAdapter>? OnLoadedFriends;
    public Action<eSocialAdapter, string>? OnLoadFriendsFailed;
    public Action<eSocialAdapter>? OnLoadedAchievements;
    public Action<eSocialAdapter, string>? OnLoadAchievementsFailed;
    public Action<eSocialAdapter>? OnLoadedLeaderboards;
    public Action<eSocialAdapter, string>? OnLoadLeaderboardsFailed;
    public Action<eSocialAdapter>? OnShared;
    public Action<eSocialAdapter, string>? OnShareFailed;
    public Action<eSocialAdapter, string>? OnNotification;
    public Action<eSocialAdapter, int>? OnMyScoreArrived;

    public SocialManager(Dictionary<eSocialAdapter, ISocialAdapter> adapters)
    {
        SocialAdapters = adapters;
        // Init runs before the constructor returns, so nobody can have subscribed to this manager
        // yet.
        foreach (var adapter in adapters.Values) adapter.Init();
    }

    /// <summary>
    /// The adapter isn't checked here; an unknown one shows up only in the log of the next
    /// forwarded call.
    /// </summary>
    public void SetDefaultAdapter(eSocialAdapter adapter) => defaultAdapter = adapter;

    ISocialAdapter? Find(eSocialAdapter adapter)
    {
        // On a miss TryGetValue leaves found null, which the callers' ?. then skips.
        if (!SocialAdapters.TryGetValue(adapter, out var found)) Debug.Log($"Adapter {adapter} not found!");
        return found;
    }
}
