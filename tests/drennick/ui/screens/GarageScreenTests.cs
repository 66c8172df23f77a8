/*
 * Checks the garage: the consent popup in front of it, the order of bikes, the hand-over to the
 * bike selection after an unlock, upgrades, and what appears on returning from a ride or on
 * quitting. The consent tests launch a whole Playthrough, because the popup belongs to the game's
 * start; the others enter through Start, with a callback preparing the user where needed. Several
 * tests set static fields such as GarageGUI.BikeJustUnlocked, which have to be in place before the
 * garage opens or the menu scene loads.
 */
using Drennick.Playtest;
using static Drennick.Tests.InMenus;

namespace Drennick.Tests;

public class GarageScreenTests
{
    static GarageGUI Garage => Screens.garageGUI!;

    /// <summary>
    /// Counts from zero, while the garage row shows the level counted from one.
    /// </summary>
    static int SpeedLevel => User.GetBikeLevel((eBike)User.selectedBike, eUpgrade.speed);

    [Theory]
    [InlineData(Key.Right, Key.Left, 6)]
    [InlineData(Key.Left, Key.Right, 4)]
    public void Consent_blocks_the_garage_and_keeps_its_first_answer(Key first, Key second, int stored) => Sandbox.Run(() =>
    {
        using var play = new Playthrough();
        // Screens can still be null while the game is starting, hence the `?.` in the condition.
        play.Until(() => Screens?.gdprGUI is not null);
        play.Seconds(0.5f);

        // Neither answer is a default that the keys which move on would give.
        foreach (var key in new[] { Key.Escape, Key.Enter, Key.Space }) play.Tap(key);
        play.Seconds(0.5f);
        Assert.Equal(0, User.gdprFlag);
        // The garage is already open behind the popup, but its play button must be out of reach.
        Assert.False(play.TryClick(Garage.btn_play));
        Assert.False(Screens.gdprGUI!.btnTOS.Object.IsActive);
        play.Tap(first);
        // The second answer follows at once, while the popup may still be closing, and must not
        // replace the stored one.
        play.Tap(second);
        play.Seconds(0.5f);

        Assert.Equal(stored, User.gdprFlag);
        Assert.IsType<GarageGUI>(Assert.Single(Screens.openGUIs));
    });

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.com/terms", true)]
    public void Consent_asks_to_accept_the_terms_only_when_it_can_show_them(string termsUrl, bool asks) => Sandbox.Run(() =>
    {
        // Set before the game starts, so that the popup is built with this address.
        GameSettings.Current = new GameSettings { TermsUrl = termsUrl };
        using var play = new Playthrough();
        play.Until(() => Screens?.gdprGUI is not null);
        play.Seconds(0.5f);

        var popup = Screens.gdprGUI!;
        var says = popup.Object.GetAllInChildren<UiText>().Select(text => text.Text).ToList();
        Assert.Contains(LocalizationData.GetText(asks ? "CONSENT_text" : "CONSENT_text_without_terms"), says);
        Assert.Equal(asks, popup.btnTOS.Object.IsActive);
    });

    [Fact]
    public void Bikes_are_ordered_by_premium_level_ownership_and_id() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.garage, () => User.AddBikeToOwnedBikes((eBike)3));
        BikeData Record(int id, int level, bool premium = false) =>
            new() { BikeType = (eBike)id, UnlockLevel = level, Premium = premium };

        // The premium 9 comes first although its level is the highest, then 8 with level 1. Within
        // level 5 the bikes not owned, 5 and 6, go by id, and the owned 3 comes after them.
        var order = GarageGUI.InGarageOrder([Record(3, 5), Record(6, 5), Record(5, 5), Record(8, 1),
            Record(9, 10, premium: true)]);

        Assert.Equal([9, 8, 5, 6, 3], order.Select(bike => (int)bike.BikeType));
    });

    [Fact]
    public void A_garage_that_is_left_as_it_hands_over_to_a_new_bike_opens_one_screen_only() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.none);
        // Enter is pressed 0 to 4 frames after the garage is asked for, which covers the moments
        // before, during and after the hand-over. Each round first closes what the last one left
        // open and sets the unlock again.
        for (var frames = 0; frames < 5; frames++)
        {
            Screens.StartRoutine(Screens.CloseAll(includingTopBar: false));
            play.Seconds(1);
            GarageGUI.BikeJustUnlocked = eBike.Wasabike_XLK520;
            Screens.OpenGUI(GUI2D.eID.garage);
            play.Frames(frames);
            play.Tap(Key.Enter);
            play.Seconds(1);
            Assert.Single(Screens.openGUIs);
        }
    });

    // The garage's frames, counted from the first in which it is open, until the bike selection has taken over.
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 10f)]
    public void A_new_bike_is_handed_over_to_the_bike_selection_after_the_same_frames_at_any_frame_rate(float frame) =>
        Sandbox.Run(() =>
        {
            using var play = Start(GUI2D.eID.none, frameTimes: new(frame));
            GarageGUI.BikeJustUnlocked = eBike.Wasabike_XLK520;
            Screens.OpenGUI(GUI2D.eID.garage);
            play.Until(() => Screens.openGUIs.Contains(Garage));
            var opened = Clock.FrameCount;
            play.Until(() => Screens.openGUIs.Any(gui => gui is BikeSelectGUI));

            // The same 3 frames at 60 and at 10 frames a second: the hand-over goes by frames, not
            // by elapsed time.
            Assert.Equal(3, Clock.FrameCount - opened);
        });

    [Fact]
    public void The_bike_drives_in_once_and_leaves_with_the_screen() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.garage);
        var bike = Assert.Single(Scenes.FindAll<Bike>());
        Assert.InRange(bike.Transform.Position.Z, -3, -1);

        play.Seconds(4);
        // A refresh must neither replace the bike nor start its drive again, so the same object
        // still stands at the origin.
        Screens.Refresh();
        Assert.Equal((bike, Vector3.Zero), (GarageGUI.selectedBike, bike.Transform.Position));

        // Enter leaves the garage, and the bike must be gone at once, with no further wait.
        play.Tap(Key.Enter);
        Assert.Empty(Scenes.FindAll<Bike>());
    });

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void An_upgrade_costs_its_price_or_else_a_video(int cash, bool isForCash) => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.garage, () => User.cash = cash);
        var row = Garage.bikeUpgradeSpeed;
        Assert.Equal((isForCash, !isForCash), (row.btnUpgradeCash.Object.IsActive, row.btnUpgradeVideo.Object.IsActive));

        play.Click(isForCash ? row.btnUpgradeCash : row.btnUpgradeVideo);
        if (!isForCash)
        {
            // Six seconds are enough for the video to earn its reward, so Escape leaves it without
            // breaking it off.
            play.Seconds(6);
            play.Tap(Key.Escape);
        }
        play.Seconds(1);

        // Stored level 1 is shown as "2". The video route gives the same upgrade and leaves the
        // cash as it was.
        Assert.Equal((1, isForCash ? 0 : cash, "2", "83"), (SpeedLevel, User.cash, row.txtLevel.Text, row.txtValue.Text));
        Assert.False(Garage.bikeUpgradeBonus.btnUpgradeCash.Object.IsActive);
        Assert.Empty(play.Errors);
    });

    [Fact]
    public void A_double_click_buys_no_level_beyond_the_last() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.garage, () =>
        {
            User.cash = 1000;
            User.SetBikeLevel(0, 4, eUpgrade.speed);
        });
        var row = Garage.bikeUpgradeSpeed;

        // Two calls with no frame between them. The first goes from level 4 to 5, the last, for
        // 800 of the 1000; the second must find nothing to buy and leave the 200.
        row.OnUpgradeCash();
        row.OnUpgradeCash();
        play.Seconds(0.5f);

        Assert.Equal((5, 200), (SpeedLevel, User.cash));
        Assert.Equal((true, false, false),
            (row.goMaxed.IsActive, row.btnUpgradeCash.Object.IsActive, row.btnUpgradeVideo.Object.IsActive));
    });

    /// <summary>
    /// Equal counts mean that no ride took place, so 17 to 17 brings nothing. Going from 17 to 18
    /// brings both the advert and the question, and cash already doubled removes the advert but not
    /// the question.
    /// </summary>
    [Theory]
    [InlineData(2, 3, false, false, false)]
    [InlineData(3, 4, false, true, false)]
    [InlineData(17, 17, false, false, false)]
    [InlineData(17, 18, false, true, true)]
    [InlineData(17, 18, true, false, true)]
    public void Coming_back_from_a_ride_may_bring_an_advert_and_the_rate_question(int before, int now, bool doubled, bool advert,
        bool question) =>
        Sandbox.Run(() =>
        {
            using var play = Start(GUI2D.eID.options);
            (GarageGUI.playCountSaved, User.playCount, ResultsGUI.isCashDoubled) = (before, now, doubled);

            Scenes.Load(GameScenes.Menu);
            play.Seconds(0.5f);

            // A service screen in the scene counts as the advert, and the question has to be the
            // topmost open screen.
            Assert.Equal((advert, question),
                (Scenes.FindAll<Desktop.Services.ServiceScreen>().Length > 0, Screens.openGUIs[^1] is YesNoGUI));
        });

    [Theory]
    [InlineData("Enter", false)]
    [InlineData("Esc", false)]
    [InlineData("a click on yes", true)]
    public void The_back_key_asks_before_quitting_and_only_a_click_quits(string answer, bool quits) => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.garage);

        play.Tap(Key.Escape);
        play.Seconds(0.3f);
        if (answer == "Enter") play.Tap(Key.Enter);
        else if (answer == "Esc") play.Tap(Key.Escape);
        else play.Click(Screens.yesNoGUI!.btn_ok);
        play.Seconds(1);

        // The garage stays open in each case, so the quit flag is what tells a confirmed exit from
        // a dismissed question.
        Assert.Equal(quits, Runtime.IsQuitting);
        Assert.IsType<GarageGUI>(Assert.Single(Screens.openGUIs));
    });
}
