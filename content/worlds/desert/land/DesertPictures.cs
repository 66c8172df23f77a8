namespace Drennick.Content.Worlds.Desert;

/// <summary>Bakes the pictures that both of the desert's worlds use.</summary>
public sealed class DesertPictures : Recipe
{
    const int Size = 512;

    public override void Bake(PackWriter packs)
    {
        var sand = new Picture(Size, Size, Sand);
        Add(DesertMaterials.SandPath, sand);
        Add(DesertMaterials.VergePath, sand.With(Verge));
        Add(DesertMaterials.RockPath, RockPicture.Paint(2 * Size));
        Add(DesertMaterials.PlantsPath, PlantPictures.Paint());
        Add(DesertMaterials.SignsPath, SignPictures.Paint());

        void Add(string path, Picture picture) => packs.Add(DesertMaterials.Pack, path + ".png", picture);
    }

    /// <summary>
    /// Nearly white, to be tinted by the ground's corners: ripples with a long lit back and a short shaded lee.
    /// </summary>
    static Color Sand(float u, float v)
    {
        var phase = Maths.Repeat(13 * u + 3 * v + 3.4f * Grain.Tiled(u, v, 3, 5, 3, 1, 0.42f), 1);
        var ripple = phase < 0.7f ? phase / 0.7f : (1 - phase) / 0.3f - 0.9f * MathF.Sin((phase - 0.7f) / 0.3f * MathF.PI);
        var strength = Maths.SmoothStep(0.2f, 0.6f, Grain.Tiled(u, v, 4, 3, 2, 2));
        var light = 0.72f + 0.6f * strength * (ripple - 0.4f) + 0.5f * (Grain.Tiled(u, v, 3, 3, 4, 3) - 0.5f)
            + 0.3f * (Grain.Tiled(u, v, 170, 170, 2, 4) - 0.5f);
        return Color.Lerp(Color.Hex(0xB89C8C), Color.White, light);
    }

    /// <summary>From the edge of the asphalt, at the left, through gravel and wheel ruts to the open sand.</summary>
    static Color Verge(float u, float v, Color sand)
    {
        var ragged = u + 0.2f * (Grain.Tiled(u, v, 8, 7, 4, 5, 0.6f) - 0.5f);
        var gravel = Color.Lerp(Color.Hex(0xB4BCDC), Color.Hex(0xF0FCFF), 2.2f * Grain.Tiled(u, v, 110, 150, 2, 6) - 0.5f)
            .Shaded(0.84f + 0.24f * Grain.Tiled(u, v, 36, 2, 2, 7));
        var ground = Color.Lerp(gravel, sand, Maths.SmoothStep(0.12f, 0.26f, ragged));
        var pebble = Grain.Cells(u, v, 56, 8);
        return pebble.Centre < 0.7f * (pebble.Value - 0.5f - 0.55f * u) ? ground.Shaded(0.45f + pebble.Centre) : ground;
    }
}
