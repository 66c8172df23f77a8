using static Layout;

/// <summary>A message with one button that closes it.</summary>
public class PopupGUI : GUI_Base
{
    /// <summary>The type of popup that tells of a failure.</summary>
    public const int Warning = 1;

    public ButtonExt btn_ok = null!;
    public UiText txt_desc = null!;

    /// <summary>One decoration for each type of popup: a notice, then a warning.</summary>
    public SceneObject[] goTypes = [];

    public static PopupGUI Template() => Popup<PopupGUI>(s =>
    [
        s.goTypes = [Emblem("info", Theme.Info).Object, Emblem("warning", Theme.Danger).Object],
        s.txt_desc = Message(),
        Answers(s.btn_ok = Primary("BUTTON_ok", Key.Enter)),
    ]);

    public void Init(int type, string desc)
    {
        for (var i = 0; i < goTypes.Length; i++) goTypes[i].SetActive(i == type);
        txt_desc.Text = desc;
    }

    public override IEnumerator Show()
    {
        Park(ParkedAbove, OnButtonCloseIE);
        yield return base.Show();
    }

    public IEnumerator OnButtonCloseIE()
    {
        Manager.PlayClickFX(btn_ok);
        PlaySound(SoundManager.eSoundClip2D.GUI_Button_02);
        yield return Manager.ClosePopupGUI();
    }

    protected override void Awake() => btn_ok.ClickIE = OnButtonCloseIE;
}
