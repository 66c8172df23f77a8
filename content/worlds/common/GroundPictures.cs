namespace Drennick.Content.Worlds;

/// <summary>Repeating pictures of ground, for a location to bake in its own colours.</summary>
public static class GroundPictures
{
    const int Size = 256;

    /// <summary>Patches and fine speckle between two colours: grass, earth, gravel or concrete.</summary>
    public static Picture Mottled(Color dark, Color light, int seed = 0) => new(Size, Size, (u, v) => Color.Lerp(dark, light,
        0.5f + 1.3f * (Grain.Tiled(u, v, 4, 4, 4, seed, 0.65f) - 0.5f) + 0.9f * (Grain.Tiled(u, v, 64, 64, 2, seed + 1) - 0.5f)));

    /// <summary>Wind ripples over soft patches: sand or snow.</summary>
    public static Picture Rippled(Color dark, Color light, int seed = 0) => Mottled(dark, light, seed).With((u, v, colour) =>
    {
        var ripple = MathF.Sin(MathF.Tau * (14 * u + 5 * v + 3.5f * Grain.Tiled(u, v, 3, 4, 2, seed + 2)));
        return Color.Lerp(colour, ripple > 0 ? light : dark, 0.6f * MathF.Abs(ripple) * Grain.Tiled(u, v, 3, 3, 2, seed + 3));
    });
}
