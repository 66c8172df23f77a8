namespace Drennick.Content.Worlds.Forest;

/// <summary>What stands in and falls into the lake; heights count from the water.</summary>
sealed class Lakeside(Season season)
{
    /// <summary>Falls from a lip that lies so far back and so high; frozen in winter.</summary>
    public Prop Waterfall(float height, float setback)
    {
        var dice = new Dice(3);
        if (season.IsWinter)
            return Members.Plain(Shape.Many(70, i =>
            {
                var top = Course(dice.Next(), i / 75f);
                var ice = Color.Lerp(Color.Hex(0x9CC8E8), Color.Hex(0xE8F8FF), dice.Next());
                return Shape.Cone(top, top - new Vector3(0, dice.Between(6, 11), 2), dice.Between(0.6f, 1.2f), 0.1f, 5)
                    .Painted(new Paint(ice));
            }));

        // The waves travel along u, and their crests break into foam.
        var sheet = Shape.Surface(4, 12, Course).Facing(-Vector3.UnitZ).With(corner =>
            new Paint(Color.Hex(0x88B4C8), Gloss: 0.55f + 0.15f * corner.Uv.Y).On(corner) with
            {
                Uv = new(12 * corner.Uv.Y, 70 * corner.Uv.X),
            });
        var spray = Shape.Many(7, i =>
            Halo.At(new(2.2f * (i - 3), dice.Between(1, 4), -4), Color.White.WithAlpha(0.13f), 7, streaks: false));
        return [new(WorldMaterials.Water, sheet), new(Materials.Of(Shaders.Glow, "Spray"), spray, Grade.Near)];

        Vector3 Course(float across, float down) => new(
            (across - 0.5f) * (5 + 5 * down + 0.6f * MathF.Sin(23 * down)) + 0.4f * MathF.Sin(9 * down),
            height * (1 - down), setback * (1 - MathF.Pow(down, 0.6f)) - MathF.Sin(MathF.PI * across));
    }

    /// <summary>A jetty reaching towards the rider from the origin.</summary>
    public Prop Jetty() => Members.Plain(
    [
        season.Snowed(Shape.Box(new(-1.2f, 1, -14), new(1.2f, 1.25f, 0)).Painted(Timber.Weathered.Shaded(1.2f))),
        Timber.Pole(new(1.25f, -0.5f, 0), new(1.25f, 2, 0), 0.16f).BothSides().Repeated(5, new(0, 0, -3.45f)),
    ], Grade.Near);

    /// <summary>A dinghy under sail, or an ice yacht in winter.</summary>
    public Prop Boat(uint jib)
    {
        Station[] hull = [new(-3, 0, 0.8f, 1.7f, 3, -0.2f), new(0, -0.2f, 0.8f, 2.3f, 3, -0.25f), new(3.6f, 0.4f, 1, 0.15f)];
        var head = new Vector3(0, 10, 0.8f);
        return Members.Plain(
        [
            Shape.Hull(hull, steps: 2, sides: 8).Painted(season.Pick(Timber.Trim, Timber.Weathered)),
            Timber.Pole(head with { Y = 0 }, head, 0.08f),
            Sail(head, new(0, 1.6f, 0.7f), new(0.8f, 1.6f, -3.2f)).Painted(season.Pick(Paint.Matte(0xFFFFFF), Paint.Matte(jib))),
            Sail(head - Vector3.UnitY, new(0, 1.2f, 3.6f), new(0.7f, 1.4f, 1)).Painted(Paint.Matte(jib)),
        ]);

        Shape Sail(params Vector3[] corners) =>
            Shape.Polygon(corners).TwoSided().With(corner => corner with { Normal = Vector3.UnitY });
    }
}
