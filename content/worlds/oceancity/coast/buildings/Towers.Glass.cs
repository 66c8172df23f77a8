/*
 * Builds the glass-fronted towers as props. Each method works out its height from the storey
 * count, makes walls and trim as separate shapes and hands both to Tower, which gives them
 * different materials and adds a red night light where a height is passed. Glass picks among
 * Chisel, Drum and Needle; Twisted is not part of that pick. The order of the dice draws is part
 * of the result, so an added or moved draw changes what comes after it.
 */
using static Drennick.Content.Worlds.Members;
using static Drennick.Content.Worlds.OceanCity.Masonry;

namespace Drennick.Content.Worlds.OceanCity;

static partial class Towers
{
    /// <summary>Square storeys that turn as they rise.</summary>
    public static Prop Twisted(Dice dice, int storeys)
    {
        const int stage = 3;
        const float turn = 7.5f;
        // Whole stages only, by integer division: 21 storeys make 7 stages, the last of them
        // turned by 6 * 7.5 = 45 degrees.
        var (plan, height, stages) = (Plan(25, 25), storeys * Storey, storeys / stage);
        var walls = Shape.Many(stages, i => Walls(plan, i * stage * Storey, stage, Facade.Curtain, dice).Turned(0, turn * i, 0));
        // A slab lies at the top of its stage, turned halfway between the walls under it and those
        // above, so it belongs to both outlines.
        var slabs = Shape.Many(stages, i =>
            Ledge(plan, (i + 1) * stage * Storey - 0.6f, 1, 1.2f, Palette.White.Floodlit(0.9f)).Turned(0, turn * (i + 0.5f), 0));
        return Tower(walls.Glazed(0x86EAE6, height), slabs, height + 2);
    }

    /// <summary>A glass prism cut off at a slant.</summary>
    public static Prop Chisel(Dice dice, int storeys)
    {
        var (plan, height, slope) = (Plan(dice.Between(26, 33), 26, 3, 1), storeys * Storey, dice.Pick(-0.55f, 0.4f, 0.6f));
        // Corners near the ground stay put and the others move up or down with x: a slope of 0.4
        // lifts a corner at x = 10 by 4 m. The texture coordinate shifts by the same distance,
        // counted in texture heights, so the rows of windows stay level instead of slanting with
        // the roof.
        var walls = Walls(plan, 0, storeys, dice.Pick(Facade.Curtain, Facade.Mullions), dice)
            .With(corner => corner.Position.Y < 1 ? corner
                : Slanted(corner) with { Uv = corner.Uv - new Vector2(0, slope * corner.Position.X / Storey / Facades.Storeys) });
        // The rim goes through the same shear as the walls, or it would leave their top edge.
        var rim = Band(plan, height, 1.3f, 0.3f).With(Slanted).Painted(Palette.Neon(dice.Pick(0xD8F4FFu, 0x9FE8FFu)));
        return Tower(walls.Glazed(dice.Pick(Palette.Glazing), height), rim, null);

        Vertex Slanted(Vertex corner) =>
            corner with { Position = corner.Position + new Vector3(0, slope * corner.Position.X, 0) };
    }

    /// <summary>A round glass tower with a lit crown.</summary>
    public static Prop Drum(Dice dice, int storeys)
    {
        var (plan, upper, height) = (Outline.Circle(14, 14), Outline.Circle(10, 10), storeys * Storey);
        var kind = dice.Pick(Facade.Bands, Facade.Curtain);
        // The narrower drum takes the top three storeys from the total, so the count has to be
        // above three.
        var walls = Walls(plan, 0, storeys - 3, kind, dice) + Walls(upper, height - 3 * Storey, 3, kind, dice);
        Shape trim =
        [
            Band(plan, height - 3 * Storey, 1.2f, 0.3f).Painted(Palette.White.Floodlit()),
            Ledge(upper, height, 1.2f, 2.5f, Palette.Neon(dice.Pick(0xFFB8D8u, 0xBDF0FFu))),
            Strut(new(0, height, 0), new(0, height + 14, 0), 0.35f).Painted(Palette.White),
        ];
        return Tower(walls.Glazed(dice.Pick(Palette.Glazing), height), trim, height + 14);
    }

    /// <summary>Glass shafts of unequal height, the tallest tapering to a mast.</summary>
    public static Prop Needle(Dice dice, int storeys)
    {
        // Multiplying before the integer division matters: 30 storeys give the wing 22, while 3 /
        // 4 on its own would be 0.
        var (core, wing, height, lower) = (Plan(20, 22, 3, 1), Plan(32, 16), storeys * Storey, storeys * 3 / 4);
        var glass = dice.Pick(Palette.Glazing);
        var walls = Walls(core, 0, storeys, Facade.Mullions, dice) + Walls(wing, 0, lower, Facade.Curtain, dice);
        // The mast starts a metre below the tip of the taper, so the two overlap without a gap.
        Shape trim =
        [
            Band(wing, lower * Storey, 1, 0.2f).Painted(Palette.White.Floodlit()),
            Band(core, height, 1, 0.3f).Painted(Palette.White.Floodlit(2)),
            Shape.Loft([core.AtY(height + 1), core.Scaled(0.08f, 0.08f).AtY(height + 15)], 1, null).Smoothed(0)
                .Painted(Paint.Matte(glass).Floodlit(1.6f)),
            Strut(new(0, height + 14, 0), new(0, height + 28, 0), 0.35f).Painted(Palette.White),
        ];
        return Tower(walls.Glazed(glass, height), trim, height + 28);
    }
}
