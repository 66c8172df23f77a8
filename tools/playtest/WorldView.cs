/*
 * Photographs a forced world with a playthrough that adds only the race world to its scenes. The
 * packs are opened, the effects setting chosen and the world forced before the first frame runs,
 * and only then is the road set up. After that each distance gets its road laid, the camera placed
 * and one picture taken, within the same playthrough.
 */
using Core.Resource;
using Drennick.Desktop;
using OstrelShared.Data.Modules.World;

namespace Drennick.Playtest;

/// <summary>Photographs one world, without traffic or bike, from the rider's place at distances along its road.</summary>
sealed class WorldView(Arguments arguments)
{
    const float EyeHeight = 1.35f, Pitch = 3, FieldOfView = 50;
    const int PiecesToLay = 30;

    /// <summary>With several distances, each picture's name ends in its distance.</summary>
    public void Write(WorldType type, string file)
    {
        using var play = new Playthrough(
            new() { HasWindow = true, Size = arguments.Size, Scenes = [scene => RaceScene.AddWorld(scene)] });
        foreach (var pack in Directory.GetFiles(Installation.PacksFolder)) AssetManager.AddAssetBundle(AssetBundle.Open(pack));
        User.postfx = arguments.Has("quality");
        Playthrough.ForceWorld(type);
        play.Frame();
        RoadControll.Instance.Init();

        var places = arguments.Numbers("at") is { Length: > 0 } given ? given.Order().ToArray() : [150];
        // The distances rise, so the road generator is never handed a smaller one than before.
        foreach (var z in places)
        {
            for (var i = 0; i < PiecesToLay; i++) RoadGenerator.Instance.OnDistanceTaken(z);
            var camera = Camera.Main!;
            camera.FieldOfView = FieldOfView;
            camera.Transform.Position = new(arguments.Number("x", 1.65f), EyeHeight, z);
            camera.Transform.EulerAngles = new(Pitch, arguments.Number("yaw", 0), 0);
            // With shot.png and two distances, the one at 150 becomes shot-0150.png.
            play.Screenshot(places.Length == 1 ? file : $"{Path.ChangeExtension(file, null)}-{z:0000}.png");
            Console.WriteLine($"{z} m: {Graphics.DrawCalls} draws, {Graphics.Triangles} triangles");
        }
    }
}
