/*
 * Furnishes the harbour, town and bridge pieces of the coast road. Each method first calls
 * Seafront, Avenue or OverTheBay, which lay the road and whatever borders it, and then adds its
 * own landmarks at fixed places. Smaller things such as boats, boulders and trees are scattered by
 * the shared dice, so the order of the calls decides where they end up.
 */
using static Drennick.Content.Worlds.OceanCity.Street;

namespace Drennick.Content.Worlds.OceanCity;

public sealed partial class OceanCityRoads
{
    /// <summary>How far the land reaches to the left of the road downtown.</summary>
    const float Headland = 120;

    static void Marina(RoadPiece piece, Dice dice)
    {
        Seafront(piece, dice, Shore.Quay, hasBanners: true);
        // Built once and placed at every berth. Its foot is at y = 0, so placing it at sea level
        // puts the deck 0.6 m above the water.
        var jetty = Members.Plain(Members.Block(new(-80, 0, -1), new(-Edge, 0.6f, 1)).Painted(Palette.Timber), Grade.Near);
        for (var z = 30; z < RoadPiece.Length; z += 34)
        {
            piece.Place(jetty, 0, Shore.SeaLevel, z + 4);
            // Three boats fit in each row: from a start at -22 they lie at -22, -43 and -64, and
            // even from -28 the third is at -70, short of the limit.
            for (var x = -22f - dice.Between(0, 6); x > -75; x -= 21)
            {
                var boat = dice.Odds(0.3f) ? Boats.MotorYacht().Scaled(dice.Between(0.65f, 0.9f))
                    : Boats.Sloop(dice, isSailing: false);
                piece.Place(boat.Turned(dice.Spread(8)), x, Shore.SeaLevel, z);
            }
        }
        piece.Place(Furniture.Pylon(Signs.Marina, 7, 6), -13, Shore.SeaLevel, 16);
        piece.AddHotels(dice, firstScheme: 13);
        piece.AddSkyline(dice);
        piece.Place(Crossings.Gantry(1), 0, 0, 56);
    }

    static void Downtown(RoadPiece piece, Dice dice)
    {
        Avenue(piece, dice);
        piece.AddEmbankment(dice, Left, Headland);
        // Things on the left must stay within Headland, where the land ends: the flats at -92 and
        // the grove out to -110 still stand on it, short of -120.
        piece.Place(Towers.Twisted(dice, 39).OnPodium(dice), -52, 0, 40);
        piece.Place(Towers.Flats(dice, 16), -92, 0, 60);
        piece.Place(Towers.Drum(dice, 24).OnPodium(dice), -44, 0, 126);
        piece.AddGrove(dice, 12, new(-110, 3), new(-16, 14), palms: 0.7f);
        piece.Place(Crossings.Overpass(1, -115, 160), 0, 0, Middle + 17);
        piece.Place(Towers.Needle(dice, 32).OnPodium(dice), 44, 0, 36);
        piece.Place(Towers.Chisel(dice, 26).OnPodium(dice), 42, 0, 126);
    }

    static void Midtown(RoadPiece piece, Dice dice)
    {
        Avenue(piece, dice);
        piece.Place(Crossings.Monorail(110), 0, 0, 62);
        piece.Place(Towers.Stepped(dice, 30).OnPodium(dice), -42, 0, 28);
        piece.Place(Towers.Chisel(dice, 20).OnPodium(dice), -46, 0, 100);
        piece.Place(Towers.Drum(dice, 30).OnPodium(dice), 42, 0, 26);
        // The drum tower fills the near half of the right side, so the hotels begin at the middle.
        piece.AddHotels(dice, firstScheme: 19, from: Middle);
        piece.Place(Towers.Stepped(dice, 36), 66, 0, 110);
        piece.Place(Furniture.BusShelter, 9.6f, Pavement, 20);
    }

    static void LighthousePoint(RoadPiece piece, Dice dice)
    {
        Seafront(piece, dice, new Shore(Edge, 17, Edge), palmsFrom: Middle);
        piece.Place(Furniture.Billboard(3).Turned(12), 19, 1, 70);
        piece.Place(Islets.Lighthouse(dice), -42, Shore.SeaLevel, 110);
        // The step is thrown anew after each boulder, so the gaps vary from 5 to 12 m and the row
        // stops 10 m before the piece ends.
        for (var z = 15f; z < RoadPiece.Length - 10; z += dice.Between(5, 12))
            piece.Place(new(Grounds.Grainy, Islets.Boulder(dice, dice.Between(0.7f, 1.5f)), Grade.Fine), -dice.Between(15, 20),
                Shore.SeaLevel, z);
        piece.AddGrove(dice, 30, new(15, 0), new(60, RoadPiece.Length - 5), palms: 0);
        piece.Place(Towers.Flats(dice, 14), 84, 0, 40);
        piece.Place(Crossings.Gantry(2), 0, 0, 20);
        // Unlike Beach, Seafront adds no sails, so they are added here.
        Sails(piece, dice, 3, Left);
    }

    static void BayBridge(RoadPiece piece, Dice dice)
    {
        OverTheBay(piece, dice);
        piece.Place(CableBridge.Span(), 0, 0, Middle);
        piece.Place(Islets.Key(dice, 60, 18), 150, Shore.SeaLevel, 90);
        piece.Place(Boats.MotorYacht().Turned(20), -60, Shore.SeaLevel, 110);
    }

    static void CruisePort(RoadPiece piece, Dice dice)
    {
        OverTheBay(piece, dice);
        piece.Place(CableBridge.Span(), 0, 0, Middle);
        // Mirroring comes before turning, since a mirror image of a turned ship would point the
        // other way, as if turned by -24.
        piece.Place(Boats.Liner(dice).Mirrored().Turned(24), -135, Shore.SeaLevel, 120);
    }

    static void SuspensionSpan(RoadPiece piece, Dice dice)
    {
        OverTheBay(piece, dice);
        // This is the first half of one bridge, and SuspensionHarbour lays the second, so the two
        // pieces must stay next to each other and in this order in Pieces.
        piece.Lay(SuspensionBridge.Leading());
        piece.Place(Islets.Key(dice, 45, 16), -160, Shore.SeaLevel, 70);
        piece.Place(Boats.MotorYacht().Mirrored().Turned(-30), 70, Shore.SeaLevel, 120);
    }

    static void SuspensionHarbour(RoadPiece piece, Dice dice)
    {
        OverTheBay(piece, dice);
        piece.Lay(SuspensionBridge.Trailing());
        piece.Place(Boats.Liner(dice).Turned(-20), 140, Shore.SeaLevel, 60);
    }

    static void OverTheBay(RoadPiece piece, Dice dice)
    {
        piece.AddRoad();
        piece.Lay(Shore.Quay.Build().BothSides());
        Sails(piece, dice, 2, Right);
        Sails(piece, dice, 1, Left);
    }

    /// <summary>The road across the headland, with the town on both sides and the sea behind it on the left.</summary>
    static void Avenue(RoadPiece piece, Dice dice)
    {
        piece.AddRoad(hasBanners: true);
        piece.AddLand(Right);
        piece.AddLand(Left, Headland);
        // Only the sea is laid, with a straight edge at the same distance as the land above, so
        // both have to use Headland or a gap or overlap appears.
        piece.Lay(new Shore(_ => Headland).Sea());
        foreach (var side in new[] { Left, Right })
        {
            piece.AddShrubs(dice, side);
            // The palms leave z = 50 to 100 free on both sides, which keeps Midtown's monorail at
            // 62 clear of them.
            piece.AddPalms(dice, side * 11.9f, to: 50);
            piece.AddPalms(dice, side * 11.9f, from: 100);
            piece.AddGrove(dice, 3, new(side * 16, 0), new(side * 17, 60), palms: 0);
        }
        piece.AddTowers(dice, Towers.Glass, 2, 105, (30, 46));
        piece.AddTowers(dice, Towers.Pastel, 2, 180, (24, 36));
    }
}
