namespace Drennick.Content.Bikes;

/// <summary>A pair of mirrors, given the right one's glass about its own middle and where that middle is.</summary>
public sealed record Mirror(Outline Glass, Vector3 At, Paint Housing)
{
    static Paint Sky => new(Color.Hex(0xF0F0F0), 1, 1, Glow: 0.01f);

    public Paint Stalk { get; init; } = Finishes.Satin;

    /// <summary>Both mirrors, the right one's stalk rising from the first point and bending at the others.</summary>
    public Shape Build(params Vector3[] stalk)
    {
        var rim = Glass.Grown(0.006f);
        Vector3[][] shell = [Glass.AtZ(0.001f), Glass.Grown(0.002f).AtZ(-0.005f), rim.AtZ(-0.003f), rim.AtZ(0.006f),
            rim.Scaled(0.8f, 0.8f).AtZ(0.022f), rim.Scaled(0.3f, 0.3f).AtZ(0.032f), rim.Scaled(0.01f, 0.01f).AtZ(0.033f)];
        var head = Shape.Loft(shell, 1, dome: null).Smoothed(80).Painted(Housing) + View();
        Shape mirror =
        [
            head.Turned(6, 16, 0).Moved(At),
            Hardware.Pipe([.. stalk, At + new Vector3(0, -0.005f, 0.022f)], 0.0052f, 0.03f, 8).Painted(Stalk),
            Shape.Cone(stalk[0], stalk[0] + Vector3.Normalize((stalk.Length > 1 ? stalk[1] : At) - stalk[0]) * 0.03f, 0.01f,
                0.007f, 8).Painted(Stalk),
        ];
        return mirror.BothSides();
    }

    /// <summary>The glass mirrors the real sky, and is painted below its horizon to show a road running away behind.</summary>
    Shape View()
    {
        var size = Shape.Card(Glass).Bounds.Size / 2;
        var (horizon, far) = (size.Y * 0.1f, -size.X * 0.3f);
        var hills = Outline.Polygon([new(-1, horizon), new(1, horizon), .. Enumerable.Range(0, 9).Select(i =>
            new Vector2(size.X * (1 - i / 4f), horizon + size.Y * (0.04f + 0.03f * Math.Abs(i - 5)) * (0.6f + Grain.Hash(i))))]);
        return Shape.Card(Glass).Painted(Sky)
            .Painted(Tint(0x6C8088), Region.Front(hills))
            .Painted(Tint(0x7C8060), Region.Y(to: horizon))
            .Painted(Tint(0x4C4E54), Region.Front(Wedge(-2.2f, 2.4f)))
            .Painted(Tint(0xB8B8B4), Region.Front(Wedge(2.1f, 2.25f), Wedge(-1.1f, -1), Wedge(0.5f, 0.6f)))
            .With(corner => corner with { Normal = Vector3.Normalize(new(0, 0.07f + corner.Position.Y * 2.5f, -1)) });

        Outline Wedge(float from, float to) =>
            Outline.Polygon(new(far, horizon), new(far + from * 0.1f, horizon - 0.1f), new(far + to * 0.1f, horizon - 0.1f));

        static Paint Tint(uint rgb) => new(Color.Hex(rgb), 0.9f, 0.3f, Sky.Glow);
    }
}
