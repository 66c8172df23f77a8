using static Drennick.Content.Worlds.Members;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>
/// A suspension bridge over the bay, laid as two pieces whose towers stand near their far ends from each other, so that
/// the main span sags to its lowest where they meet.
/// </summary>
static class SuspensionBridge
{
    const float Tower = 25, Saddle = 64, Lowest = 8, Anchorage = 4, CableX = 12.8f, HangerStep = 10;
    const float Girder = 13.6f;

    static readonly Paint TowerPaint = Paint.Matte(0x4FA7B4);

    /// <summary>The half whose tower stands near the start of its piece.</summary>
    public static Prop Leading() => Half().BothSides();

    /// <summary>The half whose main span comes in from the piece before.</summary>
    public static Prop Trailing() => Half().BothSides().With(shape => shape.Scaled(1, 1, -1).Moved(0, 0, RoadPiece.Length));

    static Prop Half() =>
    [
        Pylon().Moved(0, 0, Tower),
        Cable(0.42f, Grade.Fine), Cable(0.55f, Grade.Medium), Cable(0.75f, Grade.Coarse),
        Hangers(0.07f, Grade.Fine), Hangers(0.11f, Grade.Medium), Hangers(0.16f, Grade.Coarse),
        Plain(Deck()),
    ];

    /// <summary>One leg of the tower with its saddle, its foot in the water and the struts to the middle.</summary>
    static Prop Pylon()
    {
        (float Y, float Across, float Along)[] rings = [(-2, 3, 4.2f), (24, 2.4f, 3.4f), (Saddle - 1, 1.8f, 2.6f)];
        var leg = Shape.Loft([.. rings.Select(ring => LegSection(ring.Across, ring.Along).Moved(CableX, 0).AtY(ring.Y))], 1)
            .Smoothed(30);
        var struts = Shape.Many(3, i => CrossBeam(20 + 21 * i));
        return
        [
            Plain((leg + struts).Painted((point, _) => TowerPaint with
            {
                Color = TowerPaint.Color.Shaded(0.82f + 0.18f * Math.Clamp(point.Y / Saddle, 0, 1)),
                Glow = point.Y < 3 ? 0.2f : 0.08f,
            })),
            Plain(Shape.Box(2.4f, 2, 3.4f, 0.4f, 1).Moved(CableX, Saddle + 0.3f, 0).Painted(Palette.White.Floodlit(0.5f))),
            Plain(Shape.Box(6, 3, 8, 0.5f, 1).Moved(CableX, -1.6f, 0).Painted(Palette.Concrete)),
            NightHalo(new(CableX, Saddle + 1.6f, 0), Color.Hex(0xFF3B30), 2, streaks: false),
        ];
    }

    /// <summary>
    /// A leg's section: a rectangle whose corners are cut back, so that each face carries two shadowed reveals.
    /// </summary>
    static Outline LegSection(float across, float along)
    {
        var (x, z, notch) = (across / 2, along / 2, MathF.Min(across, along) * 0.14f);
        return Outline.Rounded(
        [
            new(x - notch, z), new(x - notch, z - notch), new(x, z - notch), new(x, -z + notch), new(x - notch, -z + notch),
            new(x - notch, -z), new(-x + notch, -z), new(-x + notch, -z + notch), new(-x, -z + notch), new(-x, z - notch),
            new(-x + notch, z - notch), new(-x + notch, z),
        ], 0.08f, 1);
    }

    /// <summary>A cross beam from the middle to a leg, deeper where it meets the leg, with a lip along its lower edge.</summary>
    static Shape CrossBeam(float y)
    {
        var beam = Shape.Box(new(0, y, -1.1f), new(CableX - 0.7f, y + 2.4f, 1.1f), 0.2f, 1);
        var haunch = Shape.Box(new(CableX - 3.2f, y - 1.1f, -1f), new(CableX - 0.7f, y + 0.2f, 1f), 0.3f, 1);
        var lip = Shape.Box(new(0, y - 0.2f, -1.25f), new(CableX - 0.9f, y + 0.05f, 1.25f), 0.08f, 1);
        return beam + haunch + lip;
    }

    /// <summary>The main cable from the middle of the span over the saddle and down to its anchorage.</summary>
    static Prop Cable(float thickness, Grade grade)
    {
        Vector3[] path =
        [
            .. Enumerable.Range(0, 17).Select(i => CableAt(float.Lerp(RoadPiece.Length, Tower, i / 16f))),
            .. Enumerable.Range(1, 6).Select(i => Vector3.Lerp(new(CableX, Saddle, Tower), new(CableX, 1, Anchorage), i / 6f)
                - new Vector3(0, 1.2f * MathF.Sin(MathF.PI * i / 6f), 0)),
        ];
        // Thicker further off, so that a cable stays a line instead of breaking into dots less than a pixel wide.
        return Signs.Bathed(Strut(path, _ => thickness, 6), Signs.CoolLight, point => point.Y / Saddle, grade);
    }

    /// <summary>Hangers every so many metres, placed to match the other half's across the middle.</summary>
    static Prop Hangers(float thickness, Grade grade)
    {
        var count = (int)((RoadPiece.Length - Tower) / HangerStep);
        return Plain(Shape.Many(count, i =>
        {
            var top = CableAt(RoadPiece.Length - HangerStep * (i + 0.5f));
            return Strut(top, top with { Y = 0.4f }, thickness);
        }).Painted(Palette.White.Floodlit(0.4f)), grade);
    }

    /// <summary>The stiffening girder along the deck's edge, and the block that anchors the cable.</summary>
    static Shape Deck() =>
    [
        Strip.Of([new(Street.Edge, 0.45f), new(Girder, 0.45f), new(Girder, -1.6f), new(Street.Edge + 0.4f, -1.9f)])
            .Painted(Palette.White.Floodlit(0.3f)),
        Strip.Of([new(Girder - 0.2f, 0.45f), new(Girder - 0.2f, 0.75f), new(Girder, 0.75f)]).Painted(Palette.Coral),
        AnchorBlock().Moved(CableX, 0, Anchorage),
    ];

    /// <summary>A wedge of concrete that the cable runs into, highest on the side of the tower.</summary>
    static Shape AnchorBlock()
    {
        var side = Outline.Rounded([new(-5, -1.5f), new(3, -1.5f), new(3, 2.6f), new(1.4f, 3.4f), new(-5, 1.2f)], 0.3f, 1);
        return Shape.ExtrudeX(side, 3.6f, 0.25f, 1).Smoothed(30).Painted((point, _) =>
            (point.Y > 2.2f ? Palette.Coral : Palette.Concrete).Floodlit(0.4f));
    }

    /// <summary>A point of the main span, which sags in a parabola from the saddle to the middle.</summary>
    static Vector3 CableAt(float z)
    {
        var share = (RoadPiece.Length - z) / (RoadPiece.Length - Tower);
        return new(CableX, Lowest + (Saddle - Lowest) * share * share, z);
    }
}
