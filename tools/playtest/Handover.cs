/*
 * Measures how visibly meshes are swapped as the camera moves through a ride. After each game
 * frame, Print renders the same moment twice, the second time with DetailEye at the place the
 * camera had one frame earlier, and FrameChange compares the two. It also compares each picture
 * with the previous frame's, as a measure of ordinary motion. The results gather in steps, and the
 * worst step keeps its pictures; Report turns both into JSON and, with "--write", into images.
 */
using System.Text.Json;
using OstrelShared.Data.Modules.World;

namespace Drennick.Playtest;

/// <summary>
/// Rides on and draws every frame twice: with its own meshes, and with those that the previous frame's place chose.
/// What differs between the two is what the handovers of that step changed, apart from all motion.
/// </summary>
sealed class Handover(Arguments arguments)
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    /// <summary>
    /// Filled in frame order by Print and read by Report, so a run needs at least one frame.
    /// </summary>
    readonly List<Step> steps = [];
    (Step Step, Texture Own, Texture Earlier)? worst;

    /// <summary>One frame: what its handovers changed, and what it changed against the frame before.</summary>
    readonly record struct Step(int Frame, float Distance, bool IsShift, FrameChange Handover, FrameChange Motion);

    public void Print(WorldType type)
    {
        using var play = new Playthrough(
            new() { HasWindow = true, Size = arguments.Size, Seed = (int)arguments.Number("seed", 1) });
        play.SkipIntroductions();
        (User.postfx, User.selectedBike) = (arguments.Has("quality"), (int)arguments.Number("bike", User.selectedBike));
        // The ride comes before the camera and the bike are looked up, since both belong to the
        // race scene that this loads.
        play.SkipToRide(type);
        play.BeforeFrame = new Autopilot { DoesWheelies = false }.Steer;
        play.Seconds(arguments.Number("at", 5));
        // With "--shift 60" the ride goes on until fewer than 60 units remain before
        // ResetDistance, so that the shift can fall within the measured frames. Until gives up
        // after 30 seconds of game time.
        if (arguments.Numbers("shift") is [var before])
            play.Until(() => BikeController.Instance.Transform.Position.Z > BikeController.Instance.ResetDistance - before);

        var (camera, bike) = (Camera.Main!, BikeController.Instance);
        // The first step needs a place and a picture to compare with, so both are taken before the
        // loop.
        var (eye, last) = (camera.Transform.Position, Render(play, camera));
        for (var frame = 0; frame < arguments.Number("seconds", 4) * Playthrough.FramesPerSecond; frame++)
        {
            // Read before the frame, so that the growth during it tells how far the world was
            // moved back. If it grows by 1000, an eye that was at Z 998 becomes -2, in line with
            // the new coordinates.
            var shifts = bike.PlusDistance;
            play.Frame(draw: true);
            var own = Render(play, camera);

            // Across a shift the previous place lies that much further back.
            camera.DetailEye = eye - new Vector3(0, 0, bike.PlusDistance - shifts);
            var earlier = Render(play, camera);
            // Has to be cleared before the next game frame, which would otherwise choose its
            // meshes by the old place too.
            camera.DetailEye = null;

            if (arguments.Text("frames") is { } folder) Write(folder, $"frame-{frame:000}.png", own);
            var step = new Step(frame, bike.GetDistance(), bike.PlusDistance != shifts, FrameChange.Between(own, earlier),
                FrameChange.Between(last, own));
            steps.Add(step);
            // Without "--least" the bound is beyond any real count, so "--write" alone saves only
            // the worst step, from Report.
            if (arguments.Text("write") is { } shown && step.Handover.Clumped >= arguments.Number("least", int.MaxValue))
            {
                Write(shown, $"step-{frame:000}-own.png", own);
                Write(shown, $"step-{frame:000}-earlier.png", earlier);
                Write(shown, $"step-{frame:000}-change.png", FrameChange.Picture(own, earlier));
            }
            // Clumped pixels fill the upper 32 bits of the badness, so 64 clumped pixels outrank
            // any number of scattered ones. On a tie the earlier step stays.
            if (worst is null || Badness(step) > Badness(worst.Value.Step)) worst = (step, own, earlier);
            (eye, last) = (camera.Transform.Position, own);
        }
        Report();
    }

    // What appears at once is worse than any number of pixels that dissolve.
    static long Badness(Step step) => (long)step.Handover.Clumped << 32 | (uint)step.Handover.Pixels;

    /// <summary>
    /// Runs no game step, so two calls in a row show the same moment and differ only by what was
    /// set on the camera between them.
    /// </summary>
    static Texture Render(Playthrough play, Camera camera)
    {
        camera.Render();
        return play.Window!.Graphics.Read(null);
    }

    void Report()
    {
        var (worstStep, own, earlier) = worst!.Value;
        var motion = steps.Select(step => step.Motion.Pixels).Order().ToArray();
        // Sets the motion of a shift frame beside that of its neighbours: a seamless shift changes
        // about as many pixels as they do.
        var shifts = steps.Where(step => step.IsShift).Select(step => new
        {
            step.Frame,
            Motion = step.Motion.Pixels,
            Around = Neighbours(step.Frame).Select(other => other.Motion.Pixels).ToArray(),
        });
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            Frames = steps.Count,
            Worst = new
            {
                worstStep.Frame,
                worstStep.Distance,
                worstStep.Handover.Pixels,
                worstStep.Handover.Clumped,
                worstStep.Handover.Weight,
                worstStep.Handover.Box,
            },
            HandoverPixels = Percentiles(steps.Select(step => step.Handover.Pixels)),
            ClumpedPixels = Percentiles(steps.Select(step => step.Handover.Clumped)),
            MotionPixels = new { Median = motion[motion.Length / 2], Least = motion[0] },
            Shifts = shifts,
            Steps = steps.Where(step => step.Handover.Pixels > 0)
                .Select(step =>
                    $"{step.Frame}: {step.Handover.Pixels} px, {step.Handover.Clumped} clumped, at {step.Handover.Box}"),
        }, Json));

        // The figures are printed either way; only the pictures depend on the option.
        if (arguments.Text("write") is not { } folder) return;
        Write(folder, "own.png", own);
        Write(folder, "earlier.png", earlier);
        Write(folder, "change.png", FrameChange.Picture(own, earlier));
    }

    static void Write(string folder, string name, Texture picture)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name), picture.ToPng());
    }

    /// <summary>
    /// Up to three frames on either side, so six at most and fewer near the start or end of the
    /// run.
    /// </summary>
    IEnumerable<Step> Neighbours(int frame) => steps.Where(step => step.Frame != frame && Math.Abs(step.Frame - frame) <= 3);

    static object Percentiles(IEnumerable<int> values)
    {
        var sorted = values.Order().ToArray();
        // Of 240 sorted values, these are the ones at index 120, 237 and 239. An empty list would
        // fail.
        return new { Median = sorted[sorted.Length / 2], P99 = sorted[(int)(sorted.Length * 0.99)], Most = sorted[^1] };
    }
}
