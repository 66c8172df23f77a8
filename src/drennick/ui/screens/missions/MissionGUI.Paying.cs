public partial class MissionGUI
{
    static readonly Wait BeforeRows = Wait.Seconds(0.3f), BetweenRows = Wait.Seconds(0.1f);
    static readonly Wait Celebration = Wait.Seconds(1), CountUpPoll = Wait.Seconds(0.05f);

    /// <summary>Plays the ride's progress, pays the missions that it finished and counts the experience up.</summary>
    public IEnumerator UpdateMissionsAfterMatch()
    {
        // Locks the buttons until the experience has stopped counting, so the player cannot leave
        // or skip while results are being settled.
        SetPaying(true);
        yield return BeforeRows;

        // Stops at the shorter of rows and missions, so neither list is read past its end. Slots
        // finished before the ride are passed over and play no celebration.
        for (var slot = 0; slot < Math.Min(missionsUIs.Length, MissionSystem.ActualMissions.Count); slot++)
            if (!MissionSystem.IsMissionFinishedBeforeMatch(slot)) yield return SettleRide(slot);

        MissionSystem.OnMatchResultsHandled();
        // Redraws the rows after the results are handled, so they show the state that this leaves
        // behind.
        InitMissions();
        while (xpComp.IsAnimating) yield return CountUpPoll;
        SetPaying(false);
    }

    public void OnBtnSkip(int idx)
    {
        Manager.PlayClickFX(missionsUIs[idx].btn_skip);
        // Just for the question's text; whether the player can pay is settled in SkipMission,
        // after the answer.
        var price = Util.FormatCash(MissionSystem.GetSkipPrice(User.MissionLevelIndex));
        Manager.StartRoutine(Manager.ShowYesNoGUI(
            string.Format(LocalizationData.GetText("POPUP_skip_mission"), price),
            LocalizationData.GetText("BUTTON_skip"),
            LocalizationData.GetText("BUTTON_cancel"),
            actionYes: () => Manager.StartRoutine(SkipMission(idx)),
            actionNo: null));
    }

    public IEnumerator SkipMission(int idx)
    {
        // A refusal ends the coroutine before SetPaying(true), so there is no lock to undo.
        if (!MissionSystem.SkipMission(idx))
        {
            yield return YesNoGUI.AskNotEnoughMoney();
            yield break;
        }

        // From here on the buttons are locked until the last line, so an early exit added in
        // between would have to unlock them.
        SetPaying(true);
        yield return missionsUIs[idx].AnimateProgressToFull();
        yield return Celebrate(idx);
        yield return xpComp.Refresh();

        MissionSystem.OnMatchResultsHandled();
        MissionSystem.UpdateMissions();
        InitMissions();
        SetPaying(false);
    }

    IEnumerator SettleRide(int slot)
    {
        yield return missionsUIs[slot].AnimateProgressAfterMatch();
        if (MissionSystem.IsMissionFinishedDuringMatch(slot)) yield return Celebrate(slot);
        // Saved after the animation and the finish test, both of which compare the ride with what
        // was stored before it.
        MissionSystem.SaveMissionProgressAfterMatch(slot);
        yield return BetweenRows;
    }

    /// <summary>
    /// Holds for a second so that the clip of 0.7 seconds can end before the experience effect
    /// starts from the row.
    /// </summary>
    IEnumerator Celebrate(int slot)
    {
        missionsUIs[slot].PlayCompletedEffect();
        yield return Celebration;
        ShowXPReceivedFX(slot);
    }

    /// <summary>
    /// Enables or disables the buttons without hiding them; whether a skip button is visible
    /// remains the row's own decision.
    /// </summary>
    void SetPaying(bool paying)
    {
        IsPaying = paying;
        btn_next.Enable(!paying);
        foreach (var row in missionsUIs) row.btn_skip.Enable(!paying);
    }
}
