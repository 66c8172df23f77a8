namespace Drennick.Content.Traffic;

/// <summary>A rounded volume of bodywork, open below: rings stacked between two side profiles, under a crowned deck.</summary>
sealed partial class Shell
{
    const float CornerStretch = 1.25f;

    readonly Plan plan;
    readonly Func<float, float> bottom, top;
    readonly Tier[] tiers;
    readonly Shape rightHalf;

    /// <param name="bottom">The height of its lower edge at each z.</param>
    /// <param name="top">The height of its walls' upper edge at each z.</param>
    /// <param name="crown">How far the deck rises above that.</param>
    public Shell(Plan plan, Func<float, float> bottom, Func<float, float> top, float crown, Tier[] tiers)
    {
        (this.plan, this.bottom, this.top) = (plan, bottom, top);
        this.tiers = [.. tiers.Where(tier => tier.KeptTo >= Lod.Now)];
        Vector3[][] rings = [.. this.tiers.Select(tier => Ring(tier, rise: 0)), .. Deck(tiers[^1], crown)];
        rightHalf = Shape.Loft(rings, steps: 1, dome: null).Smoothed(Lod.Pick(52, 62, 62)).Where((centre, _) => centre.X > 0);
    }

    public Plan Plan => plan;

    public Shape Skin => rightHalf.BothSides().Painted(Trim.Coat);

    /// <summary>A cabin standing on this shell.</summary>
    public Shell Carrying(Plan cabin, Func<float, float> roof, float crown, Tier[] walls) =>
        new(cabin, z => top(z) - 0.01f, roof, crown, walls);

    public float HeightAt(float z, float share = 1) => float.Lerp(bottom(z), top(z), share);

    /// <summary>The x of the right flank.</summary>
    public float FlankAt(float z, float y) => HalfWidth(TierAt(Maths.InverseLerp(bottom(z), top(z), y))) * Narrowing(z);

    /// <summary>Where the right flank meets the corner of the tail (-1) or the nose (1).</summary>
    public Vector3 CornerAt(float share, int end) => Placed(End(TierAt(share), end)[^1], share, rise: 0);

    /// <summary>The middle of the tail (-1) or the nose (1).</summary>
    public Vector3 TipAt(float share, int end) => Placed(End(TierAt(share), end)[0], share, rise: 0);

    Tier TierAt(float share)
    {
        var above = Math.Max(1, Array.FindIndex(tiers, tier => tier.Share >= Math.Min(share, 1)));
        return Tier.Lerp(tiers[above - 1], tiers[above], Maths.InverseLerp(tiers[above - 1].Share, tiers[above].Share, share));
    }

    float HalfWidth(Tier tier) => Math.Max(0, plan.Width / 2 - tier.Side);

    float Narrowing(float z) => 1 - plan.Taper * MathF.Pow(2 * Maths.InverseLerp(plan.Tail, plan.Nose, z) - 1, 2);

    IEnumerable<Vector3[]> Deck(Tier edge, float crown)
    {
        var length = plan.Nose - edge.Nose - plan.Tail - edge.Tail;
        if (crown > 0 && Lod.Now == Grade.Close) yield return Inside(0.045f, 0.055f, 0.42f);
        if (crown > 0 && Lod.Now != Grade.Far) yield return Inside(0.2f, 0.2f, 0.8f);
        yield return Inside(plan.Width, Math.Min(0.42f, 0.4f * length), 1);

        Vector3[] Inside(float side, float ends, float share) =>
            Ring(new(1, edge.Tail + ends, edge.Nose + ends, edge.Side + side), share * crown);
    }

    Vector3[] Ring(Tier tier, float rise)
    {
        Vector2[] tail = End(tier, -1), nose = End(tier, 1);
        var steps = FlankSteps();
        var flank = Enumerable.Range(1, steps - 1).Select(i => Vector2.Lerp(tail[^1], nose[^1], (float)i / steps));
        Vector3[] right =
            [.. tail.Concat(flank).Concat(Enumerable.Reverse(nose)).Select(point => Placed(point, tier.Share, rise))];
        return [.. right, .. Enumerable.Reverse(right[1..^1]).Select(point => point with { X = -point.X })];
    }

    // Even a flat flank needs some: on a bend of the road a long triangle would cut through what is printed on it.
    int FlankSteps()
    {
        var stride = plan.Taper > 0 ? Lod.Pick(0.6f, 1.6f, 2.8f) : Lod.Pick(1.9f, 3.7f, 6);
        return (int)MathF.Ceiling((plan.Nose - plan.Tail) / stride);
    }

    Vector3 Placed(Vector2 point, float share, float rise) =>
        new(point.X * Narrowing(point.Y), HeightAt(point.Y, share) + rise, point.Y);

    /// <summary>The (x, z) from the middle of an end round its right corner.</summary>
    Vector2[] End(Tier tier, int end)
    {
        var half = HalfWidth(tier);
        var radius = Math.Min(plan.Corner, 0.8f * half);
        var (tip, bow) = end < 0 ? (plan.Tail + tier.Tail, plan.TailBow) : (plan.Nose - tier.Nose, plan.NoseBow);
        if (Lod.Now == Grade.Far) return [At(0, 0), At(half, 0.3f * radius)];

        var (faceSteps, cornerSteps) = Lod.Now == Grade.Close ? (2, 4) : (1, 2);
        return
        [
            .. Enumerable.Range(0, faceSteps).Select(i => At((half - radius) * i / faceSteps, 0)),
            .. Enumerable.Range(0, cornerSteps + 1).Select(i => Spline.Polar(radius, 90f * i / cornerSteps))
                .Select(arc => At(half - radius + arc.Y, CornerStretch * (radius - arc.X))),
        ];

        Vector2 At(float x, float depth) => new(x, tip - end * (depth + bow * MathF.Pow(2 * x / plan.Width, 2)));
    }
}
