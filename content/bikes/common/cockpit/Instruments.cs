namespace Drennick.Content.Bikes;

/// <summary>Parts of a dashboard, made in the xy plane and facing -z, for a <see cref="Mount"/>.</summary>
public static class Instruments
{
    /// <summary>A case with soft edges whose face lies just behind z = 0.</summary>
    public static Shape Pod(Outline face, Paint paint, float depth = 0.04f, float bevel = 0.007f) =>
        Shape.Extrude(face, depth, bevel, 3).Moved(0, 0, depth / 2 + 0.002f).Painted(paint);

    /// <summary>A raised frame round a display.</summary>
    public static Shape Frame(Outline opening, Paint paint, float width = 0.006f) => Shape.Loft(
        [opening.AtZ(0.001f), opening.Grown(width * 0.3f).AtZ(-0.004f), opening.Grown(width * 0.8f).AtZ(-0.004f),
            opening.Grown(width).AtZ(0.003f), opening.AtZ(0.003f)], 1, dome: null).Painted(paint);

    /// <summary>
    /// Warning lamps about the origin, a step apart: indicators, neutral and main beam, of which the beam is lit.
    /// </summary>
    public static Shape TellTales(Vector2 step, float radius = 0.005f)
    {
        Paint[] lamps =
            [Paint.Lamp(0x1E7A38, 0.3f), Paint.Lamp(0x3A7CFF), Paint.Lamp(0x9A5A10, 0.3f), Paint.Lamp(0x1E7A38, 0.3f)];
        return Shape.Many(lamps.Length, i => Shape.Join(
            Hardware.Spot(radius * 1.35f, 12).Painted(Finishes.Hollow),
            Hardware.Cap(default, Vector3.UnitY, radius, 0.0015f, 10).Painted(lamps[i])).Turned(-90, 0, 0)
                .Moved(new(step * (i - 1.5f), 0)));
    }

    /// <summary>Flat lettering about the origin.</summary>
    public static Shape Legend(string text, float height, Paint paint) =>
        Shape.Card(height * text.Length * 1.2f, height * 2).Only(Region.Front(Ink.Letters(text, height))).Painted(paint);
}
