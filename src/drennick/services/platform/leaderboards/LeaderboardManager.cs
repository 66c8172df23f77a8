namespace Leaderboards;

/// <summary>Signs the player in to the games service, reports scores to it and opens its leaderboards.</summary>
public partial class LeaderboardManager
{
    static LeaderboardManager? _instance;

    public static LeaderboardManager Instance => _instance ??= new();

    public void Initialize()
    {
        if (OutsideServices.Games is { IsSignedIn: false } games) games.SignIn(AuthenticationCallback);
    }

    /// <summary>What a signed-out player may do is the service's affair, so the outcome isn't kept.</summary>
    public void AuthenticationCallback(bool status) { }

    public void SubmitScore(LeaderboardID lb, int score) => OutsideServices.Games?.ReportScore(score, lb.id_Google);

    public void ShowLeaderboard(LeaderboardID lb) => OutsideServices.Games?.ShowLeaderboard(lb.id_Google);
}
