/*
 * Turns an amount of XP into a level number, its progress and the next rewards. Refresh(int) draws
 * one value at once; the Refresh routine compares User.xp with lastXP and lets CountUp draw the
 * values between, pausing in ShowLevelUp at a new level. lastXP moves only when a count has ended,
 * so the next routine starts from what was last shown.
 */
using UI;

/// <summary>The player's level, the experience within it and what the next level brings, counting up as it grows.</summary>
public partial class PlayerLevelXPComponent : Component
{
    /// <summary>Points counted per second: the fastest from a gain of <see cref="LargeGain"/> on.</summary>
    const float SlowestCount = 5, FastestCount = 10, LargeGain = 20;

    static readonly Wait AfterLevelUp = Wait.Seconds(0.5f);

    public UiText txtLevel = null!, txtXP = null!, txtRewardCash = null!, txtRewardEnergy = null!;
    public UIProgressBar prLevel = null!;
    public SceneObject? goRewardCash, goRewardEnergy, goRewardBike;
    public ClipPlayer anim = null!;

    /// <summary>
    /// -1 means that nothing has been shown yet, so the first Refresh jumps to the value without
    /// counting.
    /// </summary>
    int lastXP = -1;

    public bool IsAnimating { get; private set; }

    public void PlayShowAnim() => anim.Play();

    public void Refresh(int xp)
    {
        var level = MissionSystem.GetLevelByXP(xp);
        var gained = xp - level.needUserXP;
        // With 160 XP, a level from 100 and the next from 250, this gives 60/150 XP and a bar at
        // 0.4. A span of 0 shows a full bar instead of dividing by it.
        var span = MissionSystem.GetLevel(level.Idx + 1).needUserXP - level.needUserXP;
        txtLevel.Text = $"{level.Idx + 1}";
        txtXP.Text = $"{gained}/{span} XP";
        prLevel.Set(span > 0 ? (float)gained / span : 1);

        ShowReward(goRewardCash, txtRewardCash, level.cashReward);
        ShowReward(goRewardEnergy, txtRewardEnergy, level.rewardEnergy);
        goRewardBike?.SetActive(User.GetBikeUnlockedOnLevel(level.Idx + 1) is not null);
    }

    /// <summary>Counts from the experience last shown to the player's, with the level-up screen at each new level.</summary>
    public IEnumerator Refresh()
    {
        IsAnimating = true;
        var target = User.xp;
        if (lastXP >= 0 && lastXP < target) yield return CountUp(target);
        Refresh(target);
        lastXP = target;
        IsAnimating = false;
    }

    internal static void ShowReward(SceneObject? group, UiText text, int amount)
    {
        group?.SetActive(amount > 0);
        text.Text = Util.FormatCash(amount);
    }

    IEnumerator CountUp(int target)
    {
        // A gain of 8 gives 8 / 20 = 0.4, thus 7 points per second.
        var speed = Maths.Lerp(SlowestCount, FastestCount, (target - lastXP) / LargeGain);
        var level = MissionSystem.GetLevelByXP(lastXP).Idx;
        for (float shown = lastXP; shown < target;)
        {
            // Kept as a float, since a frame usually adds less than a whole point; the cap makes
            // the loop end exactly on target.
            shown = Math.Min(shown + Clock.DeltaTime * speed, target);
            Refresh((int)shown);
            var reached = MissionSystem.GetLevelByXP((int)shown).Idx;
            if (level < reached) yield return ShowLevelUp();
            level = reached;
            yield return null;
        }
    }

    static IEnumerator ShowLevelUp()
    {
        var gui = GUI2D.Instance;
        var back = gui.missionGUI.Exists() && gui.missionGUI.IsResults() ? GUI2D.eID.mission_results : GUI2D.eID.mission;
        var screen = gui.OpenGUI(GUI2D.eID.mission_levelup, back, back);
        while (screen.Exists()) yield return null;
        yield return AfterLevelUp;
    }
}
