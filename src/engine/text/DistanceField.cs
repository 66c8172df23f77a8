using SkiaSharp;

namespace Drennick.Engine;

/// <summary>Turns a glyph's outline into a picture of the distance to its edge, which can be drawn sharp at any size.</summary>
static class DistanceField
{
    /// <summary>Texels to the em.</summary>
    public const int Em = 64;

    /// <summary>Texels from the edge (value 0.5) to where the field ends (0 outside, 1 inside).</summary>
    public const int Reach = 10;

    /// <summary>How much the field's value changes over one em.</summary>
    public const float ValuePerEm = Em / (2f * Reach);

    /// <summary>The size at which outlines are rasterised before they are measured.</summary>
    public const int SourceEm = Em * Oversampling;

    const int Oversampling = 2;
    const float Far = 1e9f;

    static float[] toInk = [], toPaper = [];

    /// <summary>The texels that the field of an outline covers, from the pen's position with y down.</summary>
    public static SKRectI BoundsOf(SKPath outline)
    {
        var ink = outline.Bounds;
        return new SKRectI(
            (int)MathF.Floor(ink.Left / Oversampling) - Reach, (int)MathF.Floor(ink.Top / Oversampling) - Reach,
            (int)MathF.Ceiling(ink.Right / Oversampling) + Reach, (int)MathF.Ceiling(ink.Bottom / Oversampling) + Reach);
    }

    /// <summary>Writes the field into the opacity of four-byte pixels.</summary>
    public static void Draw(SKPath outline, SKRectI bounds, Span<byte> target, int stride)
    {
        int width = bounds.Width * Oversampling, height = bounds.Height * Oversampling;
        Seed(outline, bounds, width, height);
        Spread(toInk, width, height);
        Spread(toPaper, width, height);

        for (var y = 0; y < bounds.Height; y++)
            for (var x = 0; x < bounds.Width; x++)
            {
                var corner = (y * width + x) * Oversampling;
                var depth = (Depth(corner) + Depth(corner + 1) + Depth(corner + width) + Depth(corner + width + 1)) / 4;
                target[y * stride + 4 * x + 3] = (byte)(255 * Maths.Clamp01(0.5f + depth / (2 * Reach * Oversampling)) + 0.5f);
            }
    }

    static float Depth(int pixel) => MathF.Sqrt(toPaper[pixel]) - MathF.Sqrt(toInk[pixel]);

    // A partly covered pixel tells how far the edge lies from its centre.
    static void Seed(SKPath outline, SKRectI bounds, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-bounds.Left * Oversampling, -bounds.Top * Oversampling);
        canvas.DrawPath(outline, paint);

        if (toInk.Length < width * height) (toInk, toPaper) = (new float[2 * width * height], new float[2 * width * height]);
        var coverage = bitmap.GetPixelSpan();
        for (int y = 0, stride = bitmap.RowBytes; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var covered = coverage[y * stride + x];
                var depth = covered / 255f - 0.5f;
                toInk[y * width + x] = covered == 0 ? Far : depth < 0 ? depth * depth : 0;
                toPaper[y * width + x] = covered == 255 ? Far : depth > 0 ? depth * depth : 0;
            }
    }

    static void Spread(float[] squares, int width, int height)
    {
        for (var x = 0; x < width; x++) SpreadAlong(squares.AsSpan(x), width, height);
        for (var y = 0; y < height; y++) SpreadAlong(squares.AsSpan(y * width), 1, width);
    }

    // The squared distances along a line are the lower envelope of one parabola for each sample.
    static void SpreadAlong(Span<float> line, int step, int count)
    {
        Span<float> heights = stackalloc float[count], starts = stackalloc float[count];
        Span<int> apexes = stackalloc int[count];
        var last = -1;
        for (var i = 0; i < count; i++)
        {
            if ((heights[i] = line[i * step]) >= Far) continue;
            var start = -Far;
            for (; last >= 0; last--)
            {
                var apex = apexes[last];
                start = (heights[i] - heights[apex] + i * i - apex * apex) / (2 * (i - apex));
                if (start > starts[last]) break;
            }
            last++;
            (apexes[last], starts[last]) = (i, start);
        }

        for (int i = 0, nearest = 0; i < count && last >= 0; i++)
        {
            while (nearest < last && starts[nearest + 1] < i) nearest++;
            var gap = i - apexes[nearest];
            line[i * step] = heights[apexes[nearest]] + gap * gap;
        }
    }
}
