namespace Drennick.Content.Traffic;

/// <summary>
/// One side of a shell, onto which flat figures are printed; what is printed on the right appears on the left too.
/// </summary>
/// <param name="across">The figures' first axis.</param>
/// <param name="up">Their second axis.</param>
/// <param name="origin">Where both are zero.</param>
sealed class Face(Shape rightHalf, Vector3 across, Vector3 up, Vector3 origin = default)
{
    /// <summary>The flat back of a part that is no shell, for figures of (x, y).</summary>
    public static Face Flat(float z) => new(Shape.Card(2, 8).Moved(1, 4, z), Vector3.UnitX, Vector3.UnitY);

    /// <summary>Later layers lie over earlier ones; the first is 1.</summary>
    public Shape Print(Paint paint, float layer, params Outline[] figures) => Right(paint, layer, figures).BothSides();

    /// <summary>Lettering that reads properly on both flanks, or across the middle of an end.</summary>
    public Shape Write(Paint paint, float layer, string text, float u, float v, float height, string typeface = Ink.Bold)
    {
        var letters = Ink.Letters(text, height, typeface);
        var way = Vector3.Dot(Vector3.Cross(across, up), rightHalf.Corners[0].Normal) < 0 ? 1 : -1;
        return Right(paint, layer, Placed(way)) + Right(paint, layer, Placed(-way)).Scaled(-1, 1, 1);

        Outline[] Placed(int scale) => [.. letters.Select(letter => letter.Scaled(scale, 1).Moved(u, v))];
    }

    // The farther a grade is seen from, the farther apart its layers must be for the depth buffer to tell them apart.
    Shape Right(Paint paint, float layer, Outline[] figures) => rightHalf
        .Only(Region.Seen(point => new(Vector3.Dot(point - origin, across), Vector3.Dot(point - origin, up)), figures))
        .Inflated(layer * Lod.Pick(0.002f, 0.009f, 0.026f)).Painted(paint);
}
