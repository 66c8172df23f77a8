/*
 * Builds the pastel towers, which Pastel chooses among with one dice draw. Each method picks a
 * wall colour and its matching neon as a pair, stacks storeys from the ground up, and passes walls
 * and trim to Tower. Stepped and Terraced keep track of where each tier begins, and everything on
 * top is placed from that running height. Only Stepped asks for a red beacon.
 */
using static Drennick.Content.Worlds.Members;
using static Drennick.Content.Worlds.OceanCity.Masonry;

namespace Drennick.Content.Worlds.OceanCity;

static partial class Towers
{
    /// <summary>Art deco: setbacks under a ribbed crown and a spire.</summary>
    public static Prop Stepped(Dice dice, int storeys)
    {
        var ((wall, neon), height) = (dice.Pick(Palette.Pastels), storeys * Storey);
        var (walls, trim, foot, width) = (new List<Shape>(), new List<Shape>(), 0f, dice.Between(24, 28));
        // The shares add up to one, but each tier is cut to whole storeys and has at least one: 20
        // storeys become 12, 4 and 2.
        foreach (var share in new[] { 0.62f, 0.24f, 0.14f })
        {
            var (plan, count) = (Plan(width, width), Math.Max(1, (int)(storeys * share)));
            // The two upper tiers are lit more strongly at the foot than the one on the ground.
            walls.Add(Walls(plan, foot, count, Facade.Piers, dice).Stuccoed(wall, height, 0)
                .With(Uplit(foot, share < 0.5f ? 1.2f : 0.3f)));
            // From here on foot is the true top of what has been built, which rounding can leave
            // below height. Crown, spire and beacon therefore start from foot.
            foot += count * Storey;
            trim.Add(Band(plan, foot, 1.4f, 0.3f).Painted(Palette.White.Floodlit(0.5f)));
            width -= 6.4f;
        }
        // After three setbacks the width is down by 19.2. The narrowest start, 24, still leaves
        // crown rings of 5.8, 3.6 and 1.4, so a smaller start or a deeper setback can use up the
        // last ring.
        trim.Add(Shape.Many(3, i => Band(Plan(width + 1 - 2.2f * i, width + 1 - 2.2f * i), foot + 2.6f * i, 2.6f)
            .Painted(i == 1 ? Palette.Neon(neon) : Paint.Matte(wall).Floodlit(1.4f))));
        trim.Add(Shape.Lathe([new(1, foot + 7), new(0, foot + 21)], 4).Painted(Palette.White.Floodlit(1.5f)));
        return Tower([.. walls], [.. trim], foot + 21);

        // Replaces only the glow, held in W, of corners up to a metre above the tier's foot and
        // keeps the rest of their finish.
        static Func<Vertex, Vertex> Uplit(float foot, float strength) => corner =>
            corner.Position.Y > foot + 1 ? corner
                : corner with { Finish = corner.Finish with { W = Palette.White.Floodlit(strength).Glow } };
    }

    /// <summary>Flats with balconies that step down towards the sea.</summary>
    public static Prop Terraced(Dice dice, int storeys)
    {
        const int terraces = 4, drop = 2;
        var (wall, neon) = dice.Pick(Palette.Pastels);
        // The upper three tiers take two storeys each and the main one gets the rest: 12 storeys
        // give 6 + 2 + 2 + 2. The main tier keeps at least two, so a count under 8 still builds 8.
        var (kind, main) = (dice.Pick(Facade.Balconies, Facade.Loggias), Math.Max(2, storeys - (terraces - 1) * drop));
        // Each tier is 6.4 narrower and shifted right by half of that. The right-hand edge thus
        // stays at 17.5 while the left one steps in from -17.5 to -11.1, -4.7 and 1.7.
        var tiers = Enumerable.Range(0, terraces).Select(i => (
            Plan: Plan(35 - 6.4f * i, 19, 3, 1).Moved(3.2f * i, 0),
            Foot: i == 0 ? 0 : (main + (i - 1) * drop) * Storey, Count: i == 0 ? main : drop)).ToArray();
        var top = tiers[^1].Foot + drop * Storey;
        Shape walls = [.. tiers.Select(tier => Walls(tier.Plan, tier.Foot, tier.Count, kind, dice))];
        // The tall block stands between x = 8 and 12.5, within even the narrowest tier, and the
        // neon fin sits 0.3 in front of it.
        Shape trim =
        [
            .. tiers.Select(tier =>
                Band(tier.Plan, tier.Foot + tier.Count * Storey, 0.9f, 0.4f).Painted(Palette.White.Floodlit(0.8f))),
            Block(new(8, 0, -10.6f), new(12.5f, top + 5, 3)).Stuccoed(wall, top, 0.7f).Shaded(_ => 0.95f),
            Block(new(9.8f, 8, -10.9f), new(10.7f, top + 7, -9)).Painted(Palette.Neon(neon)),
        ];
        return Tower(walls.Stuccoed(kind == Facade.Balconies ? 0xFFFFFF : wall, top, 0.3f), trim, null);
    }

    /// <summary>A slab with round ends under a floating roof.</summary>
    public static Prop Flats(Dice dice, int storeys)
    {
        var ((wall, neon), height) = (dice.Pick(Palette.Pastels), storeys * Storey);
        var (plan, kind) = (Plan(30, 19, 8, 3), dice.Pick(Facade.Balconies, Facade.Loggias, Facade.Ribbons));
        // The roof slab rests on the inset band, which is 5 high, and so seems to float. The two
        // fins mirror each other, from -7.4 to -6 and from 6 to 7.4.
        Shape trim =
        [
            Band(plan, height, 1.2f, 0.3f).Painted(Palette.White),
            Band(Plan(16, 10), height, 5).Painted(Paint.Matte(wall).Floodlit()),
            Ledge(Plan(22, 14, 5, 2), height + 5, 0.8f, 0, Palette.Neon(neon)),
            Shape.Many(2, i => Block(new(-7.4f + 13.4f * i, 0, -10.4f), new(-6 + 13.4f * i, height + 3, -9)))
                .Painted(Palette.White.Floodlit(0.3f)),
        ];
        return Tower(Walls(plan, 0, storeys, kind, dice).Stuccoed(wall, height, 0.4f), trim, null);
    }
}
