/*
 * Plays rides through their overlays (control choice, countdown, brake lesson, pause, revive
 * offer, bonus announcements) and compares the HUD, the bike and the user's saved values with the
 * expected outcome. The test bodies run inside Sandbox.Run, and all but the last build a Ride,
 * whose `prepare` callback sets up the user before the ride exists. They then act through
 * ride.Play, which taps keys, clicks buttons and lets game time pass. User, Preferences and
 * Screens are static, so what one step changes is what the later steps read. The last test starts
 * the mission screen instead and fills one mission row by hand.
 */
using static Drennick.Tests.InMenus;

namespace Drennick.Tests;

public class OverlayTests
{
    /// <summary>
    /// Read afresh on each use, so it follows the HUD of the running test. The `!` only quiets the
    /// compiler: using a member before a HUD exists throws a null reference.
    /// </summary>
    static HUD Hud => Screens.Hud!;

    static eHudState State => (eHudState)Hud.hudState;

    [Fact]
    public void The_first_ride_waits_for_the_control_choice_counts_down_and_teaches_the_brake_once() => Sandbox.Run(() =>
    {
        using var ride = new Ride(prepare: () =>
        {
            // A play count of zero and no TUT1 entry are what make the control choice and the
            // brake lesson appear.
            User.playCount = 0;
            Preferences.DeleteKey("TUT1");
        });
        // The place is taken before the first key, so the check below shows that neither Escape
        // nor a second of waiting gets the bike moving while the choice is open.
        var (play, start) = (ride.Play, ride.Place);
        play.Tap(Key.Escape);
        play.Tap(Key.Right);
        play.Seconds(1);
        Assert.Equal((eHudState.controlSelect, start, eControlType.TouchOneSide), (State, ride.Place, User.ControlType));

        play.Tap(Key.Enter);
        Ride.ClearTraffic();
        var counts = new List<string>();
        // The condition doubles as a sampler: each poll notes the counter's text while it is
        // visible. The list therefore holds long runs such as 3, 3, 3, 2, 2, which Distinct
        // reduces to the order in which the texts first appeared.
        play.Until(() =>
        {
            if (Hud.txt_counter.Object.IsActive) counts.Add(Hud.txt_counter.Text);
            return State == eHudState.tutorialBrake;
        });
        Assert.Equal(["3", "2", "1", "Go!"], counts.Distinct());
        Assert.True(ride.Bike.isPaused);

        play.Click(Hud.btnTutorialBrakeOk);
        play.Seconds(1);
        // TUT1 is now stored as 1, which keeps the lesson from coming back. The default of 0 makes
        // a missing entry fail the comparison.
        Assert.Equal((eHudState.race, false, 1), (State, ride.Bike.isPaused, Preferences.GetInt("TUT1", 0)));
        Assert.False(Hud.txt_counter.Object.IsActive || Hud.btnNitro.Object.IsActive);
    });

    [Theory]
    [InlineData(eControlType.TouchTwoSides)]
    [InlineData(eControlType.TouchOneSide)]
    [InlineData(eControlType.Tilt)]
    public void Every_layout_steers_by_key_and_brakes_under_a_second_finger(eControlType layout) => Sandbox.Run(() =>
    {
        using var ride = new Ride(prepare: () => User.ControlType = layout).Alone();
        var (x, speed) = (ride.Place.X, ride.Bike.currentSpeed);
        // PointOf gives null for a button that cannot be pressed on the screen, which is how the
        // tilt layout shows that it has no steering buttons.
        Assert.Equal(layout != eControlType.Tilt, UiInput.PointOf(Hud.btnTurnLeft) is not null);
        Assert.NotNull(UiInput.PointOf(Hud.btnNitro));

        ride.Play.Hold(Key.Left);
        // Posted as pointer 2 and not released, so the brake stays down together with the Left key
        // through the half second that follows.
        Input.Post(InputEvent.PointerButton(2, Canvas.ToPixel(UiInput.PointOf(Hud.btnBrake)!.Value), isDown: true));
        ride.Play.Seconds(0.5f);
        Assert.True(ride.Place.X < x - 0.3f && ride.Bike.currentSpeed < speed - 1);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_during_the_countdown_of_a_resume_wins(bool byLosingFocus) => Sandbox.Run(() =>
    {
        using var ride = new Ride().Alone();
        var (play, score) = (ride.Play, ride.Rules.score);
        play.Tap(Key.Escape);
        play.Click(Screens.pauseGUI!.btn_continue);
        var place = ride.Place;
        play.Seconds(2);
        // The separators are removed before parsing, so "1,234" reads as 1234. The shown score may
        // trail the one in the rules but must not drop below what it was at the pause.
        Assert.InRange(int.Parse(Hud.txt_score.Text.Replace(",", "")), score, ride.Rules.score);

        // This pause falls two seconds into the countdown, before the ride has started again.
        if (byLosingFocus) Input.Post(InputEvent.Focus(false));
        else play.Tap(Key.Escape);
        play.Seconds(1);
        // Resumes once more, which must begin a full countdown. The bike is still in place after
        // 3.8 s and runs by 4.2 s; had the first countdown gone on underneath, it would have ended
        // long before and moved the bike.
        play.Tap(Key.Escape);
        play.Seconds(3.8f);
        Assert.Equal(place, ride.Place);

        play.Seconds(0.4f);
        Assert.False(ride.Bike.isPaused);
    });

    [Fact]
    public void A_pause_right_after_a_resume_darkens_the_ride_again() => Sandbox.Run(() =>
    {
        using var ride = new Ride();
        ride.Play.Tap(Key.Escape);
        ride.Play.Seconds(1);
        // The first tap resumes and the second pauses again straight away, while the dark
        // background is still on its way out. It must end up back in place (Y 0) and fully opaque
        // (alpha 1).
        ride.Play.Tap(Key.Escape);
        ride.Play.Tap(Key.Escape);
        ride.Play.Seconds(1);

        Assert.IsType<PauseGUI>(Assert.Single(Screens.openGUIs));
        Assert.Equal((0, 1), (Screens.blackBgGUI!.Transform.Position.Y, Screens.blackBgGUI.rend_bg.Color.A));
    });

    [Fact]
    public void The_options_lead_back_to_the_pause_whose_exit_pays_nothing() => Sandbox.Run(() =>
    {
        using var ride = new Ride().Alone();
        var cash = User.Cash;
        ride.Play.Click(Hud.btnPause);
        ride.Play.Click(Screens.pauseGUI!.btn_settings);
        ride.Play.Seconds(1);
        ride.Play.Tap(Key.Escape);
        ride.Play.Seconds(1);
        Assert.IsType<PauseGUI>(Assert.Single(Screens.openGUIs));

        ride.Play.Click(Screens.pauseGUI.btn_exit);
        // Cash is compared only once the menu scene is current, so a payment made on the way out
        // would be noticed too.
        ride.Play.Until(() => Scenes.Current.Index == GameScenes.Menu);
        Assert.Equal(cash, User.Cash);
    });

    /// <summary>
    /// The revive costs 500. With exactly 500 the ride goes on and 0 is left; with 499 it is
    /// refused, and the player keeps the 499 and gets the ride's cash and bonus on top. The video
    /// costs nothing but has to be watched to its end.
    /// </summary>
    [Theory]
    [InlineData("waits", false, 0)]
    [InlineData("declines", false, 0)]
    [InlineData("watches the video", true, 0)]
    [InlineData("breaks the video off", false, 0)]
    [InlineData("pays", true, 500)]
    [InlineData("pays", false, 499)]
    public void A_revive_must_be_paid_for_or_the_ride_ends(string player, bool isRevived, int cash) => Sandbox.Run(() =>
    {
        using var ride = new Ride(prepare: () => (User.xp, User.cash) = (1000, cash)).Alone();
        var play = ride.Play;
        // OnDie is a routine that runs over several frames, so the test has to wait for the revive
        // offer before it can answer.
        ride.Bike.StartRoutine(ride.Rules.OnDie(fuel: true));
        play.Until(() => State == eHudState.reviveVideo);

        if (player == "declines") play.Click(Hud.btnReviveSkip);
        // Calls the handler directly, so the price check is tested whether or not the button can
        // be pressed with 499.
        if (player == "pays") Hud.OnButtonRevive(forVideo: false);
        // Matches both video cases. The one that is not revived presses Escape after a second,
        // which breaks the video off.
        if (player.Contains("video"))
        {
            play.Click(Hud.btnReviveVideo);
            play.Seconds(1);
            if (!isRevived) play.Tap(Key.Escape);
        }

        // Declining must end the ride within a second, while an unanswered offer has up to six to
        // run out. Either outcome stops the wait, and the checks below tell which it was.
        play.Until(() => GameLogic.wasRevived || Screens.missionGUI.Exists(), seconds: player == "declines" ? 1 : 6);
        play.Seconds(1);
        Assert.Equal(isRevived, !ride.Bike.isDied && !Screens.missionGUI.Exists() && State == eHudState.race);
        Assert.Equal(isRevived ? 0 : cash + ride.Rules.resultData.cash + ride.Rules.resultData.cashBonus, User.Cash);
    });

    [Fact]
    public void The_warning_of_a_broken_off_revive_stays_on_top_of_the_missions_for_the_back_key() => Sandbox.Run(() =>
    {
        using var ride = new Ride(prepare: () => User.xp = 1000).Alone();
        var play = ride.Play;
        ride.Bike.StartRoutine(ride.Rules.OnDie(fuel: true));
        play.Click(Hud.btnReviveVideo);
        play.Seconds(1);
        play.Tap(Key.Escape);
        // Waits until both screens exist, since the next Escape has to choose between them. It
        // must close the warning and leave the missions open.
        play.Until(() => Screens.missionGUI.Exists() && Screens.popupGUI.Exists());

        play.Tap(Key.Escape);
        play.Seconds(0.5f);
        Assert.Equal([Screens.missionGUI!], Screens.openGUIs);
    });

    [Fact]
    public void Bonuses_that_begin_together_are_announced_once_each_in_turn() => Sandbox.Run(() =>
    {
        using var ride = new Ride();
        // Paused so that the ride's own scoring does not mix with the numbers passed below.
        ride.Bike.Pause(true);
        var announced = new List<string>();
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            // The same values go in for 480 frames, or 8 s at 60 frames a second. The bonuses thus
            // begin together and stay on, and must be announced for having begun, not for still
            // being active.
            Hud.UpdateScores(1234567, 1240, true, 0, 0, 0, 0.5f, 0, wheelieTime: 1, onComingTrafficTime: 1, false, 0, 0);
            if (Hud.goScoreMutliplierAnim.IsActive)
                announced.Add($"{Hud.txtScoreMultiplierAnim.Text} {Hud.txtScoreMultiplierAnim_Reason.Text}");
            ride.Play.Frame();
        }

        // Case is ignored because the label is set to draw in capitals, whatever case its text
        // has.
        Assert.Equal(["x5 HIGH SPEED", "x5 WHEELIE", "x2 ONCOMING LANE"], announced.Distinct(), StringComparer.OrdinalIgnoreCase);
        Assert.True(Hud.txtScoreMultiplierAnim_Reason.Uppercase);
        // Distinct would hide a repeated announcement, so the frames are counted as well: three
        // announcements of about 90 frames make some 270, and a fourth would go well past 276.
        Assert.InRange(announced.Count, 268, 276);
        Assert.Equal(("1,234,567", $"{1.2:F1} km"), (Hud.txt_score.Text, Hud.txt_distance.Text));
    });

    /// <summary>
    /// For the window from 2000 to 5000, a distance of 1500 leaves 0.5 km to its start, 3500 leaves
    /// (5000 - 3500) / 3000 = 0.5 of the bar, and 5001 has failed. For the limit of 60, a time of
    /// 15 leaves 45 / 60 = 0.75 and 61 has failed. A limit of -1 means no time limit, and a `left`
    /// of -1 means a hidden bar.
    /// </summary>
    [Theory]
    [InlineData(-1, 1500, 0, "starts in 0.5 km", -1, false)]
    [InlineData(-1, 3500, 0, "0/8", 0.5f, false)]
    [InlineData(-1, 5001, 0, "0/8", 0, true)]
    [InlineData(60, 0, 15, "0/8", 0.75f, false)]
    [InlineData(60, 0, 61, "0/8", 0, true)]
    public void A_mission_row_shows_what_is_left_of_its_window_or_time(
        float limit, float distance, float time, string value, float left, bool failed) => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.mission);
        // Fixes the decimal point, so that "0.5 km" does not turn into "0,5 km" on some machines.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        var (from, to) = limit > 0 ? (0, 0) : (2000, 5000);
        var mission = MissionSystem.ActualMissions[0] =
            new(MissionSystem.Mission.eType.overTakeCars, 8, true, 5, from, to, false, false, false, limit);
        // Must come before row.Set, which works out the remaining share from these values.
        MissionSystem.SetIngameParams(new() { distance = distance, time = time });

        var row = HUD_Mission.Template();
        row.Set(0, mission);
        var shownLeft = row.progressBar.Object.IsActive ? row.progressBar.Get() : -1;
        Assert.Equal((value, left, failed), (row.txt_missionValue.Text, shownLeft, row.goMissionFailed.IsActive));
    });
}
