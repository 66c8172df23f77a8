namespace Drennick.Content.Bikes;

/// <summary>A wheel with its tyre and brakes, standing on the ground at <paramref name="Z"/>.</summary>
public sealed partial record Wheel(float Z, float Radius, float Width, float RimRadius)
{
    const int Sides = 48;

    /// <summary>Marks what turns, in the texture coordinates that a painted body has no other use for.</summary>
    static Vector2 TurningMark => new(-7, -7);

    public Tread Tread { get; init; }
    public Paint Rim { get; init; } = Paint.Alloy;

    /// <summary>A coloured line round the rim's lip.</summary>
    public Paint? Stripe { get; init; }

    /// <summary>A band on the tyre's wall.</summary>
    public Paint? Wall { get; init; }

    /// <summary>The number of cast spokes; with none the wheel is laced with wire.</summary>
    public int Spokes { get; init; }

    /// <summary>How many degrees apart the two branches of a cast spoke meet the rim; with 0 it is single.</summary>
    public float SpokeSplit { get; init; }

    /// <summary>How many degrees cast spokes sweep round on their way out.</summary>
    public float SpokeSweep { get; init; }

    public float SpokeWidth { get; init; } = 0.026f;

    /// <summary>None, one on the right, or two.</summary>
    public int Discs { get; init; } = 1;

    public float DiscRadius { get; init; } = 0.13f;
    public Paint Calliper { get; init; } = Finishes.Gunmetal;

    /// <summary>Where the calliper sits, in degrees from the front over the top.</summary>
    public float CalliperAngle { get; init; } = 168;

    public Vector3 Axle => new(0, Radius, Z);

    public Shape Build()
    {
        Shape lying = [Tyre(), RimBand(), Hub(), Spokes > 0 ? CastSpokes() : WireSpokes()];
        Shape brakes = Discs switch { 0 => [], 1 => Brake(), _ => Brake().BothSides() };
        return (lying.Turned(0, 0, 90).Mapped(_ => TurningMark) + brakes).Moved(Axle);
    }

    /// <summary>Parts a whole bike, centred on z = 0, into what stands still and its two wheels.</summary>
    public static (Shape Fixed, Shape[] Wheels) TakeOff(Shape bike)
    {
        var triangles = bike.Corners.ToArray().Chunk(3)
            .ToLookup(triangle => Vector2.Distance(triangle[0].Uv, TurningMark) < 0.1f ? MathF.Sign(triangle[0].Position.Z) : 0);
        return (At(0), [At(1), At(-1)]);

        Shape At(int end) => new([.. triangles[end].SelectMany(triangle => triangle)]);
    }

    Shape RimBand()
    {
        var (lip, half) = (RimRadius, Width * 0.4f);
        var band = Shape.Lathe(
            Mirrored([new(lip + 0.006f, half), new(lip - 0.006f, half + 0.002f), new(lip - 0.012f, half * 0.75f),
                new(lip - 0.026f, half * 0.25f)])
                .Reverse().ToArray(), Sides).Painted(Rim);
        // The band is seen from the hub, so it faces inwards.
        return band.Flipped() + (Stripe is { } stripe ? Rings(lip - 0.005f, lip + 0.003f, half + 0.003f).Painted(stripe) : []);
    }

    Shape Hub()
    {
        var (half, flange) = (Math.Max(0.045f, Width * 0.38f), Discs == 0 && Spokes == 0 ? 0.085f : 0.052f);
        Vector2[] profile = [new(0, half + 0.02f), new(0.02f, half + 0.02f), new(0.026f, half), new(flange, half * 0.85f),
            new(flange, half * 0.65f), new(flange * 0.7f, half * 0.45f)];
        return Shape.Lathe(Mirrored(profile), 18).Painted(Spokes > 0 ? Rim : Paint.Alloy);
    }

    Shape WireSpokes() => Shape.Many(36, i =>
    {
        var atHub = Spline.Polar(0.048f, i * 10 + (i / 2 % 2 == 0 ? 62 : -62));
        var atRim = Spline.Polar(RimRadius - 0.022f, i * 10);
        return Shape.Tube([new(atHub.X, i % 2 == 0 ? 0.034f : -0.034f, atHub.Y), new(atRim.X, 0, atRim.Y)], 0.0024f, 4,
            dome: null);
    }).Smoothed(180).Painted(Paint.Metallic(0xDADDE2, 0.6f));

    Shape CastSpokes()
    {
        return (SpokeSplit > 0 ? Spoke(SpokeSplit / 2) + Spoke(-SpokeSplit / 2) : Spoke(0)).Around(Vector3.UnitY, Spokes)
            .Painted(Rim);

        Shape Spoke(float branch) => Shape.Sweep(
            Spline.Through([At(0.03f, 0), At(RimRadius * 0.5f, branch * 0.55f + SpokeSweep * 0.3f),
                At(RimRadius - 0.015f, branch + SpokeSweep)], 3),
            Outline.Superellipse(SpokeWidth, 0.036f, 3, 8), t => 1.25f - 0.6f * t, dome: null);

        static Vector3 At(float radius, float degrees) => Spline.Polar(radius, degrees) is var p ? new(p.X, 0, p.Y) : default;
    }

    Shape Brake()
    {
        var (outer, inner) = (DiscRadius, DiscRadius * 0.74f);
        var holes = Shape.Many(3, i =>
            Hardware.Spot(0.0036f, 6).Moved(float.Lerp(inner, outer, 0.25f + i * 0.25f), 0.003f, i * 0.008f));
        Shape arm = [Shape.Beam(new(0.03f, 0, -0.012f), new(inner + 0.003f, 0, 0.012f), 0.016f, 0.004f).Painted(Finishes.Satin),
            Hardware.Spot(0.007f).Moved(inner, 0.0032f, 0.012f).Painted(Calliper)];
        Shape disc =
        [
            Shape.Lathe([new(inner, -0.0025f), new(outer, -0.0025f), new(outer, 0.0025f), new(inner, 0.0025f),
                new(inner, -0.0025f)], 36)
                .Painted(Paint.Metallic(0xB9BCC2, 0.55f)),
            holes.Around(Vector3.UnitY, 14).Painted(Finishes.Hollow),
            arm.Around(Vector3.UnitY, 7),
        ];
        var spread = 0.048f / outer * Maths.RadiansToDegrees;
        var body = Outline.Polygon([.. Spline.Arc(default, outer + 0.014f, -spread, spread, 4),
            .. Spline.Arc(default, outer - 0.036f, spread * 0.8f, -spread * 0.8f, 4)]).Turned(CalliperAngle);
        return (disc.Pointed(Vector3.UnitX).Mapped(_ => TurningMark)
            + Shape.ExtrudeX(body, 0.044f, 0.009f).Painted(Calliper))
            .Moved(Math.Max(0.058f, Width * 0.46f), 0, 0);
    }

    /// <summary>A flat ring on each side of the lying wheel.</summary>
    static Shape Rings(float inner, float outer, float height)
    {
        var ring = Shape.Lathe([new(outer, height), new(inner, height)], Sides);
        return ring + ring.Scaled(1, -1, 1);
    }

    static Vector2[] Mirrored(Vector2[] upperHalf) =>
        [.. upperHalf, .. Enumerable.Reverse(upperHalf).Where(p => p.Y != 0).Select(p => p with { Y = -p.Y })];
}
