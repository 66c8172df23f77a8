namespace Core.Logic.Vehicle;

/// <summary>Moves a point by distances along a spline whose control points are added ahead and removed behind.</summary>
public sealed class SplineMover
{
    const int resolution = 10;
    const int PointsForASpline = 4;

    readonly List<Vector3> controlPoints = [];
    CatmullRom? spline;
    CatmullRom.CatmullRomPoint[]? points;

    // The point lies this far beyond the sample of this index.
    int idx;
    float distance;

    public Vector3 Position { get; private set; }
    public Vector3 Tangent { get; private set; }

    public void AddControlPoint(Vector3 point) => AddControlPoints([point]);

    public void AddControlPoints(List<Vector3> points)
    {
        controlPoints.AddRange(points);
        if (controlPoints.Count >= PointsForASpline) Rebuild();
    }

    /// <summary>Removes the oldest control point, the last one behind the moving point.</summary>
    public void RemoveLastControlPoint()
    {
        controlPoints.RemoveAt(0);
        idx -= resolution;
        Rebuild();
    }

    /// <summary>Moves on, or back for a negative distance. A move past the end leaves the point where it was.</summary>
    public void Move(float add_dist)
    {
        var left = distance + add_dist;
        while (left < 0) left += SegmentLength(--idx);

        for (; idx + 1 < points!.Length; idx++)
        {
            var length = SegmentLength(idx);
            if (left <= length)
            {
                Place(left, length);
                return;
            }
            left -= length;
        }
    }

    public void Draw() => spline?.DrawSpline(Color.White);

    float SegmentLength(int sample) => Vector3.Distance(points![sample].position, points[sample + 1].position);

    void Place(float along, float segmentLength)
    {
        var (from, to) = (points![idx], points[idx + 1]);
        var share = Maths.InverseLerp(0, segmentLength, along);
        distance = along;
        Position = Vector3.Lerp(from.position, to.position, share);
        Tangent = Vector3.Lerp(from.tangent, to.tangent, share);
    }

    void Rebuild()
    {
        if (spline is null) spline = new([.. controlPoints], resolution, closedLoop: false);
        else spline.Update([.. controlPoints]);
        points = spline.GetPoints();
    }
}
