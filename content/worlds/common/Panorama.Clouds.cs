namespace Drennick.Content.Worlds;

public sealed partial class Panorama
{
    /// <summary>Thin, streaky cloud in a band of the sky, finer towards the horizon; the cover is from 0 to 1.</summary>
    public Panorama Veil(float from, float to, Color colour, float cover, int seed) => Wash(from, to, (bearing, elevation) =>
    {
        var depth = 60 / (elevation + 5) + bearing * 0.004f * MathF.Cos(bearing * MathF.PI / Span);
        var warp = Noise(bearing, depth, 18, 0.9f, seed + 1, 2);
        var density = Noise(bearing + 9 * warp, depth + 0.5f * warp, 22, 0.42f, seed, 6);
        var inBand = Maths.SmoothStep(0, 0.25f, Math.Min(elevation - from, to - elevation) / (to - from));
        return colour.WithAlpha(colour.A * inBand * Maths.SmoothStep(0.8f - 0.6f * cover, 1.15f - 0.6f * cover, density));
    });

    /// <summary>A heaped cloud with a flat base at the place, its opacity that of the lit colour.</summary>
    /// <param name="toLight">Where its light comes from: x to the right, y up, z towards the viewer.</param>
    public Panorama Cumulus(Vector2 place, Vector2 size, Color lit, Color shaded, Vector3 toLight, int seed)
    {
        var puffs = Puffs(size, new Dice(seed));
        var (light, grain) = (Vector3.Normalize(toLight), size.Y * 0.2f);
        var (left, right) = (place.X - size.X * 0.7f, place.X + size.X * 0.7f);
        return Wash(left, right, place.Y - 0.3f * size.Y, place.Y + 1.4f * size.Y, (bearing, elevation) =>
        {
            var at = new Vector2(bearing, elevation) - place;
            var ruffle = new Vector2(Ruffle(at, seed), Ruffle(at, seed + 1));
            var (inside, normal) = Surface(puffs, at + ruffle * grain * 1.5f, grain * 0.45f);
            var aboveBase = at.Y / size.Y + 0.16f * ruffle.X;
            var brightness = 0.42f + 0.5f * Vector3.Dot(normal, light) + 0.7f * (Math.Min(aboveBase, 0.55f) - 0.3f);
            var opacity = Maths.SmoothStep(0, grain * (0.3f + 0.7f * Maths.Clamp01(1 - 2 * aboveBase)), inside)
                * Maths.SmoothStep(-0.06f, 0.1f, aboveBase);
            return Color.Lerp(shaded, lit, Maths.SmoothStep(0, 0.9f, brightness)).WithAlpha(lit.A * opacity);
        });

        float Ruffle(Vector2 at, int which) =>
            Grain.Tiled(at.X / grain / 512, at.Y / grain / 512, 512, 512, 4, which, 0.55f) - 0.5f;
    }

    /// <summary>
    /// Balls as centre and radius: a row of large ones, highest in the middle, and smaller ones budding from them.
    /// </summary>
    static List<Vector4> Puffs(Vector2 size, Dice dice)
    {
        var puffs = new List<Vector4>();
        var (count, peak) = ((int)(4 * size.X / size.Y) + 2, dice.Spread(0.35f));
        for (var i = 0; i < count; i++)
        {
            var along = 2 * (i + dice.Next()) / count - 1;
            var height = size.Y * (0.2f + 0.8f * MathF.Exp(-5 * (along - peak) * (along - peak))) * dice.Between(0.6f, 1);
            var radius = 0.42f * height + 0.04f * size.Y;
            puffs.Add(new(along * size.X / 2, height - 1.25f * radius, 0, radius));
            puffs.Add(new(along * size.X * 0.45f + dice.Spread(0.5f * radius), 0.2f * radius, 0.4f * radius,
                0.6f * radius + 0.15f * size.Y));
        }
        foreach (var parent in puffs.ToArray())
            for (var i = 0; i < 2; i++)
            {
                var towards = dice.Direction();
                var offset = new Vector3(towards.X, MathF.Abs(towards.Y), MathF.Abs(towards.Z)) * parent.W * 0.8f;
                puffs.Add(new(parent.AsVector3() + offset, parent.W * dice.Between(0.35f, 0.55f)));
            }
        return puffs;
    }

    /// <summary>
    /// How far a point lies within the puffs' outline, and the facing of the front ones, blended over the softness.
    /// </summary>
    static (float Inside, Vector3 Normal) Surface(List<Vector4> puffs, Vector2 at, float softness)
    {
        var (inside, sum) = (0f, Vector3.Zero);
        foreach (var puff in puffs)
        {
            var offset = at - puff.AsVector2();
            var depthSquared = puff.W * puff.W - offset.LengthSquared();
            if (depthSquared <= 0) continue;
            var (depth, within) = (MathF.Sqrt(depthSquared), puff.W - offset.Length());
            inside = Math.Max(inside, within);
            sum += new Vector3(offset, depth) / puff.W * (within * MathF.Exp((puff.Z + depth) / (2 * softness)));
        }
        return (inside, Shape.Unit(sum));
    }
}
