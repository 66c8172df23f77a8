/*
 * Furnishes the beach pieces of the coast road, each method filling one RoadPiece with x across
 * the road, negative to the left, and z along it. Each starts with Beach, directly or through
 * ResortGrounds, which lays the road, shore, palms, parasols and sails; the landmarks follow. The
 * dice are shared by all these steps, so an added or moved throw changes everything placed after
 * it.
 */
using static Drennick.Content.Worlds.OceanCity.Street;

namespace Drennick.Content.Worlds.OceanCity;

public sealed partial class OceanCityRoads
{
    static void HotelStrip(RoadPiece piece, Dice dice)
    {
        var shore = Beach(piece, dice, new(Shore.Beach, 30, Shore.Beach), hasBanners: true);
        piece.AddHotels(dice, firstScheme: 6);
        piece.AddSkyline(dice);
        // OnSand takes a fraction of the way across the sand, with 1 at the far side, and a z, so
        // the tower keeps its place on the beach if the shore's width is changed.
        piece.Place(BeachThings.LifeguardTower(dice), shore.OnSand(0.8f, 100));
        piece.Place(Furniture.SpeedLimit, 8.3f, Pavement, 98);
    }

    static void Boardwalk(RoadPiece piece, Dice dice)
    {
        var shore = Beach(piece, dice, new(Shore.Beach, 42, Shore.Beach));
        piece.AddHotels(dice, firstScheme: 2);
        piece.AddSkyline(dice);
        // One hut for each bright colour: the six stand 5 m apart from z = 50 to 75, and a seventh
        // colour would lengthen the row.
        for (var i = 0; i < Palette.Brights.Length; i++) piece.Place(BeachThings.Hut(Palette.Brights[i]),
            shore.OnSand(0.16f, 50 + 5 * i));
        piece.Place(BeachThings.Surfboards(dice), shore.OnSand(0.1f, 40));
        piece.Place(BeachThings.LifeguardTower(dice), shore.OnSand(0.6f, 120));
        piece.Place(Furniture.BusShelter, 9.6f, Pavement, 96);
        piece.Place(Crossings.Gantry(0), 0, 0, 132);
    }

    static void PleasurePier(RoadPiece piece, Dice dice)
    {
        // The palms on the right start at 56 to leave the billboard at z = 55 in view.
        Beach(piece, dice, new(Shore.Beach, 28, Shore.Beach), palmsFrom: 56);
        piece.Place(Pier.Build(), 0, 0, 100);
        piece.AddGrove(dice, 12, new(17, 0), new(48, 70), palms: 0);
        piece.Place(Furniture.Billboard(0).Turned(12), 19, 1, 55);
        piece.AddHotels(dice, firstScheme: 11, from: Middle);
        piece.AddSkyline(dice);
    }

    static void Resort(RoadPiece piece, Dice dice)
    {
        ResortGrounds(piece, dice);
        piece.Place(Crossings.Footbridge(dice), 0, 0, 94);
    }

    static void Promenade(RoadPiece piece, Dice dice)
    {
        ResortGrounds(piece, dice);
        piece.Place(Crossings.Gantry(3), 0, 0, 94);
    }

    static void ResortGrounds(RoadPiece piece, Dice dice)
    {
        // A shore has to meet its neighbours in Pieces: this one begins as wide as the pier's
        // beach ends, and runs down to Edge, where the marina's quay takes over.
        Beach(piece, dice, new(Shore.Beach, 32, Edge));
        piece.AddGrove(dice, 18, new(15, 0), new(24, RoadPiece.Length), palms: 0.6f);
        for (var i = 0; i < 3; i++) piece.Place(Towers.Terraced(dice, 10 + 3 * i), 46, 0, 25 + 50 * i);
        piece.AddTowers(dice, Towers.Glass, 2, 130, (24, 38));
    }

    static void Gateway(RoadPiece piece, Dice dice)
    {
        var shore = Beach(piece, dice, new(Edge, 30, Shore.Beach), palmsFrom: RoadPiece.Length);
        piece.AddEmbankment(dice, Right);
        piece.Place(Crossings.Gateway(), 0, 0, 20);
        piece.AddGrove(dice, 26, new(15, 5), new(70, RoadPiece.Length), palms: 0.15f);
        piece.AddGrove(dice, 14, new(70, 3), new(220, 20), palms: 0.7f);
        piece.Place(Furniture.Billboard(2).Turned(12), 19, 1, 146);
        piece.Place(BeachThings.LifeguardTower(dice), shore.OnSand(0.5f, 110));
        piece.AddSkyline(dice);
    }

    static void MotelRow(RoadPiece piece, Dice dice)
    {
        var shore = Beach(piece, dice, new(Shore.Beach, 38, Shore.Beach), palmsFrom: 94);
        piece.Place(Furniture.Pylon(Signs.Diner, 8, 9), 15.5f, 0, 22);
        // No storeys leaves only the shops, with eaves at 4.2 m. Scheme 5 gives this diner a roof
        // sign, as 5 % 3 is 2; scheme 4 gives the motel below a turret, but its single storey is
        // too low for a blade sign.
        piece.Place(new Hotel(dice, 25.6f, 0, 5).Build(), 20, Pavement, 42);
        piece.Place(Furniture.Pylon(Signs.Motel, 11, 12), 17, 0, 84);
        piece.Place(new Hotel(dice, 51.2f, 1, 4).Build(), 21, Pavement, 118);
        piece.AddGrove(dice, 14, new(42, 0), new(52, RoadPiece.Length));
        piece.AddSkyline(dice);
        piece.Place(BeachThings.Surfboards(dice), shore.OnSand(0.1f, 90));
        piece.Place(Islets.Key(dice, 45, 14), -170, Shore.SeaLevel, Middle);
        piece.Place(Airship.Build(), -110, 62, 140);
    }
}
