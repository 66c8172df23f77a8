namespace Drennick.Content.Worlds;

/// <summary>Bakes a ring of road pieces as Roads/NAME_00 and onwards, each with the shadows that fall on it.</summary>
public abstract class LocationRecipe(string pack, string name, WorldLight light) : WorldRecipe(light)
{
    /// <summary>What fills each piece, in the order of riding; the dice are the piece's own.</summary>
    protected abstract Action<RoadPiece, Dice>[] Pieces { get; }

    /// <summary>Null where the sun casts no shadows on the ground.</summary>
    protected virtual SunShadows? Shadows => null;

    /// <summary>A last pass over a piece, once its neighbours are built too.</summary>
    protected virtual void Finish(RoadPiece before, RoadPiece piece, RoadPiece after) { }

    protected virtual int ChunksPerPiece => 2;

    public override void Bake(PackWriter packs)
    {
        var pieces = Pieces.Select(Built).ToArray();
        for (var i = 0; i < pieces.Length; i++)
            Finish(pieces[(i + pieces.Length - 1) % pieces.Length], pieces[i], pieces[(i + 1) % pieces.Length]);
        if (Shadows is { } shadows)
        {
            var casters = pieces.Select(piece => piece.Parts.ToArray()).ToArray();
            for (var i = 0; i < pieces.Length; i++)
            {
                var path = $"Roads/{name}_{i:00}_shadows";
                var (before, after) = (casters[(i + pieces.Length - 1) % pieces.Length], casters[(i + 1) % pieces.Length]);
                packs.Add(pack, path + ".png", shadows.Cast(before, casters[i], after));
                pieces[i].Lay(shadows.Decal(path, pieces[i].ShadedGround));
            }
        }
        for (var i = 0; i < pieces.Length; i++) packs.Add(pack, $"Roads/{name}_{i:00}", pieces[i].ToTemplate($"{name}_{i:00}"));
    }

    RoadPiece Built(Action<RoadPiece, Dice> fill, int index)
    {
        var piece = new RoadPiece(ChunksPerPiece);
        fill(piece, new Dice(index));
        return piece;
    }
}
