using static Drennick.Content.Worlds.Members;
using static Drennick.Content.Worlds.OceanCity.Masonry;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The tall buildings, each about its own origin and some 25 m across.</summary>
static class Towers
{
    const float Storey = Facades.Storey;

    public static Prop Pastel(Dice dice, int storeys) => dice.Below(3) switch
    {
        0 => Stepped(dice, storeys),
        1 => Terraced(dice, storeys),
        _ => Flats(dice, storeys),
    };

    public static Prop Glass(Dice dice, int storeys) => dice.Below(3) switch
    {
        0 => Chisel(dice, storeys),
        1 => Drum(dice, storeys),
        _ => Needle(dice, storeys),
    };

    /// <summary>Square storeys that turn as they rise.</summary>
    public static Prop Twisted(Dice dice, int storeys)
    {
        const int stage = 3;
        const float turn = 7.5f;
        var (plan, height, stages) = (Plan(25, 25), storeys * Storey, storeys / stage);
        var walls = Shape.Many(stages, i => Walls(plan, i * stage * Storey, stage, Facade.Curtain, dice).Turned(0, turn * i, 0));
        var slabs = Shape.Many(stages, i =>
            Ledge(plan, (i + 1) * stage * Storey - 0.6f, 1, 1.2f, Palette.White.Floodlit(0.9f)).Turned(0, turn * (i + 0.5f), 0));
        return Tower(walls.Glazed(0x86EAE6, height), slabs, height + 2);
    }

    /// <summary>Art deco: setbacks under a ribbed crown and a spire.</summary>
    public static Prop Stepped(Dice dice, int storeys)
    {
        var ((wall, neon), height) = (dice.Pick(Palette.Pastels), storeys * Storey);
        var (walls, trim, foot, width) = (new List<Shape>(), new List<Shape>(), 0f, dice.Between(24, 28));
        foreach (var share in new[] { 0.62f, 0.24f, 0.14f })
        {
            var (plan, count) = (Plan(width, width), Math.Max(1, (int)(storeys * share)));
            walls.Add(Walls(plan, foot, count, Facade.Piers, dice).Stuccoed(wall, height, 0).With(Uplit(foot, share < 0.5f ? 1.2f : 0.3f)));
            foot += count * Storey;
            trim.Add(Band(plan, foot, 1.4f, 0.3f).Painted(Palette.White.Floodlit(0.5f)));
            width -= 6.4f;
        }
        trim.Add(Shape.Many(3, i => Band(Plan(width + 1 - 2.2f * i, width + 1 - 2.2f * i), foot + 2.6f * i, 2.6f)
            .Painted(i == 1 ? Palette.Neon(neon) : Paint.Matte(wall).Floodlit(1.4f))));
        trim.Add(Shape.Lathe([new(1, foot + 7), new(0, foot + 21)], 4).Painted(Palette.White.Floodlit(1.5f)));
        return Tower([.. walls], [.. trim], foot + 21);

        static Func<Vertex, Vertex> Uplit(float foot, float strength) => corner =>
            corner.Position.Y > foot + 1 ? corner : corner with { Finish = corner.Finish with { W = Palette.White.Floodlit(strength).Glow } };
    }

    /// <summary>Flats with balconies that step down towards the sea.</summary>
    public static Prop Terraced(Dice dice, int storeys)
    {
        const int terraces = 4, drop = 2;
        var (wall, neon) = dice.Pick(Palette.Pastels);
        var (kind, main) = (dice.Pick(Facade.Balconies, Facade.Loggias), Math.Max(2, storeys - (terraces - 1) * drop));
        var tiers = Enumerable.Range(0, terraces).Select(i => (
            Plan: Plan(35 - 6.4f * i, 19, 3, 1).Moved(3.2f * i, 0),
            Foot: i == 0 ? 0 : (main + (i - 1) * drop) * Storey, Count: i == 0 ? main : drop)).ToArray();
        var top = tiers[^1].Foot + drop * Storey;
        Shape walls = [.. tiers.Select(tier => Walls(tier.Plan, tier.Foot, tier.Count, kind, dice))];
        Shape trim =
        [
            .. tiers.Select(tier => Band(tier.Plan, tier.Foot + tier.Count * Storey, 0.9f, 0.4f).Painted(Palette.White.Floodlit(0.8f))),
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
        Shape trim =
        [
            Band(plan, height, 1.2f, 0.3f).Painted(Palette.White), Band(Plan(16, 10), height, 5).Painted(Paint.Matte(wall).Floodlit()),
            Ledge(Plan(22, 14, 5, 2), height + 5, 0.8f, 0, Palette.Neon(neon)),
            Shape.Many(2, i => Block(new(-7.4f + 13.4f * i, 0, -10.4f), new(-6 + 13.4f * i, height + 3, -9))).Painted(Palette.White.Floodlit(0.3f)),
        ];
        return Tower(Walls(plan, 0, storeys, kind, dice).Stuccoed(wall, height, 0.4f), trim, null);
    }

    /// <summary>A glass prism cut off at a slant.</summary>
    public static Prop Chisel(Dice dice, int storeys)
    {
        var (plan, height, slope) = (Plan(dice.Between(26, 33), 26, 3, 1), storeys * Storey, dice.Pick(-0.55f, 0.4f, 0.6f));
        var walls = Walls(plan, 0, storeys, dice.Pick(Facade.Curtain, Facade.Mullions), dice).With(corner => corner.Position.Y < 1 ? corner
            : Slanted(corner) with { Uv = corner.Uv - new Vector2(0, slope * corner.Position.X / Storey / Facades.Storeys) });
        var rim = Band(plan, height, 1.3f, 0.3f).With(Slanted).Painted(Palette.Neon(dice.Pick(0xD8F4FFu, 0x9FE8FFu)));
        return Tower(walls.Glazed(dice.Pick(Palette.Glazing), height), rim, null);

        Vertex Slanted(Vertex corner) => corner with { Position = corner.Position + new Vector3(0, slope * corner.Position.X, 0) };
    }

    /// <summary>A round glass tower with a lit crown.</summary>
    public static Prop Drum(Dice dice, int storeys)
    {
        var (plan, upper, height) = (Outline.Circle(14, 14), Outline.Circle(10, 10), storeys * Storey);
        var kind = dice.Pick(Facade.Bands, Facade.Curtain);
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
        var (core, wing, height, lower) = (Plan(20, 22, 3, 1), Plan(32, 16), storeys * Storey, storeys * 3 / 4);
        var glass = dice.Pick(Palette.Glazing);
        var walls = Walls(core, 0, storeys, Facade.Mullions, dice) + Walls(wing, 0, lower, Facade.Curtain, dice);
        Shape trim =
        [
            Band(wing, lower * Storey, 1, 0.2f).Painted(Palette.White.Floodlit()), Band(core, height, 1, 0.3f).Painted(Palette.White.Floodlit(2)),
            Shape.Loft([core.AtY(height + 1), core.Scaled(0.08f, 0.08f).AtY(height + 15)], 1, null).Smoothed(0).Painted(Paint.Matte(glass).Floodlit(1.6f)),
            Strut(new(0, height + 14, 0), new(0, height + 28, 0), 0.35f).Painted(Palette.White),
        ];
        return Tower(walls.Glazed(glass, height), trim, height + 28);
    }

    /// <summary>The tower on a base of shops and two storeys, for where it stands right by the road.</summary>
    public static Prop OnPodium(this Prop tower, Dice dice)
    {
        const float top = ShopHeight + 2 * Storey;
        var (plan, (wall, neon)) = (Plan(44, 44, 3.2f, 1), dice.Pick(Palette.Pastels));
        Shape trim =
        [
            Ledge(plan, ShopHeight, 0.35f, 1.2f, Palette.White.Floodlit(0.5f)), Ledge(plan, top, 0.9f, 0.6f, Palette.White.Floodlit(0.5f)),
            Band(plan, top + 0.3f, 0.3f, 0.75f).Painted(Palette.Neon(neon)),
        ];
        return [tower, Shops(plan, dice), Tower(Walls(plan, ShopHeight, 2, Facade.Ribbons, dice).Stuccoed(wall, top + 3, 1.2f), trim, null)];
    }

    /// <summary>A few storeys under a hipped roof, to fill the ground between the towers.</summary>
    public static Prop Villas(Dice dice, int storeys)
    {
        var (plan, height) = (Plan(38.4f, 12.8f), storeys * Storey);
        var roof = Shape.Loft([plan.Grown(1).AtY(height), plan.Grown(-6).AtY(height + 4)], 1, null).Smoothed(0);
        var walls = Walls(plan, 0, storeys, dice.Pick(Facade.Shutters, Facade.Loggias), dice);
        return Tower(walls.Stuccoed(dice.Pick(Palette.Pastels).Wall, height, 0.3f), roof.Painted(Paint.Matte(0xD9764E)), null);
    }

    static Prop Tower(Shape walls, Shape trim, float? beacon) =>
    [
        Solid(Facades.Material, walls), Solid(WorldMaterials.Plain, trim),
        beacon is { } y ? NightHalo(new(0, y, 0), Color.Hex(0xFF3B30), 2, streaks: false) : [],
    ];
}
