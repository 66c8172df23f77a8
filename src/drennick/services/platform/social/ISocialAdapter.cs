/// <summary>What the social facade needs of one network.</summary>
public abstract partial class ISocialAdapter
{
    /// <summary>
    /// The three id tables start empty and are replaced whole by the Apply methods, which keep the
    /// caller's dictionary itself, so later changes to it show here too.
    /// </summary>
    public Dictionary<eLeaderboard, string> leaderboard_Ids = [];
    public Dictionary<eAchievement, string> achievement_Ids = [];
    public Dictionary<string, string> login_Ids = [];
    /// <summary>
    /// Sent along with each event so that listeners can tell the networks apart; an adapter has to
    /// set it before it raises one.
    /// </summary>
    public eSocialAdapter socialType;
    public FeatureMatrix featureMatrix = new();

    /// <summary>
    /// Looked up at each event instead of being held, because the adapters exist before the manager
    /// that is built around them.
    /// </summary>
    static SocialManager Facade => PluginManager.social;

    /// <summary>
    /// Called by the SocialManager constructor. An override that doesn't call this one must set
    /// both the type and the feature matrix itself.
    /// </summary>
    public virtual void Init()
    {
        socialType = eSocialAdapter.Editor;
        featureMatrix = new();
    }

    public abstract SocialFriend? GetMe();
    public abstract void Login();
    public abstract void Logout();
    public abstract void LoadFriends();
    public abstract string? GetID();
    public abstract List<SocialFriend>? GetFriends();
    public abstract bool IsLoggedIn();
    public abstract bool IsFriendsLoaded();

    /// <summary>
    /// These four only report a missing feature, and showing reports it through the same event as
    /// loading. When the feature is on they do nothing, so the real work belongs in an override.
    /// </summary>
    public virtual void ShowLeaderboards() => ReportIfNoLeaderboards();
    public virtual void LoadLeaderboards() => ReportIfNoLeaderboards();
    public virtual void ShowAchievements() => ReportIfNoAchievements();
    public virtual void LoadAchievements() => ReportIfNoAchievements();

    public virtual void Share(Dictionary<string, string> pars)
    {
        if (!featureMatrix.SHARE) OnShareFailed("Feature 'SHARE' is not available!");
    }

    /// <summary>
    /// Unlike Share, the operations from here on do nothing in silence when an adapter doesn't
    /// override them: no failure event is raised, and the getters give null, not an empty list.
    /// </summary>
    public virtual void SendNotification(List<SocialFriend> to, Dictionary<string, string> pars) { }
    public virtual void SubmitScore(eLeaderboard leaderboard, long score) { }
    public virtual void ReportAchievement(eAchievement achievement, float progress) { }
    public virtual void ChallangeFriends(List<SocialFriend> friends, eLeaderboard leaderBoard, long score, string msg) { }
    public virtual List<Achievement>? GetAchievements() => null;
    public virtual List<Leaderboard>? GetLeaderboards() => null;
    public virtual List<Score>? GetScores(eLeaderboard leaderBoard) => null;

    public void ApplyLeaderboardIds(Dictionary<eLeaderboard, string> ids) => leaderboard_Ids = ids;
    public void ApplyAchievementIds(Dictionary<eAchievement, string> ids) => achievement_Ids = ids;
    public void ApplyLoginIds(Dictionary<string, string> ids) => login_Ids = ids;
    public FeatureMatrix GetFeatureMatrix() => featureMatrix;

    /// <summary>
    /// Subclasses raise the facade's events through these wrappers, which add socialType. An event
    /// without listeners is null and is skipped.
    /// </summary>
    protected void OnLoggedIn() => Facade.OnLoggedIn?.Invoke(socialType);
    protected void OnLogInFailed(string error) => Facade.OnLogInFailed?.Invoke(socialType, error);
    protected void OnLoggedOut() => Facade.OnLoggedOut?.Invoke(socialType);
    protected void OnLogOutFailed(string error) => Facade.OnLogOutFailed?.Invoke(socialType, error);
    protected void OnLoadedFriends() => Facade.OnLoadedFriends?.Invoke(socialType);
    protected void OnLoadFriendsFailed(string error) => Facade.OnLoadFriendsFailed?.Invoke(socialType, error);
    protected void OnLoadedAchievements() => Facade.OnLoadedAchievements?.Invoke(socialType);
    protected void OnLoadAchievementsFailed(string error) => Facade.OnLoadAchievementsFailed?.Invoke(socialType, error);
    protected void OnLoadedLeaderboards() => Facade.OnLoadedLeaderboards?.Invoke(socialType);
    protected void OnLoadLeaderboardsFailed(string error) => Facade.OnLoadLeaderboardsFailed?.Invoke(socialType, error);
    protected void OnShared() => Facade.OnShared?.Invoke(socialType);
    protected void OnShareFailed(string error) => Facade.OnShareFailed?.Invoke(socialType, error);
    /// <summary>
    /// Notifications have this one event, so success and failure alike have to be told through the
    /// result text.
    /// </summary>
    protected void OnNotificationCompleted(string result) => Facade.OnNotification?.Invoke(socialType, result);

    void ReportIfNoLeaderboards()
    {
        if (!featureMatrix.LEADERBOARDS) OnLoadLeaderboardsFailed("Feature 'LEADERBOARDS' is not available!");
    }

    void ReportIfNoAchievements()
    {
        if (!featureMatrix.ACHIEVEMENTS) OnLoadAchievementsFailed("Feature 'ACHIEVEMENTS' is not available!");
    }
}
