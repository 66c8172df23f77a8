/*
 * Bakes the road's wear and grain, the water's waves and the material that uses them. Each picture
 * is filled by a function of u and v, with u across the road and v along it in Wear. Wear converts
 * these to world units, then layers wheel tracks, drips, patches and cracks into three separate
 * maps, one per colour channel. The noise is tiled so that the pictures repeat without a seam.
 */
namespace Drennick.Content;

/// <summary>The textures of the road and the water that every location shares.</summary>
public sealed class AsphaltRecipe : Recipe
{
    const float RoadWidth = 15, RoadLength = 75, Lane = 3.3f, WheelOffset = 0.8f;

    public override void Bake(PackWriter packs)
    {
        // Seen at a flat angle, a texture is only as sharp as its length allows, so both are drawn out along the road.
        packs.Add(PackWriter.Resources, "Textures/asphalt.png", new Picture(512, 256, Wear));
        packs.Add(PackWriter.Resources, "Textures/asphalt_grain.png", new Picture(256, 256, Stones));
        packs.Add(PackWriter.Resources, "Textures/waves.png", new Picture(256, 256, Waves));
        // The link is the path of the picture above without its extension, so rename both
        // together.
        var water = Materials.Of(Shaders.Water, "Water").With("_BumpMap", Links.Texture("Textures/waves"));
        packs.Add(PackWriter.Resources, "Materials/Water", water);
    }

    static Color Wear(float u, float v)
    {
        var x = (u - 0.5f) * RoadWidth;
        // Distance from the middle of the nearest lane: x = 2.45 gives 2.45 - 1.65 = 0.8, right on
        // a wheel track.
        var fromLaneCentre = MathF.Abs(Maths.Repeat(x, Lane) - Lane / 2);
        // The larger edge comes first, so this falls: 1 up to 6.5 from the middle of the road and
        // 0 from 6.75.
        var onLanes = Maths.SmoothStep(2 * Lane + 0.15f, 2 * Lane - 0.1f, MathF.Abs(x));
        var tracks = onLanes * Maths.SmoothStep(0.48f, 0.05f, MathF.Abs(fromLaneCentre - WheelOffset))
            * (0.4f + Grain.Tiled(u, v, 9, 3, 3, seed: 1));
        var drips = onLanes * Maths.SmoothStep(0.3f, 0, fromLaneCentre)
            * Maths.SmoothStep(0.5f, 0.8f, Grain.Tiled(u, v, 20, 8, 3, seed: 2));

        var shade = 0.52f + 0.13f * (Grain.Tiled(u, v, 5, 6, 5, seed: 3) - 0.5f)
            + 0.09f * (Grain.Tiled(u, v, 90, 5, 2, seed: 4) - 0.5f)
            - 0.062f * tracks - 0.05f * drips + 0.035f * (1 - onLanes) + Patch(x, v * RoadLength) - 0.11f * Crack(u, v);
        var paint = 1 - 0.55f * Maths.SmoothStep(0.45f, 0.8f, Grain.Tiled(u, v, 24, 30, 3, seed: 5));
        // Tracks raise the noise, so water gathers in them sooner: noise of 0.62 on a full track
        // already reaches 0.75.
        var puddles = Maths.SmoothStep(0.3f, 0.75f, Grain.Tiled(u, v, 7, 10, 4, seed: 6) + 0.13f * tracks);
        return new(shade, paint, puddles);
    }

    /// <summary>How much lighter or darker a mended stretch is; most of the road has none.</summary>
    static float Patch(float x, float z)
    {
        // Must divide RoadLength evenly, here into 6 stretches, or a patch could be cut where the
        // texture repeats.
        const float Length = 12.5f;
        int lane = (int)MathF.Floor(x / Lane), stretch = (int)(z / Length);
        // Lanes -2 to 1 are the four driven ones, and about 24% of their stretches get a patch.
        if (lane is < -2 or > 1 || Grain.Hash(lane, stretch, 3) > 0.24f) return 0;

        var shift = 0.5f * (Grain.Hash(lane, stretch, 4) - 0.5f);
        var offset = Vector2.Abs(new(Maths.Repeat(x, Lane) - Lane / 2 - shift, z % Length - Length / 2));
        // At most 1.3 by 6. With the largest shift that is 1.55 of the 1.65 to the lane's edge,
        // and 6 of 6.25 along, so a patch never leaves its own cell.
        var half = new Vector2(0.6f + 0.7f * Grain.Hash(lane, stretch, 5), 2 + 4 * Grain.Hash(lane, stretch, 6));
        if (offset.X > half.X || offset.Y > half.Y) return 0;
        return offset.X > half.X - 0.05f ? -0.08f : Grain.Hash(lane, stretch, 7) < 0.65f ? -0.042f : 0.03f;
    }

    /// <summary>
    /// Noise passes 0.5 along thin winding lines, which become the cracks; the second noise keeps
    /// them to some areas.
    /// </summary>
    static float Crack(float u, float v) =>
        Maths.SmoothStep(0.007f, 0.002f, MathF.Abs(Grain.Tiled(u, v, 6, 3, 4, seed: 8) - 0.5f))
        * Maths.SmoothStep(0.55f, 0.65f, Grain.Tiled(u, v, 4, 5, 2, seed: 9));

    static Color Stones(float u, float v)
    {
        var shade = 0.5f + 0.62f * (Grain.Tiled(u, v, 64, 64, 3, seed: 10, roughness: 0.9f) - 0.5f)
            + 0.25f * (Grain.Tiled(u, v, 16, 8, 3, seed: 11) - 0.5f);
        return new(shade, shade, shade);
    }

    static Color Waves(float u, float v)
    {
        const float Step = 0.004f, Steepness = 5;
        var height = Height(u, v);
        // Red and green hold the slopes along u and v, with 0.5 as level, and blue holds the
        // height.
        return new(0.5f + Steepness * (Height(u + Step, v) - height), 0.5f + Steepness * (Height(u, v + Step) - height),
            Maths.InverseLerp(0.2f, 0.8f, height));

        static float Height(float u, float v) => Grain.Tiled(u, v, 9, 4, 4, seed: 12);
    }
}
