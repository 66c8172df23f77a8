/// <summary>A social network's board with its entries.</summary>
public class Leaderboard(string id, string title, List<Score> scores)
{
    public string id { get; set; } = id;
    public string title { get; set; } = title;
    public List<Score> scores { get; set; } = scores;
}
