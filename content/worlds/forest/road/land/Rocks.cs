namespace Drennick.Content.Worlds.Forest;

/// <summary>Rock faces and boulders, with moss or snow on their ledges.</summary>
sealed class Rocks(Season season, Ground ground)
{
    const float Tile = 10;

    public string PicturePath => $"Textures/{season.Name}_rock";

    Material Material => field ??= WorldMaterials.Textured(PicturePath);

    /// <summary>Beds of stone broken into blocks, each lit along its top, with stains running down.</summary>
    public Picture Picture => new(512, 512, (u, v) =>
    {
        var stone = Color.Lerp(season.Colour(0x8C8C90, 0x787E8C), season.Colour(0xC8B89C, 0xA8A4A4), 2 * Grain.Tiled(u, v, 3, 7, 4, 1) - 0.5f);
        var relief = Blocks(u, v + 0.004f) - Blocks(u, v);
        var stain = Maths.SmoothStep(0.5f, 0.75f, Grain.Tiled(u, v, 20, 2, 3, 2));
        var lit = stone.Shaded(0.72f + 0.3f * Blocks(u, v) + Math.Clamp(2.2f * relief, -0.4f, 0.22f) - 0.2f * stain
            + 0.3f * (Grain.Tiled(u, v, 48, 64, 3, 3, 0.7f) - 0.5f));
        return Color.Lerp(lit, season.Colour(0x66783C, 0xF0F4FA), Maths.SmoothStep(0.6f, 0.68f, Grain.Tiled(u, v, 6, 14, 5, 4, 0.65f) + relief));
    });

    public void LayCuttings(Stretch stretch)
    {
        foreach (var side in (int[])[-1, 1])
            stretch.Piece.Lay([Face(stretch, side, RoadPiece.Step / 5).Only(Grade.Near), Face(stretch, side, RoadPiece.Step / 2).Only(Grade.Coarse)]);
    }

    /// <summary>A broken lump with these radii, half sunk in the ground.</summary>
    public Prop Boulder(Vector3 radii, int seed, int sides = 7) => Dressed(Shape.Ball(1, sides)
        .Deformed(at => radii * Vector3.Clamp(at * (0.55f + Grain.Fractal(at * 2.2f + new Vector3(7), 2, seed)), new(-0.85f), new(0.85f)), 20)
        .Where((centre, _) => centre.Y > -0.35f * radii.Y), Math.Max(Tile, radii.Y), season.Pick(0.93f, 0.7f));

    static float Blocks(float u, float v)
    {
        var (x, y) = (u + 0.05f * Grain.Tiled(u, v, 8, 8, 3, 5), v + 0.05f * Grain.Tiled(u, v, 5, 5, 3, 6));
        return 0.65f * Grain.Cells(x, 2 * y + x, 4, 1).Value + 0.35f * Grain.Cells(x, 2 * y, 11, 2).Value;
    }

    Prop Face(Stretch stretch, int side, float step)
    {
        const int beds = 8;
        var face = Strip.Of(z => [.. Enumerable.Range(0, beds + 1).Select(bed => Point(bed, z)), Brow(z)], step: step)
            .Where((centre, _) => Landscape.Cutting(side, stretch.Start + centre.Z) > 0.3f).Scaled(side, 1, 1).Smoothed(18);
        return Dressed(face, Tile, season.Pick(0.8f, 0.66f));

        Vector2 Point(int bed, float z)
        {
            var (along, up) = (stretch.Start + z, (float)bed / beds);
            var height = Landscape.Cutting(side, along);
            // Two rows share each bulge, which makes upright walls with ledges between them.
            var bulge = 2.6f * Landscape.Noise(side * 99 + bed / 2 * 5, along, 6, 9) + 2.4f * Landscape.Noise(side, along, 17, 10);
            var y = height * (up + 0.16f * (Landscape.Noise(bed * 9, along, 9, 11) - 0.5f) + bed % 2 * 0.05f);
            return new(8.2f + bulge + 3 * up + 0.7f * Grain.Hash(bed, (int)along), bed == 0 ? -0.4f : y);
        }

        Vector2 Brow(float z) => new(Landscape.CuttingTop, stretch.Height(side * Landscape.CuttingTop, z) + 0.05f);
    }

    Prop Dressed(Shape rock, float tile, float flatness) =>
    [
        new(Material, rock.Where((_, facing) => facing.Y <= flatness).BoxMapped(tile, tile)),
        new(ground.Material, Ground.Tiled(rock.Where((_, facing) => facing.Y > flatness)).Painted(new Paint(season.Colour(0x68883C, 0xF4F8FF)))),
    ];
}
