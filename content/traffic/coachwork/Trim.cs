namespace Drennick.Content.Traffic;

/// <summary>The paints that all vehicles share.</summary>
static class Trim
{
    /// <summary>Stands for the body's colour until <see cref="Resprayed"/> gives it one.</summary>
    public static Paint Coat => Paint.Lacquer(0xFF00FF);

    public static Paint Seam => Coat.Shaded(0.42f) with { Gloss = 0 };
    public static Paint Black => Paint.Plastic(0x1B1C1F);
    public static Paint Cladding => Paint.Plastic(0x303237);
    public static Paint Piano => Paint.Lacquer(0x0C0D10);
    public static Paint Void => Paint.Matte(0x08080A);
    public static Paint White => Paint.Lacquer(0xEEF0F2);
    public static Paint Silver => new(Color.Hex(0xD4D7DA), 0.8f, 0.35f);
    public static Paint Glass => new(Color.Hex(0x223240), 1, 0.25f);

    /// <summary>Glass with daylight behind it.</summary>
    public static Paint ClearGlass => new(Color.Hex(0x47606E), 1, 0.25f);

    public static Paint RedLens => Paint.Lamp(0xA80A10, 0.22f);
    public static Paint RedLight => Paint.Lamp(0xFF2418, 0.6f);
    public static Paint Amber => Paint.Lamp(0xFF9410, 0.35f);
    public static Paint BlueLens => Paint.Lamp(0x1450FF, 0.4f);
    public static Paint ClearLens => Paint.Lamp(0xD8DEE4, 0.1f);
    public static Paint HeadLight => Paint.Lamp(0xF4F8FF, 0.6f);

    /// <summary>Film that throws light back, and so shows at night.</summary>
    public static Paint Reflective(uint rgb) => new(Color.Hex(rgb), 0.5f, 0, 0.1f);

    /// <summary>With the paint wherever the <see cref="Coat"/> was, as much darker as that was shaded.</summary>
    public static Shape Resprayed(this Shape shape, Paint paint) => shape.With(corner =>
        corner.Color is { Y: 0, X: > 0 and var shade } && corner.Color.Z == shade
            ? (corner.Finish.Y > 0 ? paint.On(corner)
                : corner) with
            { Color = paint.Color.Linear * new Vector4(shade, shade, shade, 1) }
            : corner);

    /// <summary>Darker towards the road and underneath; unlike traced occlusion, this is the same in every grade.</summary>
    public static Shape Grounded(this Shape shape) => shape.With(corner =>
    {
        var byHeight = float.Lerp(0.4f, 1, Maths.Clamp01(corner.Position.Y / 0.75f));
        var byFacing = 1 + 0.55f * Math.Min(0, corner.Normal.Y);
        return corner with { Finish = corner.Finish with { X = corner.Finish.X * byHeight * byFacing } };
    });
}
