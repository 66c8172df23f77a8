/*
 * Checks how Runtime.RunFrame divides a long frame into shorter steps, and how time, callbacks,
 * timers and input are dealt out over them. A probe's WhenUpdated callback runs once a step and
 * notes what Clock and Input show there. Where steps are counted, a frame is played first, to get
 * the start or the earlier events out of the way, and the notes are cleared before the frame that
 * matters. A frame of 0.1 s makes three steps, which many of the expected values rest on.
 */
namespace Drennick.Tests;

public class FrameStepTests
{
    /// <summary>
    /// 0.0334 is a little over a thirtieth and still plays as one step, so there is some tolerance.
    /// 1/8 s would need 3.75 steps of a thirtieth and so gets four of 1/32. Four is also the cap: a
    /// frame of 2 s moves the clock by 4/30 s and the rest is dropped.
    /// </summary>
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
        // At the end of the frame DeltaTime covers the steps together, not the last one: for a
        // frame of 1/10 s it is 0.1, while Update saw 1/30.
        Assert.Equal(steps * step, drawnWith, 1e-4f);
        Assert.Equal(string.Join(' ', Enumerable.Repeat("a.Update a.Late", steps)), Probe.Take());
    });

    [Fact]
    public void Timers_tweens_and_waits_end_at_the_same_time_in_long_frames_as_in_short_ones() => Sandbox.Run(() =>
    {
        // Each ends inside a frame of 0.1 s, which a frame played as one step would overshoot by up to that much.
        const float WaitSeconds = 1.05f, CallSeconds = 1.55f, TweenSeconds = 1.25f;
        var probe = Scenes.Current.Add("a").Add<Probe>();
        var (target, steady) = (Scenes.Current.Add("t").Transform, Scenes.Current.Add("s").Transform);
        // The reference for the target's tween below: the same tween, played for 0.2 s in short
        // frames.
        Tween.Scale(steady, new(3), 1);
        Frames.Run(0.2f);
        var steadyScale = steady.LocalScale.X;
        float? waited = null, called = null, tweened = null;
        probe.StartRoutine(After(Wait.Seconds(WaitSeconds), () => waited = Clock.Time));
        probe.CallAfter(CallSeconds, () => called = Clock.Time);
        Tween.Scale(target, new(3), 1);
        // Keeps the first time at which the value is exactly the end value; later calls leave it
        // as it is.
        Tween.Value(target, Vector3.Zero, Vector3.One, TweenSeconds,
            value => tweened ??= value == Vector3.One ? Clock.Time : null);

        var start = Clock.Time;
        Runtime.RunFrame(0.1f);
        Runtime.RunFrame(0.1f);
        Assert.Equal(steadyScale, target.LocalScale.X, 1e-3f);
        while (Clock.Time - start < 2) Runtime.RunFrame(0.1f);

        // Each is over in the step that reaches its time, a thirtieth of a second at most after it.
        Assert.InRange(waited!.Value - start, WaitSeconds, WaitSeconds + Clock.LongestStep + 1e-4f);
        // Steps end at 1.5333 and 1.5667, so a call due at 1.55 comes at 1.5667; with one step for
        // the frame it would come at 1.6.
        Assert.InRange(called!.Value - start, CallSeconds, CallSeconds + Clock.LongestStep + 1e-4f);
        Assert.InRange(tweened!.Value - start, TweenSeconds, TweenSeconds + Clock.LongestStep + 1e-4f);
        Assert.Equal(new(3), target.LocalScale);
    });

    // What each of the three steps of a frame of 0.1 s sees of a finger that was down before it, as x/movement, and of the
    // wheel: the movement spread evenly, the finger lifted where it ends, and every change seen once.
    [Theory]
    [InlineData("drag", "10/10 20/10 30/10/up")]
    [InlineData("tap", "0/0/down 0/0/up none")]
    [InlineData("tap and drag", "0/0/down 15/15 30/15/up")]
    [InlineData("lift aside", "3/3/up none none")]
    [InlineData("wheel", "0/0/wheel 0/0 0/0")]
    public void A_long_frame_spreads_a_pointers_movement_over_its_steps_and_shows_each_change_once(
        string events, string seen) => Sandbox.Run(() =>
    {
        var probe = Scenes.Current.Add("a").Add<Probe>();
        var steps = new List<string>();
        probe.WhenUpdated = () => steps.Add(Input.Pointers is [var finger] ? Note(finger) : "none");
        if (events is "drag" or "wheel" or "lift aside") Input.Post(InputEvent.PointerButton(1, Vector2.Zero, isDown: true));
        Runtime.RunFrame();
        steps.Clear();

        if (events is "tap" or "tap and drag") Input.Post(InputEvent.PointerButton(1, Vector2.Zero, isDown: true));
        if (events is "drag" or "tap and drag")
        {
            Input.Post(InputEvent.PointerMove(1, new(12, 0)));
            // Both moves fall in the same frame, so the steps divide the way from 0 to 30 and
            // don't stop at 12. A press in that frame takes the first step to itself, which leaves
            // two steps to share the way: 15 each.
            Input.Post(InputEvent.PointerMove(1, new(30, 0)));
        }
        if (events == "wheel") Input.Post(InputEvent.Wheel(Vector2.UnitY));
        // The lift aside has no move before it, so there is nothing to spread and its jump to 3
        // shows at once, in the first step.
        var liftAt = events switch { "tap" => 0, "lift aside" => 3, _ => 30 };
        if (events != "wheel") Input.Post(InputEvent.PointerButton(1, new(liftAt, 0), isDown: false));
        Runtime.RunFrame(0.1f);

        Assert.Equal(seen, string.Join(' ', steps));

        static string Note(Pointer finger) => $"{finger.Position.X}/{finger.Delta.X}" + (finger.WentDown ? "/down" : "")
            + (finger.WentUp ? "/up" : "") + (Input.Wheel != Vector2.Zero ? "/wheel" : "");
    });

    // A finger moves and lifts within a frame of three steps, and then something else happens: the step in which that is
    // seen. Only what concerns the finger waits for its lift in the last step; its next press comes in the next frame.
    [Theory]
    [InlineData("key", 1)]
    [InlineData("second finger", 1)]
    [InlineData("wheel", 1)]
    [InlineData("same finger", 4)]
    [InlineData("focus lost", 3)]
    public void Only_what_concerns_a_lifting_finger_waits_behind_it(string then, int seenInStep) => Sandbox.Run(() =>
    {
        var probe = Scenes.Current.Add("a").Add<Probe>();
        var (step, seenIn, liftedIn) = (0, 0, 0);
        probe.WhenUpdated = () =>
        {
            // Counts on through both long frames, so 4 is the first step of the second one.
            step++;
            if (seenIn == 0 && IsSeen(then)) seenIn = step;
            // The lift must be an ordinary one even when the focus goes in the same frame; a
            // cancelled one would leave liftedIn at 0 and fail the test.
            if (Input.Pointers is [{ Id: 1, WentUp: true, IsCancelled: false }, ..]) liftedIn = step;
        };
        Input.Post(InputEvent.PointerButton(1, Vector2.Zero, isDown: true));
        Runtime.RunFrame();
        (step, seenIn) = (0, 0);

        Input.Post(InputEvent.PointerMove(1, new(30, 0)));
        Input.Post(InputEvent.PointerButton(1, new(30, 0), isDown: false));
        Input.Post(then switch
        {
            "key" => InputEvent.KeyChange(Key.Enter, isDown: true),
            "second finger" => InputEvent.PointerButton(2, Vector2.One, isDown: true),
            "wheel" => InputEvent.Wheel(Vector2.UnitY),
            "same finger" => InputEvent.PointerButton(1, Vector2.One, isDown: true),
            _ => InputEvent.Focus(false),
        });
        Runtime.RunFrame(0.1f);
        Runtime.RunFrame(0.1f);

        Assert.Equal((seenInStep, 3), (seenIn, liftedIn));

        static bool IsSeen(string then) => then switch
        {
            "key" => Input.WentDown(Key.Enter),
            "second finger" => Input.Pointers.ToArray().Any(finger => finger is { Id: 2, WentDown: true }),
            "wheel" => Input.Wheel != Vector2.Zero,
            "same finger" => Input.Pointers.ToArray().Any(finger => finger is { Id: 1, WentDown: true }),
            _ => Input.WasInterrupted,
        };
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

        // The third step shows neither a change nor a hold, so neither event is repeated.
        Assert.Equal(["True/True/False", "False/False/True", "False/False/False"], seen);
    });

    /// <summary>
    /// StartRoutine runs the body up to the yield at once; the action comes when the wait is over.
    /// </summary>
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
