/*
 * Checks the mission screen and its results mode: skipping a mission for cash, paying finished
 * missions, the level bar and the star effect. The tests prepare the user or the progress of the
 * three mission slots in Start's callback, since results begin paying once the screen opens. They
 * then press buttons while payment is running and compare cash, XP and open screens afterwards, to
 * show that an amount is charged or paid once.
 */
using static Drennick.Tests.InMenus;

namespace Drennick.Tests;

public class MissionScreenTests
{
    [Fact]
    public void A_skip_is_charged_once_however_often_yes_is_pressed() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.mission, () => User.EarnCash(5000));
        var (cash, reward) = (User.cash, MissionSystem.ActualMissions[0].xpReward);

        play.Click(Screens.missionGUI!.missionsUIs[0].btn_skip);
        // The question covers the top bar, so its options button must not be reachable.
        Assert.Null(UiInput.PointOf(Screens.topBarGUI!.btn_options));
        play.Tap(Key.Enter);
        // The repeated Enter must not charge the skip a second time.
        play.Tap(Key.Enter);
        play.Until(() => Screens.missionLevelUpGUI.Exists());

        Assert.False(Screens.yesNoGUI.Exists());
        // The skip costs 1000 and pays the mission's XP. That XP is enough for level 2, whose 500
        // cash comes on top, so the net cost is 500.
        Assert.Equal((cash - 1000 + MissionSystem.GetLevel(0).cashReward, reward), (User.cash, User.xp));
        Assert.Equal(("2", "500"), (Screens.missionLevelUpGUI!.txtLevel.Text, Screens.missionLevelUpGUI.txtRewardCash.Text));

        play.Tap(Key.Escape);
        // The next button becomes usable again when the payment is over, so the rows are not read
        // halfway through.
        play.Until(() => Screens.missionGUI.btn_next.Interactable);
        Assert.Equal([Screens.missionGUI], Screens.openGUIs);
        Assert.Equal([true, false, false], Screens.missionGUI.missionsUIs.Select(row => row.goCompleted.IsActive));
        Assert.Null(Screens.Object.GetInChildren<ClickShine>());
        Assert.Empty(play.Errors);
    });

    [Fact]
    public void A_skip_without_the_cash_changes_nothing() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.mission, () => User.cash = 999);

        play.Click(Screens.missionGUI!.missionsUIs[1].btn_skip);
        play.Tap(Key.Enter);
        play.Seconds(1);
        // With 999, one short of the price, accepting leads to a question with this text instead
        // of a charge.
        Assert.Equal(LocalizationData.GetText("POPUP_not_enough_money"), Screens.yesNoGUI!.txt_desc.Text);

        play.Tap(Key.Escape);
        play.Seconds(1);
        Assert.Equal([Screens.missionGUI], Screens.openGUIs);
        Assert.Equal((999, 0, false), (User.cash, User.xp, MissionSystem.IsMissionFinished(1)));
    });

    [Fact]
    public void A_rides_missions_are_paid_once_whatever_is_pressed_meanwhile() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.mission_results, () =>
        {
            MissionSystem.UpdateMissions();
            // Slots 0 and 2 reach their goals and must pay, while slot 1 stops at 3 and must only
            // carry that progress over.
            foreach (var slot in new[] { 0, 2 })
                MissionSystem.missionParamsDuringMatch[slot] = MissionSystem.ActualMissions[slot].paramReach;
            MissionSystem.missionParamsDuringMatch[1] = 3;
            User.EarnCash(9000);
        });
        var earned = MissionSystem.ActualMissions[0].xpReward + MissionSystem.ActualMissions[2].xpReward;
        var (missions, topBar) = (Screens.missionGUI!, Screens.topBarGUI!);

        // Until payment ends, each poll tries the buttons that could leave or change the screen
        // and also taps Escape. None may take effect.
        play.Until(() =>
        {
            if (!missions.IsPaying) return true;
            Assert.All([topBar.btn_options, topBar.btn_back, missions.btn_next, missions.missionsUIs[1].btn_skip], button =>
                Assert.False(play.TryClick(button), button.Name));
            play.Tap(Key.Escape);
            return false;
        });
        Assert.Equal((earned, 3f), (User.xp, MissionSystem.missionParams[1]));
        // Taken after the payment, because the trip to the options and back opens the results
        // again. A second payout would change the cash or XP, and adding the progress twice would
        // turn 3 into 6.
        var cash = User.cash;

        play.Click(topBar.btn_options);
        play.Until(() => Screens.optionsGUI.Exists());
        play.Tap(Key.Escape);
        play.Seconds(5);
        Assert.True(Screens.missionGUI!.IsResults());
        Assert.Equal((earned, 3f, cash), (User.xp, MissionSystem.missionParams[1], User.cash));
        Assert.Empty(play.Errors);
    });

    [Fact]
    public void The_level_bar_is_full_at_the_last_level() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.mission, () => User.AddXP(1_000_000));

        var bar = Screens.missionGUI!.xpComp;

        // Beyond the last level there is no XP left to reach, so the text reads 0/0 and the bar
        // must be full instead of dividing by zero.
        Assert.Equal(("100", "0/0 XP", 1f), (bar.txtLevel.Text, bar.txtXP.Text, bar.prLevel.Get()));
    });

    [Fact]
    public void Every_flying_star_reaches_the_level_and_the_effect_then_goes() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.mission);
        var missions = Screens.missionGUI!;

        missions.ShowXPReceivedFX(0);
        play.Seconds(0.6f);
        // Only the copy made for this payment is running, which lets Single tell it from the idle
        // template.
        var effect = missions.Object.GetAllInChildren<UICurrencyReceivedEffect>().Single(copy => copy.IsRunning);
        var stars = effect.Object.GetAllInChildren<UiImage>().Where(star => star.IsRunning).ToList();
        var farthest = float.MaxValue;
        var goal = missions.xpComp.txtLevel.Transform.Position;
        // Overwritten before each frame, so after the wait it holds the last measurement: how far
        // the most distant star was from the level text just before the effect went.
        play.BeforeFrame = () => farthest = stars.Max(star => Vector3.Distance(star.Transform.Position, goal));
        play.Until(() => !effect.Exists(), seconds: 2);

        // One star flies for each point of XP.
        Assert.Equal(MissionSystem.ActualMissions[0].xpReward, stars.Count);
        Assert.InRange(farthest, 0, 32);
    });
}
