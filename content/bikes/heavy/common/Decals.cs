namespace Drennick.Content.Bikes;

/// <summary>Names stuck on a part, which cost far fewer triangles than painting them through it.</summary>
public static class Decals
{
    const float Thickness = 0.0012f;

    /// <summary>
    /// Adds <see cref="Bodywork.Lettering"/> on the flanks that lie further out than a distance from the middle.
    /// </summary>
    public static Shape Badged(this Shape part, Region lettering, Paint paint, float beyond) => part
        + part.Where((centre, facing) => Math.Abs(centre.X) > beyond && centre.X * facing.X > 0).Only(lettering)
            .Inflated(Thickness).Painted(paint);
}
