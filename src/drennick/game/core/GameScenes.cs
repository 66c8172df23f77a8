/// <summary>The game's three scenes. <c>Runtime.Start(platform, GameScenes.All)</c> starts the game.</summary>
public static class GameScenes
{
    public const int Splash = 0;
    public const int Menu = 1;
    public const int Race = 2;

    /// <summary>What builds each scene, by its index.</summary>
    public static IReadOnlyList<Action<Scene>> All { get; } =
    [
        SplashScene.Build,
        MenuScene.Build,
        RaceScene.Build,
    ];
}
