namespace Drennick.Content.Worlds.Forest;

sealed partial class RockShed
{
    // One picture covers so many metres of wall, and the boards of the formwork are so many to it.
    const float Tile = 4;
    const int Boards = 16, BoardLengths = 3, TiesAcross = 4, TiesDown = 6;

    public string PicturePath => $"Textures/{season.Name}_concrete";

    /// <summary>Concrete cast against boards, stained in streaks where the rain runs down, with the holes of its ties.</summary>
    public Picture Picture => new(512, 512, (u, v) =>
    {
        var (row, across) = (v * Boards, u * BoardLengths);
        var board = Grain.Hash((int)row, (int)(across + ((int)row % 2) * 0.5f));
        var seam = Maths.SmoothStep(0.07f, 0, MathF.Abs(row - MathF.Round(row)));
        var streakiness = Grain.Tiled(u, v, 18, 3, 3, 11) * (0.7f + 0.6f * Grain.Tiled(u, v, 3, 1, 2, 14));
        var streaks = Maths.SmoothStep(0.55f, 0.85f, streakiness);
        var mottle = Grain.Tiled(u, v, 5, 5, 4, 12);
        var tie = new Vector2(Maths.Repeat(u * TiesAcross, 1) - 0.5f, (Maths.Repeat(v * TiesDown, 1) - 0.5f) * 0.67f);
        var hole = Maths.SmoothStep(0.032f, 0.018f, tie.Length());
        var shade = 0.84f + 0.06f * board + 0.22f * mottle - 0.05f * seam - 0.14f * streaks - 0.3f * hole;
        var stain = Maths.SmoothStep(0.62f, 0.82f, Grain.Tiled(u, v, 3, 3, 4, 13));
        return Color.Lerp(season.Colour(0xC8C2B4, 0xB4B8C0).Shaded(shade), season.Colour(0x7C8058, 0xD8DEE8), 0.3f * stain);
    });

    Material Material => field ??= WorldMaterials.Textured(PicturePath);

    /// <summary>Mapped to the picture, and darker towards its foot, where the spray of the road reaches.</summary>
    static Shape Weathered(Shape shape) =>
        shape.Shaded(at => 0.86f + 0.14f * Maths.InverseLerp(0, 2.4f, at.Y)).BoxMapped(Tile, Tile);

    /// <summary>Scree over the slab, up to the cliff, with a few fallen blocks on it.</summary>
    Prop Roof(float from, float to, Dice dice)
    {
        var scree = Strip.Of([new(Eaves + 0.35f, Ceiling + 1.2f), new(Eaves + 2.5f, Ceiling + 1.6f), new(2, Ceiling + 2.2f),
            new(Cliff, Ceiling + 3.5f)], from, to);
        var cover = new Paint(season.Colour(0x7C7C58, 0xF0F4FC));
        return
        [
            new(ground.Material, Ground.Tiled(scree).Painted(cover)),
            Prop.Many(6, i =>
            {
                var (x, size) = (dice.Between(-4, 12), dice.Between(0.7f, 1.6f));
                var on = Ceiling + float.Lerp(1.5f, 3.5f, (x + 4) / 16) - 0.3f * size;
                return rocks.Boulder(size, dice).Moved(x, on, float.Lerp(from + 4, to - 4, (i + dice.Next()) / 6));
            }),
        ];
    }
}
