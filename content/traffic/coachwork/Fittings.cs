using static Drennick.Content.Traffic.Figures;

namespace Drennick.Content.Traffic;

/// <summary>The small parts that many vehicles have.</summary>
static class Fittings
{
    public static Shape Plate(Face end, float y, string number) => Lod.Near(
        Lod.Fine(end.Print(Trim.Black, 3, Across(0.265f, y - 0.07f, y + 0.07f))),
        end.Print(Trim.Reflective(0xE9E9E0), 4, Across(0.25f, y - 0.056f, y + 0.056f)),
        Lod.Fine(end.Write(Trim.Black, 5, number, 0, y, 0.074f)));

    /// <summary>A pair of lamps in dark surrounds, with brighter parts inside.</summary>
    /// <remarks>
    /// The coarsest grade paints the whole lamp in the mean of the lens and its first part, which it leaves out.
    /// </remarks>
    public static Shape Lamps(Face face, Outline shape, Paint lens, params (Paint Paint, Outline Shape)[] parts) =>
    [
        Lod.Fine(face.Print(Trim.Piano, 2, shape.Grown(0.012f))),
        face.Print(Lod.Now == Grade.Far ? Paint.Lerp(lens, parts[0].Paint, Maths.Clamp01(Area(parts[0].Shape) / Area(shape)))
            : lens, 3, shape),
        Lod.Near(face.Print(parts[0].Paint, 4, parts[0].Shape)),
        Lod.Fine([.. parts.Skip(1).Select(part => face.Print(part.Paint, 5, part.Shape))]),
    ];

    /// <summary>A car's face: swept-back lamps about that height, a grille between them, and intakes and a plate below.</summary>
    public static Shape Fascia(Shell body, string number, float y, float lampHeight, float grilleHalf, float grilleHeight)
    {
        float inner = grilleHalf + 0.08f, outer = body.Plan.Width / 2 + 0.06f, low = y - lampHeight / 2,
            high = y + lampHeight / 2;
        var chin = body.HeightAt(body.Plan.Nose, 0) + 0.06f;
        return
        [
            Lamps(body.NoseCorner,
                Figure(0.025f, (inner + 0.02f, low), (outer, low + 0.02f), (outer + 0.2f, high + 0.025f), (inner, high)),
                Paint.Steel,
                (Trim.HeadLight, Patch(inner + 0.05f, outer - 0.08f, low + 0.03f, high - 0.012f, 0.015f)),
                (Trim.Amber, Figure(0, (outer - 0.04f, low + 0.04f), (outer + 0.12f, high), (outer - 0.04f, high)))),
            Grille(body.Nose, grilleHalf, high - 0.02f - grilleHeight, high - 0.02f, bars: (int)(grilleHeight / 0.05f)),
            Lod.Near(body.Nose.Print(Trim.Void, 2, Across(0.46f, chin, chin + 0.13f, 0.04f),
                Patch(0.56f, 0.78f, chin + 0.03f, chin + 0.15f, 0.04f))),
            Plate(body.Nose, chin + 0.15f, number),
        ];
    }

    /// <summary>A peak over a tailgate's window, with the third brake lamp.</summary>
    public static Shape Spoiler(Shell cabin)
    {
        var (edge, half) = (cabin.TipAt(1, -1), cabin.CornerAt(1, -1).X - 0.05f);
        var peak = Shape.ExtrudeX(Figure(0, (-0.13f, 0), (-0.13f, 0.03f), (0.3f, 0.055f), (0.3f, 0), (0, -0.02f)), 2 * half,
            Lod.Pick(0.012f, 0, 0), 1);
        return Lod.Near(peak.Painted(Trim.Coat), Shape.Card(0.4f, 0.02f).Moved(0, 0.015f, -0.134f).Painted(Trim.RedLens))
            .Moved(edge);
    }

    /// <summary>A wiper at rest on a rear window.</summary>
    public static Shape Wiper(Face window, float y) =>
        Lod.Fine(window.Print(Trim.Black, 6, Line(0.018f, (-0.4f, y + 0.02f), (0.4f, y + 0.02f)))).Only(Region.X(from: -0.03f));

    public static Shape Grille(Face nose, float half, float bottom, float top, int bars) =>
    [
        Lod.Fine(nose.Print(Paint.Chrome, 1, Across(half + 0.016f, bottom - 0.016f, top + 0.016f, 0.05f))),
        nose.Print(Trim.Void, 2, Across(half, bottom, top, 0.045f)),
        Lod.Fine(nose.Print(Paint.Steel, 3,
            Across(half - 0.02f, bottom, bottom + 0.012f).Moved(0, (top - bottom) / (bars + 1))
                .Row(bars, 0, (top - bottom) / (bars + 1)))),
    ];

    /// <summary>The gaps between panels.</summary>
    public static Shape Seams(Face face, params (float U, float V)[][] lines) =>
        Lod.Fine([.. lines.Select(line => face.Print(Trim.Seam, 2, Line(0.011f, line)))]);

    public static Shape Handles(Shell body, float y, Paint paint, params float[] places) => Lod.Fine(
    [
        .. places.Select(z => Shape.Box(0.05f, 0.028f, 0.17f).Moved(body.FlankAt(z, y), y, z).Painted(paint).BothSides()),
        body.Flank.Print(Trim.Coat.Shaded(0.55f), 1,
            [.. places.Select(z => Patch(z - 0.06f, z + 0.06f, y - 0.04f, y + 0.03f, 0.02f))]),
    ]);

    /// <summary>Door mirrors whose housings have that centre.</summary>
    public static Shape Mirrors(Vector3 at, Paint paint, float width = 0.17f, float height = 0.115f) => Lod.Near(
        Shape.Box(width, height, 0.09f, Lod.Pick(0.03f, 0, 0), 1).Painted(paint),
        Lod.Fine(
            Shape.Card(width - 0.05f, height - 0.045f).Moved(0, 0, -0.047f).Painted(Paint.Chrome),
            Shape.Box(0.16f, 0.03f, 0.05f).Moved(-width / 2 - 0.03f, -0.3f * height, 0.01f).Painted(Trim.Black)))
        .Moved(at).BothSides();

    public static Shape Exhaust(Vector3 mouth, float radius = 0.04f) => Lod.Fine(
        Shape.Lathe([new(radius, -0.2f), new(radius, 0), new(0.75f * radius, 0)], 8).Painted(Paint.Chrome),
        Shape.Polygon(Outline.Circle(0.8f * radius, 8).AtY(-0.002f)).Facing(Vector3.UnitY).Painted(Trim.Void))
        .Pointed(-Vector3.UnitZ).Moved(mouth);

    static float Area(Outline outline) => MathF.Abs(outline.Points.Select((point, i) =>
        point.X * outline.Points[(i + 1) % outline.Points.Count].Y - outline.Points[(i + 1) % outline.Points.Count].X * point.Y)
        .Sum()) / 2;

    /// <summary>A box between two corners, its edges softened where that can be seen.</summary>
    public static Shape Block(Vector3 from, Vector3 to, Paint paint, float radius = 0.02f) =>
        Shape.Box(from, to, Lod.Pick(radius, 0, 0), 1).Painted(paint);

    /// <summary>Warning stripes that slope down from the middle of an end, between two heights.</summary>
    public static Shape Chevrons(Face end, float half, float bottom, float top, Paint ground, Paint stripe)
    {
        const float Pitch = 0.4f;
        var rise = top - bottom;
        var stripes = Figure(0, (0, bottom), (Pitch / 2, bottom), (Pitch / 2 - rise, top), (-rise, top))
            .Row((int)((half + rise) / Pitch) + 1, Pitch);
        // Stripes take half of the area, so the coarsest grade paints it half and half.
        return Lod.Now == Grade.Far ? end.Print(Paint.Lerp(ground, stripe, 0.5f), 1, Across(half, bottom, top))
            : end.Print(ground, 1, Across(half, bottom, top)) + end.Print(stripe, 2, stripes).Only(Region.X(-half, half));
    }

    /// <summary>A bar of beacons standing on a roof.</summary>
    public static Shape LightBar(Vector3 foot, float width, Paint left, Paint right) => Shape.Join(
        Lod.Near(Block(new(-width / 2, -0.03f, -0.11f), new(width / 2, 0.045f, 0.11f), Trim.Black, 0)),
        Block(new(-width / 2, 0.045f, -0.13f), new(-0.1f, 0.14f, 0.13f), left, 0.035f),
        Block(new(0.1f, 0.045f, -0.13f), new(width / 2, 0.14f, 0.13f), right, 0.035f),
        Lod.Near(Block(new(-0.1f, 0.045f, -0.12f), new(0.1f, 0.13f, 0.12f), Trim.ClearLens, 0))).Moved(foot);
}
