/*
 * Renders by casting rays through a tree of the subject. Photograph places the camera, has Framing
 * measure how the subject looks from there, and gives Picture a function of the position in the
 * image. A ray that hits goes to Shade, which calls itself for glossy and see-through surfaces
 * until its bounces run out, and then to Developed. A ray that misses can add only FloorShadow,
 * kept as black with partial alpha.
 */
namespace Drennick.Content;

/// <summary>Photographs a shape that stands on y = 0 under studio lights, with its soft shadow, on a clear background.</summary>
public sealed class Studio(Shape subject)
{
    const float Margin = 1.07f;
    /// <summary>
    /// Lifts secondary rays off the surface they leave, which they could otherwise hit at once.
    /// </summary>
    const float Clearance = 0.002f;
    const float Exposure = 1.5f;

    /// <summary>Camera distance over the subject's size: a long lens, which keeps proportions true.</summary>
    const float Distance = 2.6f;

    readonly RayTree tree = new(subject);
    readonly float size = subject.Bounds.Size.Length();

    /// <summary>
    /// The subject filling the picture, seen from a bearing (0 its front, 90 its right side) and an elevation in degrees.
    /// </summary>
    /// <param name="samples">Rays across and down each pixel.</param>
    public Picture Photograph(int width, int height, float bearing, float elevation, int samples = 2)
    {
        var view = Rotations.Euler(elevation, bearing + 180, 0);
        var eye = subject.Bounds.Center - view.Rotate(Vector3.UnitZ) * size * Distance;
        var frame = Framing(eye, view);
        var pixel = Math.Max(frame.Size.X / width, frame.Size.Y / height) * Margin;
        var lights = new StudioLights(bearing);

        return new(width, height, (u, v) =>
        {
            var sum = Vector4.Zero;
            for (var i = 0; i < samples * samples; i++)
            {
                // Each ray has a column and a row of the pixel to itself: with samples = 2 the
                // offsets are (-0.375, -0.375), (0.125, -0.125), (-0.125, 0.125) and (0.375,
                // 0.375).
                var x = (u - 0.5f) * width + (i % samples + (i / samples + 0.5f) / samples) / samples - 0.5f;
                var y = (0.5f - v) * height + (i / samples + (i % samples + 0.5f) / samples) / samples - 0.5f;
                var direction = view.Rotate(Vector3.Normalize(frame.Center + new Vector3(x, y, 0) * pixel));
                // Only the first ray looks for the floor's shadow, so its answer is weighted for
                // the whole pixel. sum.W can therefore exceed samples * samples, which is why the
                // divisor below is capped.
                sum += tree.Cast(eye, direction) is { } hit
                    ? new(Developed(Shade(hit, direction, lights, bounces: 2)), 1)
                    : new Vector4(0, 0, 0, i == 0 ? FloorShadow(eye, direction) * samples * samples * EdgeFade(u, v) : 0);
            }
            return sum.W > 0 ? Color.From(sum / Math.Min(sum.W, samples * samples)).WithAlpha(sum.W / (samples * samples))
                : Color.Clear;
        });
    }

    Bounds Framing(Vector3 eye, Quaternion view)
    {
        var frame = Bounds.Empty;
        foreach (ref readonly var corner in subject.Corners)
        {
            var seen = Quaternion.Conjugate(view).Rotate(corner.Position - eye);
            // Dividing by depth puts the corner on the plane Z = 1, so the frame's centre also has
            // Z = 1 and can be used as a ray direction.
            frame = frame.Including(seen / seen.Z);
        }
        return frame;
    }

    Vector3 Shade(RayTree.Hit hit, Vector3 direction, StudioLights lights, int bounces)
    {
        var surface = tree.At(hit);
        var (openness, gloss, metal, glow) = (surface.Finish.X, surface.Finish.Y, surface.Finish.Z, surface.Finish.W);
        var normal = hit.IsFromBehind ? -surface.Normal : surface.Normal;
        var (from, colour) = (surface.Position + normal * Clearance, surface.Color.AsVector3());

        var isLit = Vector3.Dot(normal, lights.Key) > 0 && tree.Cast(from, lights.Key) is null;
        var diffuse = colour * lights.Falling(normal, openness, isLit);

        var mirrored = Vector3.Reflect(direction, normal);
        var reflection = lights.Seen(mirrored, gloss) * openness;
        if (gloss > 0.8f && bounces > 0 && tree.Cast(from, mirrored) is { } other)
            reflection = Vector3.Lerp(reflection, Shade(other, mirrored, lights, bounces - 1), 0.8f);

        var grazing = MathF.Pow(1 - Maths.Clamp01(-Vector3.Dot(direction, normal)), 5) * gloss * gloss;
        var headOn = Vector3.Lerp(new(0.06f * gloss * gloss + 0.004f), colour, metal);
        var reflectance = Vector3.Lerp(headOn, Vector3.One, grazing * 0.7f);
        var shaded = diffuse * (1 - metal * 0.9f) + reflection * reflectance + colour * glow * 1.6f;
        if (surface.Color.W >= 0.99f) return shaded;

        // The ray goes straight on, unbent; dim grey takes over when it meets nothing or the
        // bounces are spent.
        var behind = bounces > 0 && tree.Cast(surface.Position + direction * Clearance, direction) is { } next
            ? Shade(next, direction, lights, bounces - 1) : new Vector3(0.03f);
        return Vector3.Lerp(behind + reflection * reflectance, shaded, surface.Color.W);
    }

    float FloorShadow(Vector3 eye, Vector3 direction)
    {
        const int rays = 14;
        if (direction.Y >= 0) return 0;
        var (point, reach, shade) = (eye - direction * (eye.Y / direction.Y), size * 0.14f, 0f);
        // The turn is hashed from the floor point, so neighbouring points test different
        // directions and the few rays leave grain, not bands.
        var turn = Rotations.Euler(-90, 360 * Grain.Hash((int)(point.X * 9973), (int)(point.Z * 9973)), 0);
        for (var i = 0; i < rays; i++)
            if (tree.Cast(point, turn.Rotate(Shape.SkyDirection(i, rays)), reach) is { } hit) shade += 1 - hit.Distance / reach;
        // Near hits count most: 7 hits of 14 at half the reach give 1.6 * 3.5 / 14 = 0.4.
        return Math.Min(0.85f, 1.6f * shade / rays);
    }

    /// <summary>
    /// Fades the shadow over the outer 4% of the picture, or the border would cut it off sharply.
    /// </summary>
    static float EdgeFade(float u, float v) => Maths.SmoothStep(0, 0.04f, Math.Min(Math.Min(u, 1 - u), Math.Min(v, 1 - v)));

    /// <summary>
    /// Bright light approaches 1 without clipping, and the root encodes it for display: 1 becomes
    /// about 0.88.
    /// </summary>
    static Vector3 Developed(Vector3 light) => Vector3.SquareRoot(Vector3.One - Vector3.Exp(-light * Exposure));
}
