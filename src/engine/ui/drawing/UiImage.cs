namespace Drennick.Engine;

/// <summary>Draws a sprite, or without one a plain colour, in its rectangle.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite;
    public ImageMode Mode;
    public float FillAmount = 1;
    public bool KeepAspect;

    /// <summary>Degrees by which the picture leans to the right, about the rectangle's middle.</summary>
    public float Slant;

    /// <summary>Drawn with this material in place of the interface's own, in a batch of its own.</summary>
    public Material? Material;

    /// <summary>The material, made on first use with the values "_Saturation", "_Brightness" and "_Progress".</summary>
    public Material OwnMaterial => Material ??= new Material(Shaders.Interface).WithKeyword("ADJUSTED");

    internal override void Paint(UiPainter painter, Rect area)
    {
        var sprite = Sprite ?? Sprite.Solid;
        if (KeepAspect) area = Fitted(area, sprite.Size);
        painter.BeginImage(sprite.Texture, Material, Slant, area.Center.Y);
        painter.SetColor(Shown);

        var fill = Maths.Clamp01(FillAmount);
        if (Mode == ImageMode.Simple) painter.Quad(area, sprite.Uv);
        else if (Mode == ImageMode.FillRadial) PaintSector(painter, area, sprite.Uv, fill);
        else PaintSlices(painter, area, sprite, Mode == ImageMode.Sliced ? area.Max.X : area.X + area.Width * fill);
    }

    static Rect Fitted(Rect area, Vector2 shape)
    {
        var half = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y) / 2;
        return new Rect(area.Center - half, area.Center + half);
    }

    static void PaintSlices(UiPainter painter, Rect area, Sprite sprite, float rightEnd)
    {
        var border = sprite.Border;
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(border.Total, new Vector2(float.Epsilon)));
        Vector2 low = new(border.Left, border.Bottom), high = new(border.Right, border.Top);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> uvs =
            [sprite.Uv.Min, sprite.Uv.At(low / sprite.Size), sprite.Uv.At(Vector2.One - high / sprite.Size), sprite.Uv.Max];

        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                float left = cuts[column].X, right = Math.Min(cuts[column + 1].X, rightEnd);
                if (right <= left || cuts[row + 1].Y <= cuts[row].Y) continue;
                var rightUv = float.Lerp(uvs[column].X, uvs[column + 1].X, Maths.InverseLerp(left, cuts[column + 1].X, right));
                painter.Quad(
                    new Rect(new Vector2(left, cuts[row].Y), new Vector2(right, cuts[row + 1].Y)),
                    new Rect(new Vector2(uvs[column].X, uvs[row].Y), new Vector2(rightUv, uvs[row + 1].Y)));
            }
    }

    // An eighth of a turn never rounds a corner, so each is one triangle from the middle to the rim.
    static void PaintSector(UiPainter painter, Rect area, Rect uv, float fill)
    {
        const float Eighth = 0.125f;
        for (var from = 0f; from < fill; from += Eighth)
            painter.Polygon(area, uv, [Anchor.Center, OnRim(from), OnRim(Math.Min(from + Eighth, fill))]);

        static Vector2 OnRim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }
}
