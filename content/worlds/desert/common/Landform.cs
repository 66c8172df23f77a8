/*
 * Builds a closed rock mesh from upright columns crossed with the tiers of a profile, capped by a
 * single point. Build measures the outline given by PlanAt, has Columns set clefts and buttress
 * edges around it, and sends each pair of column and tier through Weathered for its position.
 * Texture coordinates come last, because the level in the picture is read from the finished
 * height, which keeps the beds level where corners were lifted. Outline, noise and dice all take
 * the same seed.
 */
namespace Drennick.Content.Worlds.Desert;

/// <summary>An eroded mass of layered rock about the origin, mapped for the <see cref="RockPicture"/>.</summary>
/// <param name="radii">Of its cliff, across and along the road.</param>
/// <param name="buttressWidth">The mean distance between the clefts in its cliff.</param>
public sealed class Landform(Tier[] profile, Vector2 radii, float height, float buttressWidth, int seed)
{
    const int PlanPoints = 256, FewestButtresses = 3;
    const float Squareness = 0.72f, PictureAspect = 1.25f;

    /// <summary>An upright line of corners: a cleft, or an edge of a buttress that ends at its shoulder.</summary>
    readonly record struct Column(float Around, float Jut, float Shoulder, float Lift);

    public Shape Build()
    {
        var plan = Enumerable.Range(0, PlanPoints + 1).Select(i => PlanAt((float)i / PlanPoints)).ToArray();
        var lengths = new float[plan.Length];
        // Running length along the outline. Around is a share of this length and not of the angle,
        // so buttresses stay about equally wide on a stretched plan.
        for (var i = 1; i < plan.Length; i++) lengths[i] = lengths[i - 1] + Vector2.Distance(plan[i - 1], plan[i]);

        var columns = Columns(Math.Max(FewestButtresses, (int)(lengths[^1] / buttressWidth)));
        // Rounded up to a whole number so that the picture meets itself where the ring closes: an
        // outline of 310 at a height of 60 gives 310 / 75 = 4.13, hence 5 repeats.
        var repeats = MathF.Ceiling(lengths[^1] / (height * PictureAspect));
        var bedAt = Spline.Ramp([.. profile.Select(tier => new Vector2(tier.Height * height, tier.Bed))]);
        var (across, up) = (columns.Length, profile.Length);
        return Shape.Surface(across, up, (u, v) => Corner(columns[Index(u, across) % across], Index(v, up)))
            .With(corner => corner with { Uv = new(Across(Index(corner.Uv.X, across)), 1 - bedAt(corner.Position.Y)) })
            .Facing(Vector3.UnitY).Smoothed(34);

        // The closing column reuses the corners of column 0 but must take the share 1; with 0 the
        // last strip would squeeze the whole picture in backwards.
        float Across(int column) => repeats * (column < across ? columns[column].Around : 1) + 0.37f * seed % 1;

        Vector3 Corner(Column column, int tier)
        {
            if (tier == up) return new(0, height * 1.02f, 0);
            var along = column.Around * lengths[^1];
            // Around 0 is found at index 0, which has no point before it to interpolate from, so
            // the index is raised to 1.
            var i = Math.Max(1, Array.FindIndex(lengths, length => length >= along));
            var turn = (i - 1 + Maths.InverseLerp(lengths[i - 1], lengths[i], along)) / PlanPoints;
            return Weathered(PlanAt(turn), Vector2.Normalize(Spline.Polar(1, 360 * turn) / Vector2.SquareRoot(radii)), column,
                profile[tier]);
        }

        static int Index(float share, int count) => Maths.RoundToInt(share * count);
    }

    Vector3 Weathered(Vector2 onPlan, Vector2 outwards, Column column, Tier tier)
    {
        var fan = 2 * Grain.Tiled(column.Around, 0, 7, 1, 2, seed + 1) - 1;
        // Tiers in the same twelfth of the height share one value: 0.63 and 0.645 both give 7, so
        // they shift together and the ledge keeps its shape.
        var roughness = 2 * Grain.Hash((int)(column.Around * 9973), (int)(tier.Height * 12), seed) - 1;
        // Above its shoulder an edge falls back behind the plan: a jut of 0.3 becomes -0.14.
        var jut = tier.Height > column.Shoulder ? Math.Min(column.Jut, -0.2f + 0.2f * column.Jut) : column.Jut;
        var relief = Math.Min(buttressWidth, 0.7f * Math.Min(radii.X, radii.Y));
        var reach = height * tier.Reach * (1 + 0.4f * fan * tier.Looseness)
            + relief * (jut * (1 - 0.35f * tier.Looseness) + 0.06f * roughness);
        var lift = tier.Bed > RockPicture.CliffTop ? 0.4f * column.Lift : tier.Height < 0 ? 0
            : (1 - 0.7f * tier.Looseness) * (column.Lift + 0.1f * fan * (RockPicture.CliffTop - tier.Bed));
        var at = onPlan + outwards * Math.Max(reach, -0.7f * Math.Min(radii.X, radii.Y));
        return new(at.X, height * (tier.Height + lift), at.Y);
    }

    Vector2 PlanAt(float turn)
    {
        var round = Spline.Polar(1, 360 * turn);
        var squared = new Vector2(Flattened(round.X), Flattened(round.Y)) * radii;
        return squared + round * (Math.Min(radii.X, radii.Y) * 0.9f * (Grain.Tiled(turn, 0, 6, 1, 2, seed) - 0.55f));

        // The sign is put back afterwards, since a fractional power of a negative number is NaN.
        // On the diagonal 0.707 becomes 0.78, which squares off the ellipse.
        static float Flattened(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Squareness), value);
    }

    Column[] Columns(int buttresses)
    {
        var dice = new Dice(seed);
        float[] clefts = [0, .. Enumerable.Range(1, buttresses - 1).Select(i => (i + dice.Spread(0.36f)) / buttresses), 1];
        return [.. clefts.Zip(clefts.Skip(1), Buttress).SelectMany(columns => columns)];

        // Leaves out the closing cleft, which the next buttress opens with; the last one closes on
        // column 0. The order of the draws shapes the rock, so changing it alters the result for a
        // given seed.
        Column[] Buttress(float from, float to)
        {
            var (jut, shoulder, lift) = (dice.Between(0, 0.36f), dice.Pick(0.635f, 0.87f, 2, 2), dice.Spread(0.05f));
            return
            [
                new(from, dice.Between(-0.42f, -0.15f), 2, -0.02f),
                new(float.Lerp(from, to, dice.Between(0.1f, 0.3f)), jut + dice.Spread(0.08f), shoulder, lift),
                new(float.Lerp(from, to, dice.Between(0.65f, 0.9f)), jut + dice.Spread(0.08f), shoulder, lift),
            ];
        }
    }
}
