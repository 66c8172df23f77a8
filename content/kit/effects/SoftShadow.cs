/*
 * Builds a flat shadow as three rings around a rounded rectangle, fading outwards. Under shrinks
 * the footprint to a core, Ring lays points around its corners, and the loop joins the rings with
 * triangles.
 */
namespace Drennick.Content;

/// <summary>The soft shadow on the ground under a thing, for the shader "Decal".</summary>
public static class SoftShadow
{
    /// <summary>
    /// Keeps the shadow just above the ground, so that the two surfaces don't flicker through each
    /// other.
    /// </summary>
    const float Lift = 0.03f;
    /// <summary>
    /// At least 2, since Ring divides by one less.
    /// </summary>
    const int StepsPerCorner = 3;

    static readonly Vector4 FadingIn = new(1, 0, 1, 0);

    /// <summary>Dark within the footprint less the blur, and gone at the footprint plus the blur.</summary>
    public static Shape Under(float width, float length, float blur = 0.45f, float darkness = 0.72f)
    {
        // A width of 2 gives 1 - 0.45 = 0.55; the outer ring adds 0.9 and ends at 1.45, the
        // footprint plus the blur.
        var core = Vector2.Max(new Vector2(width, length) / 2 - new Vector2(blur), Vector2.Zero);
        Vertex[] inner = Ring(0.15f * blur, darkness), middle = Ring(1.1f * blur, 0.55f * darkness), outer = Ring(2 * blur, 0);

        var corners = new List<Vertex>();
        for (var i = 0; i < inner.Length; i++)
        {
            var next = (i + 1) % inner.Length;
            corners.AddRange([Point(default, darkness), inner[next], inner[i]]);
            // Every ring has the same number of points in the same order, so equal indices face
            // each other.
            foreach (var (from, to) in new[] { (inner, middle), (middle, outer) })
                corners.AddRange([from[i], from[next], to[next], from[i], to[next], to[i]]);
        }
        return new([.. corners]);

        Vertex[] Ring(float reach, float opacity) =>
        [
            .. from quarter in Enumerable.Range(0, 4)
               from step in Enumerable.Range(0, StepsPerCorner)
               let centre = core * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1)
               select Point(centre + Spline.Polar(reach, 90 * (quarter + step / (StepsPerCorner - 1f))), opacity),
        ];
    }

    static Vertex Point(Vector2 at, float opacity) =>
        new() { Position = new(at.X, Lift, at.Y), Normal = Vector3.UnitY, Color = new(0, 0, 0, opacity), Finish = FadingIn };
}
