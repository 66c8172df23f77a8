using static Layout;

public sealed partial class GameModeComponent
{
    const float Width = 296, Height = 464, PictureHeight = 320, Inset = 20, FootHeight = 68;

    public static GameModeComponent Template(eGameMode mode)
    {
        var (name, icon) = mode switch
        {
            eGameMode.Reverse => ("twoway", "mode_twoway"),
            eGameMode.Police => ("police", "siren"),
            _ => ("oneway", "mode_oneway"),
        };
        return Widget<GameModeComponent>(card =>
        [
            card.btnSelect = Button(
                Shape("plate", Theme.Ink),
                Icon(icon, 120).At(Anchor.Top, 0, -80),
                Shape("fade_up", Theme.Ink).Across(Anchor.Top, height: 96, y: 96 - PictureHeight - 2, left: 2, right: 2),
                card.goLocked = Locked(card.txtUnlockLevel = Value()).Object,
                Row(gap: 10, Icon(icon, 32), Label($"MODE_{name}", Theme.Large).UpTo(Width - 2 * Inset - 42).Shadowed())
                    .At(Anchor.TopLeft, Inset, 40 - PictureHeight),
                Sentence($"MODE_{name}_hint", Theme.Smallest).Tinted(Theme.Muted).Aligned(Anchor.TopLeft)
                    .Fill(Inset, PictureHeight + 4, Inset, FootHeight),
                card.goUnlocked = Record(card.txtHighscore = Value(), card.btnRanking = IconButton("leaderboard").Silent()).Object,
                Shape("plate_edge", Theme.Edge),
                card.goHasMission = MissionBadge().At(Anchor.TopLeft, 14, -14).Object,
                card.goSelected = SelectionFrame().Object).Silent().Configured(button => button.Face = null),
        ]).Sized(Width, Height);
    }

    static UiRect Locked(UiText level) => Group(
        Shape("solid", Theme.Ink.WithAlpha(0.62f)).Across(Anchor.Top, PictureHeight, y: -2, left: 2, right: 2),
        Icon("lock", 64).At(Anchor.Top, 0, -104),
        Foot(Row(gap: 10, Icon("lock", 24).Tinted(Theme.Info), level.Capitals().UpTo(Width - 2 * Inset - 34).Tinted(Theme.Info))
            .At(Anchor.Left, Inset)));

    static UiRect Record(UiText score, ButtonExt ranking) => Foot(
        Label("GAMEMODESELECT_best", Theme.Smallest).UpTo(180).Tinted(Theme.Muted).At(Anchor.TopLeft, Inset, -7),
        score.UpTo(180).Tinted(Theme.Accent).At(Anchor.BottomLeft, Inset, 6),
        ranking.Sized(60, 48).At(Anchor.Right, -Inset));

    static UiRect Foot(params Child[] children) =>
        Group(Shape("solid", Theme.Track).Across(Anchor.Top, height: 1, left: Inset, right: Inset)).Holding(children)
            .Across(Anchor.Bottom, FootHeight);

    static UiStack MissionBadge() => Row(
        gap: 6,
        Plate(Theme.Info),
        Icon("missions", 20).Tinted(Theme.Ink),
        Label("GAMEMODESELECT_mission", Theme.Smallest).UpTo(180).Tinted(Theme.Ink)).Padded(12, 4);
}
