/// <summary>The rig that the race camera hangs from, shaken by presets.</summary>
public sealed class CameraShaker : Shaker
{
    public static CameraShaker Instance = null!;

    /// <summary>In the order of <see cref="eShakeType"/>.</summary>
    public List<CameraShakeParams> shakeInstances = [];

    public void PlayShake(eShakeType type, float mul)
    {
        var preset = shakeInstances[(int)type];
        (DefaultPositionInfluence, DefaultRotationInfluence) = (preset.PositionInfluence, preset.RotationInfluence);
        ShakeOnce(
            Chance.Range(preset.minMagnitude, preset.maxMagnitude) * mul,
            Chance.Range(preset.minRoughness, preset.maxRoughness) * mul,
            preset.fadeInDuration,
            preset.fadeOutDuration);
    }

    protected override void Awake() => Instance = this;
}
