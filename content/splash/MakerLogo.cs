using Drennick.Content.Interface;
using SkiaSharp;

namespace Drennick.Content;

/// <summary>Bakes each layer of the maker's logo into a picture of its own, so that the splash can move them apart.</summary>
public sealed class MakerLogo : Recipe
{
    const float PixelsPerUnit = 2;

    protected override string[] Tools => ["interface"];

    public override void Bake(PackWriter packs)
    {
        foreach (var layer in Sources.Files("splash", "*.svg").Select(file => Drawing.Load(file, PixelsPerUnit)))
        {
            using var png = layer.Pixels.Encode(SKEncodedImageFormat.Png, 100);
            packs.Add(PackWriter.Resources, $"Splash/{layer.Name}.png", png.ToArray());
        }
    }
}
