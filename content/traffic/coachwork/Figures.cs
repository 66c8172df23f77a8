/*
 * Turns pairs of numbers into flat outlines, measured along the two axes of the Face that prints
 * them. Patch and Across end in Figure, which decides whether corners are rounded, while Row
 * repeats a finished outline.
 */
namespace Drennick.Content.Traffic;

/// <summary>Outlines to print on bodywork; their corners are rounded only where that can be seen.</summary>
static class Figures
{
    public static Outline Figure(float radius, params (float U, float V)[] corners)
    {
        Vector2[] points = [.. corners.Select(corner => new Vector2(corner.U, corner.V))];
        // Depends on the grade being built: a radius of 0.05 is rounded in the closest one, but
        // gives sharp corners in the others.
        return radius > 0 && Lod.Now == Grade.Close ? Outline.Rounded(points, radius, radius > 0.04f ? 2 : 1)
            : Outline.Polygon(points);
    }

    public static Outline Patch(float from, float to, float bottom, float top, float radius = 0) =>
        Figure(radius, (from, bottom), (to, bottom), (to, top), (from, top));

    /// <summary>A patch across the middle of a vehicle's end.</summary>
    public static Outline Across(float half, float bottom, float top, float radius = 0) =>
        Patch(-half, half, bottom, top, radius);

    public static Outline Disc(float u, float v, float radius) => Outline.Circle(radius, 12).Moved(u, v);

    public static Outline Line(float width, params (float U, float V)[] points) =>
        Outline.Stroke([.. points.Select(point => new Vector2(point.U, point.V))], width);

    /// <summary>
    /// The first copy stays in place: a count of 3 and a stepU of 0.4 give shifts of 0, 0.4 and
    /// 0.8.
    /// </summary>
    public static Outline[] Row(this Outline first, int count, float stepU, float stepV = 0) =>
        [.. Enumerable.Range(0, count).Select(i => first.Moved(i * stepU, i * stepV))];
}
