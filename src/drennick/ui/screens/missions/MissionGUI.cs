/*
 * Opening this list of active missions takes two calls: Init stores the type and sets up the
 * button, top bar, music and effect template, then Show updates the missions, fills the rows and
 * brings the window in. After a race, Show goes on to wait for UpdateMissionsAfterMatch. Rows and
 * flying XP both index MissionSystem.ActualMissions by slot, so a row's position in missionsUIs
 * must match the mission's position in that list.
 */
using static SoundManager.eSoundClip2D;

/// <summary>The three active missions over the level bar: to be read or skipped before a ride, and paid after one.</summary>
public partial class MissionGUI : GUI_Base
{
    /// <summary>
    /// A type of 0 is accepted too: Init gives it the top bar's back button, but it gets no next
    /// button.
    /// </summary>
    public const int AfterRace = 1, BeforeRace = 2;

    const float FlyInDrop = 400, FlyInSpeed = 2;

    public MissionElement[] missionsUIs = [];
    public PlayerLevelXPComponent xpComp = null!;
    public UICurrencyReceivedEffect xpReceivedFXTemplate = null!;
    public ButtonExt btn_next = null!;
    public bool needProgressAnim;
    public int type;

    /// <summary>Missions are being paid; leaving or skipping now would break that off.</summary>
    public bool IsPaying { get; private set; }

    public bool IsResults() => type == AfterRace;

    public void Init(bool needProgressAnim, int type, GUI2D.eID id)
    {
        TopBarGUI.activeGUIID = id;
        (this.needProgressAnim, this.type) = (needProgressAnim, type);
        btn_next.Click = OnBtnNext;
        btn_next.Object.SetActive(type == BeforeRace);
        needTopBarBack = type is BeforeRace or 0;
        needBlackBG = IsResults();
        // Effects are copies of this template, which has no icons in flight itself and would be
        // destroyed by its own Update if it were left active.
        xpReceivedFXTemplate.Object.SetActive(false);

        SoundManager.Instance.PlayMusic(garage: true);
        SoundManager.Instance.StopAmbient();
        if (backToMenu == GUI2D.eID.garage || continueToMenu == GUI2D.eID.results) xpComp.PlayShowAnim();
    }

    public override IEnumerator Show()
    {
        Park(ParkedAside, onBackKey: null);
        MissionSystem.UpdateMissions();
        InitMissions();
        yield return base.Show();

        // After a race the button stays hidden until the window has come in; Init shows it early
        // only for BeforeRace.
        btn_next.Object.SetActive(type is AfterRace or BeforeRace);
        if (IsResults()) yield return UpdateMissionsAfterMatch();
    }

    public void InitMissions()
    {
        Manager.StartRoutine(xpComp.Refresh());
        foreach (var (slot, row) in missionsUIs.Index())
        {
            row.Object.SetActive(slot < MissionSystem.ActualMissions.Count);
            if (!row.Object.IsActive) continue;
            row.OnSkip = OnBtnSkip;
            row.Set(slot, MissionSystem.ActualMissions[slot], isInMatch: false);
        }
    }

    public void ShowXPReceivedFX(int missionIdx)
    {
        var effect = xpReceivedFXTemplate.Copy(xpReceivedFXTemplate.Transform.Parent);
        effect.Object.SetActive(true);
        var from = missionsUIs[missionIdx].Transform.Position - Vector3.UnitY * FlyInDrop;
        // One icon flies per XP point, so a reward of 5 sends 5 icons, started 0.02 seconds apart.
        var count = MissionSystem.ActualMissions[missionIdx].xpReward;
        effect.Play(from, xpComp.txtLevel.Transform.Position, count, FlyInSpeed, scale: 1, OnArrived: null, sprite: null);
    }

    public void OnBtnNext()
    {
        PlaySound(GUI_Button_01);
        Manager.HandleNavigationNext(this);
    }

    public void OnBtnClose()
    {
        PlaySound(GUI_Button_02);
        Manager.HandleNavigationBack(this);
    }

    public IEnumerator OnBtnCloseIE()
    {
        OnBtnClose();
        yield break;
    }
}
