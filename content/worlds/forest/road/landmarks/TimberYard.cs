/*
 * Furnish is the way in to the sawmill: it has each pile, plank stack, crane and mill built from
 * shapes, and hands them to the stretch at fixed places. The season reaches the snow on logs and
 * planks, the mill's roof and its windows, while the crane is alike in all seasons. Walls, roofs,
 * windows and sawn colours come from Timber, so a change there shows here too.
 */
namespace Drennick.Content.Worlds.Forest;

/// <summary>A sawmill on the right of the road, with its crane, log piles and stacked planks.</summary>
sealed class TimberYard(Season season)
{
    public void Furnish(Stretch stretch)
    {
        stretch.Stand(Pile(7, 4, 8), 15.5f, 38);
        stretch.Stand(Pile(8, 5, 9).Turned(20), 27, 58);
        stretch.Stand(Pile(6, 4, 9), 15, 72);
        stretch.Stand(Pile(7, 3, 8), 27, 86);
        stretch.Stand(Crane(), 22, 80);
        stretch.Stand(Mill(), 27, 112);
        foreach (var (x, z, packs) in new[] { (13f, 92f, 2), (15.5f, 94f, 3), (13.5f, 104f, 3) }) stretch.Stand(Planks(packs), x,
            z);
    }

    Prop Pile(int across, int layers, float length)
    {
        const float radius = 0.4f;
        // The seed is the product of the pile's measures, so a 6 by 4 pile and an 8 by 3 pile
        // would draw the same numbers.
        var dice = new Dice(across * layers);
        var logs = Shape.Many(layers, layer => Shape.Many(across - layer, i =>
        {
            // Each layer is one log shorter and shifted by one radius, so it rests in the notches
            // below: seven across start at x -2.4, the six above them at -2.0.
            var end = new Vector3((2 * i + layer + 1 - across) * radius, radius * (0.9f + 1.7f * layer),
                dice.Spread(0.35f) - length / 2);
            var size = radius * dice.Between(0.88f, 1.1f);
            var face = Shape.Card(Outline.Circle(0.8f * size, 7)).Moved(end - Vector3.UnitZ * 0.04f);
            var bark = Paint.Matte(0x947458).Shaded(dice.Between(0.8f, 1.15f));
            // The cap at the far end is dropped; the near one gets a sawn disc, set 0.04 in front
            // so that the two do not share a plane.
            var log = Shape.Rod(end, end + Vector3.UnitZ * length, size, sides: 7).Where((_, facing) => facing.Z < 0.5f)
                .Painted(bark);
            return season.Snowed(log) + face.Painted(Timber.Sawn.Shaded(dice.Between(0.85f, 1.05f)));
        }));
        return Members.Plain(logs, Grade.Near);
    }

    /// <summary>
    /// The whole-number division i / 4 parts the packs: a board rises 0.22 above the last, but 0.36
    /// from i = 3 to i = 4.
    /// </summary>
    Prop Planks(int packs) => Members.Plain(season.Snowed(Shape.Many(4 * packs, i =>
        Shape.Box(2, 0.2f, 5 + 0.3f * Grain.Hash(i)).Moved(0, 0.2f + 0.22f * i + i / 4 * 0.14f, 0)
            .Painted(Timber.Sawn.Shaded(0.85f + 0.15f * (i % 2))))), Grade.Near);

    Prop Mill()
    {
        const float width = 17, length = 16, eaves = 5.5f, ridge = 9;
        // Modelled around z = 0 and moved to the front wall below; the small negative depths keep
        // each card ahead of the one behind it.
        Shape front =
        [
            Shape.Card(6.6f, 4.8f).Moved(0, 2.1f, -0.06f).Painted(Timber.Trim),
            Shape.Card(6, 4.5f).Moved(0, 2, -0.12f).Painted(Paint.Matte(0x282018)),
            Timber.Window(1.8f, 1.4f, season).Moved(5.8f, 3, 0).BothSides(),
            Shape.Card(8, 1.6f).Painted(Paint.Matte(0x28503C))
                .Painted(Timber.Trim, Region.Front(Ink.Letters("SAWMILL", 0.9f, Ink.Bold)))
                .Moved(0, 5.9f, -0.1f),
        ];
        return Members.Plain(
        [
            Timber.House(width, length, eaves, ridge, Paint.Matte(0xA07C54)), front.Moved(0, 0, -length / 2),
            Timber.Roof(width, length, eaves, ridge, Paint.Matte(0x3C6C58), season),
            Timber.Window(1.8f, 1.4f, season).Turned(0, 90, 0).Moved(-width / 2, 3, -5).Repeated(3, new(0, 0, 5)),
        ]);
    }

    /// <summary>A gantry with a lattice girder, lifting a log.</summary>
    static Prop Crane()
    {
        // Five bays of 2 metres fill the half girder from the middle to x = 10, and mirroring
        // gives the rest. The hoist is off centre, so it must stay out of the mirrored half.
        const float span = 10, top = 10.5f, depth = 1.3f, bay = span / 5, trolley = -2;
        Shape half =
        [
            Members.Strut(new(span, -0.5f, -2.5f), new(span - 1, top, 0), 0.26f, 4),
            Members.Strut(new(span, -0.5f, 2.5f), new(span - 1, top, 0), 0.26f, 4),
            Members.Strut(new(0, top, 0), new(span + 1, top, 0), 0.22f, 4),
            Members.Strut(new(0, top + depth, 0), new(span, top + depth, 0), 0.16f, 4),
            (Members.Slat(new(0, top + depth, 0), new(bay / 2, top, 0), 0.16f)
                + Members.Slat(new(bay / 2, top, 0), new(bay, top + depth, 0), 0.16f))
                .Repeated(5, new(bay, 0, 0)),
        ];
        // The slings end at height 6.3, inside the log, whose axis is near 6.1 and whose radius is
        // 0.42, so no gap shows.
        Shape hoist =
        [
            Shape.Box(1.8f, 0.9f, 1.2f).Moved(0, top - 0.5f, 0), Members.Strut(new(0, top, 0), new(0, 7.6f, 0), 0.07f),
            Members.Strut(new(0, 7.6f, 0), new(1.6f, 6.3f, 0), 0.06f).BothSides(),
        ];
        return Members.Plain([half.BothSides().Painted(Paint.Matte(0xF0B420)),
            hoist.Moved(trolley, 0, 0).Painted(Paint.Matte(0x383C40)),
            Timber.Log(new(trolley - 4, 6, 0), new(trolley + 4, 6.2f, 0), 0.42f, Timber.Weathered)]);
    }
}
