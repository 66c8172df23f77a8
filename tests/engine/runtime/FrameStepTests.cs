namespace Drennick.Tests;

public class FrameStepTests
{
    [Theory]
    [InlineData(1 / 60f, 1, 1 / 60f)]
    [InlineData(1 / 30f, 1, 1 / 30f)]
    [InlineData(0.0334f, 1, 0.0334f)]
    [InlineData(1 / 20f, 2, 1 / 40f)]
    [InlineData(1 / 10f, 3, 1 / 30f)]
    [InlineData(1 / 8f, 4, 1 / 32f)]
    [InlineData(2f, 4, 1 / 30f)]
    public void A_long_frame_plays_as_equal_steps_of_a_thirtieth_at_most_and_is_drawn_once(
        float frame, int steps, float step) => Sandbox.Run(() =>
    {
        var probe = Scenes.Current.Add("a").Add<Probe>();
        var (updates, lastSteps) = (new List<float>(), new List<bool>());
        probe.WhenUpdated = () =>
        {
            updates.Add(Clock.DeltaTime);
            lastSteps.Add(Clock.IsLastStep);
        };
        Runtime.RunFrame();
        updates.Clear();
        lastSteps.Clear();
        Probe.Take();
        var before = Clock.Time;

        var drawnWith = 0f;
        probe.StartRoutine(AtEndOfFrame(() => drawnWith = Clock.DeltaTime));
        Runtime.RunFrame(frame);

        Assert.Equal(steps, updates.Count);
        Assert.All(updates, seconds => Assert.Equal(step, seconds, 1e-5f));
        Assert.Equal([.. Enumerable.Range(0, steps).Select(i => i == steps - 1)], lastSteps);
        Assert.Equal(steps * step, Clock.Time - before, 1e-4f);
        Assert.Equal(steps * step, drawnWith, 1e-4f);
        Assert.Equal(string.Join(' ', Enumerable.Repeat("a.Update a.Late", steps)), Probe.Take());
    });

    [Fact]
    public void Timers_tweens_and_waits_end_at_the_same_time_in_long_frames_as_in_short_ones() => Sandbox.Run(() =>
    {
        var probe = Scenes.Current.Add("a").Add<Probe>();
        var (target, steady) = (Scenes.Current.Add("t").Transform, Scenes.Current.Add("s").Transform);
        Tween.Scale(steady, new(3), 1);
        Frames.Run(0.2f);
        var steadyScale = steady.LocalScale.X;
        float? waited = null, called = null;
        probe.StartRoutine(After(Wait.Seconds(1), () => waited = Clock.Time));
        probe.CallAfter(1.5f, () => called = Clock.Time);
        Tween.Scale(target, new(3), 1);

        var start = Clock.Time;
        Runtime.RunFrame(0.1f);
        Runtime.RunFrame(0.1f);
        Assert.Equal(steadyScale, target.LocalScale.X, 1e-3f);
        while (Clock.Time - start < 2) Runtime.RunFrame(0.1f);

        // Each is over in the step that reaches its time, a thirtieth of a second at most after it.
        Assert.InRange(waited!.Value - start, 1, 1 + Clock.LongestStep + 1e-4f);
        Assert.InRange(called!.Value - start, 1.5f, 1.5f + Clock.LongestStep + 1e-4f);
        Assert.Equal(new(3), target.LocalScale);
    });

    [Fact]
    public void A_key_tapped_within_a_long_frame_goes_down_in_its_first_step_and_up_in_the_next() => Sandbox.Run(() =>
    {
        var probe = Scenes.Current.Add("a").Add<Probe>();
        var seen = new List<string>();
        probe.WhenUpdated = () => seen.Add($"{Input.WentDown(Key.Enter)}/{Input.IsHeld(Key.Enter)}/{Input.WentUp(Key.Enter)}");
        Runtime.RunFrame();
        seen.Clear();

        Input.Post(InputEvent.KeyChange(Key.Enter, isDown: true));
        Input.Post(InputEvent.KeyChange(Key.Enter, isDown: false));
        Runtime.RunFrame(0.1f);

        Assert.Equal(["True/True/False", "False/False/True", "False/False/False"], seen);
    });

    static IEnumerator AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    static IEnumerator After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
