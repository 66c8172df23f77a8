namespace Drennick.Content;

/// <summary>Turns a few points into the many of a smooth path or profile.</summary>
public static class Spline
{
    /// <summary>A smooth curve through the points, in so many steps from each to the next; a doubled point is a corner.</summary>
    public static Vector3[] Through(Vector3[] points, int steps = 6, bool closed = false)
    {
        if (closed)
        {
            var count = Detail.Steps(steps);
            return Through([points[^1], .. points, points[0], points[1]], steps)[count..^(count + 1)];
        }
        var gaps = points.Zip(points.Skip(1), (a, b) => MathF.Sqrt(Vector3.Distance(a, b))).ToArray();
        return Hermite(points, gaps, steps, (before, after, share) => Vector3.Lerp(after, before, share));
    }

    public static Vector2[] Through(Vector2[] points, int steps = 6, bool closed = false) =>
        Flat(Through(Deep(points), steps, closed));

    /// <summary>
    /// Straight runs between the points, each corner rounded from the given distance before it: bent pipe, a turned part.
    /// </summary>
    public static Vector3[] Rounded(Vector3[] points, float radius, int steps = 4, bool closed = false)
    {
        var count = Detail.Steps(steps);
        return [.. points.SelectMany((point, i) => !closed && (i == 0 || i == points.Length - 1) ? [point] : Corner(i))];

        IEnumerable<Vector3> Corner(int i)
        {
            Vector3 here = points[i], from = Towards(points[(i + points.Length - 1) % points.Length]),
                to = Towards(points[(i + 1) % points.Length]);
            return Enumerable.Range(0, count + 1).Select(step => (float)step / count)
                .Select(t => Vector3.Lerp(Vector3.Lerp(from, here, t), Vector3.Lerp(here, to, t), t));

            Vector3 Towards(Vector3 other) =>
                here + Shape.Unit(other - here) * Math.Min(radius, Vector3.Distance(here, other) * 0.48f);
        }
    }

    public static Vector2[] Rounded(Vector2[] points, float radius, int steps = 3, bool closed = false) =>
        Flat(Rounded(Deep(points), radius, steps, closed));

    /// <summary>Part of a circle, both ends included; angles in degrees from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps = 12)
    {
        var count = Detail.Steps(steps, 3);
        return [.. Enumerable.Range(0, count + 1).Select(i => centre + Polar(radius, float.Lerp(from, to, (float)i / count)))];
    }

    public static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>
    /// A smooth function through (x, y) keys in rising x that never overshoots them and is level beyond both ends.
    /// </summary>
    public static Func<float, float> Ramp(params Vector2[] keys)
    {
        var gaps = keys.Zip(keys.Skip(1), (a, b) => b.X - a.X).ToArray();
        var curve = Detail.At(1 / Detail.Level, () => Taut(Deep(keys), gaps, 16));
        return x =>
        {
            var next = Array.FindIndex(curve, point => point.X > x);
            if (next <= 0) return next == 0 ? curve[0].Y : curve[^1].Y;
            return float.Lerp(curve[next - 1].Y, curve[next].Y, Maths.InverseLerp(curve[next - 1].X, curve[next].X, x));
        };
    }

    /// <summary>A smooth curve that stays, on each axis, between each point and the next.</summary>
    internal static Vector3[] Taut(Vector3[] points, float[] gaps, int steps) =>
        Hermite(points, gaps, steps, (before, after, share) =>
    {
        var slope = Vector3.Lerp(after, before, share);
        for (var axis = 0; axis < 3; axis++)
        {
            var limit = before[axis] * after[axis] <= 0 ? 0 : 2.5f * Math.Min(Math.Abs(before[axis]), Math.Abs(after[axis]));
            slope[axis] = Math.Clamp(slope[axis], -limit, limit);
        }
        return slope;
    });

    static Vector3[] Hermite(Vector3[] points, float[] gaps, int steps, Func<Vector3, Vector3, float, Vector3> blend)
    {
        var count = steps == 1 ? 1 : Detail.Steps(steps);
        var curve = new List<Vector3>();
        for (var i = 0; i < gaps.Length; i++)
        {
            Vector3 chord = points[i + 1] - points[i];
            Vector3? leaving = Slope(i) * gaps[i], arriving = Slope(i + 1) * gaps[i];
            var start = leaving ?? (arriving is { } known ? 1.5f * chord - known / 2 : chord);
            var end = arriving ?? 1.5f * chord - start / 2;
            for (var step = 0; step < count; step++)
            {
                var t = (float)step / count;
                curve.Add(points[i] + chord * (t * t * (3 - 2 * t)) + (start * (1 - t) - end * t) * (t * (1 - t)));
            }
        }
        return [.. curve, points[^1]];

        // An end or a corner has no slope of its own.
        Vector3? Slope(int i) => i == 0 || i == gaps.Length || gaps[i - 1] == 0 || gaps[i] == 0 ? null
            : blend((points[i] - points[i - 1]) / gaps[i - 1], (points[i + 1] - points[i]) / gaps[i],
                gaps[i] / (gaps[i - 1] + gaps[i]));
    }

    static Vector3[] Deep(Vector2[] points) => [.. points.Select(point => new Vector3(point, 0))];

    static Vector2[] Flat(Vector3[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];
}
