namespace Drennick.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the line arrives and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);
