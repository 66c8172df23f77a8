/*
 * Answers sign-in at once, files reported scores in the score book and opens the leaderboard
 * screen on request.
 */
using Leaderboards;
using static Leaderboards.LeaderboardManager;

namespace Drennick.Desktop.Services;

/// <summary>A games service with one player, the one at this machine.</summary>
public sealed class LocalGames(ScoreBook book) : IGamesService
{
    readonly Dictionary<string, ScoreEntry> latestByBoard = [];
    LeaderboardScreen? screen;

    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> completed)
    {
        IsSignedIn = true;
        completed(true);
    }

    /// <summary>
    /// One object goes to both the book and the dictionary, since the screen finds the latest score
    /// by reference.
    /// </summary>
    public void ReportScore(long score, string boardId) => book.Add(boardId, latestByBoard[boardId] = new(score, Clock.Now));

    public void ShowLeaderboard(string boardId)
    {
        if (screen.Exists()) return;

        // A board id that matches no mode falls back to the enum's zero value.
        var mode = Enum.GetValues<eGameMode>().FirstOrDefault(mode => LeaderboardID.Of(mode).id_Google == boardId);
        screen = LeaderboardScreen.Show(mode, book.BestOf(boardId), latestByBoard.GetValueOrDefault(boardId));
    }
}
