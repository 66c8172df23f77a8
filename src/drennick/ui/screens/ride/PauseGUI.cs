using static Layout;
using static SoundManager.eSoundClip2D;

/// <summary>The screen over a paused ride: the missions so far, and the ways on, out and to the options.</summary>
public sealed class PauseGUI : GUI_Base
{
    /// <summary>As long as the overlay counts down.</summary>
    const float ResumeSeconds = 4;

    public MissionElement[] missionUIs = [];
    public ButtonExt btn_continue = null!, btn_exit = null!, btn_settings = null!;

    public static PauseGUI Template() => Screen<PauseGUI>(s =>
    [
        Title("PAUSE_title"),
        Content(Column(Theme.Gap,
            s.missionUIs = [MissionElement.Template(), MissionElement.Template(), MissionElement.Template()])),
        s.btn_settings = Secondary("OPTIONS_title").WithIcon("options").Silent()
            .At(Anchor.BottomLeft, Theme.Margin + Theme.Grid, Theme.Margin),
        Footer(
            s.btn_exit = Secondary("BUTTON_garage").WithIcon("garage").Silent(),
            s.btn_continue = Primary("BUTTON_resume", Key.Enter).Silent()),
    ]).Configured(s =>
    {
        (s.needBlackBG, s.needTopBar, s.needTopBarBack) = (true, false, false);
        s.menuBackground = GUI2D.MenuBackground.none;
    });

    public void Init()
    {
        SoundManager.Instance.PlayMusic(garage: true);
        SoundManager.Instance.StopAmbient();
        btn_continue.ClickIE = OnButtonResumeIE;
        btn_exit.ClickIE = OnButtonGarageIE;
        btn_settings.ClickIE = OnButtonSettingsIE;

        for (var i = 0; i < missionUIs.Length; i++)
        {
            var isUsed = i < MissionSystem.ActualMissions.Count;
            missionUIs[i].Object.SetActive(isUsed);
            if (!isUsed) continue;
            missionUIs[i].Set(i, MissionSystem.ActualMissions[i], true);
            missionUIs[i].DisableSkip();
        }
    }

    public override IEnumerator Show()
    {
        Park(ParkedBelow, OnButtonResumeIE);
        yield return base.Show();
    }

    public IEnumerator OnButtonResumeIE()
    {
        PlaySound(GUI_Button_01);
        Manager.HideTopBarGUI();
        continueToMenu = GUI2D.eID.hud;
        Manager.HandleNavigationNext(this);
        var overlay = Manager.Hud;
        yield return Wait.Seconds(ResumeSeconds);

        // A second pause in that time has closed this overlay, and must win; a tutorial resumes the ride itself.
        if (overlay is null || overlay != Manager.Hud) yield break;
        if (overlay.hudState == (int)eHudState.race) BikeController.Instance.Pause(false);
        SoundManager.Instance.PlayMusic(garage: false);
    }

    public IEnumerator OnButtonGarageIE()
    {
        PlaySound(GUI_Button_02);
        MissionSystem.OnMatchCanceled();
        yield return Manager.CloseAll(includingTopBar: false);
        Scenes.Load(GameScenes.Menu);
    }

    // The way back from the options opens a new pause screen, so this one can fade away under them.
    public IEnumerator OnButtonSettingsIE()
    {
        PlaySound(GUI_Button_01);
        Manager.OpenGUI(GUI2D.eID.options, back: GUI2D.eID.pause);
        yield return AnimOut();
    }
}
