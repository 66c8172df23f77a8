/*
 * Checks the life of scene objects: waking, starting, updating, destruction, scene changes,
 * failing callbacks and the transforms of children. Probes append their callbacks to the shared
 * Probe.Calls, and Probe.Take returns them as one string and empties the list, so a test that is
 * to see one frame alone takes the earlier ones first.
 */
namespace Drennick.Tests;

public class LifeTests
{
    [Fact]
    public void A_scene_wakes_whole_then_is_announced_then_starts() => Sandbox.Run(() =>
    {
        Scenes.Loaded += _ => Probe.Calls.Add("loaded");
        Runtime.Start(new(), scene =>
        {
            var a = scene.Add("a");
            a.Add<Probe>();
            // Switched off while the scene is still being built, so it is missing from the waking
            // below and wakes inside the later SetActive call.
            a.AddChild("asleep").Add<Probe>().Object.SetActive(false);
            scene.Add("b").Add<Probe>();
            Probe.Calls.Add("built");
        });

        Runtime.RunFrame();
        Assert.Equal("built a.Awake b.Awake loaded a.Start b.Start a.Update b.Update a.Late b.Late", Probe.Take());

        Scenes.Find("a")!.Transform[0].Object.SetActive(true);
        Assert.Equal("asleep.Awake", Probe.Take());
    });

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children() => Sandbox.Run(() =>
    {
        var parent = Scenes.Current.Add("a").Add<Probe>();
        var child = parent.Object.AddChild("b").Add<Probe>();
        Runtime.RunFrame();
        Probe.Take();

        parent.WhenUpdated = () =>
        {
            parent.Object.Destroy();
            Assert.True(parent.Exists());
        };
        Runtime.RunFrame();

        // The child still gets its Update and Late after the call to Destroy, and the parent's
        // Destroy comes before the child's.
        Assert.Equal("a.Update b.Update a.Late b.Late a.Destroy b.Destroy", Probe.Take());
        Assert.False(child.Exists() || child.Transform.Exists() || parent.Object.Exists());
    });

    [Fact]
    public void A_scene_changes_between_frames_and_spares_what_is_kept() => Sandbox.Run(() =>
    {
        Runtime.Start(new(),
            scene => scene.Add("old").Add<Probe>().WhenUpdated = () => Scenes.Load(1),
            scene => scene.Add("new").Add<Probe>());
        Runtime.RunFrame();
        // Added after old's Update has asked for scene 1 but before the change, which comes with
        // the next frame.
        var kept = Scenes.Current.Add("kept");
        kept.KeepAcrossScenes();
        Assert.EndsWith("old.Update old.Late", Probe.Take());

        Runtime.RunFrame();
        Assert.StartsWith("old.Destroy new.Awake new.Start", Probe.Take());
        Assert.True(kept.IsLive);
    });

    [Fact]
    public void An_exception_ends_that_callback_alone_and_is_logged_with_its_stack() => Sandbox.Run(() =>
    {
        var logged = "";
        Log.Written += (_, message) => logged += message;
        Scenes.Current.Add("a").Add<Probe>().WhenUpdated = () => throw new InvalidOperationException("broken");
        Scenes.Current.Add("b").Add<Probe>();

        Runtime.RunFrame();

        // The first probe still gets its Late in the same frame, though its Update threw.
        Assert.EndsWith("a.Update b.Update a.Late b.Late", Probe.Take());
        Assert.Contains("broken", logged);
        Assert.Contains("LifeTests.cs", logged);
    });

    [Fact]
    public void Angles_apply_z_then_x_then_y_and_a_positive_x_looks_down() => Sandbox.Run(() =>
    {
        var parent = new SceneObject("parent")
        {
            Transform = { LocalPosition = new(1, 0, 0), LocalEulerAngles = new(30, 90, 45) },
        };
        var child = parent.AddChild("child", new(0, 0, 2));

        // Z leaves the point (0, 0, 2) where it is, X by 30 degrees takes it to (0, -1, 1.732),
        // and Y by 90 turns that to (1.732, -1, 0); the parent's position then adds 1 to x.
        Assert.True(Vector3.Distance(new(1 + MathF.Sqrt(3), -1, 0), child.Transform.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(30, 90, 45), child.Transform.EulerAngles) < 1e-2f);

        parent.Transform.LocalEulerAngles = default;
        Assert.Equal(new(1, 0, 2), child.Transform.Position);
    });
}
