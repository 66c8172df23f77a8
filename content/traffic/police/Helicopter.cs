/*
 * Assembles the helicopter's template from generated meshes: a fixed body, two rotors, a
 * searchlight with its beam, and beacons. Template joins the still parts into one mesh, and gives
 * each rotor a child of its own, which can turn without the body. Hub, TailHub and Searchlight tie
 * the pieces together, since both the body and the moving or glowing parts are placed by them.
 * Lengths are in metres, with +z towards the nose.
 */
using static Drennick.Content.Traffic.Figures;

namespace Drennick.Content.Traffic;

/// <summary>The police helicopter, about the middle of its cabin; it is mostly seen from behind and below.</summary>
static class Helicopter
{
    const float RotorRadius = 4.8f, TailRotorRadius = 0.75f, BeamLength = 12;

    // It flies above the street lamps, and without a little light of its own is lost against the night.
    const float Sheen = 0.3f;

    /// <summary>
    /// Hub also ends the shaft and carries the cap in Engines; Searchlight also places the lamp's
    /// ball, the halo and the tip of the beam.
    /// </summary>
    static readonly Vector3 Hub = new(0, 1.75f, -0.2f), TailHub = new(-0.22f, 0.95f, -6.2f), Searchlight = new(0, -1.05f, 1.5f);

    /// <summary>
    /// Rotors and beam share this, and both carry their look in the colour and alpha of their
    /// corners, not in a paint.
    /// </summary>
    static readonly Material Blur = Materials.Of(Shaders.Decal, "RotorBlur");

    static Paint Blue => Paint.Lacquer(0x2250B8) with { Glow = Sheen };

    /// <summary>
    /// A changed copy, so the white that the cars share keeps its own glow.
    /// </summary>
    static Paint White => Trim.White with { Glow = Sheen };

    static Paint Yellow => Trim.Reflective(0xF2D21B);

    public static SceneObject Template()
    {
        var root = new SceneObject("helicopter");
        Shape body = [Fuselage(), Engines(), Tail(), Skids()];
        root.AddChild("body").Add(new MeshRenderer(body.ToMesh(), Materials.Surface("Helicopter")));

        // Blades are modelled about the origin and the child sits at the hub, so they turn about
        // their own centre.
        AddRotor(root.AddChild("rotor", Hub), Blades(RotorRadius, 4), Vector3.UnitY, turnsPerSecond: 3.3f);
        // Blades lie flat about y as modelled; they are tipped to x here, and the axis of turning
        // must be the same one.
        AddRotor(root.AddChild("tailrotor", TailHub), Blades(TailRotorRadius, 2).Pointed(Vector3.UnitX), Vector3.UnitX, 7.1f);

        root.AddChild("searchlight")
            .Add(new MeshRenderer(Halo.At(Searchlight, Color.Hex(0xEAF2FF), 1.5f, streaks: false).ToMesh(), Beacon.Glow));
        // Beam sets its alpha before it is tilted, while y is still the distance along the shaft:
        // 0.2 at the lamp, 0.1 at 6 m and 0 at 12 m. Tilting first would spoil the fade.
        root.AddChild("beam").Add(new MeshRenderer(Beam().ToMesh(), Blur));
        var belly = new Beacon(new(0, -1, -0.8f), Beacon.Red, IsOffBeat: true);
        // The pair sits at the tips of the tailplane in Tail, which is 2.4 wide at z = -4.9, so
        // move them together.
        root.AddChild(Beacon.Flashing("beacons", [belly, .. Beacon.Pair(new(1.25f, 0.5f, -4.9f), Beacon.Red, Beacon.Blue, 1)]));
        return root;
    }

    static void AddRotor(SceneObject rotor, Shape blades, Vector3 axis, float turnsPerSecond)
    {
        rotor.Add(new MeshRenderer(blades.ToMesh(), Blur));
        rotor.Add(new Rotor { axis = axis, turnsPerSecond = turnsPerSecond });
    }

    static Shape Fuselage()
    {
        // Sections run from the end of the boom to the nose, the first number of each being its z.
        var hull = Shape.Hull(
        [
            new(-6.3f, 0.42f, 0.68f, 0.16f), new(-2.9f, 0.15f, 0.75f, 0.52f), new(-1.7f, -0.6f, 0.88f, 1.45f, 2.8f),
            new(-0.6f, -0.88f, 0.92f, 1.8f, 3.2f), new(0.9f, -0.88f, 0.85f, 1.75f, 3, 0.08f),
            new(1.9f, -0.75f, 0.35f, 1.35f, 2.5f, 0.1f), new(2.5f, -0.58f, -0.12f, 0.65f),
        ], dome: 0.14f, steps: 3, sides: 20).Painted(White);

        // Only the +x half, and there only what faces clearly sideways, so that prints stay off
        // the roof and the belly. Points on it read as (z, y).
        var flank = new Face(hull.Where((centre, facing) => centre.X > 0 && facing.X > 0.2f), Vector3.UnitZ, Vector3.UnitY);
        // Later paints cover earlier ones, so the order matters: blue, the yellow belly and band,
        // the white band, then the windscreen. The printed yellow line follows the upper edge of
        // the blue, and its points have to change with that figure.
        return
        [
            hull.Painted(Blue, Region.Side(Figure(0, (3, -0.3f), (-1.2f, -0.2f), (-2.6f, 0.9f), (-7, 0.9f), (-7, -1), (3, -1))))
                .Painted(Yellow, Region.Y(to: -0.7f) | Region.Z(-3.9f, -3.3f))
                .Painted(Trim.Reflective(0xFFFFFF), Region.Z(-2.3f, -1.7f) & Region.Y(to: 0))
                .Painted(Trim.Glass, Region.Side(Figure(0.1f, (1.15f, -0.1f), (2.5f, -0.15f), (2.5f, 1), (0.95f, 1)))),
            flank.Print(Trim.Glass, 6, Patch(0.1f, 0.9f, -0.05f, 0.6f, 0.12f), Patch(-0.95f, -0.05f, 0, 0.6f, 0.12f)),
            flank.Print(Yellow, 6, Line(0.1f, (2.2f, -0.29f), (-1.2f, -0.2f), (-2.3f, 0.72f))),
            flank.Write(Trim.Reflective(0xFFFFFF), 6, "POLICE", 0, -0.5f, 0.28f),
            Shape.Ball(0.2f, 10).Moved(Searchlight + new Vector3(0, 0.14f, 0)).Painted(Trim.Black),
        ];
    }

    /// <summary>
    /// The cowling starts at y = 0.6, below the cabin's roof, and the shaft at 1.2, inside the
    /// cowling, so neither leaves a gap.
    /// </summary>
    static Shape Engines() =>
    [
        Shape.Hull([new(-2.1f, 0.6f, 1, 0.6f), new(-1.2f, 0.6f, 1.32f, 1.15f, 3), new(0.1f, 0.6f, 1.3f, 1, 3),
            new(0.7f, 0.6f, 0.98f, 0.5f)], dome: 0.1f, steps: 2, sides: 12).Painted(Blue),
        Shape.Rod(new(0.35f, 1.05f, -1.5f), new(0.48f, 1.12f, -2.15f), 0.14f, sides: 8).Painted(Trim.Black).BothSides(),
        Shape.Rod(Hub with { Y = 1.2f }, Hub, 0.08f, sides: 6).Painted(Paint.Steel),
        Shape.Ellipsoid(0.36f, 0.11f, 0.36f, 8).Moved(Hub).Painted(Trim.Cladding),
    ];

    static Shape Tail() =>
    [
        Shape.ExtrudeX(Figure(0, (-5.6f, 0.6f), (-6.45f, 1.9f), (-6.85f, 1.9f), (-6.4f, 0.55f), (-6.65f, -0.2f),
            (-6.35f, -0.2f)), 0.12f, 0.04f, 1)
            .Painted(Blue).Painted(Yellow, Region.Y(from: 1.45f)),
        Shape.Box(2.4f, 0.07f, 0.5f, 0.03f, 1).Moved(0, 0.5f, -4.9f).Painted(White),
        Shape.ExtrudeX(Figure(0, (-4.6f, 0.5f), (-5, 0.95f), (-5.25f, 0.95f), (-5.15f, 0.15f), (-4.9f, 0.15f)), 0.06f)
            .Moved(1.2f, 0, 0).Painted(Yellow).BothSides(),
    ];

    /// <summary>
    /// The struts end at x = 1.05, y = -1.4, on the line of the skid, and stand at z = -0.8 and
    /// 0.9, on its straight part.
    /// </summary>
    static Shape Skids() => Shape.Join(
        Shape.Tube([new(0, 0, -1.4f), new(0, 0, 1.5f), new(0, 0.07f, 1.8f), new(0, 0.25f, 2)], 0.055f, 6).Moved(1.05f, -1.4f, 0),
        Shape.Tube([new(0.5f, -0.75f, -0.8f), new(0.92f, -0.95f, -0.8f), new(1.05f, -1.4f, -0.8f)], 0.05f, 6)
            .Repeated(2, new(0, 0, 1.7f)))
        .Painted(Trim.Cladding).BothSides();

    /// <summary>Blades as the eye sees them turning: each dark at its edge and trailing off into a faint disc.</summary>
    static Shape Blades(float radius, int count)
    {
        // One blade's share of the circle, 90 degrees for four. Squaring u crowds the columns at
        // the dark edge, where the shade changes fastest: half of them lie within the first 22.5
        // degrees.
        var sector = Shape.Surface(6, 1, (u, v) =>
            Spline.Polar(radius * (0.04f + 0.96f * v), u * u * 360 / count) is var p ? new(p.X, 0, p.Y) : default);
        // Alpha falls from 0.76 at the edge to about 0.15 half way through u and 0.06 at the end,
        // where the next blade starts dark again.
        return sector.With(corner =>
            corner with { Color = new(0.01f, 0.01f, 0.012f, 0.06f + 0.7f * MathF.Pow(1 - corner.Uv.X, 3)) })
            .TwoSided().Around(Vector3.UnitY, count);
    }

    /// <summary>Cones within one another, so that the shaft of light is densest in its middle.</summary>
    static Shape Beam() => Shape.Many(3, i => Shape.Lathe([new(0.12f, 0), new(1.1f + 0.6f * i, BeamLength)], 12))
        .With(corner => corner with { Color = new(0.85f, 0.92f, 1, 0.2f * (1 - corner.Position.Y / BeamLength)) })
        .Pointed(new(0, -1, -0.7f)).Moved(Searchlight);
}
