namespace Drennick.Content.Bikes;

/// <summary>A pair of mirrors, given the right one's glass about its own middle and where that middle is.</summary>
public sealed record Mirror(Outline Glass, Vector3 At, Paint Housing)
{
    static readonly Quaternion Aim = Rotations.Euler(6, 16, 0);

    /// <summary>Whatever has this paint in a cockpit shows the road behind, over its texture coordinates.</summary>
    public static Paint Silvering => new(Color.Hex(0xC8D0D8), Gloss: 1, Metal: 1);

    public Paint Stalk { get; init; } = Finishes.Satin;

    /// <summary>Both mirrors, the right one's stalk rising from the first point and bending at the others.</summary>
    public Shape Build(params Vector3[] stalk)
    {
        var rim = Glass.Grown(0.006f);
        Vector3[][] shell =
        [
            Glass.AtZ(0.001f), Glass.Grown(0.002f).AtZ(-0.005f), rim.AtZ(-0.003f), rim.AtZ(0.006f),
            rim.Scaled(0.8f, 0.8f).AtZ(0.022f), rim.Scaled(0.3f, 0.3f).AtZ(0.032f), rim.Scaled(0.01f, 0.01f).AtZ(0.033f),
        ];
        var head = Shape.Loft(shell, 1, dome: null).Smoothed(80).Painted(Housing);

        // The stalk reaches the depth of the housing before it passes behind the glass.
        var reach = Shape.Card(rim).Bounds.Size.AsVector2() / 2;
        var side = Vector2.Normalize((stalk[^1] - At).AsVector2()) * reach;
        Vector3[] path = [.. stalk, At + Aim.Rotate(new(side * 1.1f, 0.014f)), At + Aim.Rotate(new(0, 0, 0.022f))];
        var arm = Hardware.Pipe(path, 0.0052f, 0.03f, 8);
        var foot = Shape.Cone(path[0], path[0] + Vector3.Normalize(path[1] - path[0]) * 0.03f, 0.01f, 0.007f, 8);

        var right = Shape.Card(Glass).Painted(Silvering).Turned(Aim).Moved(At);
        var left = right.Scaled(-1, 1, 1).With(corner => corner with { Uv = new(1 - corner.Uv.X, corner.Uv.Y) });
        return [(head.Turned(Aim).Moved(At) + (arm + foot).Painted(Stalk)).BothSides(), right, left];
    }
}
