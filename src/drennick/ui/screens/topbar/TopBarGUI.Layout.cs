/*
 * Builds the template of the top bar and, in the same pass, stores its widgets in the bar's
 * fields. The nested assignments in Template run while the tree is put together, and Hearts fills
 * pb_energy as a side effect. Start, Refresh and RefreshEnergy then use these fields to wire
 * clicks and show values, so a widget left out here leaves its field null there.
 */
using UI;
using static Layout;

public partial class TopBarGUI
{
    const float Height = Theme.SmallButtonHeight, HeartPitch = 30, MarkSize = 30;

    public static TopBarGUI Template() => Widget<TopBarGUI>(bar =>
    [
        bar.goBack = (bar.btn_back = BackButton().At(Anchor.TopLeft, Theme.Margin + 4, -Theme.Margin)).Object,
        bar.goMain = Row(
            gap: Theme.Grid,
            Readout(Icon("cash"), bar.txt_cash = Value(Theme.Large).UpTo(120)),
            bar.goEnergy = Readout(
                Hearts(bar),
                bar.go_extraEnergy = (bar.txt_extraEnergy = Value().UpTo(44).Tinted(Theme.Info)).Object,
                bar.goRefillMark = RefillMark().Object,
                bar.txt_fuelTime = Value().Hidden(),
                bar.btn_energy = Button()).Object,
            bar.btn_options = IconButton("options").Silent()).At(Anchor.TopRight, -Theme.Margin - 4, -Theme.Margin).Object,
    ]);

    static ButtonExt BackButton() =>
        IconButton("arrow_left").Configured(back => back.sfxClick = SoundManager.eSoundClip2D.GUI_Button_02);

    static UiStack Readout(params Child[] parts) => Strip(Height, gap: Theme.Grid, parts);

    // A spent life is drawn dark, so each stands on a pale heart that keeps its place visible.
    static UiRect Hearts(TopBarGUI bar)
    {
        const float Size = HeartPitch * UIProgressBarWithBars.BarShare;
        // Heart i begins i * 30 from the left, so the first three stand at 0, 30 and 60.
        var places = Enumerable.Range(0, User.USER_MAX_LIVES)
            .Select(i => Icon("heart", Size).Tinted(Theme.Muted.WithAlpha(0.45f)).At(Anchor.Left, i * HeartPitch));
        // The width covers only USER_MAX_LIVES places; lives beyond them appear as the "+n" text
        // that RefreshEnergy writes.
        return Group(places.ToArray(), bar.pb_energy = SegmentedBar(Icon("lives"))).Sized(User.USER_MAX_LIVES * HeartPitch, Size);
    }

    static UiImage RefillMark() => Shape("disc", Theme.Good).Sized(MarkSize, MarkSize)
        .Holding(Icon("plus", 20).Tinted(Theme.Ink))
        .Pulsing(to: 1.15f, seconds: 0.5f);
}
