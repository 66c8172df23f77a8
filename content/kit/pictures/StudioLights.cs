namespace Drennick.Content;

/// <summary>
/// The <see cref="Studio"/>'s lamps, which turn with the camera: a key, a cool rim, a ceiling panel and a lit horizon.
/// </summary>
sealed class StudioLights(float bearing)
{
    static readonly Vector3 Warm = new(1, 0.96f, 0.9f), Cool = new(0.72f, 0.85f, 1);

    readonly Vector3 rim = Rotations.Euler(-22, bearing + 140, 0).Rotate(Vector3.UnitZ);
    readonly Vector3 fill = Rotations.Euler(-8, bearing + 35, 0).Rotate(Vector3.UnitZ);

    /// <summary>Towards the one lamp that casts shadows.</summary>
    public Vector3 Key { get; } = Rotations.Euler(-42, bearing - 32, 0).Rotate(Vector3.UnitZ);

    /// <summary>The light that falls on a matte surface.</summary>
    public Vector3 Falling(Vector3 normal, float openness, bool seesKey) =>
        Warm * (seesKey ? 0.85f * Vector3.Dot(normal, Key) : 0)
        + openness
        * (new Vector3(0.3f + 0.2f * normal.Y) + Cool * 0.7f * Facing(normal, rim) + Cool * 0.3f * Facing(normal, fill));

    /// <summary>What a surface of this gloss mirrors in a direction.</summary>
    public Vector3 Seen(Vector3 direction, float gloss)
    {
        var blur = 0.03f + (1 - gloss) * 0.8f;
        var walls = float.Lerp(0.02f + 0.16f * Facing(direction, -Vector3.UnitY), 0.9f - 0.8f * MathF.Sqrt(Math.Abs(direction.Y)),
            Maths.SmoothStep(-blur, blur, direction.Y));
        return new Vector3(walls) + Panel(Vector3.UnitY, 0.55f) * Vector3.One * 3 + Panel(Key, 0.3f) * Warm * 7
            + Panel(rim, 0.35f) * Cool * 4;

        float Panel(Vector3 towards, float radius) =>
            Maths.SmoothStep(radius + blur, radius - blur, Vector3.Distance(direction, towards)) * radius / (radius + blur);
    }

    static float Facing(Vector3 normal, Vector3 light) => Math.Max(0, Vector3.Dot(normal, light));
}
