using static Drennick.Content.Worlds.Members;
using static Drennick.Content.Worlds.OceanCity.Masonry;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The tall buildings, each about its own origin and some 25 m across.</summary>
static partial class Towers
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

    /// <summary>The tower on a base of shops and two storeys, for where it stands right by the road.</summary>
    public static Prop OnPodium(this Prop tower, Dice dice)
    {
        const float top = ShopHeight + 2 * Storey;
        var (plan, (wall, neon)) = (Plan(44, 44, 3.2f, 1), dice.Pick(Palette.Pastels));
        Shape trim =
        [
            Ledge(plan, ShopHeight, 0.35f, 1.2f, Palette.White.Floodlit(0.5f)),
            Ledge(plan, top, 0.9f, 0.6f, Palette.White.Floodlit(0.5f)),
            Band(plan, top + 0.3f, 0.3f, 0.75f).Painted(Palette.Neon(neon)),
        ];
        return [tower, Shops(plan, dice),
            Tower(Walls(plan, ShopHeight, 2, Facade.Ribbons, dice).Stuccoed(wall, top + 3, 1.2f), trim, null)];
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
