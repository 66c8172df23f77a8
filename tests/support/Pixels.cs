namespace Drennick.Tests;

/// <summary>Measures pictures. Areas are shares of the picture, from its top left corner.</summary>
public static class Pixels
{
    public static Rect Whole => new(0, 0, 1, 1);

    public static float Brightness(Texture picture, Rect area) =>
        Within(picture, area).Average(at => Vector3.Dot(picture[at.X, at.Y].AsVector.AsVector3(), Vector3.One) / 3);

    /// <summary>The share of the area's pixels that plainly differ.</summary>
    public static float Changed(Texture before, Texture after, Rect area) =>
        Within(before, area)
            .Average(at => Vector4.Distance(before[at.X, at.Y].AsVector, after[at.X, at.Y].AsVector) > 0.1f ? 1f : 0f);

    static IEnumerable<(int X, int Y)> Within(Texture picture, Rect area) =>
        from y in Enumerable.Range(0, picture.Height)
        from x in Enumerable.Range(0, picture.Width)
        where area.Contains(new((x + 0.5f) / picture.Width, (y + 0.5f) / picture.Height))
        select (x, y);
}
