/*
 * Builds the level bar: a panel with XP, rewards and progress, and a badge over its left end.
 * Template wires the texts that the component's Refresh writes, so they must be assigned even
 * where a reward's group is optional. Badge also serves the level-up screen, at a larger size.
 */
using static Layout;

public partial class PlayerLevelXPComponent
{
    /// <summary>
    /// The panel starts at BadgeSize / 2 = 54 less one Theme.Grid, so that the badge overlaps its
    /// end.
    /// </summary>
    const float BadgeSize = 108, PanelHeight = 80;

    /// <summary>
    /// Scales the whole badge, since the number's parent is the shield that Badge puts it in;
    /// OutBack overshoots full size before it settles.
    /// </summary>
    static readonly Clip Appear = Clip.Of<PlayerLevelXPComponent>("Show", 0.4f, (bar, t) =>
        bar.txtLevel.Transform.Parent!.LocalScale = new Vector3(Ease.OutBack(t)));

    /// <summary>The bar as wide as a mission row; it holds its shape down to 600 units.</summary>
    public static PlayerLevelXPComponent Template() => Widget<PlayerLevelXPComponent>(bar =>
    [
        Panel(
            bar.txtXP = Value().Tinted(Theme.Info).At(Anchor.TopLeft, 68, -9),
            Row(
                gap: Theme.Gap,
                Label("LEVEL_next", Theme.Small).UpTo(150).Tinted(Theme.Muted),
                bar.goRewardCash = Amount("cash", bar.txtRewardCash = Value().Tinted(Theme.Good)).Object,
                bar.goRewardEnergy = Amount("lives", bar.txtRewardEnergy = Value().Tinted(Theme.Info)).Object,
                bar.goRewardBike = Icon("bike", 44).Tinted(Theme.Accent).Object)
                .Sized(0, 34).Aligned(Anchor.Right).At(Anchor.TopRight, -28, -9),
            bar.prLevel = Bar(Theme.Info).Across(Anchor.Bottom, height: 16, y: 15, left: 64, right: 32))
            .Across(Anchor.Center, PanelHeight, left: BadgeSize / 2 - Theme.Grid),
        Group(Badge(bar.txtLevel = Value(Theme.Heading), BadgeSize)).Sized(BadgeSize, BadgeSize).At(Anchor.Left, -Theme.Gap),
    ]).Sized(Theme.ContentWidth - 24, PanelHeight)
        .Configured(bar => bar.anim = bar.Object.Add(new ClipPlayer { Clips = [Appear], PlayOnEnable = true }));

    /// <summary>A level's number on its shield.</summary>
    internal static UiImage Badge(UiText number, float size) =>
        Icon("level_badge", size).Holding(number.Fill(left: size * 0.16f, right: size * 0.2f, bottom: size * 0.02f));
}
