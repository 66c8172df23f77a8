/// <summary>One preset of the camera shaker.</summary>
public sealed class CameraShakeParams
{
    public string name = "";
    public float minMagnitude, maxMagnitude;

    /// <summary>In swings a second.</summary>
    public float minRoughness, maxRoughness;

    /// <summary>In metres and in degrees, at a magnitude of 1.</summary>
    public Vector3 PositionInfluence, RotationInfluence;

    public float fadeInDuration, fadeOutDuration;
}
