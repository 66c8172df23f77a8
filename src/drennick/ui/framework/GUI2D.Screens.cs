/*
 * Binds each screen class to the shared Show and Close routines through a ScreenSlot, which holds
 * the current instance and the rules for reopening and leaving. Show gets an instance from the
 * slot, runs the Init call given here, puts the screen on the openGUIs stack and plays its
 * entrance; Close takes it off, destroys it and empties the slot. RouteTo uses the same slots for
 * navigation, while the dialogs go through ShowUntilClosed and finish only when they are gone. All
 * these routines are iterators, so calling one does nothing until it is run.
 */
using static ScreenSlot;

// Every screen: its template and rules, its live instance, and its show and close routines.
public sealed partial class GUI2D
{
    /// <summary>
    /// With AtOnce, Dismiss switches the object off instead of running Hide, so the garage goes
    /// without a closing animation.
    /// </summary>
    readonly ScreenSlot<GarageGUI> p_GarageGUI = new(GarageGUI.Template) { Closing = Exit.AtOnce };
    public GarageGUI? garageGUI => p_GarageGUI.Live;

    public IEnumerator ShowGarageGUI()
    {
        // Logged when the routine first advances, not when RouteTo merely creates it, so it shows
        // the bike selected at that moment.
        Debug.Log($"User.SelectedBike: {User.selectedBike}");
        yield return Show(p_GarageGUI, gui => gui.Init());
    }

    /// <summary>
    /// Ends at once if there is no screen; if one is already leaving, it waits for that departure
    /// instead of starting another.
    /// </summary>
    public IEnumerator CloseGarageGUI() => Close(p_GarageGUI);

    /// <summary>
    /// IsShownAsLaidOut makes Show skip the entrance animation, and AtOnce skips the closing one,
    /// so this screen swaps in and out directly.
    /// </summary>
    readonly ScreenSlot<BikeSelectGUI> p_bikeSelectGUI =
        new(BikeSelectGUI.Template) { Closing = Exit.AtOnce, IsShownAsLaidOut = true };
    public BikeSelectGUI? bikeSelectGUI => p_bikeSelectGUI.Live;
    public IEnumerator ShowBikeSelectGUI() => Show(p_bikeSelectGUI, gui => gui.Init());
    public IEnumerator CloseBikeSelectGUI() => Close(p_bikeSelectGUI);

    readonly ScreenSlot<GameModeSelectorGUI> p_GameModeSelectorGUI = new(GameModeSelectorGUI.Template);
    public GameModeSelectorGUI? gameModeSelectorGUI => p_GameModeSelectorGUI.Live;
    public IEnumerator ShowGameModeSelectorGUI() => Show(p_GameModeSelectorGUI, gui => gui.Init());
    public IEnumerator CloseGameModeSelectorGUI() => Close(p_GameModeSelectorGUI);

    /// <summary>
    /// With Keep, showing an open screen again ends before Init, so its state stays. If the screen
    /// is already leaving, Show waits for it to go and then creates a new one.
    /// </summary>
    readonly ScreenSlot<OptionsGUI> p_OptionsGUI = new(OptionsGUI.Template) { WhenOpen = Reopening.Keep };
    public OptionsGUI? optionsGUI => p_OptionsGUI.Live;
    public IEnumerator ShowOptionsGUI() => Show(p_OptionsGUI, gui => gui.Init());
    public IEnumerator CloseOptionsGUI() => Close(p_OptionsGUI);

    readonly ScreenSlot<MissionGUI> p_MissionGUI = new(MissionGUI.Template) { WhenOpen = Reopening.Keep };
    public MissionGUI? missionGUI => p_MissionGUI.Live;
    /// <summary>
    /// One slot serves three ids, so the arguments make the difference: RouteTo passes false and
    /// BeforeRace for mission, but true and AfterRace for mission_results. Because of Keep, they
    /// have no effect while the screen is open.
    /// </summary>
    public IEnumerator ShowMissionGUI(bool needAnim, int type, eID id) =>
        Show(p_MissionGUI, gui => gui.Init(needAnim, type, id));
    public IEnumerator CloseMissionGUI() => Close(p_MissionGUI);

    readonly ScreenSlot<MissionLevelUpGUI> p_MissionLevelUpGUI = new(MissionLevelUpGUI.Template) { WhenOpen = Reopening.Keep };
    public MissionLevelUpGUI? missionLevelUpGUI => p_MissionLevelUpGUI.Live;
    public IEnumerator ShowMissionLevelUpGUI() => Show(p_MissionLevelUpGUI, gui => gui.Init());
    public IEnumerator CloseMissionLevelUpGUI() => Close(p_MissionLevelUpGUI);

    readonly ScreenSlot<OutOfEnergyGUI> p_OutOfEnergyGUI = new(OutOfEnergyGUI.Template);
    public OutOfEnergyGUI? outOfEnergyGUI => p_OutOfEnergyGUI.Live;
    public IEnumerator ShowOutOfEnergyGUI() => Show(p_OutOfEnergyGUI, gui => gui.Init());
    public IEnumerator CloseOutOfEnergyGUI() => Close(p_OutOfEnergyGUI);

    /// <summary>
    /// Reuse neither ends early like Keep nor closes the old screen like Replace: Init runs again
    /// on the live HUD, which keeps its place on the stack.
    /// </summary>
    readonly ScreenSlot<HUD> p_Hud = new(HUD.Template) { WhenOpen = Reopening.Reuse };
    public HUD? Hud => p_Hud.Live;
    public IEnumerator ShowHUD() => Show(p_Hud, gui => gui.Init());
    public IEnumerator CloseHUD() => Close(p_Hud);

    readonly ScreenSlot<PauseGUI> p_PauseGUI = new(PauseGUI.Template);
    public PauseGUI? pauseGUI => p_PauseGUI.Live;
    public IEnumerator ShowPauseGUI() => Show(p_PauseGUI, gui => gui.Init());
    public IEnumerator ClosePauseGUI() => Close(p_PauseGUI);

    readonly ScreenSlot<ResultsGUI> p_ResultsGUI = new(ResultsGUI.Template);
    public ResultsGUI? resultsGUI => p_ResultsGUI.Live;
    public IEnumerator ShowResultsGUI() => Show(p_ResultsGUI, gui => gui.Init());
    public IEnumerator CloseResultsGUI() => Close(p_ResultsGUI);

    readonly ScreenSlot<PopupGUI> p_PopupGUI = new(PopupGUI.Template);
    public PopupGUI? popupGUI => p_PopupGUI.Live;
    /// <summary>
    /// Finishes only when the popup has left the stack, so a caller that yields on it resumes after
    /// the player is done.
    /// </summary>
    public IEnumerator ShowPopupGUI(int type, string text) => ShowUntilClosed(p_PopupGUI, gui => gui.Init(type, text));
    public IEnumerator ClosePopupGUI() => Close(p_PopupGUI);

    /// <summary>
    /// HideThenLeave keeps the dialog on the stack until Hide has ended, so whoever waits in
    /// ShowYesNoGUI resumes after the animation. The other dialogs leave the stack first, and their
    /// callers may go on while they still fade.
    /// </summary>
    readonly ScreenSlot<YesNoGUI> p_YesNoGUI = new(YesNoGUI.Template) { Closing = Exit.HideThenLeave };
    public YesNoGUI? yesNoGUI => p_YesNoGUI.Live;
    public IEnumerator ShowYesNoGUI(string desc, string btnYes, string btnNo, Action? actionYes, Action? actionNo,
        bool isFinal = false) =>
        ShowUntilClosed(p_YesNoGUI, gui => gui.Init(desc, btnYes, btnNo, actionYes, actionNo, isFinal));
    public IEnumerator CloseYesNoGUI() => Close(p_YesNoGUI);

    /// <summary>
    /// Close doesn't look at ClosesOnRequest, so CloseGDPRGUI takes the popup down regardless of
    /// it.
    /// </summary>
    readonly ScreenSlot<GDPRPopupGUI> p_GDPRGUI = new(GDPRPopupGUI.Template) { ClosesOnRequest = false };
    public GDPRPopupGUI? gdprGUI => p_GDPRGUI.Live;
    public IEnumerator ShowGDPRGUI() => ShowUntilClosed(p_GDPRGUI, gui => gui.Init());
    public IEnumerator CloseGDPRGUI() => Close(p_GDPRGUI);

    readonly ScreenSlot<GameModeGUI> p_GameModeGUI = new(GameModeGUI.Template);
    public GameModeGUI? gameModeGUI => p_GameModeGUI.Live;
    public IEnumerator ShowGameModeGUI(Action? yesAction, Action? noAction) =>
        ShowUntilClosed(p_GameModeGUI, gui => gui.Init(yesAction, noAction));
    public IEnumerator CloseGameModeGUI() => Close(p_GameModeGUI);

    readonly ScreenSlot<NewBikeGUI> p_NewBikeGUI = new(NewBikeGUI.Template);
    public NewBikeGUI? newBikeGUI => p_NewBikeGUI.Live;
    public IEnumerator ShowNewBikeGUI(eBike type, string text) => ShowUntilClosed(p_NewBikeGUI, gui => gui.Init(type, text));
    public IEnumerator CloseNewBikeGUI() => Close(p_NewBikeGUI);

    readonly ScreenSlot<MotorShareGUI> p_MotorShareGUI = new(MotorShareGUI.Template);
    public MotorShareGUI? motorShareGUI => p_MotorShareGUI.Live;
    public IEnumerator ShowMotorShareGUI(string pic) => ShowUntilClosed(p_MotorShareGUI, gui => gui.Init(pic));
    public IEnumerator CloseMotorShareGUI() => Close(p_MotorShareGUI);

    /// <summary>
    /// The array is built anew on each read, but holds the shared slots themselves. The level-up,
    /// GDPR and game mode slots aren't in it, and a new screen joins only when it is added by hand.
    /// </summary>
    ScreenSlot[] ClosedByCloseAll =>
    [
        p_GarageGUI,
        p_OptionsGUI,
        p_bikeSelectGUI,
        p_Hud,
        p_GameModeSelectorGUI,
        p_ResultsGUI,
        p_PauseGUI,
        p_PopupGUI,
        p_NewBikeGUI,
        p_MotorShareGUI,
        p_YesNoGUI,
        p_MissionGUI,
        p_OutOfEnergyGUI,
    ];
}
