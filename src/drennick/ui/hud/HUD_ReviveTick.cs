using static Layout;

/// <summary>One of the bike's revives: a heart that is there, gone, or bursting as it is spent.</summary>
public sealed class HUD_ReviveTick : Component
{
    const float Size = 48, AnimDelay = 0.2f;

    public SceneObject icon = null!;
    public ClipPlayer anim = null!;

    public static HUD_ReviveTick Template() => Widget<HUD_ReviveTick>(tick =>
    [
        Icon("heart", Size).Tinted(Color.Hex(0x4A5568, 0.7f)),
        tick.icon = Icon("lives", Size).With(tick.anim = new ClipPlayer { Clips = [HudMotion.Burst] }).Object,
    ]).Sized(Size, Size);

    public void Set(bool has) => icon.SetActive(has);

    public void PlayAnim() => CallAfter(AnimDelay, anim.Play);
}
