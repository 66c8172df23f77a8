/// <summary>A person on a social network: the player or a friend.</summary>
public class SocialFriend(string? name = null, string? id = null, Texture? photo = null)
{
    public string? name { get; set; } = name;
    public string? id { get; set; } = id;
    public Texture? photo { get; set; } = photo;
    public string? url { get; set; }
}
