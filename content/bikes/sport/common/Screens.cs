using SkiaSharp;

namespace Drennick.Content.Bikes.Sport;

/// <summary>Colour screens for a cockpit, laid out in millimetres about their middle.</summary>
public static class Screens
{
    const float PixelsPerMillimetre = 2.4f;

    public static Color Caption => Color.Hex(0xB4BECC);

    /// <summary>A figure with soft corners, given the (x, y) of its right half.</summary>
    public static Outline Figure(params (int X, int Y)[] half) =>
        Outline.Rounded(Outline.Symmetric([.. half.Select(p => new Vector2(p.X, p.Y) * Mark.Millimetre)]), 0.007f, 2);

    /// <summary>Adds a screen in its case; its outline must be centred, and its canvas has y down.</summary>
    public static void AddScreen(this Cockpit cockpit, Mount mount, Outline outline, Color glow, Paint frame,
        Action<SKCanvas> draw)
    {
        cockpit.On(mount, Instruments.Pod(outline.Grown(0.012f), Fittings.Trim, 0.03f),
            Instruments.Frame(outline, frame, 0.004f));
        cockpit.Display(mount, outline, Draw(Shape.Card(outline).Bounds.Size / Mark.Millimetre, glow, draw));
    }

    public static void Rule(this SKCanvas canvas, Color colour, float width, params SKPoint[] points)
    {
        using var pen = Ink.Line(colour, width);
        canvas.DrawPoints(SKPointMode.Polygon, points, pen);
    }

    static Picture Draw(Vector3 size, Color glow, Action<SKCanvas> draw) =>
        new Picture((int)(size.X * PixelsPerMillimetre), (int)(size.Y * PixelsPerMillimetre),
            (_, v) => Color.Lerp(Color.Hex(0x07090D), glow, v * v)).Drawn(canvas =>
        {
            canvas.Scale(PixelsPerMillimetre);
            canvas.Translate(size.X / 2, size.Y / 2);
            draw(canvas);
        });
}
