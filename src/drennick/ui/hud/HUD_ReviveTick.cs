using static Layout;

/// <summary>One of the bike's revives: a sign that is lit, dark, or bursting as it is spent.</summary>
public sealed class HUD_ReviveTick : Component
{
    const float Size = 60, IconSize = 42, AnimDelay = 0.2f;

    public SceneObject icon = null!;
    public ClipPlayer anim = null!;

    public static HUD_ReviveTick Template() => Widget<HUD_ReviveTick>(tick =>
    [
        Shape("disc", Theme.Panel),
        Icon("revive", IconSize).Tinted(Theme.Track),
        tick.icon = Icon("revive", IconSize).Tinted(Theme.Good)
            .With(tick.anim = new ClipPlayer { Clips = [HudMotion.Burst] }).Object,
    ]).Sized(Size, Size);

    public void Set(bool has) => icon.SetActive(has);

    public void PlayAnim() => CallAfter(AnimDelay, anim.Play);
}
