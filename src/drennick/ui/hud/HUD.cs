/*
 * Moves the overlay of a ride between its states and keeps the clock, the bike and the countdown
 * in step. Init wires the buttons, prepares the other parts of the class and then opens the race
 * layer or, on the very first ride, the control choice. ShowHUD records the state and switches the
 * panels to match. In every frame Update looks for a due tutorial, refreshes the mission rows and
 * runs the countdown while its text is active. Tutorials and the control choice pause the bike,
 * and ResumeRide lets it go again.
 */
using static SoundManager.eSoundClip2D;

/// <summary>The overlay of a ride: it shows the board and controls, the revive offer, the control choice or a tutorial.</summary>
public sealed partial class HUD : GUI_Base
{
    /// <summary>
    /// The digits take the three seconds down to 0, and the word for go takes the one second from
    /// there to -1.
    /// </summary>
    const float CountdownStart = 3, CountdownEnd = -1;
    const float TutorialFromZ = 300;
    const string BrakeTutorialKey = "TUT1", WheelieTutorialKey = "TUT2";

    /// <summary>A value of <see cref="eHudState"/>.</summary>
    public int hudState = (int)eHudState.none;

    public SceneObject goHUD = null!, goControlSelect = null!, goTutorialBrake = null!, goTutorialWheelie = null!;
    public UiText txt_counter = null!;
    public ButtonExt btnPause = null!, btnTutorialBrakeOk = null!, btnTutorialWheelieOk = null!;
    public UiImage helmet = null!, helmet_broken = null!;

    bool isEscEnabled = true;
    float counter = CountdownStart;
    bool wasTutorial1, wasTutorial2;

    static BikeController Bike => BikeController.Instance;

    public void Init()
    {
        RefreshControls();
        wasTutorial1 = Preferences.GetInt(BrakeTutorialKey, 0) == 1;
        wasTutorial2 = Preferences.GetInt(WheelieTutorialKey, 0) == 1;
        btnPause.ClickIE = OnButtonPauseIE;
        btnTutorialBrakeOk.Click = btnTutorialWheelieOk.Click = OnButtonTutorial;
        InitControls();
        InitRevive();
        // Must come before PrepareGlyphs, which reads the last bonus line and would throw on the
        // empty table.
        InitBoard();
        PrepareGlyphs();
        _ = PluginManager.Instance;
        (helmet.Enabled, helmet_broken.Enabled) = (User.helmet, false);

        // The race rules count a ride after the overlay has opened, so 0 is the very first.
        if (User.playCount != 0) ShowHUD(eHudState.race);
        else BeginControlChoice();
    }

    public override IEnumerator Show()
    {
        Park(ParkedBelow, OnButtonPauseIE);
        yield return base.Show();
    }

    public void ShowHUD(int n) => ShowHUD((eHudState)n);

    public void ShowHUD(eHudState state)
    {
        hudState = (int)state;
        // Escape works only over the race layer, so it can't skip a tutorial, the control choice
        // or a revive offer.
        isEscEnabled = state == eHudState.race;
        goHUD.SetActive(state == eHudState.race);
        goControlSelect.SetActive(state == eHudState.controlSelect);
        goTutorialBrake.SetActive(state == eHudState.tutorialBrake);
        goTutorialWheelie.SetActive(state == eHudState.tutorialWheelie);
        txt_counter.Object.SetActive(state == eHudState.race);
        ShowRevivePanel(state);
        // Asked again at each change, because the play count can rise after RefreshControls has
        // run.
        btnNitro.Object.SetActive(IsNitroEnabled());
    }

    public override bool IsEscEnabled() => isShown && isEscEnabled;

    public IEnumerator OnButtonPauseIE()
    {
        PlaySound(GUI_Button_01);
        Bike.Pause(true);
        Manager.CloseGUI(this);
        Manager.OpenGUI(GUI2D.eID.pause, back: GUI2D.eID.garage, next: GUI2D.eID.hud);
        yield break;
    }

    public void OnButtonTutorial()
    {
        ResumeRide();
        // ResumeRide has just turned the counter text on. Starting at the end value makes the next
        // CountDown hide it at once, where 3 would count down again in the middle of the ride.
        counter = CountdownEnd;
    }

    protected override void Start()
    {
        base.Start();
        ShowRideSoFar();
    }

    protected override void Update()
    {
        // Comes before the countdown, since opening a tutorial turns the counter text off and so
        // stops the count in the same frame.
        ShowTutorialIfDue();
        RefreshMissions();
        if (txt_counter.Object.IsActive) CountDown();
    }

    void ResumeRide()
    {
        Clock.TimeScale = 1;
        Bike.Pause(false);
        ShowHUD(eHudState.race);
    }

    // Only over the riding layer: its button would otherwise bring the board back in the middle of a crash.
    void ShowTutorialIfDue()
    {
        if (hudState != (int)eHudState.race || Bike.Transform.Position.Z <= TutorialFromZ) return;
        // The brake is taught while the wheelie button is still locked, and the wheelie once it is
        // available.
        if (!IsNitroEnabled()) ShowOnce(eHudState.tutorialBrake, BrakeTutorialKey, ref wasTutorial1);
        else ShowOnce(eHudState.tutorialWheelie, WheelieTutorialKey, ref wasTutorial2);
    }

    /// <summary>
    /// The flag spares a look into the preferences in every frame, and the stored 1 keeps the
    /// tutorial from returning in later rides. The bike is paused but the time scale is left alone.
    /// </summary>
    void ShowOnce(eHudState tutorial, string key, ref bool wasShown)
    {
        if (wasShown) return;
        ShowHUD(tutorial);
        Bike.Pause(true);
        Preferences.SetInt(key, 1);
        wasShown = true;
    }

    void CountDown()
    {
        counter -= Clock.DeltaTime;
        if (counter < CountdownEnd)
        {
            txt_counter.Object.SetActive(false);
            // Made ready for the next time the race layer turns the text on.
            counter = CountdownStart;
        }

        // At 2.4 this gives 3 with an age of 0.6, and at -0.3 it gives 0, the word for go, with an
        // age of 0.3. The age thus starts near 0 for each new sign.
        var second = (int)MathF.Ceiling(counter);
        if (second <= 0) txt_counter.Text = LocalizationData.GetText("HUD_go");
        else txt_counter.SetNumber(second);
        HudMotion.PoseCount(txt_counter, age: second - counter, isGo: second <= 0);
    }

    // Drawing a glyph for the first time takes a moment that a ride can't spare.
    void PrepareGlyphs()
    {
        // Localised texts get their words first, so that the next loop prepares the glyphs that
        // will really be shown.
        foreach (var localised in Object.GetAllInChildren<UILocalizationText>()) localised.Init();
        foreach (var text in Object.GetAllInChildren<UiText>()) Fonts.Prepare(text.Font, text.Text, text.Uppercase);
        // The last bonus line holds all three bonuses, so it covers the letters of every mixture.
        Fonts.Prepare(Font.Display, LocalizationData.GetText("HUD_go") + bonusLines[^1], uppercase: true);
        Fonts.Prepare(Font.Display, LocalizationData.GetText("HUD_starts_in") + bonusLines[^1]);
        foreach (var mission in MissionSystem.ActualMissions)
        {
            Fonts.Prepare(Font.Body, mission.ToString(-1, true, -1));
            Fonts.Prepare(Font.Display, mission.ToStringShortName() + mission.ToStringParam(0));
        }
    }
}
