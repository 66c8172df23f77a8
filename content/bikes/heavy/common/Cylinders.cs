namespace Drennick.Content.Bikes;

/// <summary>The tall cylinders that a heavy bike puts on show, standing upright on a crankshaft at the origin.</summary>
public static class Cylinders
{
    /// <summary>A square-cut bank under a ribbed cam cover, the edges of its fins machined bright.</summary>
    public static Shape Block(float width, float height, Paint barrel, Paint cover)
    {
        const float depth = 0.17f, pitch = 0.024f, foot = 0.14f;
        var head = height - 0.075f;
        var fin = Shape.ExtrudeY(Outline.Rectangle(width, depth, 0.03f, 2), 0.008f);
        var camEnd = Hardware.Cap(new(width / 2, head + 0.034f, 0.046f), Vector3.UnitX, 0.026f, 0.012f, 14).Painted(barrel)
            + Hardware.Bolt(new(width / 2 + 0.012f, head + 0.034f, 0.046f), Vector3.UnitX, 0.009f, cover);
        return
        [
            Shape.Box(width - 0.035f, head, depth - 0.035f, 0.02f, 1).Moved(0, head / 2, 0).Painted(barrel),
            Bright(fin.Moved(0, foot, 0).Repeated((int)((head - foot) / pitch) + 1, new(0, pitch, 0)), barrel),
            Shape.Box(width + 0.004f, 0.07f, depth + 0.014f, 0.02f).Moved(0, head + 0.036f, 0).Painted(cover),
            camEnd.Repeated(2, new(0, 0, -0.092f)).BothSides(),
        ];
    }

    /// <summary>A round air-cooled barrel under a stepped rocker box, with its two pushrod tubes on the right.</summary>
    public static Shape Barrel(float height, Paint barrel)
    {
        const int fins = 13;
        const float foot = 0.13f;
        var head = height - 0.07f;
        var pushrod = Shape.Rod(new(0.1f, 0.04f, 0.014f), new(0.108f, head + 0.01f, 0.032f), 0.0095f, sides: 8)
            + Shape.Rod(new(0.1f, 0.1f, 0.017f), new(0.103f, 0.19f, 0.022f), 0.014f, 0.004f, 8);
        Shape brightwork =
        [
            Shape.Box(0.215f, 0.04f, 0.175f, 0.018f).Moved(0.008f, head + 0.018f, 0),
            Shape.Box(0.19f, 0.05f, 0.068f, 0.024f, 3).Moved(0.008f, head + 0.045f, 0.04f).Repeated(2, new(0, 0, -0.08f)),
            pushrod, pushrod.Scaled(1, 1, -1),
        ];
        return [Shape.Rod(default, new(0, head, 0), 0.06f).Painted(barrel), Bright(Shape.Many(fins, Fin), barrel),
            brightwork.Painted(Paint.Chrome)];

        Shape Fin(int i)
        {
            var size = float.Lerp(0.14f, 0.195f, Maths.SmoothStep(-2, fins - 3, i));
            return Shape.ExtrudeY(Outline.Superellipse(size, size, 2.8f, 20), 0.006f)
                .Moved(0, float.Lerp(foot, head, (float)i / fins), 0);
        }
    }

    /// <summary>Two of a bank, leaning so many degrees to the front and to the back.</summary>
    public static Shape Vee(this Shape bank, float lean) => bank.Turned(lean, 0, 0) + bank.Turned(-lean, 0, 0);

    static Shape Bright(Shape fins, Paint barrel) =>
        fins.PaintedFaces((_, facing) => Math.Abs(facing.Y) < 0.5f ? Paint.Metallic(0xE4E2DC) : barrel);
}
