namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The city's paving, and the grain that vertex colours turn into sand, lawn or stone.</summary>
static class Grounds
{
    public const string GrainPath = "Textures/oceancity_grain", PavingPath = "Textures/oceancity_paving";

    public static readonly Material Grainy = WorldMaterials.Textured(GrainPath), Paving = WorldMaterials.Textured(PavingPath);

    public static Picture Grained() => GroundPictures.Mottled(Color.Hex(0xD2D0CC), Color.White);

    /// <summary>Slabs in waves of cream and terracotta.</summary>
    public static Picture Paved() => new(256, 256, (u, v) =>
    {
        const int across = 6, along = 16;
        var wave = MathF.Sin(MathF.Tau * (2 * v + 0.22f * MathF.Sin(MathF.Tau * u)));
        var stone = Color.Lerp(Color.Hex(0xE9DECB), Color.Hex(0xD9A08A), Maths.SmoothStep(0.15f, 0.25f, wave));
        var isJoint = u * across % 1 < 0.04f || v * along % 1 < 0.06f;
        var wear = 0.06f * Grain.Hash((int)(u * across), (int)(v * along)) + 0.1f * Grain.Tiled(u, v, 6, 6);
        return stone.Shaded((isJoint ? 0.78f : 0.9f) + wear);
    });
}
