namespace Drennick.Engine;

/// <summary>The processor's twin of a bend that vertex shaders apply along z.</summary>
public interface IWorldBend
{
    /// <summary>
    /// How far sideways and upwards a point at <paramref name="z"/> is drawn for a camera at <paramref name="cameraZ"/>.
    /// </summary>
    Vector2 Offset(float z, float cameraZ);
}
