/*
 * Paints the plant textures into one atlas as the class initialises. The static fields run in the
 * order they stand, so the atlas and the background green must come before the cells that use
 * them, and the finished picture after the last cell. Frond, bark and clumps each start dice from
 * a fixed seed. The distant crowns are flattened from the triangles of PalmCrown and textured with
 * a fresh drawing of the same frond.
 */
using SkiaSharp;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The picture of the city's plants: fronds, bark, clumps of leaves and whole crowns for distant palms.</summary>
static class Leaves
{
    public const string Path = "Textures/oceancity_leaves";

    const int FrondWidth = 160, FrondLength = 384, ClumpSize = 240, CrownSize = 240;

    public static readonly Material Material = WorldMaterials.Foliage(Path);

    static readonly Atlas Atlas = new(1024, 1024);
    static readonly Color MeanGreen = Color.Hex(0x5C9638, 0);

    /// <summary>Its stalk is at the top.</summary>
    public static readonly Atlas.Cell Frond = Atlas.Add(FrondWidth, FrondLength, DrawFrond);

    public static readonly Atlas.Cell Bark = Atlas.Add(48, FrondLength, DrawBark);

    public static readonly Atlas.Cell Green = Clump(1, null), Magenta = Clump(2, 0xF0459A), Scarlet = Clump(3, 0xFF6238);
    public static readonly Atlas.Cell Violet = Clump(4, 0xB08CF0), Lime = Clump(5, 0xB9D852);

    public static readonly Atlas.Cell[] Crowns =
        [.. Enumerable.Range(0, PalmCrown.Kinds)
            .Select(kind => Atlas.Add(CrownSize, CrownSize, canvas => DrawCrown(canvas, kind)))];

    public static readonly Picture Picture = Atlas.ToPicture(MeanGreen);

    static void DrawFrond(SKCanvas canvas)
    {
        const int pairs = 27;
        const float middle = FrondWidth / 2;
        var dice = new Dice(1);
        for (var i = 0; i < 2 * pairs; i++)
        {
            // The whole-number division puts leaves 0 and 1 at about the same height on the rib,
            // one to each side.
            var along = 0.1f + 0.78f * (i / 2 + dice.Spread(0.2f)) / pairs;
            // The sine gives a reach of about 55 pixels near the stalk, the full 80 at along =
            // 0.42 and about 32 at the tip, before the dice shorten it. The sum in it must stay
            // below 1, since a negative sine to the power 0.6 is NaN; the last pair comes to about
            // 0.93.
            var reach = middle * MathF.Pow(MathF.Sin(MathF.PI * (0.08f + along)), 0.6f) * dice.Between(0.85f, 1);
            var stalk = new Vector2(middle, along * FrondLength);
            var green = Color.Lerp(Color.Hex(0x4C9434), Color.Hex(0x9BCB48), 0.55f * dice.Next() + 0.45f * along);
            canvas.Leaf(stalk, stalk + new Vector2(i % 2 == 0 ? reach : -reach, 34 + 18 * along), 9, green);
        }
        // Drawn last to cover the roots of the leaflets, and begun 60 pixels above the cell so
        // that its start stays out of sight.
        canvas.Leaf(new(middle, -60), new(middle, FrondLength), 7, Color.Hex(0xB4C860));
    }

    static void DrawBark(SKCanvas canvas)
    {
        var dice = new Dice(2);
        for (var y = -6f; y < FrondLength + 6; y += 8)
        {
            var bark = Color.Hex(0xC4B096).Shaded(dice.Between(0.88f, 1.05f));
            canvas.Fade(-4, y, 56, 8, bark, bark.Shaded(0.72f));
        }
    }

    /// <summary>A ball of small leaves lit from the upper left, in bunches, some of them in blossom.</summary>
    static Atlas.Cell Clump(int seed, uint? blossom) => Atlas.Add(ClumpSize, ClumpSize, canvas =>
    {
        var (dice, centre) = (new Dice(seed), new Vector2(ClumpSize / 2));
        var toLight = Vector2.Normalize(new(-0.5f, -1));
        canvas.Box(60, 60, ClumpSize - 120, ClumpSize - 120, Color.Hex(0x1F4A28), ClumpSize);
        for (var bunch = 0; bunch < 46; bunch++)
        {
            // Steps of 137.5 degrees, the golden angle, scatter the bunches evenly. The radius
            // shrinks from 1 to about 0.15, so inner bunches are painted over outer ones.
            var place = Spline.Polar(MathF.Sqrt(1 - bunch / 46f) * dice.Between(0.62f, 1), bunch * 137.5f);
            // Y grows downwards, so the odds of blossom are 0.92 at the top and 0.32 at the
            // bottom.
            var bloom = blossom is not null && dice.Odds(0.62f - 0.3f * place.Y) ? blossom : null;
            for (var i = 0; i < 42; i++)
            {
                var offset = Spline.Polar(MathF.Sqrt(dice.Next()), dice.Between(0, 360));
                var light = Maths.Clamp01(0.5f + 0.3f * Vector2.Dot(place, toLight) + 0.32f * Vector2.Dot(offset, toLight)
                    + dice.Spread(0.1f));
                var colour = bloom is { } rgb && dice.Odds(0.8f) ? Color.Hex(rgb).Shaded(0.5f + 0.6f * light)
                    : Color.Lerp(Color.Hex(0x1E4F2A), Color.Hex(0x86BE48), light);
                // The farthest tip lies 88 + 19 + 12 = 119 pixels from the centre, just inside the
                // cell's half of 120.
                var stalk = centre + place * 88 + offset * 19;
                canvas.Leaf(stalk, stalk + Spline.Polar(12, dice.Between(0, 360)), 6, colour);
            }
        }
    });

    /// <summary>The crown as the rider sees it from afar.</summary>
    static void DrawCrown(SKCanvas canvas, int kind)
    {
        using var frond = SKImage.FromEncodedData(new Picture(FrondWidth, FrondLength, MeanGreen).Drawn(DrawFrond).ToPng());
        using var paint = new SKPaint { Shader = frond.ToShader() };
        // Without a depth buffer the farthest triangles, those with the largest Z, must be painted
        // first. Sorting comes before the arrays below, which share its indices.
        var corners = PalmCrown.Build(kind).Corners.ToArray().Chunk(3)
            .OrderByDescending(triangle => triangle.Sum(corner => corner.Position.Z))
            .SelectMany(triangle => triangle).ToArray();
        var texels = Array.ConvertAll(corners, corner => new SKPoint(corner.Uv.X * FrondWidth, corner.Uv.Y * FrondLength));
        var colours = Array.ConvertAll(corners, corner => Brush.Of(Color.From(Vector4.SquareRoot(corner.Color))));
        // Drawn twice, a little apart, so that the leaflets don't wither away in the smaller mip-maps.
        foreach (var shift in new[] { -0.6f, 0.6f })
        {
            var points = Array.ConvertAll(corners, corner =>
                new SKPoint(Pixel(corner.Position.X) + shift, Pixel(-corner.Position.Y) + shift));
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, texels, colours);
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        }

        static float Pixel(float metres) => (0.5f + metres / PalmCrown.Width) * CrownSize;
    }
}
