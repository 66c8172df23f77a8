using SkiaSharp;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The picture of all walls: a column of a few bays for each kind, repeating upwards, and its lit windows.</summary>
static class Facades
{
    public const string Path = "Textures/oceancity_facades", GlowPath = Path + "_glow";

    /// <summary>A bay's width and a storey's height, in metres.</summary>
    public const float Bay = 3.2f, Storey = 3.2f;

    public const int Bays = 4, Storeys = 8;

    // Walls are mostly seen at a flat angle, where only a picture that is finer upwards than across stays sharp.
    const int BayPixels = 56, StoreyPixels = 96;

    public static readonly Material Material = WorldMaterials.Textured(Path, "GLOW_MAP")
        .With("_GlowTex", Links.Texture(GlowPath));

    static readonly Facade[] Kinds = Enum.GetValues<Facade>();

    /// <summary>The texture coordinates of a place on a wall, given in bays across and storeys up.</summary>
    public static Vector2 Uv(Facade kind, float bay, float storey) =>
        new(((int)kind + float.Lerp(0.01f, 0.99f, bay / Bays)) / Kinds.Length, -storey / Storeys);

    public static Picture Picture(bool isNight) =>
        new Picture(Kinds.Length * Bays * BayPixels, Storeys * StoreyPixels, isNight ? Color.Black : Color.White).Drawn(canvas =>
        {
            canvas.Scale(BayPixels, StoreyPixels);
            for (var column = 0; column < Kinds.Length * Bays; column++)
            {
                for (var row = 0; row < Storeys; row++)
                {
                    using var restore = new SKAutoCanvasRestore(canvas);
                    canvas.Translate(column, row);
                    new BayPainter(canvas, Kinds[column / Bays], column, row, isNight).Paint();
                }
            }
        });
}
