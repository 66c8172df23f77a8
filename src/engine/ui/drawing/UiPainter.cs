/*
 * Turns the surveyed placements into one vertex list and batches of triangles, then draws them.
 * PaintAll sets the transform, opacity and bounds for each graphic and calls its Paint, which
 * calls back here: BeginImage or BeginText first, then SetColor, and for text SetEdge, then the
 * shapes. The order matters because material and brush are shared fields that carry over from one
 * graphic to the next.
 */
namespace Drennick.Engine;

/// <summary>Draws the canvases: each graphic hands its shapes to the painter, in its own space.</summary>
sealed class UiPainter
{
    const float LeastOpacity = 0.004f;

    static readonly UiPainter shared = new();

    readonly List<Placement> placements = [];
    readonly List<int> triangles = [];
    readonly UiBatches batches = new();

    // Kept for one frame after their last use only, so that pictures of unloaded packs can go.
    Dictionary<Texture, Material> imageMaterials = [], lastImageMaterials = [];
    Material? textMaterial, material;
    Matrix3x2 toCanvas;
    Rect bounds;
    Vertex brush;
    float opacity;

    public static void DrawCanvases() => shared.Draw();

    public void BeginImage(Texture texture, Material? own, float slant, float aboutY)
    {
        if (own is not null) (material = own).MainTexture = texture;
        else if (!imageMaterials.TryGetValue(texture, out material))
            material = imageMaterials[texture] =
                lastImageMaterials.GetValueOrDefault(texture) ?? new(Shaders.Interface) { MainTexture = texture };

        // The skew stands on the left, so it acts in the graphic's own space before the canvas
        // transform. Points at height aboutY stay put; at 45 degrees a point 10 above moves 10 to
        // the right.
        if (slant != 0) toCanvas = Matrix3x2.CreateSkew(slant * Maths.DegreesToRadians, 0, new Vector2(0, aboutY)) * toCanvas;
    }

    public void BeginText() =>
        material = textMaterial ??= new Material(Shaders.Interface) { MainTexture = GlyphAtlas.Texture }.WithKeyword("TEXT");

    /// <summary>
    /// Colour is premultiplied: white with alpha 0.5 under opacity 0.5 gives 0.25 in every channel.
    /// </summary>
    public void SetColor(Color color) => brush.Color = color.WithAlpha(1).AsVector * (Maths.Clamp01(color.A) * opacity);

    /// <summary>Sets how glyphs of a size end: one pixel sharp, or fattened and blurred by so many ems.</summary>
    public void SetEdge(float fontSize, float spread, float softness)
    {
        // The root of the determinant is the mean scale, so toCanvas must be final by now.
        var pixelsPerEm = fontSize * MathF.Sqrt(Math.Abs(toCanvas.GetDeterminant())) * Canvas.PixelsPerUnit;
        var edge = 0.5f - spread * DistanceField.ValuePerEm;
        // The cap of twice the edge keeps the ramp from starting below a field value of 0.
        var ramp = Math.Min(Math.Max(1 / pixelsPerEm, 2 * softness) * DistanceField.ValuePerEm, 2 * edge);
        // Value times the first number plus the second is 0.5 at the edge: edge 0.5 and ramp 0.25
        // give 4 and -1.5, so 0.375 maps to 0 and 0.625 to 1.
        brush.Finish = new Vector4(1 / ramp, 0.5f - edge / ramp, 0, 0);
    }

    public void Quad(Rect area, Rect uv) => Polygon(area, uv, Anchor.Corners);

    /// <summary>A convex part of a picture, its corners given as fractions of the area.</summary>
    public void Polygon(Rect area, Rect uv, ReadOnlySpan<Vector2> corners)
    {
        // Must precede the vertices, as its indices start at the current vertex count.
        AddFan(corners.Length);
        foreach (var corner in corners) AddVertex(area.At(corner), uv.At(corner));
    }

    public void Glyph(in GlyphQuad quad, Vector2 origin, float fontSize)
    {
        AddFan(Anchor.Corners.Length);
        foreach (var corner in Anchor.Corners) AddVertex(origin + quad.At(corner) * fontSize, quad.Uv.At(corner));
    }

    void Draw()
    {
        Canvas.Survey(placements, onlyRayCast: false);
        var generation = GlyphAtlas.Generation;
        PaintAll();
        // A new generation during painting can outdate glyph places already written, so everything
        // is painted again.
        if (generation != GlyphAtlas.Generation) PaintAll();
        batches.Draw();

        (lastImageMaterials, imageMaterials) = (imageMaterials, lastImageMaterials);
        // After the swap this holds the older set; this frame's materials stay for the next
        // lookup.
        imageMaterials.Clear();
    }

    void PaintAll()
    {
        batches.Clear();
        foreach (var placement in placements)
        {
            if (placement.Element is not UiGraphic graphic || graphic.Color.A * placement.Opacity < LeastOpacity) continue;
            (toCanvas, opacity) = (placement.ToCanvas, Maths.Clamp01(placement.Opacity));
            // Starts inside out, so that the first vertex sets both ends.
            bounds = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
            triangles.Clear();
            graphic.Paint(this, placement.Area);
            if (bounds.Overlaps(placement.Clip)) batches.Add(material!, placement.Clip, bounds, triangles);
        }
    }

    void AddFan(int corners)
    {
        var first = batches.Vertices.Count;
        // Four corners starting at vertex 8 give 8, 9, 10 and 8, 10, 11.
        for (var i = 2; i < corners; i++) triangles.AddRange(first, first + i - 1, first + i);
    }

    void AddVertex(Vector2 point, Vector2 uv)
    {
        point = Vector2.Transform(point, toCanvas);
        bounds = new Rect(Vector2.Min(bounds.Min, point), Vector2.Max(bounds.Max, point));
        batches.Vertices.Add(brush with { Position = new Vector3(point, 0), Uv = uv });
    }
}
