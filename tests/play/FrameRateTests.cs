using System.Text.Json;
using Drennick.Playtest;

namespace Drennick.Tests;

public class FrameRateTests
{
    const float RideSeconds = 90, Sight = 200, Agreement = 0.15f;

    // A step's draws of chance for the camera's shake shift the traffic that follows, so one seed's rides part ways
    // at different rates as they would between two seeds; what must agree is the median of a few. The median also
    // passes over a ride in which the autopilot boxes itself in beside a car, as it can at any rate.
    static readonly int[] Seeds = [1, 2, 3, 4];

    static readonly Lazy<Outcome[]> AtSixty = new(() => RidesAt(Playthrough.FramesPerSecond));

    /// <summary>What a ride by the autopilot came to, and how long the steering stayed locked after "GO" showed.</summary>
    public readonly record struct Outcome(float Distance, float CarsAhead, int Overtakes, float LockedAfterGo, bool Crashed);

    [Theory]
    [InlineData(30)]
    [InlineData(20)]
    [InlineData(10)]
    public void A_ride_plays_alike_at_every_frame_rate(int framesPerSecond)
    {
        var (steady, slow) = (AtSixty.Value, RidesAt(framesPerSecond));
        var report = $"60 a second:\n{string.Join('\n', steady)}\n{framesPerSecond} a second:\n{string.Join('\n', slow)}";
        foreach (var (outcomes, seconds) in new[] { (steady, 1f / Playthrough.FramesPerSecond), (slow, 1f / framesPerSecond) })
        {
            Assert.All(outcomes, outcome => Assert.False(outcome.Crashed, report));
            Assert.All(outcomes, outcome => Assert.True(MathF.Abs(outcome.LockedAfterGo) <= seconds + 1e-4f, report));
        }
        AssertAgree(steady, slow, ride => ride.Distance, report);
        AssertAgree(steady, slow, ride => ride.CarsAhead, report);
        AssertAgree(steady, slow, ride => ride.Overtakes, report);
    }

    static void AssertAgree(Outcome[] steady, Outcome[] slow, Func<Outcome, float> figure, string report)
    {
        var (expected, actual) = (Median(steady.Select(figure)), Median(slow.Select(figure)));
        Assert.True(MathF.Abs(actual - expected) <= Agreement * expected, report);
    }

    static float Median(IEnumerable<float> figures)
    {
        var sorted = figures.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>Rides each seed in the city for a minute and a half of game time, at that many frames a second.</summary>
    static Outcome[] RidesAt(int framesPerSecond)
    {
        using var scratch = new ScratchFolder();
        return [.. Seeds.Select(seed =>
        {
            var file = scratch.PathOf($"{seed}.json");
            Sandbox.Run(() => File.WriteAllText(file, JsonSerializer.Serialize(Measure(seed, 1f / framesPerSecond))));
            return JsonSerializer.Deserialize<Outcome>(File.ReadAllText(file));
        })];
    }

    static Outcome Measure(int seed, float frameSeconds)
    {
        using var ride = new Ride(seed: seed, frameTimes: new(frameSeconds));
        ride.Bike.fuel = ride.Bike.maxFuel = 10_000;
        var hud = Player.Screens.Hud!;
        var behind = new Dictionary<Car, bool>();
        float start = ride.Bike.GetDistance(), carSeconds = 0, goAt = float.NaN, unlockedAt = float.NaN;
        var overtakes = 0;
        ride.Play.BeforeFrame = () =>
        {
            ride.Pilot.Steer();
            var now = Clock.Time;
            var showsGo = hud.txt_counter.Object.IsActive && hud.txt_counter.Text == LocalizationData.GetText("HUD_go");
            if (float.IsNaN(goAt) && showsGo) goAt = now;
            if (float.IsNaN(unlockedAt) && ride.Bike.counter <= 0) unlockedAt = now;
            carSeconds += Clock.DeltaTime * ride.Cars.Count(car => car.Transform.Position.Z - ride.Place.Z is > 0 and < Sight);
            foreach (var car in ride.Cars)
            {
                var isBehind = car.Transform.Position.Z < ride.Place.Z;
                if (behind.TryGetValue(car, out var wasBehind) && isBehind && !wasBehind && !car.isBackward) overtakes++;
                behind[car] = isBehind;
            }
            foreach (var gone in behind.Keys.Where(car => !car.Object.IsActive).ToArray()) behind.Remove(gone);
        };
        var end = Clock.Time + RideSeconds;
        ride.Play.Until(() => Clock.Time >= end || ride.Bike.isDied, RideSeconds + 5);
        return new(ride.Bike.GetDistance() - start, carSeconds / RideSeconds, overtakes, unlockedAt - goAt, ride.Bike.isDied);
    }
}
