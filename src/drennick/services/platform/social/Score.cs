/// <summary>One person's entry on a social leaderboard.</summary>
public class Score(Leaderboard? leaderBoard = null, SocialFriend? friend = null, long score = 0, long rank = 0)
{
    public Leaderboard? leaderBoard { get; set; } = leaderBoard;
    public SocialFriend? friend { get; set; } = friend;
    public long score { get; set; } = score;
    /// <summary>
    /// The editor adapter counts places from 1, so the default 0 matches no place on its boards.
    /// </summary>
    public long rank { get; set; } = rank;
}
