/*
 * Asks one question and passes the answer to a callback. Init sets the two actions and the button
 * texts, Update turns taps into routines, and both routines meet in Answer. The back key counts as
 * no.
 */
using static Layout;

/// <summary>Suggests switching to the two-way road.</summary>
public sealed class GameModeGUI : TapPopup
{
    public Transform btn_yes = null!, btn_no = null!;
    public UiText txt_yes = null!, txt_no = null!;

    Action? oneWay, twoWay;

    public static GameModeGUI Template() => Popup<GameModeGUI>(s =>
    [
        Emblem("mode_twoway", Theme.Accent),
        Message("POPUP_try_twoway"),
        Answers(
            s.btn_no = Tappable(Secondary(s.txt_no = Value(Theme.Large), Key.Escape)),
            s.btn_yes = Tappable(Primary(s.txt_yes = Value(Theme.Large), Key.Enter))),
    ]);

    public void Init(Action? PlayOnOneWay, Action? PlayOnTwoWay)
    {
        (oneWay, twoWay) = (PlayOnOneWay, PlayOnTwoWay);
        (txt_no.Text, txt_yes.Text) = (LocalizationData.GetText("BUTTON_no"), LocalizationData.GetText("BUTTON_yes"));
    }

    public override IEnumerator Show()
    {
        Park(ParkedAbove, OnButtonNoIE);
        yield return base.Show();
    }

    public IEnumerator OnButtonYesIE() => Answer(twoWay);

    public IEnumerator OnButtonNoIE() => Answer(oneWay);

    protected override void Update()
    {
        // No is checked first, so it goes first if both buttons were tapped in one frame.
        if (TakeTap(btn_no)) Manager.StartRoutine(OnButtonNoIE());
        if (TakeTap(btn_yes)) Manager.StartRoutine(OnButtonYesIE());
    }

    IEnumerator Answer(Action? action)
    {
        // Checked before the action, so that an answer that is refused runs nothing and makes no
        // sound.
        if (!TakeAnswer()) yield break;
        action?.Invoke();
        PlaySound(SoundManager.eSoundClip2D.GUI_Button_02);
    }
}
