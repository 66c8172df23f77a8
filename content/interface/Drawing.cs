using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Drennick.Content.Interface;

/// <summary>One SVG file, rasterised. Its size is in interface units; "data-border" on its root slices it.</summary>
/// <param name="Border">Left, top, right and bottom, in pixels; null when the drawing stretches as a whole.</param>
public sealed record Drawing(string Name, SKBitmap Pixels, int[]? Border)
{
    public static byte[] Png(SKBitmap pixels) => pixels.Encode(SKEncodedImageFormat.Png, 100).ToArray();

    public static Drawing Load(string source, float pixelsPerUnit)
    {
        var path = Sources.PathOf(source);
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new InvalidDataException($"{source} can't be drawn.");

        int ToPixels(float units) => Maths.RoundToInt(units * pixelsPerUnit);
        var pixels = new SKBitmap(ToPixels(picture.CullRect.Width), ToPixels(picture.CullRect.Height));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(pixelsPerUnit);
        canvas.DrawPicture(picture);

        var border = XElement.Load(path).Attribute("data-border")?.Value.Split(' ')
            .Select(side => ToPixels(float.Parse(side, CultureInfo.InvariantCulture)));
        return new Drawing(Path.GetFileNameWithoutExtension(source), pixels, border?.ToArray());
    }
}
