/// <summary>An achievement as a social network knows it; its progress runs from 0 to 100.</summary>
public class Achievement(string title, string description, string id, float progress, int maxSteps = 1)
{
    public string title { get; set; } = title;
    public string description { get; set; } = description;
    public string id { get; set; } = id;
    public float progress { get; set; } = progress;
    public bool isIncremental { get; set; }
    public int maxSteps { get; set; } = maxSteps;
}
