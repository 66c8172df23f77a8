/*
 * Builds the road pieces of one season and bakes their textures. Pieces wraps each leg of Route in
 * a closure made by Filled, which does its work once it is handed a piece and dice: cuttings,
 * woods, ground, then the furnishing. The helpers are made on first use and then shared by the
 * legs, and Bake stores their pictures under their own paths with .png added.
 */
namespace Drennick.Content.Worlds.Forest;

/// <summary>The ring of road through the forest, the same in both seasons but for what grows and lies on it.</summary>
public abstract partial class ForestRoads(Season season) : LocationRecipe(Season.Pack, season.Name, season.Light)
{
    Flora Flora => field ??= new(season);

    Ground Ground => field ??= new(season);

    Rocks Rocks => field ??= new(season, Ground, Flora);

    Signs Signs => field ??= new(Flora.Undergrowth);

    RockShed Shed => field ??= new(season, Ground, Rocks);

    protected override Action<RoadPiece, Dice>[] Pieces =>
        [.. Route.Select((leg, index) => Filled(leg.Trees, leg.Furnish, index))];

    protected override SunShadows Shadows =>
        new(season.Light, season.Pick(Color.Hex(0x08142A, 0.44f), Color.Hex(0x0C2050, 0.25f)),
            (Flora.Trees.Material, Flora.Trees.Picture), (Flora.Undergrowth.Material, Flora.Undergrowth.Picture))
        {
            Ground = Ground.Material,
        };

    public override void Bake(PackWriter packs)
    {
        base.Bake(packs);
        packs.Add(Season.Pack, Flora.Trees.Path + ".png", Flora.Trees.Picture);
        packs.Add(Season.Pack, Flora.Undergrowth.Path + ".png", Flora.Undergrowth.Picture);
        packs.Add(Season.Pack, Ground.PicturePath + ".png", Ground.Picture);
        packs.Add(Season.Pack, Rocks.PicturePath + ".png", Rocks.Picture);
        packs.Add(Season.Pack, Shed.PicturePath + ".png", Shed.Picture);
    }

    Action<RoadPiece, Dice> Filled(Cutout[] trees, Action<Stretch> furnish, int index) => (piece, dice) =>
    {
        // The remainder puts the second lap on the same land: leg 14 begins where leg 2 does.
        var stretch = new Stretch(piece, dice, index * RoadPiece.Length % Landscape.Length);
        // Cuttings, woods and some furnishings draw from the same dice, so swapping these calls
        // changes the layout.
        Rocks.LayCuttings(stretch);
        new Woods(stretch, Flora, season, trees).Plant();
        Ground.Lay(stretch);
        furnish(stretch);
    };
}
