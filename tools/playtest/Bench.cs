/*
 * Times frames in rides through a lasting jam and prints the figures as JSON. Print starts one
 * windowed playthrough that Measure uses for each world in turn; Floor comes last on the same
 * window, as a baseline. Measure mixes undrawn steps with drawn frames and keeps their times
 * apart, and BeginRide sets up the ride at the start and after a crash. MillisecondsUntilDrawn
 * closes each timing of a drawn frame, and Percentile condenses the lists.
 */
using System.Diagnostics;
using System.Text.Json;
using OstrelShared.Data.Modules.World;

namespace Drennick.Playtest;

/// <summary>Measures rides through dense traffic in every world, against the cheapest frame that fills the window.</summary>
sealed class Bench(Arguments arguments)
{
    // From this distance on, a jam has the shortest gaps there are.
    const float DenseDistance = 4500;

    // One frame in so many is drawn, so that the drawn ones are spread over a whole lap of the road's pieces.
    const int FramesPerDrawn = 8;

    const int SettlingSeconds = 12, FloorFrames = 300;

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    /// <summary>
    /// Must be at least 1, since Percentile has nothing to pick from an empty list.
    /// </summary>
    readonly int drawnFrames = (int)arguments.Number("frames", 300);

    public void Print()
    {
        // The window is required: both timings call Finish on its graphics. The fixed seed keeps
        // chance alike from one bench to the next.
        using var play = new Playthrough(new() { HasWindow = true, Size = arguments.Size, Seed = 1 });
        play.SkipIntroductions();
        (User.postfx, User.selectedBike) = (arguments.Has("quality"), (int)arguments.Number("bike", User.selectedBike));

        var types = arguments.Text("world") is { } only ? [Enum.Parse<WorldType>(only)] : Enum.GetValues<WorldType>();
        var worlds = types.ToDictionary(type => type.ToString(), type => Measure(play, type));
        // The worlds are already measured here, because ToDictionary runs at once, so the curve
        // that Floor disables was still on for them.
        Console.WriteLine(JsonSerializer.Serialize(new { FloorMs = Floor(play), Worlds = worlds }, Json));
    }

    static double Floor(Playthrough play)
    {
        var layer = new Material(Shaders.Surface) { MainTexture = Resources.Require<Texture>("Textures/asphalt") };
        var pass = new RenderPass { ClearsDepth = true };
        pass.Draws.Add(new(Mesh.Quad(2, 2), layer.WithKeyword("MATTE").WithKeyword("TEXTURED"), Matrix4x4.Identity));
        RoadControll.DisableCurve();

        return Percentile([.. Enumerable.Range(0, FloorFrames).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            Graphics.Draw(pass);
            play.Window!.Present();
            return MillisecondsUntilDrawn(play, start);
        })], 50);
    }

    object Measure(Playthrough play, WorldType type)
    {
        // Sized ahead so that adding a time never grows a list, which would count towards the
        // bytes allocated in a drawn frame.
        List<double> frames = new(drawnFrames), steps = new(drawnFrames * FramesPerDrawn);
        int drawCalls = 0, triangles = 0, fullCollections = 0;
        long bytes = 0;

        BeginRide(play, type);
        while (frames.Count < drawnFrames)
        {
            // A restart comes before the counters and the clock are read, so loading the scene
            // enters no figure.
            if (BikeController.Instance.isDied) BeginRide(play, type);
            // Seven steps precede each drawn frame: the first is drawn once 7 steps are timed, the
            // second once 14 are.
            var draw = steps.Count >= (frames.Count + 1) * (FramesPerDrawn - 1);
            var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
            var start = Stopwatch.GetTimestamp();
            play.Frame(draw);

            if (draw) frames.Add(MillisecondsUntilDrawn(play, start));
            else steps.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (draw) bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            fullCollections += GC.CollectionCount(2) - collections;
            (drawCalls, triangles) = (Math.Max(drawCalls, Graphics.DrawCalls), Math.Max(triangles, Graphics.Triangles));
        }

        return new
        {
            FrameMs = Percentile(frames, 50),
            FrameP99Ms = Percentile(frames, 99),
            FrameMaxMs = Percentile(frames, 100),
            StepP99Ms = Percentile(steps, 99),
            DrawCalls = drawCalls,
            Triangles = triangles,
            BytesPerFrame = bytes / frames.Count,
            FullCollections = fullCollections,
        };
    }

    static void BeginRide(Playthrough play, WorldType type)
    {
        // SkipToRide runs a frame itself, which the previous ride's autopilot would otherwise
        // still steer.
        play.BeforeFrame = null;
        play.SkipToRide(type);
        BikeController.Instance.PlusDistance = DenseDistance;
        Shader.Globals.Set(RoadControll.PutBackName, DenseDistance);
        (GameLogic.Instance.isTrafficJam, GameLogic.Instance.nextTrafficJamTime) = (true, float.MaxValue);

        play.BeforeFrame = new Autopilot().Steer;
        play.Frames(FramesPerDrawn, draw: true);
        // At the steady pace this is 720 undrawn frames, run before any timing starts.
        play.Seconds(SettlingSeconds);
    }

    static double MillisecondsUntilDrawn(Playthrough play, long start)
    {
        // Without this wait the time would cover only handing over the work, not drawing it.
        play.Window!.Graphics.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Picks a measured value, rounding the rank down: of 300 values, 99 percent gives index 299 *
    /// 99 / 100 = 296.
    /// </summary>
    static double Percentile(List<double> values, int percent) =>
        Math.Round(values.Order().ElementAt((values.Count - 1) * percent / 100), 2);
}
