namespace Drennick.Content.Bikes;

/// <summary>Gathers what the rider sees, modelled about the handlebar's clamp, and makes the scene objects for it.</summary>
/// <remarks>
/// From <see cref="Eye"/> the bottom of the view passes through about (y, z) = (-0.04, -0.2) and (-0.15, 0), and nothing solid
/// in the middle should rise above y = 0.13 at z = 0.1. Whatever the rider can never see is left out.
/// </remarks>
public sealed class Cockpit
{
    readonly Func<Picture, Texture> store;
    readonly SceneObject root = new("cockpit"), wheel;
    Shape frame = [], bars = [], glass = [];

    /// <param name="store">Bakes a picture and gives the texture that stands for it.</param>
    public Cockpit(Func<Picture, Texture> store) => (this.store, wheel) = (store, root.AddChild("wheel"));

    public Vector3 Eye { get; set; } = new(0, 0.28f, -0.74f);

    /// <summary>Adds what stays still when the bars turn: the tank, a fairing.</summary>
    public void OnFrame(params Shape[] shapes) => frame += Shape.Join(shapes);

    public void OnBars(params Shape[] shapes) => bars += Shape.Join(shapes);

    /// <summary>Adds a windscreen in a paint from <see cref="Finishes.Tinted"/>.</summary>
    public void Glaze(Shape screen) => glass += screen.Facing(Eye - screen.Bounds.Center);

    /// <summary>Adds an edged windscreen between two rows of right-hand points that start at x = 0.</summary>
    public void Windscreen(Vector3[] sill, Vector3[] brow, Paint tint, Paint edging)
    {
        Glaze(Bodywork.Shell([sill, brow], 2, 4).Painted(tint));
        var edge = Bodywork.Beading(brow, 0.002f) + Shape.Tube([brow[^1], sill[^1]], 0.002f, 6).BothSides();
        glass += edge.Painted(edging with { Color = edging.Color.WithAlpha(0.45f) });
    }

    /// <summary>Adds parts that were made for a mount, such as those of <see cref="Instruments"/>.</summary>
    public void On(Mount mount, params Shape[] shapes)
    {
        if (mount.OnBars) OnBars(mount.Place(Shape.Join(shapes)));
        else OnFrame(mount.Place(Shape.Join(shapes)));
    }

    /// <summary>An empty object at a mount, for a gauge of a bike's own.</summary>
    public SceneObject Attach(string name, Mount mount)
    {
        var child = (mount.OnBars ? wheel : root).AddChild(name, mount.Position);
        child.Transform.LocalRotation = mount.Rotation;
        return child;
    }

    /// <summary>Adds a backlit picture, stretched over an outline.</summary>
    public SceneObject Display(Mount mount, Outline outline, Picture picture)
    {
        var display = Attach("display", mount);
        var face = Shape.Card(outline).Painted(new Paint(Color.White, Gloss: 0.3f, Glow: 0.3f));
        display.Add(new MeshRenderer(face.ToMesh(), BikeMaterials.Pictured(store(picture))));
        return display;
    }

    public ICockPit.CockpitPin Speedometer(Mount mount, Dial dial) => Needle(mount, dial, dial.Top);

    /// <summary>A rev counter, whose needle comes to the red band, which it must have, at the top of each gear.</summary>
    public ICockPit.CockpitPin RevCounter(Mount mount, Dial dial) => Needle(mount, dial, dial.Top / dial.RedFrom);

    /// <summary>Adds a number whose figures are so high; an alignment of 1 puts its right end at the mount.</summary>
    public WorldText Digits(Mount mount, float height, Color colour, float alignment = 0.5f, string text = "0") =>
        Attach("digits", mount.Shifted(0, 0, 0.002f)).Add(new WorldText
        {
            FontSize = height / Ink.CapitalHeight,
            Color = colour,
            Alignment = new(alignment, 0.5f),
            Text = text,
        });

    internal SceneObject Finish(Dashboard dashboard)
    {
        const float shadeReach = 0.09f, frameMesh = 0.06f;
        var sight = new Sight(Eye);
        root.Add(dashboard).wheel = wheel.Transform;
        wheel.Add(BikeMaterials.ForCockpit(Shaded(bars)));
        root.Add(BikeMaterials.ForCockpit(Shaded(frame.Subdivided(frameMesh)) + glass));
        return root;

        Shape Shaded(Shape part) => sight.Of(part).Occluded(shadeReach, others: frame + bars);
    }

    ICockPit.CockpitPin Needle(Mount mount, Dial dial, float fullScale)
    {
        On(mount, dial.Housing());
        var needle = Display(mount, Outline.Circle(dial.Radius, 40), dial.Draw()).AddChild("needle", new(0, 0, -0.004f));
        needle.Add(new MeshRenderer(dial.Pointer().ToMesh(), BikeMaterials.Cockpit));
        needle.Transform.LocalEulerAngles = new(0, 0, -dial.From);
        return new()
        {
            Pin = needle.Transform,
            RotationDir = -Vector3.UnitZ,
            MinRotation = dial.From,
            MaxRotation = dial.To,
            lastRotation = dial.From,
            MaxValue = fullScale,
        };
    }
}
