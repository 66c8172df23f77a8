namespace Drennick.Content.Worlds.Forest;

/// <summary>The map of one lap of the ring of road: hills, cuttings, the lake and the clearings.</summary>
/// <remarks>A place is x and the metres along the lap, which begins and ends in plain woods.</remarks>
static class Landscape
{
    public const float Length = 12 * RoadPiece.Length, WaterLevel = -2.2f, BluffHeight = 29;

    /// <summary>How far from the centre line the ground has risen to the top of a cutting.</summary>
    public const float CuttingTop = 16;

    /// <summary>The distances from the centre line at which the ground has its corners.</summary>
    public static readonly float[] Columns =
        [7.5f, 8.4f, 10, 13, CuttingTop, 21, 28, 38, 52, 70, 95, 130, 175, 230, 300, 390, 520];

    static readonly Patch[] Waters = [new(-150, 680, 137, 215), new(-10, 825, 125, 60)];

    static readonly Patch[] Clearings =
    [
        new(22, 215, 32, 65), new(-32, 900, 32, 28), new(72, 890, 60, 21), new(-20, 1105, 18, 55), new(0, 1490, 105, 140),
        new(-12, 680, 14, 200),
    ];

    static readonly Func<float, float> RightCutting = Spline.Ramp(new(295, 0), new(335, 13), new(400, 17), new(470, 9),
        new(530, 12), new(610, 19), new(715, 17), new(760, 0), new(1215, 0), new(1260, 5), new(1290, 5.5f), new(1325, 0));

    static readonly Func<float, float> LeftCutting = Spline.Ramp(new(315, 0), new(355, 10), new(405, 12), new(455, 0),
        new(1225, 0), new(1262, 5), new(1285, 5), new(1315, 0), new(1660, 0), new(1700, 7), new(1735, 8), new(1780, 0));

    /// <summary>The height of the rock face on one side of the road.</summary>
    public static float Cutting(float side, float along) => (side > 0 ? RightCutting : LeftCutting)(along);

    /// <summary>The height of the bluff over the far end of the lake.</summary>
    public static float Bluff(float x) => BluffHeight * Maths.SmoothStep(10, 34, x) * Maths.SmoothStep(135, 70, x);

    /// <summary>Metres from the shore; negative on the water.</summary>
    public static float Inland(float x, float along) =>
        Waters.Min(water => water.DistanceTo(x, along)) + Math.Min(Math.Abs(x) * 0.4f, 50) * (Noise(x, along, 90, 1) - 0.5f);

    /// <summary>Metres into the trees from the nearest road, shore or clearing; negative in the open.</summary>
    public static float Wooded(float x, float along) => Math.Min(
        Math.Min(Math.Abs(x) - (Cutting(x, along) > 2 ? 16 : 13), Inland(x, along) - 5),
        Clearings.Min(clearing => clearing.DistanceTo(x, along)));

    /// <summary>The height of the ground as it is drawn, flat between its corners.</summary>
    public static float Height(float x, float along)
    {
        var column = Math.Clamp(Array.FindLastIndex(Columns, from => from <= Math.Abs(x)), 0, Columns.Length - 2);
        var (inner, outer) = (MathF.CopySign(Columns[column], x), MathF.CopySign(Columns[column + 1], x));
        var near = MathF.Floor(along / RoadPiece.Step) * RoadPiece.Step;
        return float.Lerp(Across(near), Across(near + RoadPiece.Step), (along - near) / RoadPiece.Step);

        float Across(float row) => float.Lerp(Relief(inner, row), Relief(outer, row), Maths.InverseLerp(inner, outer, x));
    }

    /// <summary>Smooth noise with features of about the size, which meets itself around the ring.</summary>
    public static float Noise(float x, float along, float size, int seed, int octaves = 2) =>
        Grain.Tiled(x / Length, along / Length, (int)(Length / size), (int)(Length / size), octaves, seed);

    static float Relief(float x, float along)
    {
        var (aside, inland) = (Math.Abs(x), Inland(x, along));
        var open = Clearings.Min(clearing => clearing.DistanceTo(x, along));
        var bank = Maths.SmoothStep(9, 24, aside) * 3.4f * Noise(x, along, 40, 2) * Maths.SmoothStep(-8, 12, open);
        var hills = Math.Max(0, aside - 24) * (0.02f + 0.24f * Noise(x, along, 260, 3)) * Maths.SmoothStep(-90, 70, open);
        var cutting = Cutting(x, along) * Maths.InverseLerp(13, CuttingTop, aside);
        var bluff = 0.88f * Bluff(x) * Maths.InverseLerp(890, 912, along) * Maths.SmoothStep(1000, 920, along);
        var land = (bank + hills) * Maths.SmoothStep(0, 30 + 0.3f * aside, inland) + cutting + bluff;
        return float.Lerp(2 * WaterLevel, land, Maths.SmoothStep(-5.5f, 5.5f, inland));
    }
}
