namespace Drennick.Content.Worlds.Forest;

/// <summary>Walls of dressed stone, each stone in a shade of its own.</summary>
static class Masonry
{
    const float Course = 0.6f, Joint = 0.05f;

    /// <summary>A block about the upright axis with stones on its front and both sides.</summary>
    public static Shape Pillar(float width, float depth, float bottom, float top) =>
    [
        Members.Block(new(-width / 2, bottom, -depth / 2), new(width / 2, top, depth / 2)).Painted(Paint.Matte(0x605C58)),
        Face(width, bottom, top).Moved(0, 0, -depth / 2),
        Face(depth, bottom, top).Turned(0, 90, 0).Moved(-width / 2, 0, 0).BothSides(),
    ];

    /// <summary>The long and short stones up the right-hand corner of a wall.</summary>
    public static Shape Quoins(float bottom, float top) => Shape.Many((int)((top - bottom) / Course), row =>
        Stone(row % 2 == 0 ? -0.7f : -0.4f, 0, bottom + row * Course, Course));

    /// <summary>The stones alone of a wall that faces the rider.</summary>
    public static Shape Face(float width, float bottom, float top)
    {
        var (rows, columns) = (Maths.RoundToInt((top - bottom) / Course), (int)MathF.Ceiling(width / (2 * Course)));
        var height = (top - bottom) / rows;
        return Shape.Many(rows, row => Shape.Many(columns + row % 2, column =>
            Stone(Edge(column - row % 2 * 0.5f), Edge(column + 1 - row % 2 * 0.5f), bottom + row * height, height)));

        float Edge(float column) => width * (Maths.Clamp01(column / columns) - 0.5f);
    }

    static Shape Stone(float left, float right, float bottom, float height) => Shape.Card(right - left - Joint, height - Joint)
        .Moved((left + right) / 2, bottom + height / 2, -0.03f)
        .Painted(Paint.Matte(0xB4AC9C).Shaded(0.78f + 0.3f * Grain.Hash((int)(9 * left), (int)(9 * bottom))));
}
