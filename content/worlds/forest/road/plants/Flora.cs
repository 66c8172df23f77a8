/*
 * Grows the forest's plants once for a given season and keeps them as cutouts ready to be planted.
 * Each one goes the same way: a seeded Plant is grown leaf by leaf, Portrait turns it into an
 * image, and one of the two sheets packs that image and returns its Cutout. The helpers at the end
 * differ in how they treat winter: evergreens are heaped with snow, broadleaves and bushes lose
 * their leaves, and herbs change through the colours and counts passed in.
 */
namespace Drennick.Content.Worlds.Forest;

/// <summary>Every kind of plant in the forest, as it looks in one season.</summary>
sealed class Flora
{
    public readonly PlantSheet Trees, Undergrowth;
    public readonly Cutout[] Spruces, Broadleaves, Groves, Bushes, Grasses, Flowers;
    public readonly Cutout Pine, Birch, Sapling, Fern, Reeds;

    readonly Season season;

    public Flora(Season season)
    {
        // This must come first, since Green, Evergreen, Deciduous and Herb read the field, and the
        // sheets must exist before anything is added to them.
        this.season = season;
        (Trees, Undergrowth) = (new("trees", 2048, season), new("undergrowth", 1024, season));

        // The portraits are kept in a local because the groves are composed from them again. Space
        // is tight: the five trees 1024 high take 2000 of the sheet's 2048 pixels side by side,
        // and rows of 1024, 752 and 248 add up to 2024.
        Portrait[] spruces =
        [
            Evergreen(new Plant(1).Conifer(27, 4.7f, 3.5f, 0.7f, Green(0x35602F), Green(0x7C9E40)), 392, 1024),
            Evergreen(new Plant(2).Conifer(24, 4.9f, 1.8f, 0.42f, Green(0x2F5E3E), Green(0x66985A)), 416, 1024),
            Evergreen(new Plant(3).Conifer(30, 4.1f, 8, 0.8f, Green(0x3C602C), Green(0x8AA040)), 336, 1024),
        ];
        Spruces = [.. spruces.Select(Trees.Add)];
        Pine = Trees.Add(Evergreen(new Plant(4).Crowned(PineCrown), 440, 1024));
        Birch = Trees.Add(Deciduous(5, BirchCrown, 416, 1024));
        Portrait[] broadleaves =
        [
            Deciduous(6, new(20, 6.4f, 3.5f, Color.Hex(0x4C7E2A), Color.Hex(0x9CBE3C)) { Clumps = 95 }, 640, 752),
            Deciduous(7, new(17, 6.8f, 3.5f, Color.Hex(0x3E6E2C), Color.Hex(0x7FA83A)) { Clumps = 105, TrunkRadius = 0.45f },
                720, 752),
        ];
        Broadleaves = [.. broadleaves.Select(Trees.Add)];
        Sapling = Trees.Add(Evergreen(new Plant(8).Conifer(7, 2.2f, 0.5f, 0.35f, Green(0x3C7036), Green(0x8CB44C)), 480, 752,
            0.06f));
        // The third grove mixes in a broadleaf in summer; in winter the second spruce takes that
        // place a second time.
        Groves =
        [
            Trees.Add(Portrait.OfGrove(spruces, 500, 248, new(1))), Trees.Add(Portrait.OfGrove(spruces, 500, 248, new(2))),
            Trees.Add(Portrait.OfGrove([.. spruces, season.Pick(broadleaves[0], spruces[1])], 500, 248, new(3))),
        ];

        Bushes = [Bush(9, 0x44702C, 0x8CA844), Bush(10, 0x345C30, 0x689044)];
        var (root, tip) = (season.Colour(0x3C6424, 0x8C7450), season.Colour(0x88A444, 0xD8C49C));
        // Winter thins the tussocks, from 46 to 7 and from 34 to 9, as well as changing the
        // colours.
        Grasses =
        [
            Herb(new Plant(11).Grass(2.2f, 0.55f, season.Pick(46, 7), root, tip), 112),
            Herb(new Plant(12).Grass(2.2f, 0.8f, season.Pick(34, 9), root, season.Colour(0xACAC60, 0xC8B088)), 112),
        ];
        Flowers =
        [
            Herb(new Plant(13).Grass(2, 0.6f, 30, root, tip)
                .Flowers(2, 1.1f, 20, 0.33f, Color.Hex(0xA07CF0), Color.Hex(0xF08CC8)), 192),
            Herb(new Plant(14).Grass(2, 0.55f, 36, root, tip).Flowers(2, 0.7f, 44, 0, Color.White, Color.Hex(0xFFDC38)), 192),
        ];
        Fern = Herb(new Plant(15).Ferns(3.2f, 1.1f, Color.Hex(0x3F7A2C), Color.Hex(0x7CA844)), 176);
        Reeds = Herb(new Plant(16).Grass(3, 1.7f, 30, root, season.Colour(0xB8BC60, 0xD8C49C)), 176);
    }

    /// <summary>
    /// Not static, unlike the birch's, because Green depends on the season. The bark reaches its
    /// second colour at 11 metres, below the crown's start at 13.
    /// </summary>
    Crown PineCrown => new(26, 4.3f, 13, Green(0x35603A), Green(0x74984A))
    {
        Clumps = 44,
        Plumpness = 0.36f,
        TrunkRadius = 0.33f,
        Bark = at => Color.Lerp(Color.Hex(0x7C6252), Color.Hex(0xB87C50), at.Y / 11),
    };

    static Crown BirchCrown => new(18, 3.3f, 4.5f, Color.Hex(0x6E9A30), Color.Hex(0xC0D450))
    {
        Clumps = 70,
        ClumpRadius = 0.8f,
        Plumpness = 1.2f,
        LeafLength = 0.15f,
        TrunkRadius = 0.2f,
        Bark = at => Color.Hex(Grain.Fractal(at * new Vector3(4, 5, 4), 1) > 0.72f ? 0x403830u : 0xFFF8E8u),
    };

    /// <summary>Needles are duller and bluer in the cold.</summary>
    Color Green(uint summer) => Color.Lerp(Color.Hex(summer), Color.Hex(0x2C4C48), season.Pick(0, 0.55f));

    Portrait Evergreen(Plant plant, int width, int height, float lump = 0.125f) =>
        Portrait.Of(season.IsWinter ? plant.UnderSnow(lump) : plant, width, height, season);

    Portrait Deciduous(int seed, Crown crown, int width, int height)
    {
        // In winter Dark colours the main twigs and Light the fine ones around them; the crown's
        // measures stay as they were.
        if (season.IsWinter) crown = crown with { IsLeafless = true, Dark = Color.Hex(0x6E6460), Light = Color.Hex(0xF4F4F8) };
        return Portrait.Of(new Plant(seed).Crowned(crown), width, height, season);
    }

    /// <summary>
    /// The negative Bare sinks the crown's lower edge below the ground, so the leaves start at the
    /// soil with no bare trunk: the crown's middle is at -0.4 + 1.7 = 1.3.
    /// </summary>
    Cutout Bush(int seed, uint dark, uint light) => Undergrowth.Add(Deciduous(seed,
        new(3, 2, -0.4f, Color.Hex(dark), Color.Hex(light))
        {
            Clumps = 46,
            ClumpRadius = 0.55f,
            LeafLength = 0.11f,
            TrunkRadius = 0.07f
        }, 400, 288));

    Cutout Herb(Plant plant, int height) => Undergrowth.Add(Portrait.Of(plant, 400, height, season));
}
