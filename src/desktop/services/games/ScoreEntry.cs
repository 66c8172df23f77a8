namespace Drennick.Desktop.Services;

/// <summary>A score on a leaderboard, with the local time at which it was reached.</summary>
public sealed record ScoreEntry(long Score, DateTime Date);
