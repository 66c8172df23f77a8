/*
 * Turns control points into an array of samples, each with a position, a unit tangent and a
 * normal. The constructor and both Update methods end in GenerateSamples, which builds a new array
 * from the stored points, resolution and loop flag, so an array taken from GetPoints earlier keeps
 * the old curve. The drawing methods only read the samples.
 */
namespace OstrelShared.Util;

/// <summary>A Catmull-Rom spline through control points, sampled a fixed number of times in each segment.</summary>
public sealed class CatmullRom
{
    const int LeastControlPoints = 3;
    /// <summary>
    /// The last segment divides by resolution - 1, so 1 would give an infinite step.
    /// </summary>
    const int LeastResolution = 2;
    const float NormalLength = 0.5f;

    int resolution;
    bool closedLoop;
    CatmullRomPoint[]? splinePoints;
    Vector3[] controlPoints;

    public CatmullRom(Vector3[] controlPoints, int resolution, bool closedLoop)
    {
        if (controlPoints is not { Length: >= LeastControlPoints } || resolution < LeastResolution)
            throw new ArgumentException("Catmull Rom Error: Too few control points or resolution too small");

        this.controlPoints = [.. controlPoints];
        Update(resolution, closedLoop);
    }

    public static CatmullRomPoint Evaluate(Vector3 start, Vector3 end, Vector3 tanPoint1, Vector3 tanPoint2, float t)
    {
        var tangent = CalculateTangent(start, end, tanPoint1, tanPoint2, t);
        return new(CalculatePosition(start, end, tanPoint1, tanPoint2, t), tangent, NormalFromTangent(tangent));
    }

    /// <summary>
    /// Despite their names, tanPoint1 and tanPoint2 are tangent vectors at start and end, not
    /// points on the curve.
    /// </summary>
    public static Vector3 CalculatePosition(Vector3 start, Vector3 end, Vector3 tanPoint1, Vector3 tanPoint2, float t) =>
        MathUtils.Hermite(start, tanPoint1, end, tanPoint2, t);

    /// <summary>
    /// The derivative of the cubic Hermite curve, scaled to unit length: t = 0 leaves only
    /// tanPoint1, and t = 1 only tanPoint2.
    /// </summary>
    public static Vector3 CalculateTangent(Vector3 start, Vector3 end, Vector3 tanPoint1, Vector3 tanPoint2, float t) =>
        MathUtils.Normalized(
            (6 * t * t - 6 * t) * (start - end) + (3 * t * t - 4 * t + 1) * tanPoint1 + (3 * t * t - 2 * t) * tanPoint2);

    /// <summary>
    /// The cross product with the up axis keeps the normal horizontal: tangent (1, 0, 0) gives (0,
    /// 0, 0.5). A vertical tangent has a zero cross product.
    /// </summary>
    public static Vector3 NormalFromTangent(Vector3 tangent) =>
        MathUtils.Normalized(Vector3.Cross(tangent, Vector3.UnitY)) * NormalLength;

    public void Update(Vector3[] controlPoints)
    {
        if (controlPoints.Length == 0) throw new ArgumentException("Invalid control points");

        this.controlPoints = [.. controlPoints];
        GenerateSamples();
    }

    public void Update(int resolution, bool closedLoop)
    {
        if (resolution < LeastResolution) throw new ArgumentException("Invalid resolution");

        (this.resolution, this.closedLoop) = (resolution, closedLoop);
        GenerateSamples();
    }

    public CatmullRomPoint[] GetPoints() => splinePoints ?? throw new NullReferenceException("Spline not Initialized!");

    public void DrawSpline(Color color)
    {
        if (!ValidatePoints()) return;

        var lines = closedLoop ? splinePoints.Length : splinePoints.Length - 1;
        for (var i = 0; i < lines; i++)
            DebugLines.Draw(splinePoints[i].position, splinePoints[(i + 1) % splinePoints.Length].position, color);
    }

    public void DrawNormals(float extrusion, Color color) => DrawRays(point => point.normal * extrusion, color);

    public void DrawTangents(float extrusion, Color color) => DrawRays(point => point.tangent * extrusion, color);

    void DrawRays(Func<CatmullRomPoint, Vector3> ray, Color color)
    {
        if (!ValidatePoints()) return;

        foreach (var point in splinePoints) DebugLines.Draw(point.position, point.position + ray(point), color);
    }

    /// <summary>
    /// Returns true or throws, never false; the attribute lets callers use splinePoints without a
    /// null check.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(splinePoints))]
    bool ValidatePoints() => splinePoints is not null ? true : throw new NullReferenceException("Spline not initialized!");

    void GenerateSamples()
    {
        var segments = closedLoop ? controlPoints.Length : controlPoints.Length - 1;
        splinePoints = new CatmullRomPoint[segments * resolution];
        for (var segment = 0; segment < segments; segment++)
        {
            var (start, end) = (ControlPoint(segment), ControlPoint(segment + 1));
            // Half the way between a point's two neighbours: for x = 0, 2, 6 the tangent at 2 is
            // 3. The next segment starts with the same tangent this one ends with, so the
            // direction does not jump.
            var startTangent = (end - ControlPoint(segment - 1)) * 0.5f;
            var endTangent = (ControlPoint(segment + 2) - start) * 0.5f;

            // A segment's end is the next one's first sample; only the last segment has to reach its own.
            var step = 1f / (segment == segments - 1 ? resolution - 1 : resolution);
            // With resolution 10, t runs from 0 to 0.9 in steps of 0.1, but in the last segment
            // from 0 to 1 in steps of 1/9.
            for (var i = 0; i < resolution; i++)
                splinePoints[segment * resolution + i] = Evaluate(start, end, startTangent, endTangent, step * i);
        }
    }

    /// <summary>
    /// Takes indices from -1 to count + 1. With four points, a closed loop maps -1 to 3 and 5 to 1;
    /// an open spline repeats its end point, which halves the tangent there to half the end
    /// segment.
    /// </summary>
    Vector3 ControlPoint(int index)
    {
        var count = controlPoints.Length;
        return controlPoints[closedLoop ? (index + count) % count : Math.Clamp(index, 0, count - 1)];
    }

    /// <summary>One sample: where it lies, its direction, and a level normal half a unit long.</summary>
    public readonly record struct CatmullRomPoint(Vector3 position, Vector3 tangent, Vector3 normal);
}
