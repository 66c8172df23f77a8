namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The fronds of a palm about the top of its trunk, each with a whole picture on it.</summary>
static class PalmCrown
{
    public const int Kinds = 4;

    /// <summary>The side of the square that holds every crown.</summary>
    public const float Width = 8.6f;

    /// <summary>The glow that the fronds take from the street at night.</summary>
    public const float Uplight = 0.03f;

    const int Fronds = 19, Segments = 4;
    const float GoldenAngle = 137.5f, HalfWidth = 0.8f, Fold = 0.42f;

    public static Shape Build(int kind)
    {
        var dice = new Dice(kind + 40);
        return Shape.Many(Fronds, i => Frond(i / (Fronds - 1f), i * GoldenAngle + dice.Spread(14) + 70 * kind, dice));
    }

    /// <summary>Young fronds stand up and are bright; old ones hang in their shade.</summary>
    static Shape Frond(float age, float bearing, Dice dice)
    {
        var (pitch, length) = (float.Lerp(80, -22, age) + dice.Spread(7),
            float.Lerp(3.7f, 4.3f, MathF.Sqrt(age)) * dice.Between(0.9f, 1));
        var (droop, spine) = (dice.Between(20, 27) * (1 - 0.3f * age), new Vector2[Segments + 1]);
        for (var i = 0; i < Segments; i++) spine[i + 1] = spine[i] + Spline.Polar(length / Segments, pitch - droop * i);

        var sunward = -MathF.Sin(bearing * Maths.DegreesToRadians);
        var brightness = float.Lerp(1, 0.58f, age) + 0.08f * sunward;
        return Shape.Surface(2, Segments, (u, v) =>
            {
                var (at, side) = (spine[Maths.RoundToInt(v * Segments)], 2 * u - 1);
                var hanging = Spline.Polar(Fold * MathF.Abs(side), pitch - droop * v * Segments - 90);
                return new(side * HalfWidth, at.Y + hanging.Y, at.X + hanging.X);
            })
            .Turned(0, bearing, 0)
            .With(corner => corner with
            {
                Normal = Vector3.UnitY,
                Finish = new(1, 0, 0, Uplight),
                Color = Vector4.Min(Vector4.One,
                    Color.White.Shaded(brightness * (0.68f + 0.4f * corner.Uv.Y - 0.12f * corner.Uv.X)).Linear),
            });
    }
}
