namespace Drennick.Content.Worlds;

/// <summary>The cheapest forms of the bars and blocks that structures are put together from.</summary>
public static class Members
{
    /// <summary>A round-looking bar without ends.</summary>
    public static Shape Strut(Vector3 from, Vector3 to, float radius, int sides = 3) => Strut([from, to], _ => radius, sides);

    public static Shape Strut(Vector3[] path, Func<float, float> radius, int sides) =>
        Shape.Tube(path, radius, sides, dome: null).Smoothed(180);

    /// <summary>A box between two corners, without the faces that a rider who passes below its top can't see.</summary>
    public static Shape Block(Vector3 from, Vector3 to) => Shape.Box(from, to).Where((centre, facing) =>
        facing.Z < 0.5f && !(facing.Y < -0.5f && centre.Y < 1) && !(facing.Y > 0.5f && centre.Y > 3));

    /// <summary>A flat bar in the plane across the road that faces the rider.</summary>
    public static Shape Slat(Vector3 from, Vector3 to, float width)
    {
        var aside = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitZ)) * width / 2;
        return Shape.Polygon(from - aside, from + aside, to + aside, to - aside).Facing(-Vector3.UnitZ);
    }

    public static Prop Plain(Shape shape, Grade grade = Grade.All) => new(WorldMaterials.Plain, shape, grade);

    public static Prop NightHalo(Vector3 at, Color colour, float radius, bool streaks = true, Grade grade = Grade.All) =>
        new(WorldMaterials.NightHalos, Halo.At(at, colour, radius, streaks: streaks), grade);
}
