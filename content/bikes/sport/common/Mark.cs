namespace Drennick.Content.Bikes.Sport;

/// <summary>A point as read off a side drawing, in millimetres: forward, up, and out to the right.</summary>
public readonly record struct Mark(int Forward, int Up, int Out)
{
    public const float Millimetre = 0.001f;

    public Vector3 Position => new Vector3(Out, Up, Forward) * Millimetre;

    public static implicit operator Mark((int Forward, int Up, int Out) at) => new(at.Forward, at.Up, at.Out);

    public static implicit operator Mark((int Forward, int Up) at) => new(at.Forward, at.Up, 0);
}
