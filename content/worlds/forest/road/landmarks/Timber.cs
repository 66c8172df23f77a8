namespace Drennick.Content.Worlds.Forest;

/// <summary>The logs, boards, roofs and windows that the forest's buildings are made of; walls face the rider.</summary>
static class Timber
{
    public static Paint Weathered => Paint.Matte(0x8C6E50);

    public static Paint Sawn => Paint.Matte(0xE4C088);

    public static Paint Trim => Paint.Matte(0xF0EADC);

    public static Shape Log(Vector3 from, Vector3 to, float radius, Paint bark, int sides = 6) =>
        Shape.Rod(from, to, radius, sides: sides).PaintedFaces((_, facing) =>
            Math.Abs(Vector3.Dot(facing, Vector3.Normalize(to - from))) > 0.9f ? Varied(Sawn, from) : Varied(bark, from));

    public static Shape Pole(Vector3 from, Vector3 to, float radius) =>
        Members.Strut(from, to, radius, 4).Painted(Varied(Weathered, from + to));

    /// <summary>A wall of upright boards up to the eaves, and on up into a gable where the ridge is higher.</summary>
    public static Shape Boards(float width, float eaves, float ridge, Paint paint)
    {
        var count = 2 * (int)(width / 0.9f);
        return Shape.Many(count, i => Shape.Polygon(Foot(i), Head(i), Head(i + 1), Foot(i + 1)).Painted(Varied(paint, Foot(i))))
            .Shaded(at => at.Y < 0 ? 1.08f : 0.85f);

        Vector3 Foot(int i) => new(width * i / count - width / 2, -1, 0);
        Vector3 Head(int i) => Foot(i) with { Y = float.Lerp(ridge, eaves, Math.Abs(2f * i / count - 1)) };
    }

    /// <summary>The front and both sides of a boarded house about the origin.</summary>
    public static Shape House(float width, float length, float eaves, float ridge, Paint paint) =>
        Boards(width, eaves, ridge, paint).Moved(0, 0, -length / 2)
        + Boards(length, eaves, eaves, paint).Turned(0, 90, 0).Moved(-width / 2, 0, 0).BothSides();

    /// <summary>Two slopes in overlapping courses with their ridge along z, under a thick quilt of snow in winter.</summary>
    public static Shape Roof(float width, float length, float eaves, float ridge, Paint paint, Season season)
    {
        const float overhang = 0.7f;
        const int courses = 5;
        var top = new Vector3(0, ridge + 0.1f, 0);
        var edge = Vector3.Lerp(top, new(width / 2, eaves + 0.1f, 0), 1 + 2 * overhang / width);
        var span = length + 2 * overhang;
        var slope = Shape.Many(courses, i =>
            Shape.Beam(At(i) - Vector3.UnitY * 0.04f, At(i + 1.1f) + Vector3.UnitY * 0.04f, span, 0.16f)
            .Painted(paint.Shaded(i % 2 == 0 ? 1 : 0.9f)));
        var snow = Shape.Beam(At(-0.2f), At(courses), span + 0.1f, 0.5f, 0.2f).Moved(0, 0.3f, 0).Painted(Paint.Matte(0xF2F5FA));
        return (season.IsWinter ? slope + snow : slope).BothSides();

        Vector3 At(float course) => Vector3.Lerp(top, edge, course / courses);
    }

    /// <summary>Four panes in a white frame; in winter a lamp burns behind them.</summary>
    public static Shape Window(float width, float height, Season season) =>
    [
        Shape.Card(width + 0.3f, height + 0.3f).Moved(0, 0, -0.06f).Painted(Trim),
        Shape.Card(0.45f * width, 0.45f * height).Moved(0.27f * width, -0.27f * height, -0.12f)
            .Repeated(2, new(0, 0.54f * height, 0))
            .BothSides().Painted(Paint.Matte(season.Pick(0x30485Cu, 0xFFC050u))),
    ];

    static Paint Varied(Paint paint, Vector3 at) =>
        paint.Shaded(0.84f + 0.22f * Grain.Hash((int)(at.X * 31), (int)(at.Y * 31), (int)(at.Z * 31)));
}
