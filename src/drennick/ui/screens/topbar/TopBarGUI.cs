using UI;

/// <summary>The strip over the menu screens: back, cash, lives and options.</summary>
public partial class TopBarGUI : GUI_Base
{
    const float EnergyRefreshSeconds = 1;

    /// <summary>The main screen opened last, to which the options return.</summary>
    public static GUI2D.eID activeGUIID;

    // Once in a run of the game: a disk that stays full would otherwise ask again after every save.
    static bool hasToldOfFailedSave;

    public SceneObject goMain = null!, goBack = null!, goEnergy = null!, go_extraEnergy = null!, goRefillMark = null!;
    public ButtonExt btn_back = null!, btn_options = null!, btn_energy = null!;
    public UiText txt_cash = null!, txt_fuelTime = null!, txt_extraEnergy = null!;
    public UIProgressBarWithBars? pb_energy;

    /// <summary>A screen stands and may be left: none is closing, and no mission is being paid.</summary>
    static bool CanLeave => Manager.openGUIs is [.., not (OptionsGUI or MissionGUI { IsPaying: true })];

    // A refill leads on to the mode selection, which after a ride would pass over what the ride still has to pay.
    static bool CanRefill => User.Lives <= 0 && Scenes.Current.Index == GameScenes.Menu;

    // Not over another popup, nor over a screen that is still paying for a ride.
    static bool CanTell => CanLeave && Manager.openGUIs is [.., { isPopup: false }] && Scenes.Current.Index == GameScenes.Menu;

    public void ShowTopBar(bool showAll, bool showBackButton)
    {
        goMain.SetActive(showAll);
        goBack.SetActive(showBackButton);
    }

    public override void Refresh()
    {
        base.Refresh();
        txt_cash.Text = Util.FormatCash(User.cash);
        goEnergy.SetActive(true);
    }

    public override void OnMetaChanged()
    {
        base.OnMetaChanged();
        Refresh();
        RefreshEnergy();
    }

    public void RefreshEnergy()
    {
        var extra = User.Lives - User.USER_MAX_LIVES;
        if (pb_energy.Exists()) pb_energy.Set(User.USER_MAX_LIVES, User.Lives);
        go_extraEnergy.SetActive(extra > 0);
        txt_extraEnergy.Text = $"+{extra}";
        txt_fuelTime.Text = extra < 0 ? Util.GetFormattedTime((float)User.GetRechargeCountdown()) : "";
        goRefillMark.SetActive(CanRefill);
    }

    public IEnumerator OnButtonOptionsIE()
    {
        PlaySound(SoundManager.eSoundClip2D.GUI_Button_01);
        Manager.PlayClickFX(btn_options);
        yield return Manager.CloseAll(includingTopBar: false);
        Manager.OpenGUI(GUI2D.eID.options, activeGUIID, GUI2D.eID.none);
    }

    public IEnumerator OnButtonEnergyIE()
    {
        if (CanRefill) Manager.OpenGUI(GUI2D.eID.outofenergy, GUI2D.eID.none, GUI2D.eID.none);
        yield break;
    }

    public void OnButtonBack() => Manager.HandleNavigationBack();

    protected override void Awake()
    {
        RefreshEnergy();
        CallRepeating(EnergyRefreshSeconds, EnergyRefreshSeconds, RefreshEnergy);
    }

    protected override void Start()
    {
        base.Start();
        btn_options.ClickIE = OnButtonOptionsIE;
        btn_back.Click = OnButtonBack;
        btn_energy.ClickIE = OnButtonEnergyIE;
        Refresh();
    }

    protected override void LateUpdate()
    {
        btn_back.Enable(CanLeave);
        btn_options.Enable(CanLeave);
        btn_energy.Enable(CanLeave && CanRefill);
        TellOfFailedSave();
    }

    // What is won from now on would be lost at the next start, which the player must not learn only then.
    void TellOfFailedSave()
    {
        if (hasToldOfFailedSave || !Preferences.IsFailing || !CanTell) return;

        hasToldOfFailedSave = true;
        Manager.StartRoutine(Manager.ShowPopupGUI(PopupGUI.Warning, LocalizationData.GetText("POPUP_not_saved")));
    }
}
