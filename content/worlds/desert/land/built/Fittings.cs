namespace Drennick.Content.Worlds.Desert;

/// <summary>The paints, panels and lights that the desert's buildings share.</summary>
static class Fittings
{
    public static Paint Timber => Paint.Matte(0x7A5C42);
    public static Paint Iron => Paint.Matte(0xA49C90);
    public static Paint Whitewash => Paint.Matte(0xF4E8D0);
    public static Paint Scarlet => Paint.Matte(0xD2362A);
    public static Paint Turquoise => Paint.Matte(0x1C9C9C);
    public static Paint Tar => Paint.Matte(0x302C2C);

    public static Prop Block(Vector3 from, Vector3 to, Paint paint, Grade grade = Grade.All) =>
        Members.Plain(Shape.Box(from, to).Painted(paint), grade);

    public static Prop Post(float x, float z, float height, float radius, Paint paint, Grade grade = Grade.All) =>
        Members.Plain(Members.Strut(new(x, -0.2f, z), new(x, height, z), radius, 5).Painted(paint), grade);

    /// <summary>A picture about the origin that faces the rider and may be lit.</summary>
    public static Prop Panel(Atlas.Cell cell, float width, float height, float glow = 0, uint tint = 0xFFFFFF) =>
        new(DesertMaterials.Signs, cell.On(Shape.Card(width, height)).Painted(Paint.Lamp(tint, glow)));

    public static Prop Neon(Shape shape, uint colour, Grade grade = Grade.All) =>
        Members.Plain(shape.Painted(Paint.Lamp(colour, 0.32f)), grade);

    public static Prop Glow(Vector3 at, uint colour, float radius) =>
        new(DesertMaterials.Halos, Halo.At(at, Color.Hex(colour), radius, streaks: false), Grade.Near);

    /// <summary>Dusty paving from the edge of the road outwards, which the sand has crept over at its ends.</summary>
    public static Prop Forecourt(float width, float from, float to) => new(DesertMaterials.Verge,
        Shape.Terrain(new(-0.5f, from), new(width, to), 6, 10, (_, _) => 0.025f)
            .Painted((at, _) => Paint.Lerp(Paint.Matte(0xD8A878), Paint.Matte(0x8C8888),
                Math.Min(at.Z - from, to - at.Z) / 9 * (0.2f + Grain.Fractal(at / 5, 2))))
            .Mapped(at => new(at.X / 11, at.Z / 17)), Grade.Near);

    /// <summary>Four legs that close in as they rise, braced crosswise between the levels of (half width, height).</summary>
    public static Shape Lattice(Vector2[] levels, float leg, float brace) => Shape.Many(levels.Length - 1, i =>
    {
        var (low, high) = (levels[i], levels[i + 1]);
        Shape upright = Members.Strut(new(low.X, low.Y, -low.X), new(high.X, high.Y, -high.X), leg);
        Shape cross = Members.Slat(new(-low.X, low.Y, -low.X), new(high.X, high.Y, -high.X), 2 * brace).BothSides()
            + Members.Slat(new(-high.X, high.Y, -high.X), new(high.X, high.Y, -high.X), 2 * brace);
        return (upright + cross.TwoSided()).Around(Vector3.UnitY, 4);
    });
}
