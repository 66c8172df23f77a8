namespace Drennick.Content.Traffic;

/// <summary>One body of the fleet. It stands on y = 0 and faces +z; it is modelled once, whatever paints it comes in.</summary>
abstract class Vehicle
{
    // Mirrors fold: the contact box leaves most of them out.
    const float MirrorAllowance = 0.09f;

    // Farther than so many metres the lamps' own glow does as well, and saves a draw.
    const float FlaresTo = 280;

    static readonly Color HeadGlow = Color.Hex(0xFFF2D8), TailGlow = Color.Hex(0xFF2014);
    static readonly Material Shade = Materials.Of(Shaders.Decal, "TrafficShadow");

    Shape[]? grades;

    public abstract eCarType Type { get; }

    /// <summary>The least and the most that it drives at, in metres a second.</summary>
    protected virtual Vector2 Speeds => new(14, 22);

    protected abstract Chassis Chassis { get; }

    /// <summary>What its plates say; letters without curves take the fewest triangles.</summary>
    protected abstract string Number { get; }

    /// <summary>The middle of the right one.</summary>
    protected abstract Vector3 HeadLamp { get; }

    /// <summary>The middle of the right one.</summary>
    protected abstract Vector3 TailLamp { get; }

    public virtual Beacon[] Beacons => [];

    Shape[] Grades => grades ??= Lod.Build(() => Shape.Join(Body(), Lod.Now == Grade.Close ? [] : Wheels()).Grounded());

    /// <summary>A template for the pool.</summary>
    public SceneObject Driven(string name, eCarColor color, Paint paint)
    {
        var root = Solid(name, [.. Grades.Select(grade => grade.Resprayed(paint).ToMesh())]);
        var (nearmiss, flares) = (root.AddChild("nearmiss"), root.AddChild("flares"));
        nearmiss.Add<ContactBox>();
        flares.Add(new MeshRenderer(Flares().ToMesh(), Beacon.Glow) { VisibleTo = FlaresTo });
        flares.SetActive(false);

        var beacons = Beacons.Length > 0 ? root.AddChild(Beacon.Flashing("beacons", Beacons)) : null;
        var siren = Type == eCarType.policecar ? beacons : null;
        siren?.SetActive(false);

        var axle = Chassis.Axle.ToMesh();
        root.Add(new Car
        {
            carType = Type,
            carColor = color,
            minSpeed = Speeds.X,
            maxSpeed = Speeds.Y,
            nearmiss = nearmiss,
            flares = [flares],
            siren = siren,
            wheels = [.. Hubs().Select(hub => root.AddClosePart("axle", hub, axle).Transform)],
        });
        return root;
    }

    /// <summary>An obstacle whose wheels stand still.</summary>
    public SceneObject Parked(string name, Paint paint) => Solid(name,
        [.. Grades.Select((grade, i) => (i == 0 ? grade + Wheels() : grade).Resprayed(paint).ToMesh())]);

    /// <summary>Everything but the wheels, in the grade that is being built.</summary>
    protected abstract Shape Body();

    SceneObject Solid(string name, Mesh[] meshes)
    {
        var bounds = Grades[0].Bounds;
        var size = new Vector3(bounds.Size.X - 2 * MirrorAllowance, bounds.Max.Y, bounds.Size.Z);
        var root = new SceneObject(name) { Layer = Layers.Named(Car.BodyLayer) };
        root.Add(new ContactBox { Center = new(0, size.Y / 2, bounds.Center.Z), Size = size });
        root.AddGrades(meshes);

        var shadow = SoftShadow.Under(size.X + 0.15f, size.Z + 0.1f, blur: 0.32f, darkness: 0.78f).Moved(0, 0, bounds.Center.Z);
        root.AddChild("shadow").Add(new MeshRenderer(shadow.ToMesh(), Shade) { VisibleTo = Lod.MiddleTo });
        return root;
    }

    IEnumerable<Vector3> Hubs() => Chassis.Axles.Select(z => new Vector3(0, Chassis.Wheel.Radius, z));

    Shape Wheels() => [.. Hubs().Select(Chassis.Axle.Moved)];

    Shape Flares() =>
    [
        .. from side in new[] { new Vector3(-1, 1, 1), Vector3.One }
           select Halo.At(HeadLamp * side, HeadGlow, 0.95f, Vector3.UnitZ)
               + Halo.At(TailLamp * side, TailGlow, 0.66f, -Vector3.UnitZ),
    ];
}
