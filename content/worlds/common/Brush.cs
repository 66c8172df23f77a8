/*
 * Extension methods that each draw one shape in the canvas's current coordinates, with a paint
 * made by Ink and disposed after the call. They share no state; Leaf only composes a path for
 * Figure to fill.
 */
using SkiaSharp;

namespace Drennick.Content.Worlds;

/// <summary>Single strokes on a canvas.</summary>
static class Brush
{
    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, Color colour, float radius = 0)
    {
        using var paint = Ink.Fill(colour);
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    /// <summary>A box that goes from one colour at its top to another at its bottom.</summary>
    public static void Fade(this SKCanvas canvas, float x, float y, float width, float height, Color top, Color bottom)
    {
        // White at full opacity leaves the gradient's own colours and alpha unaltered.
        using var paint = Ink.Fill(Color.White);
        paint.Shader = SKShader.CreateLinearGradient(new(x, y), new(x, y + height), [Of(top), Of(bottom)],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(x, y, width, height, paint);
    }

    /// <summary>
    /// The stroke is centred on the area's edge, so half its width falls outside.
    /// </summary>
    public static void Frame(this SKCanvas canvas, SKRect area, float radius, Color colour, float width, float blur = 0)
    {
        using var paint = Ink.Line(colour, width, blur);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Color colour)
    {
        using var paint = Ink.Fill(colour);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// The text must be valid SVG path data.
    /// </summary>
    public static void Figure(this SKCanvas canvas, string svgPath, Color colour)
    {
        using var paint = Ink.Fill(colour);
        using var path = SKPath.ParseSvgPathData(svgPath);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A pointed leaf from its stalk to its tip.</summary>
    public static void Leaf(this SKCanvas canvas, Vector2 stalk, Vector2 tip, float width, Color colour)
    {
        var (middle, along) = (Vector2.Lerp(stalk, tip, 0.4f), Vector2.Normalize(tip - stalk));
        // A quadratic curve goes only half as far out as its control point, so the whole leaf is
        // as wide as asked: at width 4 the controls lie 4 to each side and the edges reach 2.
        // Stalk and tip must differ, or the direction is not a number.
        var aside = new Vector2(-along.Y, along.X) * width;
        var (left, right) = (middle - aside, middle + aside);
        canvas.Figure($"M{stalk.X} {stalk.Y}Q{left.X} {left.Y} {tip.X} {tip.Y}Q{right.X} {right.Y} {stalk.X} {stalk.Y}", colour);
    }

    /// <summary>
    /// Rounds each channel to eight bits.
    /// </summary>
    public static SKColor Of(Color colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
