/// <summary>The networks that a social adapter can stand for.</summary>
public enum eSocialAdapter
{
    Editor,
    SocialNetwork,
    GooglePlayServices,
    GameCenter,
    GameCircle,
}
