/// <summary>Keeps the streaks of rushing air ahead of the camera.</summary>
public sealed class FX_SpeedAir : Component
{
    const float LeastSpeed = 50, FullSize = 3;

    static readonly Vector3 LeadOfCamera = new(0, 0, 15);

    public Vector3 pos;

    ParticleEffect ps = null!;

    /// <summary>
    /// Needs the effect that Awake finds. At 50 or below the object is switched off; at 80 the
    /// streaks start at 50 + 0.5 * 80 = 90, with the full size of 3.
    /// </summary>
    public void Set(float speed)
    {
        Object.SetActive(speed > LeastSpeed);
        ps.StartSpeed = LeastSpeed + 0.5f * speed;
        ps.StartSize = FullSize * Maths.Clamp01(speed / LeastSpeed);
    }

    protected override void Awake() => ps = Object.Require<ParticleEffect>();

    protected override void LateUpdate() => Transform.Position = pos = Camera.Main!.Transform.Position + LeadOfCamera;
}
