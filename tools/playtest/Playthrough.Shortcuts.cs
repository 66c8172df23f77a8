using OstrelShared.Data;
using OstrelShared.Data.Modules.World;

namespace Drennick.Playtest;

public sealed partial class Playthrough
{
    /// <summary>Leaves the next rides no other world to choose.</summary>
    public static void ForceWorld(WorldType type)
    {
        RoadGenerator.lastWordData = null;
        foreach (var world in DataBase.Instance.GetDatas<WorldData>())
            (world.IsEarlyGameWorld, world.Chance) = world.Type == type ? (true, 1) : (false, 0);
    }

    /// <summary>Waits for the menu as a player who has given consent and has seen the tutorials.</summary>
    public void SkipIntroductions()
    {
        User.GdprFlag = (int)eGDPRFlags.ALL;
        Until(() => Scenes.Current.Index == GameScenes.Menu);
        Preferences.SetInt("TUT1", 1);
        Preferences.SetInt("TUT2", 1);
        User.playCount = Math.Max(User.playCount, 2);
        MissionSystem.UpdateMissions();
    }

    /// <summary>Loads the race scene, past the screens and at no cost in lives, and runs its first frame.</summary>
    public void SkipToRide(WorldType? world = null)
    {
        if (world is { } type) ForceWorld(type);
        Scenes.Load(GameScenes.Race);
        Frame(draw: Window is not null);
    }
}
