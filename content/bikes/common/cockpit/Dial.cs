using SkiaSharp;

namespace Drennick.Content.Bikes;

/// <summary>A round instrument whose figures run from 0 to the top in steps; eight or so figures can still be read.</summary>
public sealed record Dial(float Radius, int Top, int Step, string Caption)
{
    const int Pixels = 384;
    const float Half = Pixels / 2f;

    /// <summary>The needle's travel, in degrees clockwise from straight up.</summary>
    public float From { get; init; } = -128;

    public float To { get; init; } = 128;

    /// <summary>The figure at which the red band begins.</summary>
    public float RedFrom { get; init; } = float.MaxValue;

    public int MarksToAStep { get; init; } = 4;
    public Color Face { get; init; } = Color.Hex(0x14171C);
    public Color Marks { get; init; } = Color.Hex(0xF4F6FA);

    /// <summary>The colour of the ring inside the marks and of the light that it sheds.</summary>
    public Color Accent { get; init; } = Color.Hex(0x35B6FF);

    public Color Needle { get; init; } = Color.Hex(0xFF4A28);
    public string Typeface { get; init; } = Ink.Narrow;
    public Paint Bezel { get; init; } = Paint.Chrome;
    public Paint Cup { get; init; } = Finishes.Satin;

    /// <summary>The bezel and the cup behind it, without the face.</summary>
    public Shape Housing()
    {
        var r = Radius;
        Vector2[] bezel = [new(r + 0.006f, -0.006f), new(r + 0.008f, 0.003f), new(r + 0.0065f, 0.008f), new(r + 0.003f, 0.0095f),
            new(r, 0.007f), new(r - 0.001f, -0.001f)];
        Vector2[] cup = [new(0, -0.055f), new(r * 0.7f, -0.052f), new(r + 0.003f, -0.035f), new(r + 0.006f, -0.005f)];
        return (Shape.Lathe(bezel, 40).Smoothed(80).Painted(Bezel) + Shape.Lathe(cup, 28).Painted(Cup)).Turned(-90, 0, 0);
    }

    /// <summary>The whole instrument at rest, in plain paint, for a showroom model.</summary>
    public Shape AtRest()
    {
        var mark = Shape.Card(Radius * 0.06f, Radius * 0.24f).Moved(0, Radius * 0.8f, -0.001f)
            .Painted(Paint.Lamp(0, 0.2f) with { Color = Marks });
        return
        [
            Housing(), Shape.Card(Outline.Circle(Radius)).Painted(new Paint(Face, 0.9f)),
            Pointer().Turned(0, 0, -From).Moved(0, 0, -0.003f),
            Shape.Many(Top / Step + 1, i => mark.Turned(0, 0, -Angle(i * Step))),
        ];
    }

    /// <summary>The needle pointing straight up.</summary>
    public Shape Pointer() =>
    [
        Shape.Card(Outline.Polygon(Outline.Symmetric(new(0.018f, 0.88f), new(0.045f, 0), new(0.04f, -0.24f)))).Scaled(Radius)
            .Painted(new Paint(Needle, Glow: 0.4f)),
        Hardware.Cap(default, -Vector3.UnitZ, Radius * 0.13f, 0.004f, 14).Painted(Finishes.Satin),
    ];

    public Picture Draw() => new Picture(Pixels, Pixels, Backlight).Drawn(canvas =>
    {
        canvas.Translate(Half, Half);
        Band(canvas, 0, 0.975f, 0.03f, Accent);
        if (RedFrom < Top) Band(canvas, RedFrom, 0.91f, 0.16f, Color.Hex(0xE0261C));

        for (var i = 0; i <= Top / Step * MarksToAStep; i++)
        {
            var (value, isFigure) = ((float)i * Step / MarksToAStep, i % MarksToAStep == 0);
            using var pen = Ink.Line(Marks, isFigure ? 8 : 4);
            canvas.DrawLine(At(value, isFigure ? 0.81f : 0.88f), At(value, 0.96f), pen);
            var figure = At(value, Top < 100 ? 0.65f : 0.61f);
            if (isFigure) canvas.Write($"{i / MarksToAStep * Step}", figure.X, figure.Y, Top < 100 ? 42 : 33, Marks, Typeface);
        }
        canvas.Write(Caption, 0, Half * 0.66f, 23, Color.Lerp(Marks, Face, 0.25f), Typeface);
    });

    Color Backlight(float u, float v)
    {
        var reach = 2 * Vector2.Distance(new(u, v), new(0.5f));
        return Color.Lerp(Face, Accent, 0.3f * MathF.Pow(reach, 5)).Shaded(reach < 0.36f ? 0.88f : 1.04f - 0.12f * (1 - v));
    }

    void Band(SKCanvas canvas, float from, float reach, float width, Color colour)
    {
        using var pen = Ink.Line(colour, width * Half);
        var r = reach * Half;
        canvas.DrawArc(new SKRect(-r, -r, r, r), Angle(from) - 90, To - Angle(from), useCenter: false, pen);
    }

    float Angle(float value) => float.Lerp(From, To, value / Top);

    SKPoint At(float value, float reach) =>
        Spline.Polar(reach * Half, Angle(value) - 90) is var point ? new(point.X, point.Y) : default;
}
