using SkiaSharp;

namespace Drennick.Content.Worlds;

/// <summary>Paints the shadows that a piece's scenery casts on and beside the road into one picture.</summary>
/// <param name="shade">The colour that a shadow is blended towards, and how far.</param>
/// <param name="cutouts">The picture of each material that has holes.</param>
public sealed class SunShadows(WorldLight sun, Color shade, params (Material Material, Picture Picture)[] cutouts)
{
    /// <summary>How far from the centre line the picture reaches.</summary>
    public const float HalfWidth = 16;

    const int Across = 384, Along = 768;
    const float LowestCaster = 0.35f, Softness = 0.9f, EdgeFade = 0.09f;

    readonly Vector3 light = -sun.ToSun;
    readonly Dictionary<Material, byte[]> holes =
        cutouts.ToDictionary(cutout => cutout.Material, cutout => cutout.Picture.ToPng());

    /// <summary>A material that casts nothing, so that raised ground does not shade itself.</summary>
    public Material? Ground { get; init; }

    internal Picture Cast(Prop.Part[] before, Prop.Part[] own, Prop.Part[] after) => new Picture(Across, Along).Drawn(canvas =>
    {
        using var soft = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(Softness, Softness * 0.6f) };
        canvas.SaveLayer(soft);
        foreach (var (parts, offset) in new[] { (before, -RoadPiece.Length), (own, 0), (after, RoadPiece.Length) })
            foreach (var same in parts.Where(IsCaster).GroupBy(part => part.Material, part => part.Shape))
                Draw(canvas, same.Key, Shape.Join([.. same]), offset);
        canvas.Restore();
    }).With((u, _, drawn) => Color.White.WithAlpha(drawn.A * Maths.SmoothStep(0, EdgeFade, Math.Min(u, 1 - u))));

    internal Prop Decal(string picturePath, Shape ground)
    {
        var material = Materials.Of(Shaders.Decal, "Sun shadows", "TEXTURED", "SUN_SHADOW")
            .With("_MainTex", Links.Texture(picturePath)).With("_Color", shade);
        // The picture repeats, so its first and last rows must not be blended with one another.
        var margin = new Vector2(0, 2f / Along);
        return new(material, ground.Painted(new Paint(Color.White))
            .Mapped(point => Vector2.Clamp(InPicture(point), margin, Vector2.One - margin)), Grade.Near);
    }

    bool IsCaster(Prop.Part part) => part.Material != Ground && !part.IsLeaving
        && (part.Grade & (Grade.Fine | Grade.Shadow)) != 0 && part.Material.Shader.Name == Shaders.Surface;

    void Draw(SKCanvas canvas, Material material, Shape shape, float offset)
    {
        var corners = shape.Where((centre, _) => centre.Y > LowestCaster).Corners.ToArray();
        if (corners.Length == 0) return;

        using var image = holes.TryGetValue(material, out var png) ? SKImage.FromEncodedData(png) : null;
        using var paint = new SKPaint { Shader = image?.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat) };
        var points = Array.ConvertAll(corners, corner =>
            Pixel(InPicture(corner.Position + new Vector3(0, 0, offset)), Across, Along));
        var texels = Array.ConvertAll(corners, corner => Pixel(corner.Uv, image?.Width ?? 1, image?.Height ?? 1));
        canvas.DrawVertices(SKVertexMode.Triangles, points, image is null ? null : texels, null, paint);

        static SKPoint Pixel(Vector2 uv, int width, int height) => new(uv.X * width, uv.Y * height);
    }

    Vector2 InPicture(Vector3 point)
    {
        var onGround = point - light * (Math.Max(point.Y, 0) / light.Y);
        return new(0.5f + onGround.X / (2 * HalfWidth), onGround.Z / RoadPiece.Length);
    }
}
