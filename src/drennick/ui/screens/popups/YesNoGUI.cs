using static Layout;
using static SoundManager.eSoundClip2D;

/// <summary>A question with two answers; it takes the first one given, closes, and then runs that answer's action.</summary>
public class YesNoGUI : GUI_Base
{
    static readonly Wait ShineTime = Wait.Seconds(0.15f);

    public ButtonExt btn_ok = null!, btn_cancel = null!;
    public UiText txt_desc = null!, txt_yes = null!, txt_no = null!;

    UiStack answers = null!;
    Action? actionYes, actionNo;
    bool isAnswered;

    public static YesNoGUI Template() => Popup<YesNoGUI>(s =>
    [
        Emblem("question", Theme.Accent),
        s.txt_desc = Message(),
        s.answers = Answers(),
    ]);

    /// <summary>Says that the cash doesn't reach, and ends when either answer has closed the question.</summary>
    public static IEnumerator AskNotEnoughMoney() => Ask("POPUP_not_enough_money", onYes: null);

    /// <summary>Asks a question of the text table, and ends when it is answered.</summary>
    /// <param name="isFinal">Yes can't be taken back, so the key that moves on answers no.</param>
    public static IEnumerator Ask(string id, Action? onYes, bool isFinal = false) => Manager.ShowYesNoGUI(
        LocalizationData.GetText(id), LocalizationData.GetText("BUTTON_yes"), LocalizationData.GetText("BUTTON_no"), onYes, null,
        isFinal);

    public void Init(string desc, string btnYes, string btnNo, Action? actionYes, Action? actionNo, bool isFinal = false)
    {
        PlaceAnswers(isFinal);
        btn_ok.ClickIE = OnButtonYesIE;
        btn_cancel.ClickIE = OnButtonNoIE;
        (txt_desc.Text, txt_yes.Text, txt_no.Text) = (desc, btnYes, btnNo);
        (this.actionYes, this.actionNo) = (actionYes, actionNo);
    }

    public override IEnumerator Show()
    {
        PlaySound(GUI_PopUp);
        OnEscapePressedIE = OnButtonNoIE;
        yield return base.Show();
    }

    public IEnumerator OnButtonYesIE() => Answer(btn_ok, GUI_Button_01, actionYes);

    public IEnumerator OnButtonNoIE() => Answer(btn_cancel, GUI_Button_02, actionNo);

    // A final yes is the plain button, with no key and in the colour of danger; no becomes the main action.
    void PlaceAnswers(bool isFinal)
    {
        (txt_yes, txt_no) = (Value(Theme.Large), Value(Theme.Large));
        if (isFinal)
        {
            btn_ok = Secondary(txt_yes);
            btn_cancel = Primary(txt_no, Key.Enter);
            txt_yes.Color = Theme.Danger;
            answers.Holding(btn_ok, btn_cancel);
        }
        else
        {
            btn_cancel = Secondary(txt_no, Key.Escape);
            btn_ok = Primary(txt_yes, Key.Enter);
            answers.Holding(btn_cancel, btn_ok);
        }
    }

    IEnumerator Answer(ButtonExt button, SoundManager.eSoundClip2D sound, Action? action)
    {
        if (isAnswered) yield break;
        isAnswered = true;

        Manager.PlayClickFX(button);
        yield return ShineTime;
        PlaySound(sound);
        yield return Manager.CloseYesNoGUI();
        action?.Invoke();
    }
}
