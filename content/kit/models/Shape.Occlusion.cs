namespace Drennick.Content;

public sealed partial class Shape
{
    /// <summary>Bakes how open each corner is to the sky. Do it last, on the assembled model; what glows is left open.</summary>
    /// <param name="reach">How far away, in metres, something still casts shade: about a quarter of the model's size.</param>
    /// <param name="ground">The height of a level floor that shades the model too.</param>
    /// <param name="others">Further shapes that shade this one.</param>
    public Shape Occluded(float reach, float? ground = null, Shape? others = null, int rays = 40)
    {
        var tree = new RayTree(others is null ? this : this + others);
        var directions = Enumerable.Range(0, rays).Select(i => SkyDirection(i, rays)).ToArray();
        var known = new Dictionary<(Vector3, Vector3), float>();
        return With(corner =>
        {
            if (corner.Finish.W > 0) return corner;
            var key = (Snapped(corner.Position), Vector3.Round(corner.Normal * 20));
            if (!known.TryGetValue(key, out var openness)) known[key] = openness = Openness(corner);
            return corner with { Finish = corner.Finish with { X = openness } };
        });

        float Openness(Vertex corner)
        {
            var (from, frame) = (corner.Position + corner.Normal * (reach * 0.004f), Rotations.Look(corner.Normal));
            var shade = 0f;
            foreach (var local in directions)
            {
                var direction = frame.Rotate(local);
                var floor = ground is { } y && direction.Y < 0 ? Math.Clamp((y - from.Y) / direction.Y, 0, reach) : reach;
                var hit = tree.Cast(from, direction, floor);
                var share = (hit?.Distance ?? floor) / reach;
                // A corner buried in another part sees its inside; in full that would blacken the visible end of its triangles.
                shade += (1 - share * share) * (hit is { IsFromBehind: true } ? 0.55f : 1);
            }
            return 1 - shade / rays;
        }
    }

    /// <summary>One of so many directions about +z on a spiral, denser where light counts for more.</summary>
    internal static Vector3 SkyDirection(int index, int count)
    {
        const float goldenAngle = 137.50776f;
        var share = (index + 0.5f) / count * 0.96f;
        return new(Spline.Polar(MathF.Sqrt(share), index * goldenAngle), MathF.Sqrt(1 - share));
    }
}
