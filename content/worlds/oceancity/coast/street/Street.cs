namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The road with its pavements and lamps, and the rows of plants and buildings that line it.</summary>
static class Street
{
    /// <summary>The height of the pavements, and of all the town's ground.</summary>
    public const float Pavement = 0.16f;

    /// <summary>How far the promenade reaches from the centre line.</summary>
    public const float Edge = 10.8f;

    public const int Left = -1, Right = 1;

    const float Kerb = Carriageway.HalfWidth, KerbWidth = 0.3f, Frontage = 19, TownWidth = 520;

    public static void AddRoad(this RoadPiece piece, bool hasBanners = false)
    {
        Vector2[] kerb = [new(Kerb, -0.02f), new(Kerb + 0.05f, Pavement), new(Kerb + KerbWidth, Pavement)];
        var stones = Shape.Many(48, i => Strip.Of(kerb, i * RoadPiece.Step / 4, (i + 1) * RoadPiece.Step / 4)
            .Painted(i % 2 == 0 ? Palette.White : Palette.Concrete.Shaded(0.85f)));
        var paving = Strip.Level(Kerb + KerbWidth, Edge, Pavement).Tiled(3, RoadPiece.Step);
        Prop side =
        [
            // Stones as long as these are seen one by one well beyond the finest grade.
            Members.Plain(stones, Grade.Near),
            new(Grounds.Paving, paving, Grade.Near),
            Members.Plain(Strip.Of([kerb[0], new(Edge, Pavement)], step: 2 * RoadPiece.Step).Painted(Paint.Matte(0xDCC6B2)),
                Grade.Coarse),
        ];
        piece.Lay([Carriageway.Build(), side.BothSides()]);
        piece.ShadedGround += Strip.Level(Kerb + 0.05f, Edge, Pavement).BothSides();

        for (var i = 0; i < RoadPiece.Length / Furniture.LampSpacing; i++)
        {
            Prop lamp = [Furniture.Lamp, hasBanners ? Furniture.Banner(i % 2) : []];
            piece.Place(lamp.Moved(Furniture.LampX, 0, 0).BothSides(), 0, Pavement, i * Furniture.LampSpacing);
        }
    }

    /// <summary>A lawn behind a low wall, and the level ground beyond it.</summary>
    public static void AddLand(this RoadPiece piece, int side, float width = TownWidth)
    {
        const float wall = 0.55f, lawn = 15.5f;
        var border = Strip.Of([new(Edge, Pavement), new(Edge, wall - 0.1f)]).Painted(Paint.Matte(0xC4A48C))
            + Strip.Of([new(Edge - 0.04f, wall - 0.1f), new(Edge - 0.04f, wall), new(Edge + 0.3f, wall)])
            .Painted(Palette.White.Shaded(0.95f));
        var piers = Members.Block(new(Edge - 0.1f, Pavement, 3), new(Edge + 0.35f, wall + 0.14f, 3.45f))
            .Where((_, facing) => facing.X < 0.5f)
            .Repeated(24, new(0, 0, RoadPiece.Step / 2)).Painted(Palette.White.Shaded(0.95f));
        var grass = Strip.Of([new(Edge + 0.3f, wall - 0.05f), new(Edge + 2, wall + 0.1f), new(lawn, Pavement)])
            .Painted(Paint.Matte(0x6FAE45));
        var beyond = Strip.Of([new(lawn, Pavement), new(40, Pavement), new(width, Pavement)], step: 2 * RoadPiece.Step)
            .Painted(Paint.Matte(0x7FA85A));
        Prop land = [Members.Plain(border, Grade.Near), Members.Plain(piers, Grade.Fine), Ground(grass + beyond)];
        piece.Lay(land.On(side));
    }

    /// <summary>The stone wall and the hedge with which land begins at the piece's start.</summary>
    public static void AddEmbankment(this RoadPiece piece, Dice dice, int side, float width = TownWidth)
    {
        const float hedged = 110;
        Shape wall = [Stretch(Edge, 20), Stretch(20, width)];
        var piers = Members.Block(new(Edge, Shore.SeaLevel, -0.9f), new(Edge + 0.8f, 0.9f, 0)).Repeated(13, new(8, 0, 0));
        Prop embankment =
        [
            Members.Plain(wall.Painted((point, _) => Paint.Matte(point.Y < 0 ? 0x8F8470u : 0xE0CDB0u))),
            Members.Plain(piers.Painted(Palette.White), Grade.Near),
            Prop.Many(28, i => Plants.Shrub(dice, dice.Between(2.5f, 4))
                .Moved(float.Lerp(16, hedged, i / 28f), 0.3f, dice.Between(1.5f, 4))),
        ];
        piece.Place(embankment.On(side), 0, 0, 0);

        static Shape Stretch(float from, float to) => Members.Block(new(from, Shore.SeaLevel, -0.5f), new(to, 0.6f, 0.5f));
    }

    /// <summary>Grainy close by, and of the same mean colour far away.</summary>
    public static Prop Ground(Shape strip) =>
        [new(Grounds.Grainy, strip.Tiled(5, RoadPiece.Step), Grade.Near), Members.Plain(strip.Shaded(_ => 0.91f), Grade.Coarse)];

    /// <summary>Palms three to a lamp, leaning a little over the road.</summary>
    public static void AddPalms(this RoadPiece piece, Dice dice, float x, float from = 0, float to = RoadPiece.Length)
    {
        for (var z = from + RoadPiece.Step / 2; z < to; z += RoadPiece.Step * 1.5f)
            piece.Place(Plants.Palm(dice, dice.Between(8.5f, 12.5f), dice.Spread(1.3f) - 0.3f * MathF.Sign(x)), x, Pavement,
                z + 3);
    }

    public static void AddShrubs(this RoadPiece piece, Dice dice, int side)
    {
        for (var z = 1f; z < RoadPiece.Length; z += dice.Between(1.5f, 5))
            piece.Place(Plants.Shrub(dice, dice.Between(1.3f, 2.3f)).On(side), side * dice.Between(12.2f, 13.4f), 0.55f, z);
    }

    /// <summary>Scatters plants between two corners (x, z).</summary>
    public static void AddGrove(this RoadPiece piece, Dice dice, int count, Vector2 from, Vector2 to, float palms = 0.5f,
        float y = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var plant = dice.Odds(palms) ? Plants.DistantPalm(dice) : Plants.Tree(dice);
            piece.Place(plant.On(MathF.Sign(from.X)), dice.Between(from.X, to.X), y,
                float.Lerp(from.Y, to.Y, (i + dice.Next()) / count));
        }
    }

    /// <summary>A row of hotels with trees in the gaps; the schemes count on from the first.</summary>
    public static void AddHotels(this RoadPiece piece, Dice dice, int firstScheme, float from = 0, float to = RoadPiece.Length)
    {
        const float plot = 37.5f, length = 25.6f;
        for (var i = 0; from + (i + 1) * plot <= to; i++)
        {
            var z = from + i * plot;
            piece.Place(new Hotel(dice, length, 2 + dice.Below(3), firstScheme + i).Build(), Frontage + dice.Spread(1.5f),
                Pavement, z + plot - length / 2);
            piece.AddGrove(dice, 2, new(26, z + 1), new(38, z + 6));
        }
    }

    /// <summary>A row of towers at about a distance from the road, their storeys between two numbers.</summary>
    public static void AddTowers(this RoadPiece piece, Dice dice, Func<Dice, int, Prop> tower, int count, float x,
        (int Least, int Most) storeys)
    {
        for (var i = 0; i < count; i++)
        {
            var built = tower(dice, storeys.Least + dice.Below(storeys.Most - storeys.Least + 1));
            piece.Place(built.On(MathF.Sign(x)), x * dice.Between(0.9f, 1.15f), 0,
                (i + dice.Between(0.35f, 0.65f)) * RoadPiece.Length / count);
        }
    }

    /// <summary>The town behind the front row: pastel towers, then ever taller glass ones.</summary>
    public static void AddSkyline(this RoadPiece piece, Dice dice)
    {
        piece.AddTowers(dice, Towers.Pastel, 2, 72, (11, 19));
        piece.AddTowers(dice, Towers.Villas, 2, 105, (3, 5));
        piece.AddTowers(dice, Towers.Glass, 1, 125, (24, 36));
        piece.AddTowers(dice, Towers.Pastel, 1, 175, (22, 32));
        piece.AddTowers(dice, Towers.Glass, 1, 250, (30, 46));
    }

    static Prop On(this Prop builtForTheRight, int side) => side == Left ? builtForTheRight.Mirrored() : builtForTheRight;
}
