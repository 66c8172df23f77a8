/*
 * Lets the autopilot ride and saves a picture at each requested second. Write prepares the
 * player's settings, loads the ride, then steps from one moment to the next within the same run.
 */
using OstrelShared.Data.Modules.World;

namespace Drennick.Playtest;

/// <summary>Photographs a ride by the autopilot at given moments.</summary>
sealed class RideView(Arguments arguments)
{
    /// <summary>Each picture's name ends in its second of the ride.</summary>
    public void Write(WorldType type, string file)
    {
        using var play = new Playthrough(
            new()
            {
                HasWindow = true,
                Size = arguments.Size,
                Seed = (int)arguments.Number("seed", 1),
                FrameTimes = arguments.FrameTimes,
            });
        play.SkipIntroductions();
        (User.postfx, User.selectedBike) = (arguments.Has("quality"), (int)arguments.Number("bike", User.selectedBike));
        // Set before the race scene loads, so that the ride starts in this mode.
        User.GameMode = Enum.Parse<eGameMode>(arguments.Text("mode") ?? nameof(eGameMode.Normal));
        play.SkipToRide(type);
        play.BeforeFrame = new Autopilot().Steer;

        var start = Clock.Time;
        // Sorted because a run only goes forward: "20,10" is taken at 10, then at 20.
        foreach (var second in arguments.Numbers("at").DefaultIfEmpty(10).Order())
        {
            // Counts from the clock, so the frames that the last screenshot ran don't delay the
            // next one.
            play.Seconds(start + second - Clock.Time);
            play.Screenshot($"{Path.ChangeExtension(file, null)}-{second:000.##}.png");
            Console.WriteLine($"{second} s: {Graphics.DrawCalls} draws, {Graphics.Triangles} triangles");
        }
    }
}
