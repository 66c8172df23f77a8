namespace Drennick.Content.Bikes.Sport;

/// <summary>Creased bodywork: crowned bands stretched between smooth lines, drawn for the right side and mirrored.</summary>
/// <remarks>
/// Each line runs from front to back, and the lines follow one another from the top outwards and down. A band that starts or
/// ends on the bike's middle is rounded over it. A doubled mark is a corner.
/// </remarks>
public sealed class Skin(params Mark[][] lines)
{
    const int CurveSteps = 12, Rows = 4, UsualSteps = 12;
    const float UsualCrown = 0.05f, ChiselledCurve = 0.45f;

    readonly Vector3[][] curves = [.. lines.Select(line => Spline.Through(Draft.Points(line), CurveSteps))];

    float Crown { get; init; } = UsualCrown;
    int Steps { get; init; } = UsualSteps;
    bool Chiselled { get; init; }

    /// <summary>The same lines with another kind of surface between them.</summary>
    /// <param name="crown">How far each band bulges, as a share of its width.</param>
    /// <param name="steps">Divisions from front to back.</param>
    /// <param name="chiselled">Whether the lines run nearly straight from mark to mark, and bend sharply there.</param>
    public Skin Formed(float crown = UsualCrown, int steps = UsualSteps, bool chiselled = false) =>
        new(lines) { Crown = crown, Steps = steps, Chiselled = chiselled };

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

    /// <summary>A cord so many millimetres in radius along one of the lines: piping, or a strip of light.</summary>
    public Shape Cord(int line, int radius, Paint paint, float from = 0, float to = 1) => Shape.Tube(
        [.. Enumerable.Range(0, Steps + 1).Select(i => Along(line, float.Lerp(from, to, (float)i / Steps)))],
        radius * Mark.Millimetre, 6)
        .Painted(paint).BothSides();

    /// <summary>A patch that lies on a band, its corners given as shares backwards along it and down across it.</summary>
    public Shape Inlay(int band, Paint paint, int lift, params Vector2[] corners) =>
        Shape.Polygon(Outline.Polygon(corners).AtZ(0)).Facing(-Vector3.UnitZ).Subdivided(0.22f)
            .Deformed(at => Point(band, at.X, at.Y)).Inflated(lift * Mark.Millimetre).Painted(paint).BothSides();

    /// <summary>Fits a cockpit with this as its windscreen, whose edge can be seen through as well.</summary>
    public void Glaze(Cockpit cockpit, Paint tint)
    {
        cockpit.Glaze(Solid(tint));
        cockpit.Glaze(Beading(tint with { Color = tint.Color.Shaded(0.35f).WithAlpha(0.5f) }));
    }

    Shape Beading(Paint paint)
    {
        var brow = Enumerable.Range(0, curves.Length - 1)
            .SelectMany(band => Enumerable.Range(0, 9).Select(i => Point(band, 1, i / 8f)));
        return Shape.Tube([.. brow, .. Enumerable.Reverse(curves[^1]).Where((_, i) => i % 3 == 0)], 0.0018f, 5, null)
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

    Vector3 Along(int line, float share) =>
        Vector3.Lerp(Along(Draft.Points(lines[line]), share), Along(curves[line], share), Chiselled ? ChiselledCurve : 1);

    static Vector3 Along(Vector3[] path, float share)
    {
        var place = Maths.Clamp01(share) * (path.Length - 1);
        var before = Math.Min((int)place, path.Length - 2);
        return Vector3.Lerp(path[before], path[before + 1], place - before);
    }

    static Shape Edge(Shape face, float depth)
    {
        Vertex[] front = face.Corners.ToArray(), back = face.Smoothed(180).Inflated(-depth).Corners.ToArray();
        return new Shape([.. face.OpenEdges().SelectMany(edge =>
            new[] { front[edge.To], front[edge.From], back[edge.From], front[edge.To], back[edge.From], back[edge.To] })])
                .Smoothed();
    }
}
