/*
 * Offers a revive after a crash and puts the ride back when it is granted. WaitForRevive shows the
 * panel and drains reviveT, and a tap on any of the buttons that counts ends the offer by lowering
 * that value. If a revive was tapped, the routine goes on waiting until reviveBtnTappedState
 * returns to 0. Cash and video both end in OnVideoCompleted, which restores the ride and the race
 * layer.
 */
using UI;
using static SoundManager.eSoundClip2D;

// The offer to ride on after a crash.
public sealed partial class HUD
{
    /// <summary>
    /// At 0.25 a second the offer drains from 1 to 0 in four seconds.
    /// </summary>
    const float OfferDrainRate = 0.25f, AfterOfferSeconds = 0.2f, ReviveEffectSeconds = 2;
    const int ForFree = 0, ByVideo = 1, ForCash = 2;

    public SceneObject goRevive = null!, goReviveFX = null!;
    public ButtonExt btnReviveVideo = null!, btnReviveCash = null!, btnReviveSkip = null!;
    public UIProgressBar? pbReviveTimer;
    public HUD_ReviveTick[] uiRevivePopupTicks = [], uiReviveTicks = [];
    public bool isCashRevive;

    /// <summary>What is left of the offer, from 1 down to 0.</summary>
    float reviveT;

    /// <summary>1 from a revive tap until the revive is granted or given up.</summary>
    int reviveBtnTappedState;

    public IEnumerator WaitForRevive()
    {
        // Without an ad there is no offer at all, not even for cash.
        if (!AdManager.Instance.HasAd()) yield break;

        ShowHUD(eHudState.reviveVideo);
        for (reviveT = 1; reviveT > 0;)
        {
            reviveT -= OfferDrainRate * Clock.DeltaTime;
            pbReviveTimer?.Set(reviveT, "");
            yield return null;
        }

        // A cash revive is granted within the tap and has brought back the race layer by now,
        // which hiding would undo.
        if (!GameLogic.wasRevived) ShowHUD(eHudState.hidden);
        yield return Wait.Seconds(AfterOfferSeconds);
        while (reviveBtnTappedState > 0) yield return null;
    }

    public void OnButtonRevive(bool forVideo)
    {
        PlaySound(GUI_Button_01);
        // A cash revive that is refused changes nothing, so the offer keeps draining and can still
        // be taken.
        if (!forVideo && !User.ReviveForCash()) return;

        (reviveBtnTappedState, reviveT, isCashRevive) = (1, 0, !forVideo);
        ShowHUD(eHudState.race);
        // Failure only lowers the state, which lets WaitForRevive finish without a revive.
        if (forVideo) AdManager.Instance.ShowVideoAd(() => OnVideoCompleted(ByVideo), onFailure: () => reviveBtnTappedState = 0);
        else OnVideoCompleted(ForCash);
    }

    /// <summary>
    /// Serves cash and free revives as well as videos. A reason outside the three sends no event
    /// but still revives.
    /// </summary>
    public void OnVideoCompleted(int reason)
    {
        if (reason switch { ForCash => "Cash", ByVideo => "Video", ForFree => "Free", _ => null } is { } kind)
            Service.Instance.SendEvent_Revive(kind);

        reviveBtnTappedState = 0;
        GameLogic.Instance.Revive();
        Bike.Restart(false, reason != ForFree);
        SoundManager.Instance.PlayMusic(garage: false);
        ShowHUD(eHudState.race);
    }

    public void OnButtonReviveBackground()
    {
        PlaySound(GUI_Button_01);
        // What is left is never above 1, so taking off 2 ends the offer at the loop's next check.
        reviveT -= 2;
    }

    public void ShowReviveFX(int revivesLeft, int revivesMax)
    {
        StartRoutine(ShowFor(goReviveFX, ReviveEffectSeconds));
        ShowTicks(uiReviveTicks, revivesLeft, revivesMax);
        // The count left is also the index of the tick just spent: with 2 of 3 left, tick 2
        // bursts. An index outside the row plays nothing.
        uiReviveTicks.ElementAtOrDefault(revivesLeft)?.PlayAnim();
    }

    // The revive on offer has been taken off the count already, and still shows as filled.
    static void ShowTicks(HUD_ReviveTick[] ticks, int revivesLeft, int revivesMax)
    {
        for (var i = 0; i < ticks.Length; i++)
        {
            ticks[i].Object.SetActive(i < revivesMax);
            // With 1 of 3 left, ticks 0 and 1 are lit and tick 2 is dark.
            ticks[i].Set(i <= revivesLeft);
        }
    }

    void InitRevive()
    {
        goReviveFX.SetActive(false);
        btnReviveVideo.Click = () => OnButtonRevive(forVideo: true);
        btnReviveCash.Click = () => OnButtonRevive(forVideo: false);
        btnReviveSkip.Click = OnButtonReviveBackground;
    }

    /// <summary>
    /// Runs at every change of state, so the ticks are up to date whenever the panel opens.
    /// </summary>
    void ShowRevivePanel(eHudState state)
    {
        goRevive.SetActive(state is eHudState.reviveVideo or eHudState.reviveCash);
        btnReviveVideo.Object.SetActive(state == eHudState.reviveVideo);
        btnReviveCash.Object.SetActive(state == eHudState.reviveCash);
        ShowTicks(uiRevivePopupTicks, Bike.revivesLeft, Bike.revivesMax);
    }
}
