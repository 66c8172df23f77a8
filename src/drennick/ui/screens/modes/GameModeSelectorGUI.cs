/*
 * Lets the player choose a mode and start the race. Init binds the cards and buttons; a click on a
 * card stores User.GameMode, and Refresh redraws the cards from it, so the choice isn't kept here.
 * OnButtonPlayIE takes the life, closes the screens and loads the race. CheckGameMode can put a
 * popup before that, and both of its callbacks lead on to the ride.
 */
using static Layout;
using static SoundManager.eSoundClip2D;

/// <summary>The last screen before a ride: a card for each mode, and the button that spends a life and starts.</summary>
public sealed class GameModeSelectorGUI : GUI_Base
{
    const int SuggestEvery = 3;
    const float CardDelay = 0.06f;

    /// <summary>
    /// Static, so that the count carries on when the screen is built anew.
    /// </summary>
    static int checkGameModes;

    public ButtonExt btn_play = null!;
    public GameModeComponent gmOneWay = null!, gmTwoWay = null!, gmPolice = null!;
    public PlayerLevelXPComponent xpComp = null!;

    /// <summary>Shows what a ride costs.</summary>
    public SceneObject goKeyToPlay = null!;

    bool isPlayTapped;

    public static GameModeSelectorGUI Template() => Screen<GameModeSelectorGUI>(s =>
    [
        Title("GAMEMODESELECT_title"),
        Content(Row(
            gap: 24,
            s.gmOneWay = ModeCard(eGameMode.Normal),
            s.gmTwoWay = ModeCard(eGameMode.Reverse),
            s.gmPolice = ModeCard(eGameMode.Police))),
        s.xpComp = PlayerLevelXPComponent.Template().Sized(620, Theme.ButtonHeight + Theme.Grid)
            .At(Anchor.BottomLeft, Theme.Margin + Theme.Grid, Theme.Margin - 4),
        Footer((s.btn_play = Primary("BUTTON_ride", Key.Enter).Silent()).Holding(
            s.goKeyToPlay = Row(gap: 4, Plate(Theme.Ink), Plate(Theme.Edge, "plate_edge"), Value(Theme.Small, "-1"),
                Icon("lives", 22))
                .Padded(12, 3).At(Anchor.TopLeft, -6, 22).Object)),
    ]);

    public void Init()
    {
        TopBarGUI.activeGUIID = GUI2D.eID.gm_select;
        btn_play.ClickIE = OnButtonPlayIE;
        gmOneWay.Set(eGameMode.Normal, OnBtnGameMode, OnBtnRanking);
        gmTwoWay.Set(eGameMode.Reverse, OnBtnGameMode, OnBtnRanking);
        gmPolice.Set(eGameMode.Police, OnBtnGameMode, OnBtnRanking);
        Refresh();
        Manager.StartRoutine(xpComp.Refresh());
    }

    public override IEnumerator Show()
    {
        Park(ParkedBelow, OnButtonBackIE);
        yield return base.Show();
    }

    public override void Refresh()
    {
        base.Refresh();
        foreach (var card in (GameModeComponent[])[gmOneWay, gmTwoWay, gmPolice])
        {
            card.Refresh();
            // Each card gets its distance from the chosen mode, such as -1 or +1 for a neighbour,
            // so this has to be set again after each choice.
            card.btnSelect.OnArrowFor(card.gameMode - User.GameMode);
        }
        goKeyToPlay.SetActive(true);
    }

    public void OnBtnGameMode(eGameMode gm)
    {
        PlaySound(GUI_Button_01);
        User.GameMode = gm;
        Refresh();
    }

    public void OnBtnRanking(eGameMode gm)
    {
        PlaySound(GUI_Button_01);
        LeaderboardManager.Instance.ShowLeaderboard(LeaderboardManager.LeaderboardID.Of(gm));
    }

    public IEnumerator OnButtonPlayIE()
    {
        // Stops a second tap from taking another life while the screens close. The flag is set
        // only once a life is taken, so an attempt without lives leaves it unset.
        if (isPlayTapped) yield break;
        if (!User.ConsumeLives(1))
        {
            PlaySound(GUI_Button_02);
            Manager.CloseGUI(this);
            Manager.OpenGUI(GUI2D.eID.outofenergy);
            yield break;
        }

        isPlayTapped = true;
        PlaySound(GUI_Button_01);
        yield return Manager.CloseAll(includingTopBar: true);
        Scenes.LoadInBackground(GameScenes.Race);
        while (Scenes.IsLoading) yield return null;
    }

    public IEnumerator OnButtonBackIE()
    {
        PlaySound(GUI_Button_02);
        // In another scene, back loads the menu scene instead of going to another screen.
        if (Scenes.Current.Index == GameScenes.Menu) Manager.HandleNavigationBack(this);
        else Scenes.Load(GameScenes.Menu);
        yield break;
    }

    /// <summary>Every third time, suggests the two-way road if only its missions are left; tells whether it did.</summary>
    public bool CheckGameMode()
    {
        // The counter goes up on each call, in the two-way mode too, so calls 1, 4, 7 and so on
        // get past it. If the mode is two-way on one of those, the next chance comes three calls
        // later.
        if (checkGameModes++ % SuggestEvery != 0 || User.GameMode == eGameMode.Reverse) return false;
        if (!GameModeComponent.OpenMissions.All(GameModeComponent.NeedsOncomingLane)) return false;

        StartRoutine(Manager.ShowGameModeGUI(yesAction: OnButtonNo, noAction: OnButtonYes));
        return true;
    }

    public void OnButtonYes()
    {
        // Set before the ride starts, as OnButtonNo goes straight on to OnButtonPlayIE.
        User.GameMode = eGameMode.Reverse;
        OnButtonNo();
    }

    public void OnButtonNo()
    {
        StartRoutine(Manager.CloseGameModeGUI());
        // Runs on Manager, as OnButtonPlayIE closes all screens, this one too, and then still has
        // the race to load.
        Manager.StartRoutine(OnButtonPlayIE());
    }

    static GameModeComponent ModeCard(eGameMode mode) => GameModeComponent.Template(mode).Entering(0, 0, (int)mode * CardDelay);
}
