/*
 * Packs portraits into one atlas and gives each a Cutout that shares the sheet's single material.
 */
using SkiaSharp;

namespace Drennick.Content.Worlds.Forest;

/// <summary>Gathers portraits into one picture, so that all their cards are drawn together.</summary>
sealed class PlantSheet(string name, int size, Season season)
{
    public Atlas Atlas { get; } = new(size, size);

    public string Path => $"Textures/{season.Name}_{name}";

    public Material Material => field ??= WorldMaterials.Foliage(Path).WithKeyword("TURNING");

    /// <summary>
    /// Made at the first read and then kept, so add all the portraits before reading it.
    /// </summary>
    public Picture Picture => field ??= Atlas.ToPicture(season.Colour(0x38542A, 0x8C9CAC).WithAlpha(0));

    public Cutout Add(Portrait portrait) => new(portrait, Atlas.Add(portrait.Image.Width, portrait.Image.Height, canvas =>
    {
        using var image = SKImage.FromBitmap(portrait.Image);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }), Material, season);
}
