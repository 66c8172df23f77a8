namespace Drennick.Content.Bikes;

/// <summary>Finds what a rider can ever see, so that the rest of a cockpit need not be drawn.</summary>
sealed class Sight(Vector3 eye)
{
    /// <summary>How far the head moves from its place, to the side and up: in a lean, a wheelie or a shake.</summary>
    const float Sway = 0.15f, Lift = 0.09f;

    /// <summary>The slope of the lower edge of the widest view.</summary>
    const float SteepestSlope = 1.15f;

    /// <summary>A larger triangle could show through a gap between the few lines of sight that are tried.</summary>
    const float SmallTriangle = 0.03f;

    readonly Vector3[] eyes =
    [
        eye, eye + new Vector3(Sway, Lift, 0), eye + new Vector3(-Sway, Lift, 0),
        eye + new Vector3(Sway, -Lift / 2, 0), eye + new Vector3(-Sway, -Lift / 2, 0),
    ];

    /// <summary>
    /// The triangles of a rigid shape that lie in the view, face the eye and are not hidden by the shape itself.
    /// </summary>
    public Shape Of(Shape shape)
    {
        var tree = new RayTree(shape);
        return new([.. shape.Corners.ToArray().Chunk(3).Where(triangle => Shows(triangle, tree))
            .SelectMany(triangle => triangle)]);
    }

    bool Shows(Vertex[] triangle, RayTree tree)
    {
        Vector3 a = triangle[0].Position, b = triangle[1].Position, c = triangle[2].Position,
            facing = Vector3.Cross(b - a, c - a);
        Vector3[] points = [(a + b + c) / 3, a, b, c, (a + b) / 2, (b + c) / 2, (c + a) / 2];
        if (points.All(point => eye.Y - point.Y > (point.Z - eye.Z) * SteepestSlope)) return false;

        var isLarge = Vector3.Distance(a, b) + Vector3.Distance(b, c) + Vector3.Distance(c, a) > 3 * SmallTriangle;
        return eyes.Any(from => Vector3.Dot(facing, from - a) > 0 && (isLarge || points.Any(point => IsOpen(from, point))));

        bool IsOpen(Vector3 from, Vector3 to) =>
            tree.Cast(from, Vector3.Normalize(to - from), Vector3.Distance(from, to) - 0.003f) is not { IsFromBehind: false };
    }
}
