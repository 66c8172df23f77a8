/// <summary>Turns the sky and the sun, on whose object it sits, against the bends and crests that the rider follows.</summary>
public sealed class RoadHeading : Component
{
    static readonly ShaderName Heading = "_RoadHeading";

    Quaternion restingRotation;

    protected override void Start() => restingRotation = Transform.Rotation;

    protected override void LateUpdate()
    {
        if (RenderSettings.Bend is not RoadBend bend || Camera.Main is not { } camera) return;
        var slope = bend.Slope(bend.DistanceAt(camera.Transform.Position.Z));
        Shader.Globals.Set(Heading, new Vector4(slope, 0, 0));
        var degrees = slope * Maths.RadiansToDegrees;
        Transform.Rotation = Rotations.Euler(degrees.Y, -degrees.X, 0) * restingRotation;
    }
}
