/*
 * Builds the structures that cross above the road, each as one prop with x across the road, y as
 * height and the lit fronts at negative z. The public methods share no state: each makes shapes
 * from a few constants, paints them and gathers them into graded entries, with signs or halos
 * where it has them. Many parts take their place from those constants, but some, such as the
 * gantry's signs, stand at written numbers and must be changed along with them. The caller places
 * the result.
 */
using static Drennick.Content.Worlds.Members;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>What spans the road, each about the point of the centre line below it.</summary>
static class Crossings
{
    /// <summary>A lattice girder with two of the direction signs.</summary>
    public static Prop Gantry(int firstSign)
    {
        const float reach = 8.7f, low = 6.9f, high = 8.1f, signWidth = 5.8f;
        const int cells = 14;
        var chord = Strut(new(-reach, low, 0), new(reach, low, 0), 0.12f, 4).Repeated(2, new(0, high - low, 0));
        // Even cells rise and odd ones fall, so each slat starts where the last ended, and with 14
        // cells the zigzag ends on the low chord, as it began.
        var lattice = Shape.Many(cells, i => Slat(
            new(reach * (2f * i / cells - 1), i % 2 == 0 ? low : high, 0),
            new(reach * (2f * (i + 1) / cells - 1), i % 2 == 0 ? high : low, 0), 0.1f));
        var legs = Strut(new(reach, 0, 0), new(reach, high + 0.3f, 0), 0.22f, 6).BothSides();
        // The remainder carries the second sign from the end of the list back to its start;
        // firstSign counts from zero.
        return
        [
            Plain((chord + legs).Painted(Palette.Steel)),
            Plain(lattice.Painted(Palette.Steel) + Block(new(reach - 0.4f, 0, -0.4f), new(reach + 0.4f, 1, 0.4f)).BothSides()
                .Painted(Palette.Concrete), Grade.Near),
            Prop.Many(2, i => Signs.Lit(Signs.Directions[(firstSign + i) % Signs.Directions.Length].Card(signWidth)
                .Moved(6.6f * i - 3.3f, 7.5f, -0.6f))),
            Plain(Shape.Card(signWidth, 2.7f).Flipped().Moved(3.3f, 7.5f, -0.4f).BothSides().Painted(Palette.Steel), Grade.Fine),
        ];
    }

    /// <summary>A white footbridge hung from an arch, between two stair towers.</summary>
    public static Prop Footbridge(Dice dice)
    {
        const float reach = 14, deck = 6.4f, rise = 8.5f;
        var arch = Signs.Bathed(Strut([.. Enumerable.Range(0, 19).Select(i => Arch(i / 18f))], _ => 0.36f, 5), Signs.CoolLight,
            point => (point.Y - deck) / rise);
        // Dividing by 12 and starting at 1 leaves out the arch's two feet, where a hanger would
        // have no length.
        var hangers = Shape.Many(11, i => Slat(Arch((i + 1) / 12f), Arch((i + 1) / 12f) with { Y = deck }, 0.1f));
        var (plan, eaves) = (Masonry.Plan(4.4f, 4.4f), 3 * Facades.Storey);
        // Made once and then mirrored, so both stair towers share one draw of the dice and look
        // alike.
        Prop tower =
        [
            new(Facades.Material, Masonry.Walls(plan, -Facades.Storey, 4, Facade.Piers, dice).Stuccoed(0xFBB4BC, eaves, 1)),
            Plain(Shape.Many(3, i => Masonry.Ledge(plan, eaves + 0.7f * i, 0.7f, 0.5f - 0.8f * i,
                i == 1 ? Palette.Neon(0x25D5E8) : Palette.White))),
        ];
        return
        [
            arch, tower.Moved(reach + 1, 0, 0).BothSides(),
            Plain(Shape.Box(new(-reach, deck - 0.6f, -1.6f), new(reach, deck, 1.6f)).Painted(Palette.White.Floodlit(0.4f))),
            Plain(Shape.Card(2 * reach, 0.9f).Moved(0, deck + 0.45f, -1.5f).Painted(Paint.Matte(0x7FD4DC))),
            Plain(Shape.Card(2 * reach, 0.2f).Moved(0, deck - 0.3f, -1.8f).Painted(Palette.Neon(0x25D5E8))),
            Plain(hangers.Painted(Palette.White.Floodlit()), Grade.Near),
            Prop.Many(4, i => NightHalo(new(5 * i - 7.5f, deck - 0.3f, -2), Color.Hex(0x25D5E8, 0.4f), 1.8f)),
        ];

        // A parabola: 4t(1 - t) is 0 at either end and 1 in the middle, so t = 0.25 gives x = -7
        // and y = 12.775, three quarters of the rise.
        static Vector3 Arch(float t) => new(reach * (2 * t - 1), deck + 4 * rise * t * (1 - t), 0);
    }

    /// <summary>A road on flared piers, with a poster on its side and lamps along it.</summary>
    public static Prop Overpass(int poster, float left, float right)
    {
        const float soffit = 6.6f, half = 6.5f;
        var section = Outline.Polygon(Outline.Symmetric(
            new(0, soffit), new(half - 2.5f, soffit), new(half, soffit + 1.1f), new(half, soffit + 2.3f), new(0, soffit + 2.3f)));
        var deck = Shape.ExtrudeX(section, right - left).Smoothed(0).Moved((left + right) / 2, 0, 0)
            .Painted(Palette.Concrete.Floodlit(0.25f));
        // The shaft keeps its size up to 4, then widens to 8 along the road, as wide as the deck's
        // flat underside.
        var pier = Shape.Loft([Masonry.Plan(1.4f, 4, 0.4f, 1).AtY(-2), Masonry.Plan(1.4f, 4, 0.4f, 1).AtY(4),
            Masonry.Plan(3.2f, 8, 0.4f, 1).AtY(soffit)], 1, null)
            .Painted((point, _) => Palette.Concrete.Floodlit(point.Y < 1 ? 1.2f : 0.1f));
        // Grown by 0.16, the ribs stand out from the concrete; the filter drops their top faces,
        // which would otherwise lie across the roadway.
        var ribs = Shape.ExtrudeX(section.Grown(0.16f), 0.45f).Smoothed(0).Where((centre, _) => centre.Y < soffit + 2)
            .Moved(-38, 0, 0).Repeated(20, new(4, 0, 0));
        var railing = Slat(new(-60, soffit + 3, -half), new(60, soffit + 3, -half), 0.12f)
            + Slat(new(-60, soffit + 2, -half), new(-60, soffit + 3, -half), 0.12f).Repeated(61, new(2, 0, 0));
        // Piers stand 24 apart, with -12 and 12 on either side of the centre line. The bounds are
        // exclusive: -30 and 60 give -12, 12 and 36. The lamps use the same list.
        float[] piers = [.. Enumerable.Range(-9, 18).Select(i => 12 + 24f * i).Where(x => x > left && x < right)];
        return
        [
            Plain(deck + Shape.Join([.. piers.Select(x => pier.Moved(x, 0, 0))])),
            Plain(Shape.Card(right - left, 0.3f).Moved((left + right) / 2, soffit + 1.6f, -half - 0.35f)
                .Painted(Palette.Neon(0x2F9BFF))),
            Plain(ribs.Painted(Palette.Concrete.Floodlit(0.5f)) + railing.Painted(Palette.White), Grade.Near),
            Signs.Lit(Signs.Posters[poster].Card(9.5f).Moved(0, soffit + 3.1f, -half - 0.7f)),
            [.. piers.Select(x => Furniture.Lamp.Distant().Scaled(0.75f).Moved(x, soffit + 2, 1 - half))],
            Prop.Many(4, i =>
                NightHalo(new(3.3f * i - 4.95f, soffit - 0.2f, -2), Color.Hex(0xFFB060, 0.8f), 0.9f, grade: Grade.Near)),
        ];
    }

    /// <summary>A monorail with a train on it.</summary>
    public static Prop Monorail(float reach)
    {
        const float beam = 8.5f, coach = 11;
        var body = Shape.Hull([new(-coach / 2, 0, 3, 2.8f, 4), new(coach / 2, 0, 3, 2.8f, 4)], dome: 0.4f, steps: 1, sides: 12);
        var nose = Shape.Hull([new(-coach / 2, 0, 3, 2.8f, 4), new(1, 0, 3, 2.8f, 4), new(coach / 2 + 1, 0, 1.2f, 1.6f, 3)],
            0.6f, 2, 12);
        // The coral coat covers the white one up to 0.8, so their order matters. Both go on before
        // the train is turned from z to x and raised, in its own heights.
        var train = (body + nose.Moved(0, 0, coach + 0.6f) + nose.Moved(0, 0, coach + 0.6f).Scaled(1, 1, -1))
            .Painted(Palette.White.Floodlit(0.6f))
            .Painted(Palette.Coral.Floodlit(), Region.Y(to: 0.8f)).Turned(0, 90, 0);
        var windows = Shape.Card(1.5f, 0.9f).Repeated(5, new(1.9f, 0, 0)).Moved(-3.8f - coach, 1.8f, -1.55f)
            .Repeated(3, new(coach, 0, 0));
        // Starting half a span out puts the innermost columns 23 apart too, astride the road. The
        // cast rounds down: a reach of 100 gives four a side, the last at 80.5.
        var column = Shape.Lathe([new(0.7f, -2), new(0.6f, beam - 2), new(1.3f, beam - 0.9f)], 6).Moved(11.5f, 0, 0)
            .Repeated((int)(reach / 23), new(23, 0, 0)).BothSides();
        return
        [
            Plain((column + Shape.Box(2 * reach, 1.2f, 1).Moved(0, beam - 0.4f, 0)).Painted(Palette.White.Floodlit(0.4f))),
            Plain((train + windows.Painted(Paint.Lamp(0x4F7FA8))).Moved(-3, beam, 0)),
            Plain(Shape.Card(2 * reach, 0.2f).Moved(0, beam - 0.6f, -0.75f).Painted(Palette.Neon(0xFF4F9E))),
        ];
    }

    /// <summary>An art-deco gateway with the city's name under a sunburst.</summary>
    public static Prop Gateway()
    {
        const float reach = 10.4f, lintel = 8.6f;
        Shape pylon =
        [
            Shape.Many(3, i => Block(new(-1.7f + 0.45f * i, 0, -1.2f - 0.25f * i), new(1.7f - 0.45f * i, 10.5f + 2 * i, 1.2f))
                .Painted((i == 1 ? Paint.Matte(0xFBB4BC) : Palette.White).Floodlit(0.8f))),
            Block(new(-0.16f, 1.5f, -1.95f), new(0.16f, 16, -1)).Painted(Palette.Neon(0x25D5E8)),
        ];
        // The rays fan from -76 to 76 degrees about the upright fifth one; the even ones, which
        // include both ends, are longer.
        var rays = Shape.Many(9, i => (i % 2 == 0 ? Ray(4.4f, 0xFFC030) : Ray(3.5f, 0xFF8A3C)).Turned(0, 0, 19 * (i - 4)));
        return
        [
            Plain(pylon.Moved(reach, 0, 0).BothSides() + rays.Moved(0, lintel + 1.2f, 0)),
            Plain(Shape.Box(2 * reach, 1.5f, 1).Moved(0, lintel, 0).Painted(Palette.White.Floodlit(0.8f))),
            Signs.Lit(Signs.Welcome.Cell.Card(13).Moved(0, lintel, -0.9f)),
            Prop.Many(3, i => NightHalo(new(4.5f * (i - 1), lintel, -1.5f), Color.Hex(Signs.Welcome.Colour, 0.3f), 4)),
        ];
    }

    /// <summary>
    /// The tip lies at the origin, about which the fan turns, so rays are turned before they are
    /// moved.
    /// </summary>
    static Shape Ray(float length, uint colour) => Shape.Polygon(default, new(-0.55f, length, 0), new(0.55f, length, 0))
        .Facing(-Vector3.UnitZ).Painted(Palette.Neon(colour));
}
