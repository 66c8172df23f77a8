/*
 * Tests the soak from both sides: it must pass on a sound game and complain, in the expected
 * words, about each fault that Sabotage commits. A further test drives the ledger by hand through
 * one ride, and the last one compares whole recorded runs. Each game runs in a Sandbox, so no
 * static state leaks from one to the next. Checks that hook into BeforeFrame fail by throwing
 * SoakFailure out of the call that runs the frames.
 */
using Drennick.Playtest;
using static Drennick.Tests.Sabotage;

namespace Drennick.Tests;

public class SoakTests
{
    [Theory]
    [InlineData(1, null)]
    [InlineData(2, null)]
    [InlineData(3, "1/60,1/8")]
    public void A_short_soak_passes(int seed, string? frameTimes) => Sandbox.Run(() =>
    {
        using var play = new Playthrough(
            new() { Seed = seed, FrameTimes = frameTimes is null ? FrameTimes.Steady : FrameTimes.Parse(frameTimes) });
        var soak = new Soak(play, seed);
        soak.Run(minutes: 5);
        // A soak that never finished a ride would have had little to check, so passing takes at
        // least one results screen.
        Assert.True(soak.Ledger.CountOf("results") > 0, soak.Ledger.ToString());
    });

    [Theory]
    [InlineData(Fault.Error, "An error was logged")]
    [InlineData(Fault.CashTwice, "Paid too much")]
    [InlineData(Fault.ExperienceTwice, "Paid too much")]
    [InlineData(Fault.FreeRide, "a ride that cost no life")]
    [InlineData(Fault.FreeRevive, "a revive without a video")]
    [InlineData(Fault.DroppedMission, "was dropped")]
    [InlineData(Fault.Debt, "cash is below 0")]
    [InlineData(Fault.LivesBelowZero, "lives are below 0")]
    [InlineData(Fault.DeafInput, "Dead end")]
    [InlineData(Fault.NoScreen, "no screen is open")]
    [InlineData(Fault.TwoScreens, "two screens")]
    [InlineData(Fault.LonePopup, "a popup stands on no screen")]
    [InlineData(Fault.Runaway, "without the overlay")]
    [InlineData(Fault.Standstill, "stands still")]
    [InlineData(Fault.ControlsAfterFall, "over a fallen bike")]
    [InlineData(Fault.FrozenTime, "time is frozen")]
    [InlineData(Fault.Muted, "muted")]
    public void A_soak_fails_on_a_game_with_a_fault(Fault fault, string complaint) => Sandbox.Run(() =>
    {
        using var play = new Playthrough();
        play.BeforeFrame = () => Commit(fault);
        var soak = new Soak(play, seed: 1);
        // Ten minutes is an upper limit: the first failure ends the run, and if none comes,
        // Assert.Throws fails the test.
        AssertComplains(complaint, () => soak.Run(minutes: 10));
    });

    [Fact]
    public void The_ledger_takes_one_multiplier_video_for_a_ride_and_no_second() => Sandbox.Run(() =>
    {
        using var play = new Playthrough();
        var (player, ledger) = (new Player(play), new Ledger());
        player.ReachGarage();
        // The audit starts in the garage, so the frames that led there are not audited.
        play.BeforeFrame = ledger.Audit;
        player.StartRide();
        player.Crash();
        var results = player.ReachResults();
        play.Click(results.btn_doubleCash);
        player.WatchAdvert();
        play.Seconds(1);
        Assert.Equal(1, ledger.CountOf("multiplier videos"));

        // Goes past the button and asks for the video directly, with the same callback as the
        // results screen's own, so the multiplier is paid a second time.
        AdManager.Instance.ShowVideoAd(results.OnVideoCompleted);
        AssertComplains("Paid too much", () => play.Seconds(10));
    });

    [Fact]
    public void A_seed_and_a_script_reproduce_a_run_exactly_with_or_without_a_window() => VirtualScreen.Run(() =>
    {
        // The other seed must give a different record; otherwise a record that never varies would
        // pass too.
        var run = Record(gameSeed: 5, hasWindow: false);
        Assert.Equal(run, Record(gameSeed: 5, hasWindow: true));
        Assert.NotEqual(run, Record(gameSeed: 6, hasWindow: false));
    });

    // The runner cuts a long string short in a failed Contains, and a wrong complaint must be read whole: it may carry
    // a logged error with its stack.
    static void AssertComplains(string complaint, Action run)
    {
        // Assert.Throws takes exactly this type, so any other exception from the run fails here.
        var message = Assert.Throws<SoakFailure>(run).Message;
        Assert.True(message.Contains(complaint, StringComparison.Ordinal), $"Expected \"{complaint}\", got:\n{message}");
    }

    /// <summary>Where the bike and every car were in every frame, and every file that the run left.</summary>
    static string Record(int gameSeed, bool hasWindow)
    {
        const float SecondsBetweenPictures = 6;
        using var scratch = new ScratchFolder();
        var folder = scratch.Path;
        Sandbox.Run(() =>
        {
            using var play = new Playthrough(new() { Seed = gameSeed, HasWindow = hasWindow, DataFolder = folder });
            // HashCode is seeded at random per process, so traces can be compared only within one
            // process, as the caller does. It also depends on order, so the same cars listed in
            // another order count as a difference.
            var (player, trace) = (new Player(play), new HashCode());
            play.BeforeFrame = () =>
            {
                // There is no bike outside the race, and such frames add nothing to the trace.
                if (!BikeController.Instance.Exists()) return;
                trace.Add(BikeController.Instance.Transform.Position);
                foreach (var car in BikeController.Instance.GetCarPool().GetActiveCars()) trace.Add(car.Transform.Position);
            };
            for (var ride = 0; ride < 2; ride++)
            {
                player.ReachGarage();
                player.StartRide();
                // Four stretches of 6 seconds make 24 per ride, with one more frame after each.
                // That frame runs without a window too, only undrawn, which keeps the frame counts
                // equal.
                for (var i = 0; i < 4; i++, play.Frame(draw: hasWindow)) player.Ride(SecondsBetweenPictures);
                player.Crash();
            }
            player.ReachGarage();
            // The sandbox works on copies of what the body captures, so the result leaves it
            // through a file.
            File.WriteAllText(Path.Combine(folder, "trace"), $"{Clock.FrameCount} {trace.ToHashCode()} {Chance.Value}");
        });
        // Read after the sandbox has ended, when the playthrough has been disposed. A missing file
        // throws and so fails the test.
        return string.Concat(((string[])["trace", "prefs.json", "scores.json", "events.jsonl"])
            .Select(file => File.ReadAllText(scratch.PathOf(file))));
    }
}
