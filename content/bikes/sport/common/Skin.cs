namespace Drennick.Content.Bikes.Sport;

/// <summary>Creased bodywork: crowned bands stretched between smooth lines, drawn for the right side and mirrored.</summary>
/// <remarks>
/// Each line runs from front to back, and the lines follow one another from the top outwards and down. A band that starts or
/// ends on the bike's middle is rounded over it. A doubled mark is a corner.
/// </remarks>
public sealed class Skin(params Mark[][] lines)
{
    const int CurveSteps = 12, Rows = 4;

    readonly Vector3[][] curves = [.. lines.Select(line => Spline.Through(Draft.Points(line), CurveSteps))];

    /// <summary>How far each band bulges, as a share of its width.</summary>
    public float Crown { get; init; } = 0.05f;

    /// <summary>Divisions from front to back.</summary>
    public int Steps { get; init; } = 12;

    /// <summary>The outside alone, for a body whose edges are hidden. The last paint serves for all further bands.</summary>
    public Shape Solid(params Paint[] bands) => Face(Rows, bands);

    /// <summary>With a dark back and an edge of the given thickness in millimetres.</summary>
    public Panel Panel(int thickness, params Paint[] bands)
    {
        var (face, depth) = (Face(Rows, bands), thickness * Mark.Millimetre);
        var back = Face(Rows / 2, [Paint.Plastic(0x17181B)]).Smoothed(180).Inflated(-depth).Flipped();
        return new(face + Edge(face, depth), back);
    }

    /// <summary>A windscreen with a bead along its back and its sides.</summary>
    public Shape Screen(Paint tint, Paint bead) => Solid(tint) + Beading(bead);

    public Shape Beading(Paint paint)
    {
        var brow = Enumerable.Range(0, curves.Length - 1).SelectMany(band => Enumerable.Range(0, 9).Select(i => Point(band, 1, i / 8f)));
        return Shape.Tube([.. brow, .. Enumerable.Reverse(curves[^1]).Where((_, i) => i % 3 == 0)], 0.0025f, 5, null)
            .Painted(paint).BothSides();
    }

    Shape Face(int rows, Paint[] paints) => Shape.Many(curves.Length - 1, band =>
        Shape.Surface(Steps, rows, (u, v) => Point(band, u, v)).Flipped().BothSides().Smoothed()
            .Painted(paints[Math.Min(band, paints.Length - 1)]));

    Vector3 Point(int band, float u, float v)
    {
        Vector3 from = Along(band, u), to = Along(band + 1, u), straight = Vector3.Lerp(from, to, v);
        if (IsMiddle(band)) return Vector3.Lerp(from, to, v * v).AtX(straight.X);
        if (IsMiddle(band + 1)) return Vector3.Lerp(to, from, (1 - v) * (1 - v)).AtX(straight.X);

        // Taken over a long stretch, since a line stands still at a doubled mark.
        var backwards = Along(band, u + 0.2f) + Along(band + 1, u + 0.2f) - Along(band, u - 0.2f) - Along(band + 1, u - 0.2f);
        return straight + Vector3.Cross(to - from, Vector3.Normalize(backwards)) * (Crown * 4 * v * (1 - v));
    }

    bool IsMiddle(int line) => lines[line].All(mark => mark.Out == 0);

    Vector3 Along(int line, float share)
    {
        var place = Maths.Clamp01(share) * (curves[line].Length - 1);
        var before = Math.Min((int)place, curves[line].Length - 2);
        return Vector3.Lerp(curves[line][before], curves[line][before + 1], place - before);
    }

    static Shape Edge(Shape face, float depth)
    {
        Vertex[] front = face.Corners.ToArray(), back = face.Smoothed(180).Inflated(-depth).Corners.ToArray();
        return new Shape([.. face.OpenEdges().SelectMany(edge =>
            new[] { front[edge.To], front[edge.From], back[edge.From], front[edge.To], back[edge.From], back[edge.To] })]).Smoothed();
    }
}
