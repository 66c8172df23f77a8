/*
 * Turns the heights of Landscape into the visible surface of a stretch: the carriageway, the land
 * on both sides, the lake and, in winter, ploughed banks and ice. Lay puts it all on the piece and
 * also hands over the ground near the road that receives shadows. Colours and noise are looked up
 * by stretch.Start + z, not by z alone, so that they run on unbroken from one piece to the next.
 * Rocks borrows the material and Tiled for what grows on stone.
 */
namespace Drennick.Content.Worlds.Forest;

/// <summary>Lays the road, the ground, the water and the winter's snow banks.</summary>
sealed class Ground(Season season)
{
    const float Tile = 6;

    public string PicturePath => $"Textures/{season.Name}_ground";

    public Material Material => field ??= WorldMaterials.Textured(PicturePath);

    /// <summary>Nearly white, since the vertices carry the colour of grass, earth and gravel.</summary>
    public Picture Picture => season.IsWinter
        ? GroundPictures.Rippled(Color.Hex(0xDCE4F2), Color.White)
        : GroundPictures.Mottled(Color.Hex(0x94A098), Color.Hex(0xFFFFE8));

    public void Lay(Stretch stretch)
    {
        var land = Shape.Join(Side(stretch, -1), Side(stretch, 1)).Smoothed(180);
        var coloured = land.Painted((at, _) => new Paint(ColourAt(at.X, stretch.Start + at.Z)));
        var banks = season.IsWinter ? Shape.Join(Bank(stretch, -1), Bank(stretch, 1)) : [];
        // Land below 1.9 * WaterLevel, or -4.18, is dropped: the lake bed levels out at -4.4,
        // hidden under the sheet of water.
        stretch.Piece.Lay([Carriageway.Build(at => SnowCover(at.X, stretch.Start + at.Z)),
            new(Material, Tiled(banks), Grade.Near),
            new(Material, Tiled(coloured.Where((centre, _) => centre.Y > 1.9f * Landscape.WaterLevel))), Lake(stretch)]);
        stretch.Piece.ShadedGround += banks
            + land.Where((centre, _) => Math.Abs(centre.X) < SunShadows.HalfWidth && centre.Y > -1);
    }

    /// <summary>
    /// One repeat covers 6 m, so x 9, z 3 maps to (1.5, 0.5). As z starts again with each piece,
    /// the pattern meets at the joints if RoadPiece.Length is a multiple of Tile.
    /// </summary>
    public static Shape Tiled(Shape ground) => ground.Mapped(at => new Vector2(at.X, at.Z) / Tile);

    /// <summary>
    /// Sorting after the change of sign gives both sides points of rising x; unsorted, the left
    /// strip would be wound the other way round.
    /// </summary>
    static Shape Side(Stretch stretch, int side) =>
        Strip.Of(z => [.. Landscape.Columns.Select(x => side * x).Order().Select(x => new Vector2(x, stretch.Height(x, z)))]);

    Color ColourAt(float x, float along)
    {
        // Noise of 0.25 gives the first colour and 0.75 the second. The forest floor, the shore
        // and the gravel are then laid over it in turn, so the later ones win.
        var open = Color.Lerp(season.Colour(0x648838, 0xE2E8F2), season.Colour(0x94A44C, 0xECF0F6),
            2 * Landscape.Noise(x, along, 28, 4) - 0.5f);
        var floor = Color.Lerp(open, season.Colour(0x2C3C20, 0x8496B4), Maths.SmoothStep(-2, 9, Landscape.Wooded(x, along)));
        var shore = Color.Lerp(season.Colour(0xB4A888, 0xE4ECF6), floor, Maths.SmoothStep(0, 4, Landscape.Inland(x, along)));
        return Math.Abs(x) < 8 ? season.Colour(0xA8A09C, 0xD0D4DC) : shore;
    }

    /// <summary>
    /// On the road itself, x * 9 squeezes the noise across into streaks along the lanes, and the
    /// 0.05 taken off leaves bare asphalt where the noise is low.
    /// </summary>
    float SnowCover(float x, float along) => !season.IsWinter ? 0 : Math.Abs(x) switch
    {
        > 7 => 1,
        > 6 => 0.16f + 0.34f * Landscape.Noise(x, along, 20, 5),
        _ => 0.22f * Landscape.Noise(x * 9, along, 45, 6) - 0.05f,
    };

    /// <summary>The lumpy ridge that the plough has thrown up.</summary>
    static Shape Bank(Stretch stretch, int side)
    {
        Vector2[] section = [new(7.2f, -0.02f), new(7.75f, 0.3f), new(8.3f, 0.85f), new(9, 1), new(10.4f, -0.1f)];
        var bank = Strip.Of(z => [.. section.Select(point => Heaped(point, z))], step: RoadPiece.Step / 5).Smoothed(180)
            .With(corner => corner with { Normal = Vector3.Normalize(corner.Normal * new Vector3(0.5f, 1, 2.5f)) });
        return bank.Painted((at, _) => new Paint(Color.Lerp(Color.Hex(0xD8DCE6), Color.Hex(0xE8ECF4), at.Y / 0.3f)))
            .Scaled(side, 1, 1);

        Vector2 Heaped(Vector2 point, float z)
        {
            var along = stretch.Start + z;
            var room = Maths.SmoothStep(-2, 10, Landscape.Inland(side * point.X, along));
            var lump = Landscape.Noise(side * point.X * 3, along, 5, 7);
            // The inner foot stays put to meet the road. Near water the rest shrinks towards it:
            // with a lump of 0.5 the crest (9, 1) becomes (9, 0.8) well inland, but about (7.56,
            // 0.24) where room is 0.
            return point.Y <= 0 && point.X < 8 ? point
                : new(float.Lerp(7.3f, point.X + 0.5f * (lump - 0.5f), 0.15f + 0.85f * room),
                    point.Y * (0.3f + lump) * (0.3f + 0.7f * room));
        }
    }

    Prop Lake(Stretch stretch)
    {
        float[] across = [-340, -260, -190, -130, -85, -50, -25, -7, 7, 25, 50, 85, 140];
        // The sheet runs on under the shore, so that the rising land hides its ragged edge; the
        // margin grows with the width of the faces, from 20 m at x 50 to 48 m at x 190.
        var sheet = Strip.Of([.. across.Select(x => new Vector2(x, Landscape.WaterLevel))])
            .Where((centre, _) => Inland(centre) < 10 + 0.2f * Math.Abs(centre.X));
        if (!season.IsWinter)
            return new(WorldMaterials.Water,
                sheet.Painted((at, _) => new Paint(Color.Lerp(Color.Hex(0x2C8078), Color.Hex(0x146488), -Inland(at) / 40))));
        return new(Material, Tiled(sheet.Painted((at, _) => new Paint(Color.Lerp(Color.Hex(0x8CB4D0), Color.Hex(0xE0ECF8),
            3 * Landscape.Noise(at.X, stretch.Start + at.Z, 30, 8) - 1.3f)))));

        float Inland(Vector3 at) => Landscape.Inland(at.X, stretch.Start + at.Z);
    }
}
