/*
 * Models a cabin, a barn, a chapel and a fire lookout from simple timber and masonry shapes, for
 * ForestRoads to turn and stand by the road. The front lies towards negative z, where the rider
 * comes from, and carries most of the detail. Symmetrical parts are modelled once, then mirrored
 * with BothSides or turned about the axis with Around. Foundations and legs reach below y 0,
 * because a house is set at the height of the ground under its origin and the land around may fall
 * away. Snowed and the season's picks cover the winter.
 */
namespace Drennick.Content.Worlds.Forest;

/// <summary>The houses by the road, each about its own origin with its gable towards the rider.</summary>
sealed class Buildings(Season season)
{
    static Paint Stone => Paint.Matte(0x98948C);

    public Prop Cabin(uint roof)
    {
        const float width = 7.5f, length = 9, eaves = 3.4f, ridge = 6.3f, log = 0.21f, porch = 2.2f;
        const float front = -length / 2, side = width / 2;
        var bark = Paint.Matte(0xA87444);
        // Eight courses fit under the eaves. Side logs lie half a log higher than those of the
        // gable, at 0.42 against 0.21, and all run 0.5 m past the front corners, so that they
        // interlock. BothSides applies to the side log alone, as the gable log already spans the
        // width.
        var logs = Shape.Many((int)(eaves / (2 * log)), i =>
            Timber.Log(new(-side - 0.5f, 2 * log * i + log, front), new(side + 0.5f, 2 * log * i + log, front), 1.15f * log, bark)
            + Timber.Log(new(side, 2 * log * (i + 1), front - 0.5f), new(side, 2 * log * (i + 1), -front), 1.15f * log, bark)
            .BothSides());
        // Set forward by the radius of a log, so that the logs don't swallow the window.
        var window = Timber.Window(1.2f, 1.1f, season).Moved(0, 1.9f, -log);
        // The roof is longer by the porch and shifted by half of that, so the extra falls wholly
        // at the front: it runs from z -6.7 to 4.5.
        Shape shell =
        [
            Timber.House(width, length, eaves, ridge, bark.Shaded(0.8f)),
            Timber.Roof(width, length + porch, eaves, ridge, Paint.Matte(roof), season).Moved(0, 0, -porch / 2),
            season.Snowed(Masonry.Pillar(1.1f, 1.1f, eaves, ridge + 0.9f).Moved(1.8f, 0, -0.5f)),
            window.Moved(2.2f, 0, front).BothSides(), window.Moved(0, 2.5f, front),
            window.Turned(0, 90, 0).Moved(-side, 0, -2).Repeated(2, new(0, 0, 4)).BothSides(),
            Shape.Card(1.1f, 2.2f).Moved(0, 1.3f, front - 0.3f).Painted(Paint.Matte(0x2E5C44)),
            season.Snowed(Members.Block(new(-side - 0.3f, -1.2f, front - porch), new(side + 0.3f, 0.25f, -front)).Painted(Stone)),
        ];
        // Half of the porch front, mirrored later. The balusters start at 0.9, which leaves an
        // opening 1.8 m wide before the door.
        Shape veranda =
        [
            Timber.Pole(new(side, 0, 0), new(side, eaves, 0), 0.16f), Timber.Pole(new(0, eaves, 0), new(side, eaves, 0), 0.16f),
            Timber.Pole(new(0.9f, 1.15f, 0), new(side, 1.15f, 0), 0.08f),
            Timber.Pole(new(0.9f, 0, 0), new(0.9f, 1.15f, 0), 0.06f).Repeated(6, new(0.48f, 0, 0)),
        ];
        // Logs and veranda are confined to Grade.Near; the shell has walls of its own in a darker
        // bark and holds up without them.
        return [Members.Plain(shell), Members.Plain(logs + veranda.BothSides().Moved(0, 0, front - porch), Grade.Near)];
    }

    public Prop Barn()
    {
        const float width = 12, length = 18, eaves = 5, ridge = 9.5f, door = 2.1f, lintel = 4;
        // The right half of the trim: one door leaf with its cross, the corner board and the board
        // under the roof's edge. Mirrored, it makes a double door 4.2 m wide.
        Shape leaf =
        [
            Bar(0, 0, door, lintel), Bar(0, lintel, door, 0), Bar(0, 0, 0, lintel), Bar(door, 0, door, lintel),
            Bar(0, lintel, door, lintel),
            Bar(width / 2, 0, width / 2, eaves), Bar(0, ridge - 0.3f, width / 2, eaves - 0.3f),
        ];
        return Members.Plain(
        [
            Timber.House(width, length, eaves, ridge, Paint.Matte(0xB03A2C)),
            Timber.Roof(width, length, eaves, ridge, Paint.Matte(0x5C6068), season),
            (leaf.BothSides() + Timber.Window(1.4f, 1.4f, season).Moved(0, 6.3f, 0)).Moved(0, 0, -length / 2),
            Timber.Window(1.3f, 1.1f, season).Turned(0, 90, 0).Moved(-width / 2, 2.8f, -6).Repeated(4, new(0, 0, 4)).BothSides(),
        ]);

        // Bars lie 0.1 m in front of the wall, which keeps the two surfaces from flickering
        // through each other.
        static Shape Bar(float x0, float y0, float x1, float y1) =>
            Members.Slat(new(x0, y0, -0.1f), new(x1, y1, -0.1f), 0.28f).Painted(Timber.Trim);
    }

    public Prop Chapel()
    {
        const float width = 8, length = 13, eaves = 5, ridge = 9.5f, tower = 3.6f, belfry = 13;
        var (wall, slate) = (Paint.Matte(season.Pick(0xF8F2E4u, 0xF8DCA0u)), Paint.Matte(0x8C4434));
        // Four segments make the lathe a square pyramid, and the turn of 45 degrees lines it up
        // with the tower. A radius of 3.1 at the corners is about 2.19 to each side, an overhang
        // of 0.39 over the tower's 1.8.
        var spire = Shape.Lathe([new(0, 0), new(3.1f, 0), new(1.5f, 1.4f), new(0.1f, 9), new(0, 10.5f)], 4).Smoothed(0)
            .Turned(0, 45, 0);
        // One side of the tower, modelled around z 0; the steeple moves it out to the wall and
        // repeats it on all four sides. The door is added separately, at the front alone.
        Shape face =
        [
            Arch(1.1f, 2).Moved(0, belfry - 2.8f, 0), Arch(0.6f, 1.4f).Moved(0, 4.4f, 0),
            Clock().Moved(0, 8.1f, -0.1f), Masonry.Quoins(2, belfry).Moved(tower / 2, 0, -0.05f).BothSides(),
        ];
        Shape steeple =
        [
            Members.Block(new(-tower / 2, -1, -tower / 2), new(tower / 2, belfry, tower / 2)).Painted(wall),
            face.Moved(0, 0, -tower / 2).Around(Vector3.UnitY, 4), Arch(1.7f, 3).Moved(0, 0, -tower / 2),
            Masonry.Pillar(tower + 0.12f, tower + 0.12f, -1, 2),
            season.Snowed(Shape.Box(tower + 0.4f, 0.25f, tower + 0.4f).Moved(0, 6.7f, 0).Repeated(2, new(0, 2.8f, 0))
                .Painted(Stone)),
            season.Snowed(spire.Moved(0, belfry, 0).Painted(slate)),
        ];
        // The tower's centre lies 1 m before the gable, so its back is buried in the nave and no
        // gap opens between them.
        return Members.Plain(
        [
            Timber.House(width, length, eaves, ridge, wall).Painted(wall),
            Timber.Roof(width, length, eaves, ridge, slate, season),
            Arch(1.1f, 2.6f).Turned(0, 90, 0).Moved(-width / 2, 1.5f, -4).Repeated(3, new(0, 0, 4)).BothSides(),
            steeple.Moved(0, 0, -length / 2 - 1), Masonry.Pillar(width + 0.2f, length + 0.2f, -0.6f, 1.2f),
            Masonry.Quoins(1.2f, eaves).Moved(width / 2, 0, -length / 2 - 0.05f).BothSides(),
        ]);

        // Rim, dial and hands step forward by 0.04 m each, so that the nearer one covers the one
        // behind.
        static Shape Clock() =>
        [
            Shape.Card(Outline.Circle(0.85f, 14)).Painted(Paint.Matte(0xD8A838)),
            Shape.Card(Outline.Circle(0.7f, 14)).Moved(0, 0, -0.04f).Painted(Paint.Matte(0x24385C)),
            Shape.Card(Outline.Stroke([new(-0.35f, 0.25f), default, new(0.3f, 0.55f)], 0.1f)).Moved(0, 0, -0.08f)
                .Painted(Timber.Trim),
        ];

        // The arc closes the outline over the two lower corners: a span of 1.1 and a height of 2
        // put its centre at 1.45 and its top at 2. The 0.14 m forward clears the stone base, which
        // stands out by 0.06 on the tower and 0.1 on the nave.
        static Shape Arch(float span, float height) => Shape.Card(Outline.Polygon(
                [new(-span / 2, 0), new(span / 2, 0), .. Spline.Arc(new(0, height - span / 2), span / 2, 0, 180, 5)]))
            .Moved(0, 0, -0.14f).Painted(Paint.Matte(0x403430));
    }

    /// <summary>A fire lookout: a glazed hut with a gallery on a braced timber trestle.</summary>
    public Prop Lookout()
    {
        const int storeys = 5;
        const float deck = 19, hut = 2.2f, gallery = 3.3f;
        // Each side has just its right-hand leg; the quarter turns of Around supply the other, so
        // no leg is built twice.
        var side = Shape.Many(storeys, i =>
        [
            Timber.Pole(Leg(i, 1), Leg(i + 1, 1), 0.26f), Timber.Pole(Leg(i + 1, -1), Leg(i + 1, 1), 0.15f),
            Timber.Pole(Leg(i, -1), Leg(i + 1, 1), 0.11f), Timber.Pole(Leg(i, 1), Leg(i + 1, -1), 0.11f),
        ]);
        Shape top =
        [
            Timber.Boards(2 * hut, 2.9f, 2.9f, Paint.Matte(0xB88450)).Only(Region.Y(from: 0)).Moved(0, 0, -hut),
            Timber.Window(1.6f, 1.1f, season).Moved(1, 1.9f, -hut).BothSides(),
            Timber.Pole(new(-gallery, 1.1f, -gallery), new(gallery, 1.1f, -gallery), 0.09f),
            Timber.Pole(new(-gallery, 0, -gallery), new(-gallery, 1.1f, -gallery), 0.07f).Repeated(6, new(gallery / 3, 0, 0)),
        ];
        // The flights zigzag: an even storey climbs from right to left and an odd one back, each
        // starting where the last ended. Zeroing z keeps them in the middle of the trestle.
        var stairs = Shape.Many(storeys, i => Shape.Beam(Leg(i, 1 - i % 2 * 2) * new Vector3(0.8f, 1, 0),
            Leg(i + 1, i % 2 * 2 - 1) * new Vector3(0.8f, 1, 0), 1, 0.3f));
        var roof = Shape.Lathe([new(0, 0), new(4.6f, 0), new(4.6f, 0.2f), new(0, 2.6f)], 4).Smoothed(0).Turned(0, 45, 0);
        return Members.Plain(
        [
            (side + top.Moved(0, deck, 0)).Around(Vector3.UnitY, 4),
            (stairs + Shape.Box(2 * gallery, 0.35f, 2 * gallery).Moved(0, deck, 0)).Painted(Timber.Weathered),
            season.Snowed(roof.Moved(0, deck + 2.9f, 0).Painted(Paint.Matte(0xB8402C))),
        ]);

        static Vector3 Leg(int storey, int side)
        {
            // The legs lean in from 4.2 m at the foot, 1 m below ground, to the half width of the
            // hut at the deck; storey 1 gives 3.8 m out and 3 m up. Without the cast, whole-number
            // division would give 0 for every storey but the top.
            var spread = float.Lerp(4.2f, hut, (float)storey / storeys);
            return new(side * spread, float.Lerp(-1, deck, (float)storey / storeys), -spread);
        }
    }
}
