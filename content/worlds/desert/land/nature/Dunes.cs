namespace Drennick.Content.Worlds.Desert;

/// <summary>Dunes with a winding, sharp crest between a long windward back and a steep slip face.</summary>
static class Dunes
{
    const float BackRun = 3.3f, SlipRun = 1.75f;

    /// <summary>About the origin, its slip face to the left and its crest turned by the heading.</summary>
    public static Shape Build(float length, float height, float heading, Dice dice)
    {
        var (phase, waves, peak) = (dice.Between(0, MathF.Tau), dice.Between(1.1f, 1.6f), dice.Between(0.8f, 1.25f));
        var steps = Math.Clamp((int)(length / 4), 8, 20);
        return Shape.Join(Flank(BackRun, 4, bulge: 0.55f), Flank(-SlipRun, 3, bulge: 0)).Turned(0, heading + dice.Spread(7), 0)
            .With(corner => corner with
            {
                // Lit as if it were steeper than it is, but at its foot like the ground.
                Normal = Vector3.Normalize(Maths.Lerp(Vector3.UnitY, corner.Normal * new Vector3(1.4f, 1, 1.4f),
                    0.25f + corner.Position.Y / (0.2f * height))),
            });

        Shape Flank(float run, int bands, float bulge) => Shape.Surface(steps, bands, (along, down) =>
        {
            var swell = MathF.Sin(MathF.PI * MathF.Min(0.999f, MathF.Pow(along, peak)));
            var wind = MathF.Sin(phase + MathF.Tau * waves * along);
            var crest = height * swell * MathF.Sqrt(swell) * (0.92f + 0.08f * wind);
            var fall = float.Lerp(MathF.Pow(1 - down, 1.3f), Maths.SmoothStep(1, 0, down), bulge);
            var x = 0.075f * length * wind * (1 - 0.55f * down) + run * height * down * (0.15f + 0.85f * swell);
            return new(x, crest * fall, length * (along - 0.5f));
        }).Facing(Vector3.UnitY).Smoothed(180);
    }
}
