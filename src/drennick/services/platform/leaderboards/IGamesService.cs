namespace Leaderboards;

/// <summary>An outside service that knows the player, keeps scores and shows them on a screen of its own.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    /// <summary>Calls back with whether the player is now signed in.</summary>
    void SignIn(Action<bool> completed);

    void ReportScore(long score, string boardId);
    void ShowLeaderboard(string boardId);
}
