namespace Drennick.Content.Worlds.OceanCity;

/// <summary>Walls and ledges on a building's plan of (x, z).</summary>
static class Masonry
{
    public const float ShopHeight = 4.2f;

    /// <summary>A plan about the origin, its corners cut (one step) or rounded.</summary>
    public static Outline Plan(float width, float length, float radius = 0, int steps = 3) =>
        Outline.Rectangle(width, length, radius, steps);

    /// <summary>Walls with windows, in whole bays and storeys.</summary>
    public static Shape Walls(Outline plan, float foot, int storeys, Facade kind, Dice dice) =>
        Panels(plan, foot, foot + storeys * Facades.Storey, (panel, bays) =>
        {
            var (firstBay, firstStorey) = (dice.Below(Facades.Bays - bays + 1), dice.Below(Facades.Storeys));
            return panel.With(corner => corner with
            {
                Uv = Facades.Uv(kind, firstBay + corner.Uv.X * bays, firstStorey + (1 - corner.Uv.Y) * storeys),
            });
        });

    /// <summary>A ground floor of shop windows.</summary>
    public static Prop Shops(Outline plan, Dice dice)
    {
        var next = dice.Below(Signs.Shops.Length);
        var fronts = Panels(plan, 0, ShopHeight, (panel, bays) => bays == 1 ? Signs.Lobby.On(panel)
            : Signs.Shops[next++ % Signs.Shops.Length].On(panel.InAtlas(default, new(bays == 2 ? 0.5f : 1, 1))));
        return Solid(Signs.Material, fronts.Painted(Palette.White.Floodlit(0.12f)));
    }

    /// <summary>A plain band around the plan.</summary>
    public static Shape Band(Outline plan, float foot, float height, float proud = 0.06f) =>
        Shape.Loft([plan.Grown(proud).AtY(foot), plan.Grown(proud).AtY(foot + height)], 1, dome: null);

    /// <summary>A slab that stands out all round, with its shaded underside.</summary>
    public static Shape Ledge(Outline plan, float foot, float height, float proud, Paint paint) =>
        Band(plan, foot, height, proud).Painted(paint)
        + Shape.Polygon(plan.Grown(proud).AtY(foot)).Facing(-Vector3.UnitY).Painted(paint);

    /// <summary>The sides that look down the road are kept only close by, where a fallen rider may see them.</summary>
    public static Prop Solid(Material material, Shape shape, Grade grade = Grade.All) =>
    [
        new(material, shape.Where((_, facing) => facing.Z < 0.7f), grade),
        new(material, shape.Where((_, facing) => facing.Z >= 0.7f), grade & Grade.Fine),
    ];

    /// <summary>Stucco that is darker towards the street by day, and floodlit from there at night.</summary>
    public static Shape Stuccoed(this Shape walls, uint colour, float height, float floodlight) => walls.Painted((point, _) =>
        Paint.Matte(colour).Shaded(0.93f + 0.07f * point.Y / height).Floodlit(floodlight * Maths.Clamp01(1 - point.Y / height)));

    /// <summary>Glass that mirrors more of the sky the higher it is.</summary>
    public static Shape Glazed(this Shape walls, uint colour, float height) => walls.Painted((point, _) =>
        new Paint(Color.Lerp(Color.Hex(colour), Color.White, 0.45f * point.Y / height)));

    /// <summary>Cuts each side into panels no wider than a column of the facades' picture, for the dresser to map.</summary>
    static Shape Panels(Outline plan, float foot, float top, Func<Shape, int, Shape> dress)
    {
        var panels = new List<Shape>();
        for (var i = 0; i < plan.Points.Count; i++)
        {
            Vector2 from = plan.Points[i], to = plan.Points[(i + 1) % plan.Points.Count];
            var bays = Math.Max(1, Maths.RoundToInt(Vector2.Distance(from, to) / Facades.Bay));
            for (var first = 0; first < bays; first += Facades.Bays)
            {
                var count = Math.Min(Facades.Bays, bays - first);
                Vector2 left = Vector2.Lerp(from, to, (float)first / bays),
                    right = Vector2.Lerp(from, to, (float)(first + count) / bays);
                panels.Add(dress(Shape.Card(1, 1).With(corner =>
                {
                    var at = Vector2.Lerp(left, right, corner.Uv.X);
                    return corner with { Position = new(at.X, float.Lerp(top, foot, corner.Uv.Y), at.Y) };
                }), count));
            }
        }
        return Shape.Join([.. panels]).Smoothed(40);
    }
}
