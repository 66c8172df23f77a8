using Drennick.Desktop.Services;
using static System.Environment;

namespace Drennick.Desktop;

/// <summary>Where the game's files are on this machine, and how the game is put together from its parts.</summary>
public static class Installation
{
    public static string PacksFolder => Path.Combine(AppContext.BaseDirectory, "packs");

    public static string DataFolder =>
        GetEnvironmentVariable("DRENNICK_HOME") is { Length: > 0 } home
            ? home
            : Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), GameWindow.Title);

    /// <summary>Starts the engine with the game's scenes, and with the local services behind the game's interfaces.</summary>
    /// <exception cref="FatalException">The game can't run here.</exception>
    public static void StartGame(Platform platform)
    {
        Runtime.Start(platform, GameScenes.All);
        LocalServices.Install();
    }
}
