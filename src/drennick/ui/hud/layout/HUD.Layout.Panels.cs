/*
 * Builds the layers that stand over the ride and wait for an answer. Dialog frames them with a
 * scrim and a card that springs up; Tutorial, ControlChoicePanel and RevivePanel fill it with a
 * heading, a middle of their own and a row of answer buttons. The panels store their buttons in
 * the HUD's fields, while the static Tutorial hands its button back through an out parameter.
 */
using static Layout;

// The layers that stop the ride: the control choice, the tutorials and the revive offer.
public sealed partial class HUD
{
    const int MostRevives = 6;
    const float DialogWidth = 640, DialogHeight = 400;

    /// <summary>
    /// Each call makes new ticks, because the revive panel and the row shown outside it need a set
    /// each.
    /// </summary>
    static HUD_ReviveTick[] Ticks() => [.. Enumerable.Range(0, MostRevives).Select(_ => HUD_ReviveTick.Template())];

    static UiRect Dialog(float width, float height, params Child[] children) =>
        Group(Shape("solid", Theme.Scrim.WithAlpha(0.5f)), PopupCard(children).Sized(width, height).Playing(HudMotion.Pop))
            .Entering(0, 0);

    static UiText Heading(string id) =>
        Label(id, Theme.Heading).Across(Anchor.Top, height: 64, y: -24, left: Inset, right: Inset);

    static UiText Explanation(string id, float y, float height) =>
        Sentence(id, Theme.Small).Tinted(Theme.Muted).Across(Anchor.Top, height, y, left: Inset, right: Inset);

    /// <summary>
    /// The heading's text id is derived: HUD_tutorial_brake gives HUD_tutorial_brake_title, so both
    /// ids need a text. The caps only picture the keys; Enter is what presses the button.
    /// </summary>
    static UiRect Tutorial(string icon, Color color, string id, Key[] keys, out ButtonExt ok) => Dialog(DialogWidth, DialogHeight,
        Heading(id + "_title"),
        Column(Theme.Gap,
            Group(Shape("disc", color.WithAlpha(0.2f)), Shape("ring", color), Icon(icon, 68)).Sized(120, 120),
            Row(Theme.Grid, keys.Select(key => KeyCap(key)).ToArray())).At(Anchor.Left, 56, 8),
        Sentence(id).Aligned(Anchor.Left).Fill(left: 216, top: 96, right: Inset, bottom: 120),
        Answers(ok = Primary("BUTTON_ok", Key.Enter)));

    UiRect ControlChoicePanel() => Dialog(width: 864, height: 496,
        Heading("HUD_choose_controls"),
        Explanation("HUD_choose_controls_hint", y: -84, height: 64),
        Row(Theme.Gap,
            btn_controlTouch = Choice(eControlType.TouchTwoSides),
            btn_controlTouch2 = Choice(eControlType.TouchOneSide),
            btn_controlTilt = Choice(eControlType.Tilt)).At(Anchor.Center, 0, -8),
        KeyCap(Key.Left, Theme.Muted).At(Anchor.Left, 28, -8),
        KeyCap(Key.Right, Theme.Muted).At(Anchor.Right, -28, -8),
        Answers(btn_selectControl = Primary("HUD_start", Key.Enter)));

    static ButtonExt Choice(eControlType type) =>
        ControlChoice(type).Silent().Configured(choice => choice.Body!.Holding(choice.SelectedMark = SelectionFrame().Object));

    /// <summary>
    /// Video and cash both answer to Enter, so the key has one meaning only while just one of them
    /// is shown. The price is formatted once, when the tree is built.
    /// </summary>
    UiRect RevivePanel() => Dialog(DialogWidth, DialogHeight,
        Heading("HUD_revive_title"),
        Explanation("HUD_revive_hint", y: -88, height: 56),
        Row(Theme.Grid, uiRevivePopupTicks = Ticks()).At(Anchor.Center, 0, 12),
        pbReviveTimer = Bar(Theme.Info).Across(Anchor.Bottom, height: 12, y: 132, left: 48, right: 48),
        Answers(
            btnReviveSkip = Secondary("HUD_revive_skip").Silent(),
            btnReviveVideo = Primary("HUD_revive", Key.Enter).WithIcon("video").Silent(),
            btnReviveCash = Primary(Value(Theme.Large, Util.FormatCash(GameLogic.REVIVE_CASH_COST)), Key.Enter)
                .WithIcon("cash").Silent()));
}
