/// <summary>The shape that the shaders give the straight road; the twin of bend() in their "world.glsl".</summary>
/// <param name="points">The curve repeats after this many times <see cref="PointSpacing"/>.</param>
public sealed class RoadBend(int points, float scaleX, float scaleZ) : IWorldBend
{
    public const float PointSpacing = 500;

    // Two waves to the side and two up and down: their heights in metres, and how many of each make a lap.
    static readonly Vector4 Heights = new(55, 18, 5.5f, 1.7f), WavesPerLap = new(5, 8, 9, 14);

    readonly float lap = points * PointSpacing;

    Vector4 Rate => WavesPerLap * (MathF.Tau / lap);

    /// <summary>Where the road lies, sideways and upwards, at a distance along it.</summary>
    public Vector2 Place(float distance) => Sum(Vector4.Sin(Rate * distance));

    public Vector2 Slope(float distance) => Sum(Rate * Vector4.Cos(Rate * distance));

    /// <summary>The distance along the curve of a place in the scene, whatever the origin has been shifted by.</summary>
    public float DistanceAt(float sceneZ) => Shader.Globals.GetFloat(RoadControll.PutBackName) % lap + sceneZ;

    public Vector2 Offset(float z, float cameraZ)
    {
        var (here, ahead) = (DistanceAt(cameraZ), z - cameraZ);
        return Place(here + ahead) - Place(here) - Slope(here) * ahead;
    }

    Vector2 Sum(Vector4 waves)
    {
        waves *= Heights;
        return new(scaleX * (waves.X + waves.Y), scaleZ * (waves.Z + waves.W));
    }
}
