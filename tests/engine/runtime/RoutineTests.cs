/*
 * Checks when routines, timed calls and awaits resume, counted in frames, steps and seconds. Host
 * gives a disabled probe, whose routines run all the same, and Steps notes the frame number at its
 * start and after every wait, so a list of numbers tells what each wait cost. Frames.Run plays
 * frames of a sixtieth of a second, which is why half a second costs 30.
 */
namespace Drennick.Tests;

public class RoutineTests
{
    static Probe Host() => Scenes.Current.Add("host").Add(new Probe { Enabled = false });

    static IEnumerator Steps(List<int> frames, params object?[] waits)
    {
        frames.Add(Clock.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Clock.FrameCount);
        }
    }

    [Fact]
    public void A_routine_runs_at_once_and_each_wait_costs_its_frames() => Sandbox.Run(() =>
    {
        var (host, frames) = (Host(), new List<int>());
        var ended = host.StartRoutine(Steps([]));
        var slow = host.StartRoutine(Steps([], Wait.Seconds(1)));

        host.StartRoutine(Steps(frames, ended, null, Wait.Seconds(0.5f), Wait.EndOfFrame, slow, Steps([], null, null)));
        Assert.Equal([0, 0], frames);
        Frames.Run(2);

        // The start and the routine that has already ended cost nothing, null takes one frame,
        // half a second 30, and the end of the frame still falls in frame 31. The slow routine
        // ends at 60, counted from its own start in frame 0, and the nested routine's two nulls
        // add 2.
        Assert.Equal([0, 0, 1, 31, 31, 60, 62], frames);
    });

    [Fact]
    public void Routines_resume_after_update_and_never_in_the_frame_they_began() => Sandbox.Run(() =>
    {
        var probe = Scenes.Current.Add("a").Add<Probe>();
        probe.WhenUpdated = () =>
        {
            // Cleared first, or the next Update would begin a second routine.
            probe.WhenUpdated = null;
            probe.StartRoutine(Notes());
        };
        Runtime.RunFrame();
        Runtime.RunFrame();
        Assert.Equal("a.Awake a.Start a.Update began a.Late a.Update resumed a.Late drawn", Probe.Take());

        static IEnumerator Notes()
        {
            Probe.Calls.Add("began");
            yield return null;
            Probe.Calls.Add("resumed");
            yield return Wait.EndOfFrame;
            Probe.Calls.Add("drawn");
        }
    });

    // How often each wait ends in six frames of one step each, or of three: a routine's null and the next step with every
    // step, the next frame and its end with every frame, for a routine and for an asynchronous method alike.
    [Theory]
    [InlineData(1 / 60f, "6 6 6 6 6")]
    [InlineData(1 / 10f, "18 18 6 6 6")]
    public void The_next_step_comes_with_every_step_and_the_next_frame_with_every_frame(float frame, string ends) =>
        Sandbox.Run(() =>
        {
            var (host, counts) = (Host(), new int[5]);
            foreach (var (wait, i) in new[] { (null, 0), (Wait.NextStep, 1), (Wait.NextFrame, 2), (Wait.EndOfFrame, 3) })
                host.StartRoutine(Forever(wait, i));
            _ = Awaiting();
            for (var i = 0; i < 6; i++) Runtime.RunFrame(frame);

            Assert.Equal(ends, string.Join(' ', counts));

            IEnumerator Forever(Wait? wait, int i)
            {
                while (true)
                {
                    yield return wait;
                    counts[i]++;
                }
            }

            async Task Awaiting()
            {
                while (true)
                {
                    await Wait.NextFrame;
                    counts[4]++;
                }
            }
        });

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("thrown")]
    public void A_routine_ends_early_and_frees_whoever_waits_for_it(string how) => Sandbox.Run(() =>
    {
        var (host, frames, waiting) = (Host(), new List<int>(), new List<int>());
        var routine = host.StartRoutine(Steps(frames, how == "thrown" ? "no wait at all" : Wait.Seconds(1), null));
        // The waiter needs a host of its own, or it would end along with the routine it waits for.
        Host().StartRoutine(Steps(waiting, routine));

        if (how == "destroyed") host.Object.DestroyNow();
        if (how == "deactivated")
        {
            // Activating the object again doesn't bring the routine back: after two seconds its
            // list still has just the entry from its start.
            host.Object.SetActive(false);
            host.Object.SetActive(true);
        }
        Frames.Run(2);

        Assert.Single(frames);
        // A waiter that was never freed would have no second entry, and one held for the full
        // second would show about 60.
        Assert.InRange(waiting[1], 0, 1);
    });

    [Fact]
    public void Timed_calls_and_awaits_follow_the_scaled_clock() => Sandbox.Run(() =>
    {
        Runtime.Start(new());
        var (host, calls) = (Host(), new List<string>());
        host.CallRepeating(1, 1, () => calls.Add("tick"));
        var task = Awaits();

        Clock.TimeScale = 0;
        Frames.Run(5);
        Assert.Equal(["unscaled"], calls);

        Clock.TimeScale = 1;
        Frames.Run(2.1f);
        host.Object.DestroyNow();
        Frames.Run(2);
        // The scaled clock stood still until the scale went to 1, so the ticks fall 1 and 2 s
        // after that and the scaled wait ends at 1.5 s. No tick follows once the host is
        // destroyed.
        Assert.Equal(["unscaled", "tick", "scaled", "tick"], calls);
        Assert.True(task.IsCompletedSuccessfully);

        async Task Awaits()
        {
            await Wait.UnscaledSeconds(1);
            calls.Add("unscaled");
            await Wait.Seconds(1.5f);
            calls.Add("scaled");
        }
    });
}
