/*
 * Builds a mode's card from its picture, name, hint and foot. Template picks the text ids and the
 * icon by mode, then creates both feet, Locked and Record, in the same place; the component's Set
 * shows one of them. Scene cuts the card's picture out of a strip that the modes share. Offsets
 * from the top are negative downwards, and most follow from PictureHeight.
 */
using static Layout;

public sealed partial class GameModeComponent
{
    /// <summary>
    /// The hint gets the height that picture and foot leave: 488 - (320 + 17) - 72 = 79 units.
    /// </summary>
    const float Width = 296, Height = 488, PictureHeight = 320, Inset = 20, FootHeight = 72;

    public static GameModeComponent Template(eGameMode mode)
    {
        var (name, icon) = mode switch
        {
            eGameMode.Reverse => ("twoway", "mode_twoway"),
            eGameMode.Police => ("police", "siren"),
            _ => ("oneway", "mode_oneway"),
        };
        // Children are listed from back to front: the veil in Locked comes before the name, so it
        // dims the picture but not the name. The fade ends level with the picture, as both reach
        // 322 units below the top.
        return Widget<GameModeComponent>(card =>
        [
            card.btnSelect = Button(
                Shape("plate", Theme.Ink),
                Scene(mode).Across(Anchor.Top, PictureHeight, y: -2, left: 2, right: 2),
                Shape("fade_up", Theme.Ink).Across(Anchor.Top, height: 96, y: 96 - PictureHeight - 2, left: 2, right: 2),
                card.goLocked = Locked(card.txtUnlockLevel = Value()).Object,
                Row(gap: 10, Icon(icon, 32), Label($"MODE_{name}", Theme.Large).UpTo(Width - 2 * Inset - 42).Shadowed())
                    .At(Anchor.TopLeft, Inset, 30 - PictureHeight),
                Sentence($"MODE_{name}_hint", Theme.Smallest).Tinted(Theme.Muted).Aligned(Anchor.TopLeft)
                    .Fill(Inset, PictureHeight + 17, Inset, FootHeight),
                card.goUnlocked = Record(card.txtHighscore = Value(), card.btnRanking = IconButton("leaderboard").Silent())
                    .Object,
                Shape("plate_edge", Theme.Edge),
                card.goHasMission = MissionBadge().At(Anchor.TopLeft, 14, -14).Object,
                card.goSelected = SelectionFrame().Object).Silent().Configured(button => button.Face = null),
        ]).Sized(Width, Height);
    }

    // The three pictures stand side by side in one, 300 units apart.
    static UiImage Scene(eGameMode mode)
    {
        const float Pitch = 300;
        var strip = Resources.Require<Sprite>("Interface/modes").Texture;
        var scale = strip.Height / PictureHeight;
        // For a mode of value 1 and a strip 640 high, scale is 2, and the region starts at 602, 2
        // and measures 580 by 636. The enum's values must therefore keep the order of the
        // pictures.
        var region = new Rect(((int)mode * Pitch + 1) * scale, scale, (Width - 6) * scale, (PictureHeight - 2) * scale);
        return Picture().Configured(picture => (picture.Sprite, picture.KeepAspect) = (new(strip, region), false));
    }

    static UiRect Locked(UiText level) => Group(
        Shape("solid", Theme.Ink.WithAlpha(0.55f)).Across(Anchor.Top, PictureHeight, y: -2, left: 2, right: 2),
        Shape("disc", Theme.Panel).Sized(96, 96).At(Anchor.Top, 0, -96).Holding(Icon("lock", 52)),
        Foot(Row(gap: 10, Icon("lock", 24).Tinted(Theme.Info), level.Capitals().UpTo(Width - 2 * Inset - 34).Tinted(Theme.Info))
            .At(Anchor.Left, Inset)));

    /// <summary>
    /// Score and button fit side by side: 20 + 180 + 60 + 20 = 280 of the card's 296 units.
    /// </summary>
    static UiRect Record(UiText score, ButtonExt ranking) => Foot(
        Label("GAMEMODESELECT_best", Theme.Smallest).UpTo(180).Tinted(Theme.Muted).At(Anchor.TopLeft, Inset, -7),
        score.UpTo(180).Tinted(Theme.Accent).At(Anchor.BottomLeft, Inset, 10),
        ranking.Sized(60, 48).At(Anchor.Right, -Inset));

    static UiRect Foot(params Child[] children) =>
        Group(Shape("solid", Theme.Track).Across(Anchor.Top, height: 1, left: Inset, right: Inset)).Holding(children)
            .Across(Anchor.Bottom, FootHeight);

    static UiStack MissionBadge() => Row(
        gap: 6,
        Plate(Theme.Panel),
        Icon("missions", 20).Tinted(Theme.Info),
        Label("GAMEMODESELECT_mission", Theme.Smallest).UpTo(180)).Padded(12, 4);
}
