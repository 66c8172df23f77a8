/*
 * Builds a mission's row and its completion effect. The in-progress tile and the completed group
 * are alternatives beneath a shared icon and details, and the end of the row is taken by the skip
 * button, by the stamp or by neither. Set chooses between these states, while the Completed clip
 * poses the same elements through PoseCompleted.
 */
using static Layout;

public partial class MissionElement
{
    /// <summary>
    /// With the end taken, the details stop 24 + 148 + 24 = 196 units from the right: the margin,
    /// the button or stamp, and a gap.
    /// </summary>
    const float Height = 112, TileWidth = 116, EndWidth = 148, Inset = 24;

    static readonly Color TileBlue = Color.Hex(0x1B4F86);
    /// <summary>
    /// Drives the whole row and not a single element, so one step can change the tiles, bar,
    /// button, flash and stamp together. PlayCompletedEffect finds it through the row's ClipPlayer.
    /// </summary>
    static readonly Clip Completed = Clip.Of<MissionElement>("Completed", 0.7f, (row, t) => row.PoseCompleted(t));

    /// <summary>
    /// Kept because they change after building: the details are stretched anew in Set, and the
    /// stamp is scaled by the clip.
    /// </summary>
    UiRect details = null!, stamp = null!;

    public static MissionElement Template() => Widget<MissionElement>(row =>
    [
        Panel(),
        row.goInProgress = Tile(TileBlue).Object,
        row.goCompleted = Group(
            Plate(Theme.Good.WithAlpha(0.2f), "plate_wash"),
            Plate(Theme.Good.WithAlpha(0.7f), "plate_edge"),
            Tile(Theme.Good.Shaded(0.7f)),
            row.stamp = Group(
                Shape("disc", Theme.Good).Sized(48, 48).At(Anchor.Top).Holding(Icon("tick", 30).Tinted(Theme.Ink)),
                Label("MISSIONS_done", Theme.Small).Tinted(Theme.Good).Across(Anchor.Bottom, height: 26))
                .Sized(EndWidth, 78).At(Anchor.Right, -Inset)).Object,
        row.imgIcon = Icon("missions", 68).At(Anchor.Left, (TileWidth - 68) / 2),
        row.details = Group(
            row.txt_title = Paragraph().Aligned(Anchor.Left).Fill(left: 4, top: 5, right: 136, bottom: 38),
            Amount("xp", row.txt_xp = Value().UpTo(84).Tinted(Theme.Info)).At(Anchor.Right, 0, 15),
            row.pb_progress = Bar(Theme.Info).Across(Anchor.Bottom, height: 14, y: 20, right: 6)),
        row.btn_skip = PlateButton(
            Theme.Control,
            Label("BUTTON_skip", Theme.Small).Across(Anchor.Top, height: 26, y: -7, left: 16, right: 8),
            Amount("cash", row.txt_skip_price = Value().UpTo(92).Tinted(Theme.Good)).At(Anchor.Bottom, -4, 4))
            .Sized(EndWidth, Theme.ButtonHeight).At(Anchor.Right, -Inset),
        row.goCompletedFX = Group(Halo(Theme.Good), Plate(Color.White)).With(new UiGroup()).Hidden().Object,
    ]).Sized(Theme.ContentWidth - Inset, Height).With(new ClipPlayer { Clips = [Completed] });

    static UiRect Tile(Color color) =>
        Group(Plate(color), Plate(Color.White.WithAlpha(0.12f), "plate_sheen")).Sized(TileWidth, Height).At(Anchor.Left);

    // The end of the row holds the skip button or the stamp; without either, the details run on.
    void LeaveRoomAtTheEnd(bool isTaken) =>
        details.Stretch(left: TileWidth + Inset, right: Inset + (isTaken ? EndWidth + Inset : Theme.Grid));

    /// <summary>
    /// Sets the full completed state at each step instead of relying on an earlier one, so the row
    /// is right even if the clip's first frames are passed over.
    /// </summary>
    void PoseCompleted(float t)
    {
        ShowFinished(true);
        SetProgress(1);
        // The stamp sits in the same place as the skip button, so the button has to go when the
        // stamp appears.
        DisableSkip();
        goCompletedFX.SetActive(t < 1);
        // Fades from 0.8, fast at first: halfway through, OutCubic gives 0.875 and the opacity is
        // down to 0.1.
        goCompletedFX.Require<UiGroup>().Opacity = 0.8f * (1 - Ease.OutCubic(t));
        // Twice t goes in, so the stamp reaches full size after 0.35 of the clip's 0.7 seconds.
        stamp.Transform.LocalScale = new Vector3(Ease.OutBack(2 * t));
    }
}
