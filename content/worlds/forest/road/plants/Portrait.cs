/*
 * Turns a plant's sprigs into a flat picture, and composes such pictures into a grove. Of measures
 * the sprigs, gets a colouring function from Lighting, sorts them and draws the quads from Corners
 * as one batch of triangles. Lighting does its costly work once per plant, in eight Shelters that
 * the returned function keeps for all sprigs. OfGrove reads the Image and Extent of finished
 * portraits.
 */
using SkiaSharp;

namespace Drennick.Content.Worlds.Forest;

/// <summary>A plant as the rider sees it, with the light of the world's sun and its own shade painted in.</summary>
/// <remarks>The rider looks down the road and the sun never moves, so one view on a flat card serves.</remarks>
/// <param name="Extent">What the image covers, in metres from the plant's foot, y up.</param>
sealed record Portrait(SKBitmap Image, SKRect Extent)
{
    const int Oversampling = 2, SkySamples = 7;

    public static Portrait Of(Plant plant, int width, int height, Season season)
    {
        var bounds = plant.Sprigs.Aggregate(Bounds.Empty, (all, sprig) => all.Including(sprig.From).Including(sprig.To));
        var margin = 0.015f * bounds.Size.X;
        var extent = new SKRect(bounds.Min.X - margin, 0, bounds.Max.X + margin, bounds.Max.Y + margin);
        var light = Lighting(plant, bounds.Size.Length(), season);
        // Nothing tests depth when the triangles are drawn, so the sprigs farthest down the road,
        // with the greatest z, must come first and be covered by nearer ones.
        var sprigs = plant.Sprigs.OrderByDescending(sprig => sprig.Middle.Z).ToArray();

        using var large = new SKBitmap(width * Oversampling, height * Oversampling);
        using var canvas = new SKCanvas(large);
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.Clear();
        // The negative scale turns y up: with the translation below, y = extent.Height lands on
        // row 0 and y = 0 on the bottom edge, so whatever hangs below the foot is cut off.
        canvas.Scale(large.Width / extent.Width, -large.Height / extent.Height);
        canvas.Translate(-extent.Left, -extent.Height);
        canvas.DrawVertices(SKVertexMode.Triangles, [.. sprigs.SelectMany(Corners)],
            [.. sprigs.SelectMany(sprig => Enumerable.Repeat(light(sprig), 6))], paint);
        return new(large.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear)), extent);
    }

    /// <summary>A stand of trees in rows, darker towards the back, for the far hillsides.</summary>
    public static Portrait OfGrove(Portrait[] trees, int width, int height, Dice dice)
    {
        const float tall = 30;
        const int rows = 3, treesInRow = 8;
        var extent = SKRect.Create(-tall * width / height / 2, 0, tall * width / height, tall);
        var image = new SKBitmap(width, height);
        using var canvas = new SKCanvas(image);
        canvas.Clear();
        canvas.Scale(height / tall);
        for (var i = 0; i < rows * treesInRow; i++)
        {
            var (tree, row) = (dice.Pick(trees), i / treesInRow);
            var size = tree.Extent.Size;
            var scale = dice.Between(0.75f, 1.05f) * (1 - 0.12f * row);
            var left = (extent.Width - size.Width * scale) * (i % treesInRow + dice.Next()) / treesInRow;
            // The filter multiplies the colours and leaves alpha alone. The last, front row starts
            // from 0.75 + 0.16 = 0.91, which leaves 0.09 for the spread before the byte would
            // overflow.
            var grey = (byte)(255 * (0.75f + 0.08f * row + dice.Spread(0.08f)));
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateLighting(new(grey, grey, grey), SKColors.Black) };
            using var picture = SKImage.FromBitmap(tree.Image);
            canvas.DrawImage(picture,
                SKRect.Create(left, tall + 3 - size.Height * scale, size.Width * scale, size.Height * scale),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
        return new(image, extent);
    }

    static Func<Sprig, SKColor> Lighting(Plant plant, float size, Season season)
    {
        var toSun = season.ToSun;
        // The plant is at most size across, which makes 190 cells here and 130 for the sky, so
        // Shelter's wrapping at 256 cells never lets two distant parts of it share a cell.
        var sun = new Shelter(plant, toSun, size / 190, size / 32);
        var sky = Enumerable.Range(0, SkySamples)
            .Select(i => Spline.Polar(1, 360f * i / SkySamples))
            .Select(level => new Shelter(plant, Vector3.Normalize(new(level.X, 0.6f, level.Y)), size / 130, size / 22)).ToArray();
        var sunColour = season.Pick(new Vector4(1.15f, 0.95f, 0.72f, 0), new(0.56f, 0.47f, 0.33f, 0));
        var skyColour = season.Pick(new Vector4(0.42f, 0.52f, 0.78f, 0), new(0.36f, 0.46f, 0.64f, 0));
        return sprig =>
        {
            // A sprig edge-on to the sun still gets 0.3 of its light; the factor is full from a
            // dot product of 0.875 and zero from -0.375 down.
            var direct = sun.LightAt(sprig.Middle) * Maths.Clamp01(0.3f + 0.8f * Vector3.Dot(sprig.Facing, toSun));
            var open = season.Pick(0.2f, 0.32f) + sky.Average(shelter => shelter.LightAt(sprig.Middle));
            var shown = Vector4.SquareRoot(sprig.Colour.Linear * (sunColour * direct + skyColour * open));
            return (SKColor)new SKColorF(shown.X, shown.Y, shown.Z).Clamp();
        };
    }

    static SKPoint[] Corners(Sprig sprig)
    {
        Vector2 from = sprig.From.AsVector2(), to = sprig.To.AsVector2(), middle = (from + to) / 2;
        // The tiny term keeps a sprig that points straight along z from normalising a zero vector
        // into NaN.
        var aside = Vector2.Normalize(new(to.Y - from.Y + 1e-6f, from.X - to.X)) * sprig.Width / 2;
        // Wood becomes a rectangle, a leaf a diamond: from (0, 0) to (0, 2) with width 1 its
        // corners are (0, 0), (0.5, 1), (0, 2) and (-0.5, 1).
        Vector2[] quad = sprig.IsWood ? [from - aside, from + aside, to + aside, to - aside]
            : [from, middle + aside, to, middle - aside];
        return [At(0), At(1), At(2), At(0), At(2), At(3)];

        SKPoint At(int i) => new(quad[i].X, quad[i].Y);
    }
}
