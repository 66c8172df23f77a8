/*
 * Draws eight small desert plants, each into its own cell of one shared atlas sheet. The static
 * fields add the cells by handing a drawing routine to the sheet, and Paint turns that sheet into
 * the finished picture. Each plant has dice with its own fixed seed, so its shape repeats from run
 * to run and a change to one leaves the others alone. Canvas y runs downward, so whatever grows
 * upward does so by subtracting from its root.
 */
using SkiaSharp;

namespace Drennick.Content.Worlds.Desert;

/// <summary>The cut-out pictures of the desert's small plants.</summary>
static class PlantPictures
{
    const int Width = 248, Height = 184, Middle = Width / 2;

    /// <summary>
    /// Must stay above the cells: static fields are set in the order they are written, and Cell
    /// adds to this sheet while they are being set.
    /// </summary>
    static readonly Atlas Sheet = new(1024, 512);

    public static readonly Atlas.Cell
        Sage = Cell(canvas => Bush(canvas, new(1), 0x4A5038, 0xB8B888, 34)),
        Creosote = Cell(canvas => Bush(canvas, new(2), 0x3A4422, 0x98A04C, 22)),
        Brittlebush = Cell(canvas => Bush(canvas, new(3), 0x4C5A34, 0x9CAC70, 32, flowers: 0xFFD030)),
        DeadBush = Cell(canvas => Bush(canvas, new(4), 0x60422C, 0xC4A06C, 18)),
        Grass = Cell(canvas => Tussock(canvas, new(5))),
        Agave = Cell(canvas => Blades(canvas, new(6), 0x38503C, 0x98B088, 34, 78, 11, Height)),
        Tuft = Cell(canvas => Blades(canvas, new(7), 0x34481E, 0x98AC50, 120, 165, 5, Height / 2)),
        PricklyPear = Cell(canvas => Pad(canvas, new(8), new(Middle, Height + 16), 0, 4));

    /// <summary>
    /// The gaps are fully transparent yet green, so that smoothed edges blend towards leaf colour
    /// rather than black.
    /// </summary>
    public static Picture Paint() => Sheet.ToPicture(Color.Hex(0x74804C, 0));

    static Atlas.Cell Cell(Action<SKCanvas> draw) => Sheet.Add(Width, Height, draw);

    /// <summary>Twigs fanning from the root, each ending in a clump of leaves that is lighter on top.</summary>
    static void Bush(SKCanvas canvas, Dice dice, uint dark, uint light, int clumps, uint? flowers = null)
    {
        Shadow(canvas);
        using var twig = Ink.Line(Color.Hex(0x4A3626), 3);
        for (var i = 0; i < clumps; i++)
        {
            // The remainder is taken before 8 is added, so the angles run from 8 to 172 degrees:
            // 8, 109.4, 46.8 and so on, scattered without bunching. Later twigs tend to be shorter
            // and are drawn over the earlier ones.
            var sprig = Spline.Polar(Maths.Lerp(1, 0.4f, (float)i / clumps * dice.Between(0.5f, 1.2f)), 8 + i * 101.4f % 164);
            var tip = new Vector2(Middle + sprig.X * (Middle - 26), Height - 12 - sprig.Y * (Height - 44));
            canvas.DrawLine(Middle + 14 * sprig.X, Height, tip.X, tip.Y, twig);
            for (var leaf = 0; leaf < 90; leaf++)
            {
                // The square root spreads leaves evenly over the disc; without it they would crowd
                // at its centre.
                var offset = Spline.Polar(24 * MathF.Sqrt(dice.Next()), dice.Spread(180));
                var lit = 0.15f + 0.6f * sprig.Y - offset.Y / 60 + dice.Spread(0.2f);
                var isFlower = flowers is not null && offset.Y < -12 && dice.Odds(0.55f);
                using var paint = Ink.Fill(isFlower ? Color.Hex(flowers!.Value)
                    : Color.Lerp(Color.Hex(dark), Color.Hex(light), lit));
                canvas.DrawOval(tip.X + offset.X, tip.Y + offset.Y, dice.Between(1.6f, 3), dice.Between(2.2f, 4.2f), paint);
            }
        }
    }

    /// <summary>Dry stalks that arch over from a wide, dark base.</summary>
    static void Tussock(SKCanvas canvas, Dice dice)
    {
        const int stalks = 150;
        Shadow(canvas);
        for (var i = 0; i < stalks; i++)
        {
            // Adding two spreads makes roots dense in the middle and sparse at the rim.
            var (root, rise) = (dice.Spread(34) + dice.Spread(30), Height * dice.Between(0.25f, 0.95f));
            var lean = 0.6f * root + dice.Spread(36);
            var colour = Color.Lerp(Color.Hex(0x70542C), Color.Hex(0xDCC078), rise / Height + dice.Spread(0.3f));
            using var ink = Ink.Line(colour, 2.6f);
            // The control point keeps the full rise while the end is lowered by distance from the
            // middle. A root 64 out ends at about 0.51 of its rise, below the control point's 0.7,
            // so it droops. Invariant formatting keeps decimal commas out of the path.
            using var stalk = SKPath.ParseSvgPathData(FormattableString.Invariant(
                $"M {Middle + root} {Height} q {0.15f * lean} {-0.7f * rise} {lean} {-rise * (1 - MathF.Abs(root) / 130)}"));
            canvas.DrawPath(stalk, ink);
        }
    }

    /// <summary>From a rider's height a plant's shadow is a sliver, so it is part of the plant's own picture.</summary>
    static void Shadow(SKCanvas canvas)
    {
        using var shade = Ink.Fill(Color.Hex(0x6C4834));
        canvas.DrawOval(Middle, Height - 10, Middle - 4, 9, shade);
    }

    /// <summary>Pointed leaves spreading from a root by up to the angle from upright.</summary>
    static void Blades(SKCanvas canvas, Dice dice, uint dark, uint light, int count, float spread, float halfWidth, float rootY)
    {
        for (var i = 0; i < count; i++)
        {
            var lean = dice.Spread(spread);
            // Leaves rooted at the bottom shorten as they lean, to stay inside the cell: at 78
            // degrees the factor is 0.63, so 180 becomes 113, within the 124 to either side. Those
            // rooted higher have room all round.
            var length = (rootY - 4) * dice.Between(0.6f, 1) * (rootY < Height ? 1 : 1 - 0.38f * MathF.Abs(lean) / 80);
            using var restore = new SKAutoCanvasRestore(canvas);
            using var paint = Ink.Fill(Color.Lerp(Color.Hex(dark), Color.Hex(light), (float)i / count + dice.Spread(0.3f)));
            using var blade = SKPath.ParseSvgPathData("M -0.6 0 Q -1.5 -0.45 0 -1 Q 1.5 -0.45 0.6 0 Z");
            // The unit blade is scaled first, then turned, then moved, the reverse of the order of
            // these calls.
            canvas.Translate(Middle, rootY);
            canvas.RotateDegrees(lean);
            canvas.Scale(halfWidth, length);
            canvas.DrawPath(blade, paint);
        }
    }

    /// <summary>An oval pad with further ones budding from its rim, and red fruit on the last.</summary>
    static void Pad(SKCanvas canvas, Dice dice, Vector2 foot, float lean, int generations)
    {
        var length = 32 + 6 * generations;
        var tip = foot + Spline.Polar(0.86f * length, lean - 90);
        using var paint = Ink.Fill(generations == 0 ? Color.Hex(0xD8385C)
            : Color.Lerp(Color.Hex(0x4A6C38), Color.Hex(0x9CB860), dice.Next()));
        if (generations == 0)
        {
            canvas.DrawCircle(foot.X, foot.Y - 4, 4.5f, paint);
            return;
        }
        // Buds come before their own pad, so it covers their feet, and before the canvas is
        // turned, since each lean is already absolute. Four generations give 15 pads and 16
        // fruits.
        foreach (var side in new[] { -1, 1 })
            Pad(canvas, dice, tip + new Vector2(7 * side, 0), 0.7f * lean + side * dice.Between(18, 52), generations - 1);

        using var restore = new SKAutoCanvasRestore(canvas);
        using var rim = Ink.Line(Color.Hex(0x344C28), 1.5f);
        canvas.RotateDegrees(lean, foot.X, foot.Y);
        foreach (var ink in new[] { paint, rim }) canvas.DrawOval(foot.X, foot.Y - length / 2f, 0.36f * length, length / 2f, ink);
    }
}
