using OstrelShared.Data;
using OstrelShared.Data.Modules.World;

namespace Drennick.Playtest;

/// <summary>
/// Plays the splash, the garage and rides in every world and mode, and writes down each drawing variant in the order of its
/// first use, for the game to compile ahead.
/// </summary>
sealed class VariantList(Arguments arguments)
{
    const float GarageSeconds = 4, RideSeconds = 8, CrashSeconds = 6;

    // Enough drawn frames to meet every piece of a world's road and its traffic, without drawing all of them.
    const int FramesPerDrawn = 4;

    readonly HashSet<string> seen = [];
    readonly List<string> lines = [];

    public void Write(string file)
    {
        using var play = new Playthrough(new() { HasWindow = true, Size = arguments.Size, Seed = 1 });
        play.Window!.Graphics.VariantDrawn = variant =>
        {
            if (seen.Add(variant.ToString())) lines.Add(variant.ToString());
        };
        while (Scenes.Current.Index != GameScenes.Menu) play.Frame(draw: true);
        Play(play, GarageSeconds);
        play.SkipIntroductions();

        // A new player's first rides are in the early worlds, so these come first.
        var worlds = DataBase.Instance.GetDatas<WorldData>().OrderByDescending(world => world.IsEarlyGameWorld)
            .Select(world => world.Type).ToList();
        foreach (var mode in Enum.GetValues<eGameMode>())
            foreach (var world in worlds)
                Ride(play, world, mode);
        User.postfx = !User.postfx;
        Ride(play, worlds[0], eGameMode.Normal);

        File.WriteAllLines(file, lines);
        Console.WriteLine($"{lines.Count} variants");
    }

    static void Ride(Playthrough play, WorldType world, eGameMode mode)
    {
        User.GameMode = mode;
        play.SkipToRide(world);
        play.BeforeFrame = new Autopilot().Steer;
        Play(play, RideSeconds);

        // Let go, for the crash and the screens after it.
        play.BeforeFrame = null;
        Play(play, CrashSeconds);
        Scenes.Load(GameScenes.Menu);
        play.Frame(draw: true);
    }

    static void Play(Playthrough play, float seconds)
    {
        for (var frame = 0; frame < seconds * Playthrough.FramesPerSecond; frame++) play.Frame(draw: frame % FramesPerDrawn == 0);
    }
}
