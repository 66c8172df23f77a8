using System.Collections.Concurrent;
using SkiaSharp;

namespace Drennick.Content;

/// <summary>
/// Brushes and lettering in the game's typeface for drawing on a <see cref="Picture"/> or a <see cref="Shape"/>.
/// </summary>
public static class Ink
{
    public const string Bold = "OpenSans-Bold.ttf";
    public const string Narrow = "OpenSans_Condensed-Bold.ttf";
    public const string Racing = "OpenSans_Condensed-ExtraBoldItalic.ttf";

    /// <summary>The height of the typeface's capitals, as a share of its size.</summary>
    public const float CapitalHeight = 0.714f;

    static readonly ConcurrentDictionary<string, SKTypeface> typefaces = new();

    public static SKPaint Fill(Color colour, float blur = 0) => new()
    {
        ColorF = new(colour.R, colour.G, colour.B, colour.A),
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    public static SKPaint Line(Color colour, float width, float blur = 0)
    {
        var paint = Fill(colour, blur);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        return paint;
    }

    /// <summary>Writes a line centred on a point, its capitals so many pixels high.</summary>
    public static void Write(this SKCanvas canvas, string text, float x, float y, float height, Color colour,
        string typeface = Bold)
    {
        using var font = Font(typeface, height);
        using var paint = Fill(colour);
        canvas.DrawText(text, x, y + height / 2, SKTextAlign.Center, font, paint);
    }

    /// <summary>The outlines of a line of text about the origin, y up, for a <see cref="Region"/> to paint on a shape.</summary>
    public static Outline[] Letters(string text, float height, string typeface = Racing)
    {
        const float drawnHeight = 100;
        using var font = Font(typeface, drawnHeight);
        using var path = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, drawnHeight / 2));
        using var steps = path.CreateRawIterator();
        var contours = new List<List<Vector2>>();
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = steps.Next(points)) != SKPathVerb.Done;)
        {
            if (verb == SKPathVerb.Move) contours.Add([At(0)]);
            if (verb == SKPathVerb.Line) contours[^1].Add(At(1));
            if (verb == SKPathVerb.Quad) contours[^1].AddRange([Vector2.Lerp(At(1), (At(0) + At(2)) / 2, 0.5f), At(2)]);
        }
        return [.. contours.Where(contour => contour.Count > 2).Select(contour => Outline.Polygon([.. contour]))];

        Vector2 At(int i) => new Vector2(points[i].X, -points[i].Y) * (height / drawnHeight);
    }

    static SKFont Font(string typeface, float height) =>
        new(typefaces.GetOrAdd(typeface, file => SKTypeface.FromFile(Sources.Typeface(file))), height / CapitalHeight)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
        };
}
