/*
 * Models the fence, the cone and the arrow board that RoadblockRow sets out. Each is built at the
 * origin with its arrows pointing right; the row mirrors those to the right of the gap, so that
 * they point back to it. The sizes made public here also give the row its contact boxes and the
 * places of its beacons.
 */
using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>What the police close a road with. Each thing stands about the origin and faces the rider, towards -z.</summary>
static class RoadFurniture
{
    /// <summary>
    /// The row hangs a beacon 0.08 below this height, at 1.22, which is where Fence puts its amber
    /// lamp.
    /// </summary>
    public const float FenceDepth = 0.6f, FenceHeight = 1.3f;
    /// <summary>
    /// The depth covers the whole trailer from z = -0.6, the feet of its fence, to 0.6, the back of
    /// its base.
    /// </summary>
    public const float BoardWidth = 3.6f, BoardHeight = 5, BoardDepth = 1.2f;

    static Paint Red => Paint.Lamp(0xE0201A, 0.18f);

    static Paint White => Paint.Lamp(0xF4F4F0, 0.18f);

    static Paint Orange => Paint.Lamp(0xFF6A10, 0.14f);

    /// <summary>Two striped boards on trestles; the stripes point to the right.</summary>
    public static Shape Fence(float width)
    {
        // One chevron spans both boards, its point at y = 0.74 in the gap between them. The row
        // starts beyond the left end and has two to spare: a width of 2.6 gets 4 + 2 = 6, the last
        // reaching from 1.2 to 1.9, past the end at 1.3.
        var stripes = Figure(0, (0, 0.3f), (0.3f, 0.3f), (0.7f, 0.74f), (0.3f, 1.18f), (0, 1.18f), (0.4f, 0.74f))
            .Moved(-width / 2 - 0.5f, 0).Row((int)(width / 0.6f) + 2, 0.6f);
        var board = Shape.Card(width, 0.36f).Moved(0, 0.52f, -0.07f).Repeated(2, new(0, 0.44f, 0));
        // Feet are 0.22 wide, so a fence narrower than 0.62 would have them overlap.
        var foot = width / 2 - 0.2f;
        return
        [
            board.Painted(White).Painted(Red, Region.Front(stripes)),
            Lod.Near(
                Block(new(-width / 2, 0.34f, -0.055f), new(width / 2, 0.7f, -0.02f), Trim.White, 0).Repeated(2, new(0, 0.44f, 0)),
                Shape.Join(
                    Block(new(-0.03f, 0, -0.02f), new(0.03f, 1.16f, 0.04f), Trim.Silver, 0),
                    Block(new(-0.11f, 0, -FenceDepth / 2), new(0.11f, 0.11f, FenceDepth / 2), Trim.Black, 0.03f),
                    Shape.Rod(new(0, 1.22f, -0.04f), new(0, 1.22f, 0.05f), 0.085f, sides: 10).Painted(Trim.Amber))
                    .Moved(foot, 0, 0).BothSides()),
        ];
    }

    public static Shape Cone() => Lod.Near(
        Block(new(-0.2f, 0, -0.2f), new(0.2f, 0.04f, 0.2f), Trim.Black, 0),
        Shape.Lathe([new(0.15f, 0.04f), new(0.03f, 0.72f), new(0, 0.72f)], 10).Painted(Orange)
            .Painted(White, Region.Y(0.32f, 0.52f)));

    /// <summary>A trailer that holds up a lit arrow, which points to the right.</summary>
    public static Shape ArrowBoard()
    {
        // The panel spans y = 2.6 to 5, and the arrow, once scaled, stays within it at 0.99 either
        // side of the middle.
        const float Middle = BoardHeight - 1.2f, Half = BoardWidth / 2;
        var arrow = Figure(0, (-0.95f, -0.17f), (0.2f, -0.17f), (0.2f, -0.58f), (1, 0), (0.2f, 0.58f), (0.2f, 0.17f),
            (-0.95f, 0.17f));
        // The arrow floats farther off the panel in coarser grades, since depth is less exact at a
        // distance and the two would flicker.
        return
        [
            Block(new(-Half, Middle - 1.2f, 0), new(Half, BoardHeight, 0.12f), Trim.Void, 0.04f),
            Shape.Card(arrow.Scaled(1.6f, 1.7f)).Moved(0, Middle, -Lod.Pick(0.01f, 0.03f, 0.25f))
                .Painted(Paint.Lamp(0xFFB414, 0.75f)),
            Block(new(0.62f, 0.8f, 0.02f), new(0.78f, Middle, 0.18f), Trim.Silver, 0).BothSides(),
            Block(new(-0.9f, 0.3f, -0.3f), new(0.9f, 0.95f, BoardDepth / 2), Orange, 0.05f),
            new Wheel(0.28f, 0.18f).Pair(1.1f).Moved(0, 0.28f, 0.2f),
            Fence(BoardWidth).Moved(0, 0, -0.3f),
        ];
    }
}
