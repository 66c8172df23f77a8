namespace Drennick.Content.Worlds.Desert;

/// <summary>What the rider passes, piece by piece. The high rocks keep to the left, clear of the setting sun.</summary>
static class Route
{
    public static readonly Action<Site>[] Stretches =
    [
        CactusFlats, FillingStop, Ranch, FirstDunes, DeepDunes, Pinnacles, RockArch, MotelStop, YuccaGarden, CanyonMouth,
        CanyonTrestle, Monuments,
    ];

    public static float Length => Stretches.Length * RoadPiece.Length;

    /// <summary>1 among the dunes and 0 among the rocks, for a distance along the route.</summary>
    public static float Sandiness(float along) => Maths.SmoothStep(330, 470, along) * Maths.SmoothStep(830, 720, along);

    static void CactusFlats(Site site)
    {
        site.Butte(-150, 95, new(34, 40), 84);
        site.Butte(215, 90, new(46, 40), 52);
        site.Dune(42, 60, 56, 3.4f);
        site.Dune(-38, 112, 48, 2.6f);
        site.Build(Roadside.Billboard(SignPictures.FuelBoard), -19, 120);
        site.Build(Roadside.RoadSign(SignPictures.RouteShield, 1.2f), 9.2f, 55);
        Roadside.Furnish(site, hasFence: true);
        Overgrow(site, cacti: 30);
    }

    static void FillingStop(Site site)
    {
        site.Butte(-118, 100, new(17, 20), 78);
        site.Pinnacle(-86, 92, 56, slenderness: 11);
        site.Dune(95, 100, 90, 8);
        site.Build(FillingStation.Build(), 8, 90);
        Roadside.Furnish(site, hasFence: false);
        Overgrow(site, cacti: 14);
    }

    static void Ranch(Site site)
    {
        site.Butte(-210, 75, new(70, 55), 62);
        site.Butte(150, 80, new(11, 13), 50);
        site.Dune(60, 110, 70, 6);
        site.Build(Homestead.WindPump(), -17, 40);
        site.Build(Homestead.Barn(), -25, 84);
        site.Build(Homestead.Caravan().Turned(-65), 21, 84);
        site.Build(Roadside.RoadSign(SignPictures.SandWarning, 1.6f), 9.2f, 125);
        Roadside.Furnish(site, hasFence: true);
        Overgrow(site, cacti: 10);
    }

    static void FirstDunes(Site site)
    {
        DuneField(site, scale: 0.8f);
        site.Plant(Plants.Cactus(site.Dice), 13.5f, 30);
    }

    static void DeepDunes(Site site) => DuneField(site, scale: 1.1f);

    static void DuneField(Site site, float scale)
    {
        (float X, float Length, float Height, int Count)[] rows =
            [(37, 52, 4.6f, 3), (72, 100, 12, 2), (150, 150, 25, 1), (280, 170, 34, 1)];
        foreach (var (x, length, height, count) in rows)
        {
            for (var i = 0; i < 2 * count; i++)
            {
                var side = i < count ? -1 : 1;
                var z = (i % count + 0.5f + site.Dice.Spread(0.2f)) / count * RoadPiece.Length;
                site.Dune(side * x * site.Dice.Between(1, 1.15f), z, length, height * scale * site.Dice.Between(0.8f, 1.1f));
            }
        }
        Roadside.Furnish(site, hasFence: false);
        site.Scatter(90, 8.6f, 30, Plants.Grass);
        site.Scatter(14, 10, 30, Plants.Scrub);
    }

    static void Pinnacles(Site site)
    {
        site.Butte(-170, 85, new(40, 50), 70);
        site.Dune(110, 50, 110, 13);
        (float X, float Z, float Height)[] columns =
            [
            (-33, 38, 15), (-40, 44, 25), (-52, 80, 34), (-42, 78, 20), (-26, 126, 18), (-34, 132, 27), (46, 112, 24),
            (38, 110, 13),
        ];
        foreach (var (x, z, height) in columns) site.Pinnacle(x, z, height);
        site.Rock(Rocks.Balanced(), 20, 62, 3);
        Roadside.Furnish(site, hasFence: false);
        site.Scatter(8, 13, 50, dice => Rocks.Heap(dice, dice.Between(1.5f, 3.5f)));
        Overgrow(site, cacti: 6);
    }

    static void RockArch(Site site)
    {
        site.Rock(Rocks.Arch(), 0, 90, 6);
        site.Cliff(-42, 92, new(19, 15), 33);
        site.Cliff(37, 94, new(12, 11), 22);
        site.Pinnacle(60, 84, 21);
        Roadside.Furnish(site, hasFence: false);
        site.Piece.Lay(GuardRail.Build(50, 125).BothSides());
        site.Scatter(10, 13, 45, dice => Rocks.Heap(dice, dice.Between(1.5f, 4)));
        Overgrow(site, cacti: 12);
    }

    static void MotelStop(Site site)
    {
        site.Butte(-175, 90, new(26, 34), 80);
        site.Build(Motel.Build(), -8, 95);
        site.Build(Diner.Build(), 8, 70);
        site.Build(Homestead.Caravan().Turned(60), -27, 32);
        site.Build(Homestead.WaterTower(), 27, 128);
        Roadside.Furnish(site, hasFence: false);
        Overgrow(site, cacti: 12);
    }

    static void YuccaGarden(Site site)
    {
        site.Butte(-135, 80, new(36, 45), 48);
        site.Cliff(75, 110, new(22, 26), 18);
        site.Dune(-40, 50, 50, 3);
        site.Build(Roadside.Billboard(SignPictures.CanyonBoard), 20, 60);
        site.Build(Roadside.RoadSign(SignPictures.RockWarning, 1.6f), 9.2f, 130);
        Roadside.Furnish(site, hasFence: true);
        site.Scatter(24, 11.5f, 70, Plants.Yucca);
        site.Scatter(12, 16, 70, dice => Rocks.Heap(dice, dice.Between(2, 6)));
        Overgrow(site, cacti: 0);
    }

    static void CanyonMouth(Site site)
    {
        site.Cliff(-52, 45, new(24, 36), 32);
        site.Cliff(-42, 118, new(20, 42), 44);
        site.Cliff(46, 62, new(19, 28), 19);
        site.Cliff(38, 122, new(18, 36), 28);
        Gorge(site);
    }

    static void CanyonTrestle(Site site)
    {
        site.Cliff(-44, 30, new(21, 36), 50);
        site.Cliff(-46, 118, new(22, 34), 36);
        site.Cliff(41, 30, new(20, 36), 34);
        site.Cliff(44, 116, new(21, 32), 24);
        site.Piece.Place(Trestle.Build(), 0, 0, 74);
        Gorge(site);
    }

    static void Gorge(Site site)
    {
        site.Piece.Lay(GuardRail.Build().BothSides());
        site.Scatter(22, 11, 20, dice => Rocks.Boulder(dice, dice.Between(0.9f, 3)));
        site.Scatter(70, 8.6f, 16, Plants.Grass);
        site.Scatter(70, 9.5f, 26, Plants.Scrub);
        site.Scatter(6, 11, 18, Plants.Cactus);
    }

    static void Monuments(Site site)
    {
        site.Butte(-105, 105, new(12, 15), 64);
        site.Pinnacle(118, 110, 48, slenderness: 8);
        site.Dune(-40, 60, 54, 3.2f);
        site.Build(Roadside.RoadSign(SignPictures.Distances, 4.4f), 11, 70);
        site.Build(Roadside.Billboard(SignPictures.SodaBoard), 21, 125);
        Roadside.Furnish(site, hasFence: true);
        Overgrow(site, cacti: 24);
    }

    static void Overgrow(Site site, int cacti)
    {
        site.Scatter(cacti / 2, 12, 34, Plants.Cactus);
        site.Scatter(cacti / 2, 34, 110, dice => Plants.Cactus(dice).Distant());
        site.Scatter(130, 8.6f, 22, Plants.Grass);
        site.Scatter(150, 10, 50, Plants.Scrub);
        site.Scatter(90, 30, 220, Plants.Thicket);
        site.Scatter(26, 9.5f, 24, dice => Rocks.Boulder(dice, dice.Between(0.25f, 0.75f)));
        site.Scatter(6, 13, 60, dice => Rocks.Boulder(dice, dice.Between(1, 2.6f)));
    }
}
