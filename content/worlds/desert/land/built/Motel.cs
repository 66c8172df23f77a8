/*
 * Puts a motel together from a forecourt, a row of rooms and a roadside sign. Rooms and Sign work
 * about their own origins and Build then sets them in place, so their numbers can be changed
 * without regard to where they stand. The constants tie the wall, roof and room fronts to one
 * another.
 */
using static Drennick.Content.Worlds.Desert.Fittings;

namespace Drennick.Content.Worlds.Desert;

/// <summary>A row of rooms under a verandah, and a sign with an arrow of bulbs, to the left of the origin.</summary>
static class Motel
{
    const int RoomCount = 8;
    const float RoomWidth = 4, Eaves = 3.2f, Depth = 7;

    /// <summary>
    /// Turning comes before moving, so the row swings about its own middle and not about the road.
    /// The forecourt is laid to the right and has to be mirrored to this side.
    /// </summary>
    public static Prop Build() =>
        [Forecourt(32, -48, 22).Mirrored(), Rooms().Turned(-48).Moved(-19, 0, 2), Sign().Moved(-7, 0, -34)];

    static Prop Rooms()
    {
        const float half = RoomCount * RoomWidth / 2;
        // The points are (z, y), drawn out along x. The front slope rises 1.9 over 5, about 20.8
        // degrees, which is why the tiles below are turned by 69.2, the rest of the right angle.
        var gable = Outline.Polygon(new(-2.2f, Eaves - 0.1f), new(Depth + 0.5f, Eaves - 0.1f), new(Depth + 0.5f, Eaves + 0.1f),
            new(2.8f, Eaves + 2), new(-2.2f, Eaves + 0.1f));
        return
        [
            Block(new(-half, 0, 0), new(half, Eaves, Depth), Paint.Matte(0xF4D0B4)),
            Members.Plain(Shape.ExtrudeX(gable, 2 * half + 1).Painted(Whitewash)),
            Neon(Shape.Box(2 * half + 1, 0.14f, 0.1f).Moved(0, Eaves, -2.3f), 0x30D8D0, Grade.Near),
            Prop.Many(RoomCount, i => Prop.Join(
                Panel(SignPictures.Room, RoomWidth, Eaves, glow: 0.14f).Moved(0, Eaves / 2, -0.06f),
                Panel(SignPictures.Planks, RoomWidth + 0.13f, 5.4f, tint: 0xD06840).With(tiles => tiles.Turned(69.2f, 0, 0))
                    .Moved(0, Eaves + 1.13f, 0.3f),
                Post(RoomWidth / 2, -2, Eaves, 0.09f, Whitewash, Grade.Near),
                Glow(new(-0.2f, 2.4f, -0.5f), 0xFFC878, 0.6f)).Moved(RoomWidth * (i + 0.5f) - half, 0, 0)),
        ];
    }

    static Prop Sign()
    {
        const float middle = 8.4f, width = 6, height = 4.4f;
        // The curve serves twice, for the arrow's stroke and for the places of its bulbs, so the
        // bulbs follow any change to it. Its last point lies at the middle height of the
        // arrowhead's base, 5.1.
        Vector2[] sweep = Spline.Through([new Vector2(-1.5f, 11.3f), new(2.6f, 11.3f), new(3.9f, 9.4f), new(3.4f, 5.9f),
            new(-0.8f, 5.1f)], 4);
        var head = Outline.Polygon(new(-0.6f, 6.1f), new(-2.6f, 5), new(-0.5f, 4.1f));
        return
        [
            Post(1.6f, 0.2f, middle, 0.17f, Turquoise).BothSides(),
            Members.Plain(Shape.Box(width + 0.2f, height + 0.2f, 0.5f).Moved(0, middle, 0).Painted(Turquoise)),
            Panel(SignPictures.MotelBoard, width, height, glow: 0.25f).Moved(0, middle, -0.32f),
            Neon(Shape.Join(Shape.Extrude(Outline.Stroke(sweep, 0.7f), 0.3f), Shape.Extrude(head, 0.3f)).Moved(0, 0, -0.4f),
                0xF8B020),
            Neon([.. sweep.Select(at => Shape.Card(Outline.Circle(0.14f, 6)).Moved(at.X, at.Y, -0.6f))], 0xFFFFF0, Grade.Fine),
            Neon(Shape.Box(0.14f, 2.6f, 0.14f).Around(Vector3.UnitZ, 8).Moved(-2.7f, 12.1f, 0), 0xFF7090, Grade.Near),
            Glow(new(0, middle, -0.8f), 0x301410, 6.5f),
        ];
    }
}
