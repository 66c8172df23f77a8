/*
 * Supplies the actions that furnish one piece of desert road, which the road recipe runs in the
 * order of their stretch on a shared Site. Methods with parameters of their own return a step that
 * remembers them, while Yuccas and Gorge take the site directly and are steps themselves. Open,
 * Rocky and Yuccas end in Overgrow for their common plants and stones. Steps that draw from the
 * site's dice affect later draws, so their order matters.
 */
namespace Drennick.Content.Worlds.Desert;

/// <summary>The steps that the stretches are written in: the land, what stands on it, and what grows around.</summary>
static partial class Route
{
    const float SignX = 9.2f;

    static Action<Site> Butte(float x, float z, float across, float along, float height) =>
        site => site.Butte(x, z, new(across, along), height);

    static Action<Site> Cliff(float x, float z, float across, float along, float height) =>
        site => site.Cliff(x, z, new(across, along), height);

    static Action<Site> Pinnacle(float x, float z, float height, float slenderness = 6) =>
        site => site.Pinnacle(x, z, height, slenderness);

    static Action<Site> Dune(float x, float z, float length, float height) => site => site.Dune(x, z, length, height);

    /// <summary>
    /// The shape is finished before the step meets a site, so it can't vary with the site's dice,
    /// as the cactus of Lone does.
    /// </summary>
    static Action<Site> Rock(Shape rock, float x, float z, float shadeReach) => site => site.Rock(rock, x, z, shadeReach);

    static Action<Site> Stand(Prop prop, float x, float z) => site => site.Build(prop, x, z);

    static Action<Site> Board(Atlas.Cell poster, float x, float z) => Stand(Roadside.Billboard(poster), x, z);

    static Action<Site> Sign(Atlas.Cell face, float width, float z) => Stand(Roadside.RoadSign(face, width), SignX, z);

    /// <summary>A cactus on its own near the road.</summary>
    static Action<Site> Lone(float x, float z) => site => site.Plant(Plants.Cactus(site.Dice), x, z);

    static Action<Site> Open(bool hasFence, int cacti) => site =>
    {
        Roadside.Furnish(site, hasFence);
        Overgrow(site, cacti);
    };

    /// <summary>Among the rocks, with heaps of fallen blocks and, where the road squeezes through, guard rails.</summary>
    static Action<Site> Rocky(int heaps, float reach, float largest, int cacti, float railFrom = 0, float railTo = 0) => site =>
    {
        Roadside.Furnish(site, hasFence: false);
        // Both ends default to 0, which fails this test and leaves the piece without rails, as
        // would ends given in reverse.
        if (railTo > railFrom) site.Piece.Lay(GuardRail.Build(railFrom, railTo).BothSides());
        site.Scatter(heaps, 13, reach, dice => Rocks.Heap(dice, dice.Between(1.5f, largest)));
        Overgrow(site, cacti);
    };

    static void Yuccas(Site site)
    {
        Roadside.Furnish(site, hasFence: true);
        site.Scatter(24, 11.5f, 70, Plants.Yucca);
        site.Scatter(12, 16, 70, dice => Rocks.Heap(dice, dice.Between(2, 6)));
        // Zero drops both bands of cacti but keeps the grass, scrub, thickets and boulders.
        Overgrow(site, cacti: 0);
    }

    static Action<Site> DuneField(float scale) => site =>
    {
        (float X, float Length, float Height, int Count)[] rows =
            [(37, 52, 4.6f, 3), (72, 100, 12, 2), (150, 150, 25, 1), (280, 170, 34, 1)];
        // Count is for one side of the road, so the rows make 2 * (3 + 2 + 1 + 1) = 14 dunes. The
        // scale changes their height alone, not their length or distance.
        foreach (var (x, length, height, count) in rows)
        {
            for (var i = 0; i < 2 * count; i++)
            {
                var side = i < count ? -1 : 1;
                // Each dune gets an equal slot along the piece, and the shift is a share of that
                // slot. With a count of 3, i = 4 is slot 1 on the positive side, centred at 1.5 /
                // 3, half-way along.
                var z = (i % count + 0.5f + site.Dice.Spread(0.2f)) / count * RoadPiece.Length;
                site.Dune(side * x * site.Dice.Between(1, 1.15f), z, length, height * scale * site.Dice.Between(0.8f, 1.1f));
            }
        }
        Roadside.Furnish(site, hasFence: false);
        site.Scatter(90, 8.6f, 30, Plants.Grass);
        site.Scatter(14, 10, 30, Plants.Scrub);
    };

    /// <summary>
    /// Raises no rock walls itself; those take steps such as Cliff. It skips Overgrow, whose
    /// thickets range out to 220, and keeps its own planting within 26.
    /// </summary>
    static void Gorge(Site site)
    {
        site.Piece.Lay(GuardRail.Build().BothSides());
        site.Scatter(22, 11, 20, dice => Rocks.Boulder(dice, dice.Between(0.9f, 3)));
        site.Scatter(70, 8.6f, 16, Plants.Grass);
        site.Scatter(70, 9.5f, 26, Plants.Scrub);
        site.Scatter(6, 11, 18, Plants.Cactus);
    }

    static void Overgrow(Site site, int cacti)
    {
        // Whole division: 7 cacti become 3 near and 3 far, and a single one gives none.
        site.Scatter(cacti / 2, 12, 34, Plants.Cactus);
        site.Scatter(cacti / 2, 34, 110, dice => Plants.Cactus(dice).Distant());
        site.Scatter(130, 8.6f, 22, Plants.Grass);
        site.Scatter(150, 10, 50, Plants.Scrub);
        site.Scatter(90, 30, 220, Plants.Thicket);
        site.Scatter(26, 9.5f, 24, dice => Rocks.Boulder(dice, dice.Between(0.25f, 0.75f)));
        site.Scatter(6, 13, 60, dice => Rocks.Boulder(dice, dice.Between(1, 2.6f)));
    }
}
