namespace Drennick.Content.Bikes;

/// <summary>A telescopic front fork from the axle up to the middle of its top clamp.</summary>
public sealed record Fork(Vector3 Axle, Vector3 Top)
{
    /// <summary>From the bike's middle to each leg.</summary>
    public float Spread { get; init; } = 0.1f;

    /// <summary>Of the thin tubes; the thick ones are a third stouter.</summary>
    public float Radius { get; init; } = 0.02f;

    /// <summary>Whether the thick tubes are at the top, as on sporting bikes.</summary>
    public bool UpsideDown { get; init; }

    public bool Gaiters { get; init; }
    public Paint Tubes { get; init; } = Paint.Alloy;
    public Paint Clamps { get; init; } = Finishes.Satin;

    /// <summary>A point between the legs, from the axle at 0 to the top clamp at 1.</summary>
    public Vector3 At(float share) => Vector3.Lerp(Axle, Top, share);

    public Shape Build()
    {
        var (stout, up) = (Radius * 1.35f, Vector3.Normalize(Top - Axle));
        var (joint, end) = (UpsideDown ? 0.36f : 0.46f, UpsideDown ? 1.01f : -0.03f);
        Shape leg =
        [
            Shape.Rod(Axle, At(1.015f), Radius, 0.003f, 14).Painted(Paint.Chrome),
            Shape.Rod(At(joint), At(end), stout, 0.005f, 16).Painted(Tubes),
            Shape.Rod(At(joint - 0.025f), At(joint + 0.025f), stout + 0.004f, 0.004f, 16)
                .Painted(UpsideDown ? Tubes : Paint.Rubber),
            Shape.Rod(At(-0.04f), At(0.12f), stout + 0.001f, 0.008f).Painted(UpsideDown ? Clamps : Tubes),
            Shape.Beam(At(0.08f), At(0.06f) + new Vector3(-0.02f, -0.01f, -0.1f), 0.016f, 0.04f, 0.005f)
                .Painted(UpsideDown ? Clamps : Tubes),
            Hardware.Bolt(Axle + new Vector3(stout, 0, 0), Vector3.UnitX, 0.013f),
            Gaiters ? Hardware.Bellows(At(joint), At(0.73f), stout + 0.007f, 9) : [],
        ];
        var plan = Outline.Rounded(Outline.Symmetric(
            new(Spread + stout + 0.01f, 0.038f), new(Spread + stout + 0.01f, -0.034f), new(0.03f, -0.07f)), 0.03f);
        var clamp = Shape.ExtrudeY(plan, 0.028f, 0.005f, 1).Pointed(up).Painted(Clamps);
        return
        [
            leg.Moved(Spread, 0, 0).BothSides(), clamp.Moved(At(0.75f)), clamp.Moved(Top - up * 0.028f),
            Shape.Rod(At(0.75f), Top, 0.028f).Moved(0, -0.015f, -0.035f).Painted(Finishes.Satin),
            Shape.Rod(Axle.AtX(-Spread), Axle.AtX(Spread), 0.012f).Painted(Paint.Steel),
        ];
    }
}
