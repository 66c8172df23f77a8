/// <summary>Fades and slides its object into place each time it is shown.</summary>
public sealed class Entrance : Component
{
    const float Seconds = 0.3f;

    public Vector2 Offset;
    public float Delay;

    UiGroup group = null!;
    float elapsed, offsetShare;

    protected override void Awake() => group = Object.Get<UiGroup>() ?? Object.Add<UiGroup>();

    protected override void OnEnable()
    {
        elapsed = 0;
        Pose();
    }

    protected override void Update()
    {
        // Zero means the object is in place; the pose made on enabling raises the share again.
        if (offsetShare == 0) return;
        elapsed += Clock.UnscaledDeltaTime;
        Pose();
    }

    void Pose()
    {
        group.Opacity = Ease.OutCubic((elapsed - Delay) / Seconds);
        // Only the change since the last pose is added, so the position given by the layout
        // remains the base. With an offset of 24, going from opacity 0 to 0.25 moves it by 24 * (1
        // - 0.25 - 1) = -6.
        Transform.LocalPosition += new Vector3(Offset * (1 - group.Opacity - offsetShare), 0);
        offsetShare = 1 - group.Opacity;
    }
}
