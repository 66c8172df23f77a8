using SkiaSharp;

namespace Drennick.Content.Bikes;

/// <summary>
/// A screen whose rev bar is a row of tall "1"s: an upper pane hides their heads, and a rising row of stems is left.
/// </summary>
static class RevBar
{
    public const float Width = 0.23f, Height = 0.118f;

    public static readonly Color Lit = Color.Hex(0xFFC850);

    const int Cells = 19, RedCells = 3, PixelsToAMetre = 2200;
    const float Pitch = 0.0114f, GlyphHeight = 0.07f, Baseline = -0.04f, LowestStem = 0.017f, TallestStem = 0.032f;

    /// <summary>The first cell lies behind the upper pane, so that the "0" of a stopped engine is never seen.</summary>
    const float Left = -Width / 2 + 0.002f;

    static readonly Color Ground = Color.Hex(0x0A0C10), Caption = Color.Hex(0xC8CCD4);

    /// <summary>How much the figures are narrowed to fit their cells.</summary>
    static float Squeeze => Ink.Letters("11", GlyphHeight) is var ones ? Pitch / (ones[1].Points[0].X - ones[0].Points[0].X) : 1;

    /// <summary>Adds both panes, the upper one at the mount, and gives the text between them.</summary>
    public static WorldText AddTo(Cockpit cockpit, Mount mount)
    {
        const float right = Width / 2, top = Height / 2, gap = 0.003f;
        var lower = mount.Shifted(0, 0, -gap);
        cockpit.Display(lower, Outline.Rectangle(Width, Height), Pane(DrawScale));
        cockpit.Display(mount,
            Outline.Polygon(new(-right, -top), new(Left + Pitch, -top), new(Left + Pitch, Baseline + LowestStem),
                new(0, Baseline + LowestStem * 1.2f), new(right, Baseline + TallestStem), new(right, top), new(-right, top)),
            Pane(DrawCaptions));

        var bar = cockpit.Digits(lower.Shifted(Left, Baseline + GlyphHeight / 2), GlyphHeight, Lit, alignment: 0);
        bar.Transform.LocalScale = new(Squeeze, 1, 1);
        return bar;
    }

    static Picture Pane(Action<SKCanvas> draw) =>
        new Picture((int)(Width * PixelsToAMetre), (int)(Height * PixelsToAMetre), (_, _) => Ground).Drawn(canvas =>
        {
            canvas.Translate(Width * PixelsToAMetre / 2, Height * PixelsToAMetre / 2);
            draw(canvas);
        });

    static void DrawScale(SKCanvas canvas)
    {
        for (var cell = 1; cell < Cells; cell++)
        {
            var (x, isRed) = (Left + (cell + 0.5f) * Pitch, cell >= Cells - RedCells);
            if (cell % 2 == 0) Write(canvas, $"{cell / 2}", x, Baseline - 0.009f, 0.0095f, isRed ? Color.Hex(0xFF4030) : Caption);
            canvas.Save();
            canvas.Scale(Squeeze, 1, x * PixelsToAMetre, 0);
            Write(canvas, "1", x, Baseline + GlyphHeight / 2, GlyphHeight, Color.Hex(isRed ? 0x5A1410u : 0x24221Fu));
            canvas.Restore();
        }
    }

    static void DrawCaptions(SKCanvas canvas)
    {
        using var pen = Ink.Line(Lit, 3);
        canvas.DrawRoundRect(0.062f * PixelsToAMetre, -0.05f * PixelsToAMetre, 0.042f * PixelsToAMetre, 0.046f * PixelsToAMetre,
            12, 12, pen);
        Write(canvas, "km/h", 0.03f, 0.01f, 0.012f, Caption);
    }

    static void Write(SKCanvas canvas, string text, float x, float y, float height, Color colour) =>
        canvas.Write(text, x * PixelsToAMetre, -y * PixelsToAMetre, height * PixelsToAMetre, colour, Ink.Racing);
}
