/// <summary>A pretend social network with fixed data, for working without a real one.</summary>
public class SocialAdapterEditor : ISocialAdapter
{
    const string LoggedInKey = "SocialLoggedIn";
    const string NoConnection = "No Connection!";
    const float LoginSeconds = 1;

    /// <summary>
    /// Matched to the friends by position, and the position also gives the rank, so the scores must
    /// stay in descending order.
    /// </summary>
    static readonly long[] FriendScores = [10000, 1000];

    bool loggedin;
    bool initied;
    List<SocialFriend>? friends;
    List<Achievement>? achievements;
    List<Leaderboard>? leaderboards;
    SocialFriend? me;

    static bool IsOffline => !Device.IsNetworkReachable;

    public override void Init()
    {
        // Removed first so that repeated offline calls leave a single subscription, and so that a
        // connection opened after a successful start doesn't run Init again. Removing an absent
        // handler does nothing.
        PluginManager.OnConnectionOpened -= Init;
        if (IsOffline)
        {
            PluginManager.OnConnectionOpened += Init;
            return;
        }

        socialType = eSocialAdapter.Editor;
        featureMatrix = new() { ACHIEVEMENTS = true, LEADERBOARDS = true, NOTIFICATION = true, SHARE = true };
        initied = true;
        // A login remembered from an earlier run is resumed here. It has to come after initied is
        // set, since Login returns at once without it.
        if (Preferences.GetInt(LoggedInKey, 0) == 1) Login();
    }

    public override void Login()
    {
        if (!initied) return;

        // Being offline also ends a login that was in force, but leaves the saved preference
        // alone, so the next start tries again.
        loggedin = !IsOffline;
        if (!loggedin)
        {
            OnLogInFailed("No Connection");
            return;
        }

        me = new("player_me", Device.Facts.UniqueId);
        // The state changes at once, but the event follows a second later, as with a real network.
        // IsLoggedIn can therefore be true before OnLoggedIn arrives.
        PluginManager.Instance.StartRoutine(ReportLoginLater());
        Preferences.SetInt(LoggedInKey, 1);
    }

    public override void Logout()
    {
        if (!IsConnected(OnLogOutFailed)) return;

        loggedin = false;
        OnLoggedOut();
        Preferences.SetInt(LoggedInKey, 0);
    }

    public override void LoadFriends()
    {
        // Offline raises the failure event; online but signed out returns without any event. The
        // other loads and Share keep the same rule.
        if (!IsConnected(OnLoadFriendsFailed) || !loggedin) return;

        friends =
        [
            new("Ada", "friend000001"), new("Bruno", "friend000002"), new("Chiara", "friend000003"), new("Dev", "friend000004"),
        ];
        OnLoadedFriends();
    }

    public override void Share(Dictionary<string, string> pars)
    {
        if (IsConnected(OnShareFailed) && loggedin) OnShared();
    }

    public override void LoadAchievements()
    {
        if (!IsConnected(OnLoadAchievementsFailed) || !loggedin) return;

        // Silent here, since the base method reports only when the feature is off and Init has
        // turned it on.
        base.LoadAchievements();
        achievements = [.. Enum.GetValues<eAchievement>().Select((_, index) => MakeAchievement(index))];
        OnLoadedAchievements();
    }

    public override void LoadLeaderboards()
    {
        if (!IsConnected(OnLoadLeaderboardsFailed) || !loggedin) return;

        base.LoadLeaderboards();
        leaderboards = [.. Enum.GetValues<eLeaderboard>().Select((_, index) => MakeLeaderboard(index))];
        OnLoadedLeaderboards();
    }

    public override SocialFriend? GetMe() => loggedin ? me : null;
    public override string? GetID() => loggedin ? Device.Facts.UniqueId : null;
    public override List<SocialFriend>? GetFriends() => friends;
    public override bool IsLoggedIn() => loggedin;
    public override bool IsFriendsLoaded() => friends is not null;
    public override List<Achievement>? GetAchievements() => achievements;
    public override List<Leaderboard>? GetLeaderboards() => leaderboards;
    /// <summary>
    /// The enum value serves as the index, which works because the boards are built in enum order
    /// from 0: TwoWayScore is 2 and gives the third board. Null until the boards are loaded.
    /// </summary>
    public override List<Score>? GetScores(eLeaderboard leaderBoard) => leaderboards?[(int)leaderBoard].scores;

    static bool IsConnected(Action<string> reportFailure)
    {
        if (IsOffline) reportFailure(NoConnection);
        return !IsOffline;
    }

    /// <summary>
    /// Progress is drawn at random, so loading again can change it.
    /// </summary>
    static Achievement MakeAchievement(int index) => new($"ach{index}", $"desc{index}", $"zgdfgd{index}", Chance.Range(0f, 100f));

    Leaderboard MakeLeaderboard(int index)
    {
        var board = new Leaderboard($"sdfsafasdfas{index}", $"leaderboard{index}", []);
        // Zip stops at the shorter list: of four friends, Ada gets 10000 and rank 1, Bruno 1000
        // and rank 2, and the others no entry. Boards loaded before the friends stay empty.
        foreach (var (friend, score) in (friends ?? []).Zip(FriendScores))
            board.scores.Add(new(board, friend, score, rank: board.scores.Count + 1));
        return board;
    }

    IEnumerator ReportLoginLater()
    {
        yield return Wait.Seconds(LoginSeconds);
        OnLoggedIn();
    }
}
