using static SoundManager.eSoundClip2D;

/// <summary>Offers a player without lives a refill, for a video or for cash; every way out leads to the mode selection.</summary>
public partial class OutOfEnergyGUI : GUI_Base
{
    public ButtonExt btn_close = null!, btn_refillAd = null!, btn_refillCash = null!;

    bool isLeaving;

    public void Init()
    {
        TopBarGUI.activeGUIID = GUI2D.eID.outofenergy;
        btn_close.ClickIE = OnButtonCloseIE;
        btn_refillAd.ClickIE = OnButtonVideoIE;
        btn_refillCash.ClickIE = OnButtonRefillIE;
        btn_refillCash.SetPrice(Util.FormatCash(User.GetRechargeLivesPrice(User.MissionLevelIndex)));
    }

    public override IEnumerator Show()
    {
        Park(ParkedAbove, OnButtonCloseIE);
        yield return base.Show();
    }

    public IEnumerator OnButtonCloseIE()
    {
        if (isLeaving) yield break;
        Manager.PlayClickFX(btn_close);
        Leave(GUI_Button_02);
    }

    public IEnumerator OnButtonVideoIE()
    {
        if (!isLeaving) AdManager.Instance.ShowVideoAd(() => OnVideoCompleted(0));
        yield break;
    }

    public void OnVideoCompleted(int _)
    {
        User.Lives = Math.Max(User.Lives, User.USER_MAX_LIVES);
        User.SaveData();
        Manager.StartRoutine(OnButtonCloseIE());
    }

    public IEnumerator OnButtonRefillIE()
    {
        if (isLeaving) yield break;
        if (!User.PurchaseRechargeLives())
        {
            yield return YesNoGUI.AskNotEnoughMoney();
            yield break;
        }

        Service.Instance.SendEvent_RechargeEnergy();
        Leave(GUI_Button_01);
    }

    // The top bar opens this over any screen: that one must go too, and the missions screen may never have been seen.
    void Leave(SoundManager.eSoundClip2D sound)
    {
        isLeaving = true;
        PlaySound(sound);
        MissionSystem.UpdateMissions();

        foreach (var below in Manager.openGUIs.TakeWhile(screen => screen != this).ToList()) Manager.CloseGUI(below);
        Manager.HandleNavigationBack(this);
    }
}
