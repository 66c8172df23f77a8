using Drennick.Playtest;

namespace Drennick.Tests;

/// <summary>Starts the real game without a window, for a player who has answered the consent question.</summary>
static class InMenus
{
    public static GUI2D Screens => GUI2D.Instance;

    /// <summary>The game in the menu scene, with only the screen of that id open.</summary>
    public static Playthrough Start(
        GUI2D.eID screen, Action? prepareProfile = null, (int, int)? window = null, FrameTimes? frameTimes = null)
    {
        var play = new Playthrough(
            new() { Size = window ?? Platform.UsualScreenSize, FrameTimes = frameTimes ?? FrameTimes.Steady });
        User.GdprFlag = (int)eGDPRFlags.ALL;
        prepareProfile?.Invoke();
        play.Until(() => Scenes.Current.Index == GameScenes.Menu);
        play.Seconds(0.5f);
        Screens.StartRoutine(Screens.CloseAll(includingTopBar: false));
        Screens.OpenGUI(screen);
        play.Seconds(0.25f);
        return play;
    }
}
