namespace Drennick.Content.Worlds.Desert;

/// <summary>The highway through the desert, with the shadows of one sun baked into it.</summary>
public abstract class DesertRoads(string name, Sunlight sun) : LocationRecipe(DesertMaterials.Pack, name, sun.Light)
{
    const float LongestShadow = 220, Clearance = 0.6f, SunInShadow = 0.08f, GlowByDay = 0.4f;

    protected override Action<RoadPiece, Dice>[] Pieces =>
    [
        .. Route.Stretches.Select((steps, index) => (Action<RoadPiece, Dice>)((piece, dice) =>
        {
            var site = new Site(piece, dice, index * RoadPiece.Length);
            foreach (var step in steps) step(site);
        })),
    ];

    protected override SunShadows Shadows => new(sun.Light, sun.Shade, (DesertMaterials.Plants, PlantPictures.Paint()));

    /// <summary>Lets rocks and dunes shade the land and what stands on it, and turns the lamps down by day.</summary>
    protected override void Finish(RoadPiece before, RoadPiece piece, RoadPiece after)
    {
        var along = RoadPiece.Length * Vector3.UnitZ;
        var land = new RayTree([Land(before).Moved(-along), Land(piece), Land(after).Moved(along)]);
        var known = new Dictionary<Vector3, bool>();
        piece.Change(part =>
        {
            if (part.Material == DesertMaterials.Halos) return sun.LampsAreLit ? part : part with { Shape = [] };
            // The gravel gets its shadows from the same picture as the road.
            if (part.Material.Shader.Name != Shaders.Surface || part.Material == DesertMaterials.Verge) return part;
            return WithSigns(part with { Shape = part.Shape.With(corner => Lit(corner, part.Material == DesertMaterials.Sand)) });
        });

        Vertex Lit(Vertex corner, bool isSand)
        {
            var start = corner.Position + Clearance * (corner.Normal + sun.ToSun);
            if (!known.TryGetValue(start, out var isShaded))
                known[start] = isShaded = land.Cast(start, sun.ToSun, LongestShadow) is not null;
            var gloom = isShaded ? 1 : Maths.SmoothStep(0.12f, -0.05f, Vector3.Dot(corner.Normal, sun.ToSun));
            var colour = isSand ? Vector4.Lerp(corner.Color, sun.ShadedSand.Linear, gloom * sun.ShadedSand.A) : corner.Color;
            return corner with
            {
                Color = colour with { W = isShaded ? SunInShadow : 1 },
                Finish = corner.Finish with { W = corner.Finish.W * (sun.LampsAreLit ? 1 : GlowByDay) },
            };
        }
    }

    /// <summary>Plain parts take a blank spot of the signs' picture, which saves a draw in every chunk.</summary>
    static Prop.Part WithSigns(Prop.Part part) => part.Material != WorldMaterials.Plain ? part
        : part with { Material = DesertMaterials.Signs, Shape = SignPictures.Blank.On(part.Shape.Mapped(_ => new(0.5f))) };

    static bool IsLand(Prop.Part part) => part.Material == DesertMaterials.Rock || part.Material == DesertMaterials.Sand;

    static Shape Land(RoadPiece piece) =>
        [.. piece.Parts.Where(part => IsLand(part) && part.Grade.HasFlag(Grade.Coarse)).Select(part => part.Shape)];
}
