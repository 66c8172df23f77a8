// Every operation comes twice: for the default adapter, and for one that the caller names.
public partial class SocialManager
{
    public SocialFriend? GetMe() => GetMe(defaultAdapter);
    /// <summary>
    /// Find logs a missing adapter and returns null, so the call is skipped and the result is null.
    /// The editor adapter also gives null while signed out, so null alone doesn't tell the two
    /// apart.
    /// </summary>
    public SocialFriend? GetMe(eSocialAdapter adapter) => Find(adapter)?.GetMe();

    public List<SocialFriend>? GetFriends() => GetFriends(defaultAdapter);
    public List<SocialFriend>? GetFriends(eSocialAdapter adapter) => Find(adapter)?.GetFriends();

    public void Login() => Login(defaultAdapter);
    /// <summary>
    /// Nothing is returned: the outcome comes through OnLoggedIn or OnLogInFailed. If the adapter
    /// is missing, neither is raised and only the log shows it.
    /// </summary>
    public void Login(eSocialAdapter adapter) => Find(adapter)?.Login();

    public void Logout() => Logout(defaultAdapter);
    public void Logout(eSocialAdapter adapter) => Find(adapter)?.Logout();

    public void LoadFriends() => LoadFriends(defaultAdapter);
    /// <summary>
    /// The list is fetched with GetFriends once OnLoadedFriends has been raised; with the editor
    /// adapter it is null before the first load.
    /// </summary>
    public void LoadFriends(eSocialAdapter adapter) => Find(adapter)?.LoadFriends();

    public void ShowLeaderboards() => ShowLeaderboards(defaultAdapter);
    public void ShowLeaderboards(eSocialAdapter adapter) => Find(adapter)?.ShowLeaderboards();

    public void ShowAchievements() => ShowAchievements(defaultAdapter);
    public void ShowAchievements(eSocialAdapter adapter) => Find(adapter)?.ShowAchievements();

    public string? GetID() => GetID(defaultAdapter);
    public string? GetID(eSocialAdapter adapter) => Find(adapter)?.GetID();

    public void Share(Dictionary<string, string> pars) => Share(defaultAdapter, pars);
    /// <summary>
    /// An adapter without the feature answers with OnShareFailed if it keeps the base method.
    /// </summary>
    public void Share(eSocialAdapter adapter, Dictionary<string, string> pars) => Find(adapter)?.Share(pars);

    public void SendNotification(List<SocialFriend> to, Dictionary<string, string> pars) =>
        SendNotification(defaultAdapter, to, pars);
    public void SendNotification(eSocialAdapter adapter, List<SocialFriend> to, Dictionary<string, string> pars) =>
        Find(adapter)?.SendNotification(to, pars);

    public bool IsLoggedIn() => IsLoggedIn(defaultAdapter);
    /// <summary>
    /// The lifted call gives a bool? that is null for a missing adapter, which here counts as
    /// signed out.
    /// </summary>
    public bool IsLoggedIn(eSocialAdapter adapter) => Find(adapter)?.IsLoggedIn() ?? false;

    public bool IsFriendsLoaded() => IsFriendsLoaded(defaultAdapter);
    /// <summary>
    /// A missing adapter counts as not loaded, so code that waits for true would wait on without
    /// end.
    /// </summary>
    public bool IsFriendsLoaded(eSocialAdapter adapter) => Find(adapter)?.IsFriendsLoaded() ?? false;

    public void LoadLeaderboards() => LoadLeaderboards(defaultAdapter);
    public void LoadLeaderboards(eSocialAdapter adapter) => Find(adapter)?.LoadLeaderboards();

    public void LoadAchievements() => LoadAchievements(defaultAdapter);
    public void LoadAchievements(eSocialAdapter adapter) => Find(adapter)?.LoadAchievements();

    public void SubmitScore(eLeaderboard leaderboard, long score) => SubmitScore(defaultAdapter, leaderboard, score);
    /// <summary>
    /// The score is passed on as it is, with no range check, unlike the progress of an achievement.
    /// </summary>
    public void SubmitScore(eSocialAdapter adapter, eLeaderboard leaderboard, long score) =>
        Find(adapter)?.SubmitScore(leaderboard, score);

    public void ReportAchievement(eAchievement achievement, float progress) =>
        ReportAchievement(defaultAdapter, achievement, progress);
    /// <summary>
    /// Progress is held to the 0 to 100 range that Achievement uses, so adapters needn't check it:
    /// 120 arrives as 100 and -5 as 0.
    /// </summary>
    public void ReportAchievement(eSocialAdapter adapter, eAchievement achievement, float progress) =>
        Find(adapter)?.ReportAchievement(achievement, Math.Clamp(progress, 0, 100));

    public void ChallangeFriends(List<SocialFriend> friends, eLeaderboard leaderBoard, long score, string msg) =>
        ChallangeFriends(defaultAdapter, friends, leaderBoard, score, msg);
    public void ChallangeFriends(
        eSocialAdapter adapter, List<SocialFriend> friends, eLeaderboard leaderBoard, long score, string msg) =>
        Find(adapter)?.ChallangeFriends(friends, leaderBoard, score, msg);

    public List<Achievement>? GetAchievements() => GetAchievements(defaultAdapter);
    /// <summary>
    /// Reads what the adapter already holds and starts no loading, so LoadAchievements and its
    /// event come first. The leaderboard getters below follow the same order.
    /// </summary>
    public List<Achievement>? GetAchievements(eSocialAdapter adapter) => Find(adapter)?.GetAchievements();

    public List<Leaderboard>? GetLeaderboards() => GetLeaderboards(defaultAdapter);
    public List<Leaderboard>? GetLeaderboards(eSocialAdapter adapter) => Find(adapter)?.GetLeaderboards();

    public List<Score>? GetScores(eLeaderboard leaderboard) => GetScores(defaultAdapter, leaderboard);
    /// <summary>
    /// Null can mean a missing adapter, one without scores, or boards that aren't loaded yet.
    /// </summary>
    public List<Score>? GetScores(eSocialAdapter adapter, eLeaderboard leaderboard) => Find(adapter)?.GetScores(leaderboard);
}
