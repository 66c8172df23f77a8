/*
 * Runs a windowed playthrough and saves pictures of the screens, the worlds and the bikes, or of
 * the one group that the "only" argument names. The screens come first, because they start at the
 * splash and need a player without riches; Run hands out cash and XP after them. Worlds and bikes
 * share PhotographRide, which ends in the garage and so can be repeated.
 */
using OstrelShared.Data;
using OstrelShared.Data.Modules.World;

namespace Drennick.Playtest;

/// <summary>Plays through the game and photographs every screen, world and bike.</summary>
sealed partial class Tour
{
    const int Fortune = 5_000_000, ShowroomSharpeningFrames = 9;
    const float SecondsToSpeed = 16, DriveInSeconds = 2.5f;

    readonly string folder;
    readonly string? only;
    readonly Playthrough play;
    readonly Player player;

    public Tour(Arguments arguments, string folder)
    {
        (this.folder, only) = (folder, arguments.Text("only"));
        play = new(new() { HasWindow = true, Size = arguments.Size, Seed = (int)arguments.Number("seed", 1) });
        player = new(play);
        // Case is ignored, so "en" gives EN. A name that is not in the enum throws here, before
        // the tour begins.
        User.SelectedLanguage = Enum.Parse<LanguageType>(arguments.Text("language") ?? nameof(LanguageType.EN), ignoreCase: true);
    }

    public void Run()
    {
        // Disposes of the playthrough when Run ends, even by an exception, so a Tour can run only
        // once.
        using var _ = play;
        // VisitScreens photographs the introductions itself; with "worlds" or "bikes" they are
        // skipped to get to the garage.
        if (only is null or "screens") VisitScreens();
        else play.SkipIntroductions();

        player.ReachGarage();
        User.EarnCash(Fortune);
        User.AddXP(Fortune);
        if (only is null or "worlds") VisitWorlds();
        if (only is null or "bikes") VisitBikes();
    }

    void VisitWorlds()
    {
        foreach (var world in DataBase.Instance.GetDatas<WorldData>().Select(record => record.Type))
            PhotographRide(world, $"world-{world}");
    }

    void VisitBikes()
    {
        foreach (var bike in BikeData.GetDatas().Select(record => record.BikeType))
        {
            // Goes through the bikes with prices too, which is why Run hands out the fortune
            // beforehand.
            player.Choose(bike);
            play.Seconds(DriveInSeconds);
            Photograph($"bike-{bike}");
            PhotographRide(WorldType.OceanCity_Day, $"cockpit-{bike}");
        }
    }

    void PhotographRide(WorldType world, string name)
    {
        StartRide(world);
        player.Ride(SecondsToSpeed);
        Photograph(name);
        player.ReachGarage();
    }

    // On two wheels, so that the road is in the picture.
    HUD StartRide(WorldType world, eGameMode mode = eGameMode.Normal)
    {
        // Refilled for every ride, or a long tour would run out of lives.
        User.FullRechargeLives();
        Playthrough.ForceWorld(world);
        player.Pilot.DoesWheelies = false;
        return player.StartRide(mode);
    }

    // The pointer is taken aside first, or the last button clicked would look hovered.
    void Photograph(string name)
    {
        play.Send(InputEvent.PointerMove(InputEvent.Mouse, Vector2.Zero));
        // Only the menu scene gets these extra frames, and they are drawn as well as played, so
        // the picture has settled before it is saved.
        if (Scenes.Current.Index == GameScenes.Menu) play.Frames(ShowroomSharpeningFrames, draw: true);
        play.Screenshot(Path.Combine(folder, name + ".png"));
        Console.WriteLine(name);
    }
}
