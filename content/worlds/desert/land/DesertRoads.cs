namespace Drennick.Content.Worlds.Desert;

/// <summary>The highway through the desert, with the shadows of one sun baked into it.</summary>
public abstract class DesertRoads(string name, Sunlight sun) : LocationRecipe(DesertMaterials.Pack, name)
{
    const float LongestShadow = 220, Clearance = 0.6f;

    protected override Action<RoadPiece, Dice>[] Pieces =>
    [
        .. Route.Stretches.Select((fill, index) => (Action<RoadPiece, Dice>)((piece, dice) =>
            fill(new Site(piece, dice, index * RoadPiece.Length)))),
    ];

    protected override SunShadows Shadows => new(sun.Rotation, sun.Shade, (DesertMaterials.Plants, PlantPictures.Paint()));

    /// <summary>Lets rocks and dunes shade the land and what stands on it, and puts the lamps out by day.</summary>
    protected override void Finish(RoadPiece before, RoadPiece piece, RoadPiece after)
    {
        var land = new RayTree([Land(before).Moved(0, 0, -RoadPiece.Length), Land(piece),
            Land(after).Moved(0, 0, RoadPiece.Length)]);
        var known = new Dictionary<Vector3, bool>();
        piece.Change(part =>
        {
            if (part.Material == DesertMaterials.Halos) return sun.LampsAreLit ? part.Shape : [];
            var isLit = part.Material.Shader.Name == "Corvane/Surface" && part.Material != DesertMaterials.Verge;
            return isLit ? part.Shape.With(Lit) : part.Shape;
        });

        Vertex Lit(Vertex corner)
        {
            var from = corner.Position + Clearance * (corner.Normal + sun.ToSun);
            if (!known.TryGetValue(from, out var isShaded))
                known[from] = isShaded = !Ground.IsVerge(corner.Position)
                    && land.Cast(from, sun.ToSun, LongestShadow) is not null;
            return corner with
            {
                Color = corner.Color with { W = isShaded ? 0.08f : 1 },
                Finish = corner.Finish with { W = sun.LampsAreLit ? corner.Finish.W : 0 },
            };
        }
    }

    static Shape Land(RoadPiece piece) =>
    [
        .. from part in piece.Parts
           where part.Grade.HasFlag(Grade.Coarse)
               && (part.Material == DesertMaterials.Rock || part.Material == DesertMaterials.Sand)
           select part.Shape,
    ];
}
