/*
 * Checks what copying a component does to its object, its children and the references between
 * them. A reference into the copied tree is redirected to the matching part of the copy, whether
 * it sits in a field, a list, a plain nested object or a delegate, while one that leads out of the
 * tree, or to a mesh, is kept. The probe's notes show when a copy wakes.
 */
namespace Drennick.Tests;

public class CopyTests
{
    sealed class Wired : Component
    {
        public Transform Inside = null!, Outside = null!;
        public List<Probe> Probes = [];
        public Needle Needle = new();
        public Mesh Mesh = new();
        public Action? Callback;
        public int Calls;
        [NotCopied] public int Cache;

        public void Count() => Calls++;
    }

    sealed class Needle
    {
        public SceneObject? Pin;
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_only_assets_and_outsiders() => Sandbox.Run(() =>
    {
        var template = new SceneObject("template");
        var part = template.AddChild("part", Vector3.One).Add<Probe>();
        var far = new SceneObject("far").Transform;
        var source = template.Add(new Wired { Inside = part.Transform, Outside = far, Probes = [part], Cache = 7 });
        (source.Needle.Pin, source.Callback) = (part.Object, source.Count);

        var copy = source.Copy();
        copy.Callback!();

        var copiedPart = copy.Transform[0].Object;
        Assert.NotSame(part.Object, copiedPart);
        Assert.Equal(Vector3.One, copiedPart.Transform.Position);
        Assert.Equal<object>([copiedPart.Transform, copiedPart.Get<Probe>()!, copiedPart],
            [copy.Inside, copy.Probes[0], copy.Needle.Pin!]);
        // The source must be untouched: had the Needle been shared, its Pin would now lead to the
        // copied part.
        Assert.Equal<object>([source.Outside, source.Mesh, part, part.Object],
            [copy.Outside, copy.Mesh, source.Probes[0], source.Needle.Pin]);
        // The callback was bound to the source's Count, so a count of 1 on the copy shows that it
        // was bound anew.
        Assert.Equal((1, 0, 0), (copy.Calls, source.Calls, copy.Cache));
    });

    [Fact]
    public void An_active_copy_wakes_inside_the_call_and_an_inactive_one_when_activated() => Sandbox.Run(() =>
    {
        var template = new SceneObject("a").Add<Probe>();
        // Built with the constructor and not added to a scene, the template doesn't wake.
        Assert.Equal("", Probe.Take());

        template.Copy();
        Assert.Equal("a.Awake", Probe.Take());

        template.Object.SetActive(false);
        var asleep = template.Copy();
        Assert.Equal("", Probe.Take());
        asleep.Object.SetActive(true);
        Assert.Equal("a.Awake", Probe.Take());
    });
}
