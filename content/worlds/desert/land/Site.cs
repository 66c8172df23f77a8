namespace Drennick.Content.Worlds.Desert;

/// <summary>One piece of the desert while it is built: first its land, then what stands and grows on that.</summary>
sealed class Site
{
    const float AboveEverything = 300, SteepestFooting = 0.78f, Sinking = 0.05f, TallPlant = 3, SightLine = 45;

    readonly List<Shape> land = [];
    readonly List<(Vector2 From, Vector2 To)> clearings = [];
    RayTree? footing;

    public Site(RoadPiece piece, Dice dice, float start)
    {
        (Piece, Dice, Start) = (piece, dice, start);
        land.Add(Ground.Plain(start));
        piece.Lay([new(DesertMaterials.Sand, land[0]), Ground.Verges(start), Ground.DustyRoad(start)]);
        piece.ShadedGround = Strip.Level(-Ground.VergeEdge, Ground.VergeEdge, 0);
    }

    public RoadPiece Piece { get; }

    public Dice Dice { get; }

    /// <summary>How far along the route the piece begins.</summary>
    public float Start { get; }

    public void Butte(float x, float z, Vector2 radii, float height) =>
        Rock(new Landform(Tier.Butte, radii, height, 0.24f * height, Dice.Below(1000)).Build(), x, z, 0.2f * height);

    public void Cliff(float x, float z, Vector2 radii, float height) =>
        Rock(new Landform(Tier.Wall, radii, height, 5 + 0.17f * height, Dice.Below(1000)).Build(), x, z, 0.2f * height);

    public void Pinnacle(float x, float z, float height, float slenderness = 6)
    {
        var radii = new Vector2(Dice.Between(0.9f, 1.2f), Dice.Between(0.7f, 1)) * height / slenderness;
        Rock(new Landform(Tier.Pinnacle, radii, height, 1.3f * radii.X, Dice.Below(1000)).Build(), x, z, 0.2f * height);
    }

    /// <param name="shadeReach">How far its hollows are shaded.</param>
    public void Rock(Shape rock, float x, float z, float shadeReach)
    {
        var placed = rock.Occluded(shadeReach, rays: 12).Moved(x, -Sinking, z);
        land.Add(placed);
        Piece.Place(new(DesertMaterials.Rock, placed.Where(CanBeSeen).Moved(0, 0, -z)), 0, 0, z);
    }

    public void Dune(float x, float z, float length, float height)
    {
        var dune = Dunes.Build(length, height, x < 0 ? -36 : -8, Dice).Moved(x, -Sinking, z);
        land.Add(dune);
        Piece.Place(new(DesertMaterials.Sand, Ground.Sanded(dune, Start).Moved(0, 0, -z)), 0, 0, z);
    }

    /// <summary>Stands a thing on the level ground near the road, and keeps plants off it and tall ones from hiding it.</summary>
    public void Build(Prop prop, float x, float z)
    {
        var bounds = BoundsOf(prop.Moved(x, 0, z));
        clearings.Add((new(bounds.Min.X - 1, bounds.Min.Z - 2), new(bounds.Max.X + 1, bounds.Max.Z + 1)));
        Piece.Place(prop, x, 0, z);
    }

    /// <summary>Strews things on both sides, between two distances from the centre line and most thickly at the nearer.</summary>
    public void Scatter(int count, float from, float to, Func<Dice, Prop> make)
    {
        for (var i = 0; i < count; i++)
        {
            var x = Dice.Pick(-1, 1) * from * MathF.Pow(to / from, Dice.Next());
            Plant(make(Dice), x, (i + Dice.Next()) / count * RoadPiece.Length);
        }
    }

    /// <summary>Sets a thing down on the land, unless the place is taken or too steep.</summary>
    public void Plant(Prop prop, float x, float z)
    {
        var sightLine = BoundsOf(prop).Max.Y > TallPlant ? SightLine : 0;
        if (clearings.Any(area => x > area.From.X && x < area.To.X && z > area.From.Y - sightLine && z < area.To.Y)) return;
        footing ??= new([.. land]);
        var hit = footing.Cast(new(x, AboveEverything, z), -Vector3.UnitY, AboveEverything + 1);
        if (hit is { } steep && footing.At(steep).Normal.Y < SteepestFooting) return;
        Piece.Place(prop, x, AboveEverything - (hit?.Distance ?? AboveEverything), z);
    }

    static Bounds BoundsOf(Prop prop) => Shape.Join([.. prop.Parts.Select(part => part.Shape)]).Bounds;

    /// <summary>From beside it or from far back on the road, however that bends.</summary>
    static bool CanBeSeen(Vector3 centre, Vector3 facing)
    {
        ReadOnlySpan<Vector3> eyes = [new(-70, 12, -550), new(70, 12, -550), new(-7, 3, 25), new(7, 3, 25)];
        foreach (var eye in eyes)
            if (Vector3.Dot(facing, eye - centre with { Z = 0 }) > 0) return true;
        return false;
    }
}
