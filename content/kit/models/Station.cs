namespace Drennick.Content;

/// <summary>One cross-section of a <see cref="Shape.Hull"/>.</summary>
/// <param name="Squareness">2 is an ellipse, 4 a well-rounded box, 8 nearly a box, 1.3 nearly a diamond.</param>
/// <param name="Taper">Above 0 the top is narrower than the bottom, below 0 wider; about 0.3 is plain to see.</param>
/// <param name="Lean">How far the top lies ahead of the bottom along z.</param>
public readonly record struct Station(float Z, float Bottom, float Top, float Width, float Squareness = 2.6f, float Taper = 0,
    float Lean = 0)
{
    public Vector3[] Ring(int sides)
    {
        var (z, bottom, top, width, squareness, taper, lean) = this;
        return
        [
            .. Outline.Superellipse(2, 2, squareness, sides).Points.Select(p =>
                new Vector3(p.X * width / 2 * (1 - taper * p.Y), float.Lerp(bottom, top, (p.Y + 1) / 2), z + lean * p.Y / 2)),
        ];
    }
}
