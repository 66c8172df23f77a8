namespace Drennick.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public float X => Min.X;
    public float Y => Min.Y;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The point at a fraction of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Rect Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>Rectangles that only touch do not overlap.</summary>
    public bool Overlaps(Rect other) => other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    public Rect Intersection(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle that holds this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Center, matrix);
        var reach = (Vector2.Abs(matrix.X * Width) + Vector2.Abs(matrix.Y * Height)) / 2;
        return new Rect(centre - reach, centre + reach);
    }
}
