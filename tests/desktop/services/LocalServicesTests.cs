using Drennick.Desktop.Services;
using Drennick.Playtest;
using LeaderboardID = Leaderboards.LeaderboardManager.LeaderboardID;

namespace Drennick.Tests;

/// <summary>The local services at work in the real game.</summary>
public class LocalServicesTests
{
    [Theory]
    [InlineData("watch", 1)]
    [InlineData("click skip", 0)]
    [InlineData("press escape", 0)]
    public void Video_pays_once_when_watched_and_then_gives_sound_and_input_back(string choice, int expected) => Sandbox.Run(() =>
    {
        using var play = InMenu();
        var rewards = 0;

        AdManager.Instance.ShowVideoAd(() => rewards++);
        // Half a second before the end nothing may be paid yet, and the game's sound must be off.
        play.Seconds(AdvertSpot.Seconds - 0.5f);
        Assert.Equal((0, 0), (rewards, Sound.Volume));

        if (choice == "click skip") play.Click(Shown<AdvertSpot>()!.Object.GetInChildren<UiButton>()!);
        if (choice == "press escape") play.Tap(Key.Escape);
        // Covers the last half second of a watched video and the closing of the screen.
        play.Seconds(2);

        Assert.Equal((expected, 1), (rewards, Sound.Volume));
        Assert.Null(Shown<AdvertSpot>());
        // The message about a failed video must appear after a skip and only then.
        Assert.Equal(expected == 0, Says(LocalizationData.GetText("POPUP_video_failed")));
        // While a video is shown other screens take no clicks, so a caster left disabled would
        // lock the player out.
        Assert.All(Scenes.FindAll<RayCaster>(), caster => Assert.True(caster.Enabled));
        Assert.Empty(play.Errors);
    });

    [Fact]
    public void Lives_come_with_a_watched_video_after_a_skipped_one() => Sandbox.Run(() =>
    {
        using var play = InMenu();
        User.ConsumeLives(User.Lives);
        var screen = (OutOfEnergyGUI)GUI2D.Instance.OpenGUI(GUI2D.eID.outofenergy)!;

        play.Click(screen.btn_refillAd);
        // Skips the video, which leaves a message on the screen. Enter answers that message, so
        // that the button can be clicked again.
        play.Tap(Key.Escape);
        play.Seconds(1);
        play.Tap(Key.Enter);
        Assert.Equal(0, User.Lives);

        play.Click(screen.btn_refillAd);
        play.Seconds(AdvertSpot.Seconds + 1);
        Assert.Equal(User.USER_MAX_LIVES, User.Lives);
        // Two videos were started, but only the watched one may be written down as rewarded.
        Assert.Single(File.ReadLines(DataFolder.PathOf(EventJournal.FileName)!), line => line.Contains("RewardReceived"));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Video_stands_still_while_the_player_is_away(bool minimised) => Sandbox.Run(() =>
    {
        using var play = InMenu();
        var rewards = 0;
        AdManager.Instance.ShowVideoAd(() => rewards++);
        play.Seconds(1);

        // The player can be away in two ways: the window is minimised, or it only loses the focus.
        Input.Post(minimised ? InputEvent.Background(true) : InputEvent.Focus(false));
        play.Seconds(10);
        Assert.Equal(0, rewards);

        Input.Post(minimised ? InputEvent.Background(false) : InputEvent.Focus(true));
        // One second was played before the pause, so the rest must end within this limit if
        // nothing was lost.
        play.Until(() => rewards == 1, AdvertSpot.Seconds + 1);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Spots_offer_only_bikes_that_the_player_does_not_own_yet(bool hasConsent) => Sandbox.Run(() =>
    {
        using var play = InMenu();
        ((LocalAdverts)OutsideServices.AdMediation!).SetConsent(hasConsent);
        // At level 7 the bike that is free from level 4 is the player's; another has just been bought.
        User.AddXP(MissionSystem.GetLevel(6).needUserXP);
        // Money for the purchase below, which must succeed or the test would have no bought bike
        // to look for.
        User.EarnCash(5000);
        Assert.True(User.PurchaseBike(eBike.Mahaya_WeeX, early: false));

        var shown = new HashSet<eBike>();
        // Which bike is offered may differ from spot to spot, so the test gathers them over 16
        // spots.
        for (var spots = 0; spots < 16; spots++)
        {
            AdManager.Instance.ShowInterstitial();
            play.Frame();
            shown.Add(Shown<AdvertSpot>()!.Bike.BikeType);
            play.Tap(Key.Escape);
            // The next interstitial has to be ready before it can be shown, so closing the last
            // one isn't enough.
            play.Until(
                () => Shown<AdvertSpot>() is null && AdManager.Instance.HasAd(AdManager.AdPlacement.DEFAULT_INTERSTITIAL), 1);
        }

        // The index counts from 0, so the experience for GetLevel(6) makes level 7. This guards
        // the setup that the checks below rely on.
        Assert.Equal(7, User.MissionLevelIndex + 1);
        Assert.DoesNotContain(shown, User.IsBikeOwned);
        // With consent the choice narrows to at most 3 bikes, without it up to 10 may appear. In
        // both cases there must be more than one.
        Assert.InRange(shown.Count, 2, hasConsent ? 3 : 10);
    });

    [Theory]
    [InlineData(eBike.Mahaya_WeeX, "price")]
    [InlineData(eBike.Bullet_BSX120, "price level")]
    [InlineData(eBike.Thunderstorm_PR, "free")]
    [InlineData(eBike.Hardy_EZ02, "")]
    public void A_spot_gives_the_terms_that_hold_for_the_player_at_level_7(eBike bike, string terms) => Sandbox.Run(() =>
    {
        using var play = InMenu();
        User.AddXP(MissionSystem.GetLevel(6).needUserXP);
        // The value of the enum serves as the key of the bike's record.
        var record = DataBase.Instance.GetData<BikeData>((int)bike)!;
        var spot = AdvertSpot.Show(record, isRewarded: false);

        // Only active texts count, as a spot may hold terms that it hides for this bike.
        var says = spot.Object.GetAllInChildren<UiText>().Where(text => text.Object.IsActive).Select(text => text.Text).ToList();
        // Builds all three possible terms from the record and keeps those that the spot shows.
        // They stay in this order, which is why the expected string is "price level" and never the
        // other way round.
        var shown = new (string Term, string Text)[]
        {
            ("price", Util.FormatCash(record.Price)),
            ("level", string.Format(LocalizationData.GetText("ADVERT_from_level"), record.UnlockLevel)),
            ("free", string.Format(LocalizationData.GetText("ADVERT_free_at_level"), record.UnlockLevel)),
        }.Where(term => says.Contains(term.Text)).Select(term => term.Term);
        Assert.Equal(terms, string.Join(' ', shown));
    });

    [Fact]
    public void A_spot_is_whole_from_its_first_frame_in_the_narrowest_window() => Sandbox.Run(() =>
    {
        using var play = new Playthrough(new() { Size = (1000, 750) });
        play.Until(() => Scenes.Current.Index == GameScenes.Menu && Game.Instance.IsReady);
        play.Seconds(1);

        AdManager.Instance.ShowVideoAd(null);
        // Only one frame is played, so a part that fades or slides in would be caught halfway.
        play.Frame();

        var spot = Shown<AdvertSpot>()!;
        Assert.All(spot.Object.GetAllInChildren<UiGroup>().Where(group => group.Object.IsLive),
            group => Assert.Equal(1, group.Opacity));
        var skyline = Resources.Require<Sprite>("Interface/advert_skyline");
        // The skyline goes by the same name, so it is told apart by its sprite. Exactly one other
        // picture must be left, the bike.
        var bike = Assert.Single(spot.Object.GetAllInChildren<UiImage>(),
            image => image is { Name: "Picture", Object.IsLive: true } && image.Sprite != skyline);
        var (area, window) = (bike.Object.Require<UiRect>().Area, Canvas.Area);
        // Only the sides are checked, since it is the width that runs short in this window.
        Assert.True(area.Min.X >= window.Min.X && area.Max.X <= window.Max.X, $"The bike stands at {area}.");
        var slogans = new[] { "sport", "trail", "cruiser" }.Select(kind => LocalizationData.GetText($"ADVERT_slogan_{kind}"));
        Assert.Contains(spot.Object.GetAllInChildren<UiText>(), text => text.Object.IsLive && slogans.Contains(text.Text));
    });

    [Fact]
    public void Interstitial_keeps_all_input_and_can_be_closed_at_once() => Sandbox.Run(() =>
    {
        using var play = InMenu();
        var (clicks, sawEscape) = (0, false);
        // Puts a button that answers to Enter under the spot, to catch a click or a key that gets
        // through.
        var canvas = Scenes.Current.Add("Under").Add<Canvas>().With(new RayCaster());
        canvas.Holding(Layout.Button().OnKeys(Key.Enter).Configured(button => button.Click = () => clicks++));
        // Looks before each frame and keeps a hit, so that a press that lasts one frame isn't
        // missed.
        play.BeforeFrame = () => sawEscape |= Input.WentDown(Key.Escape);

        AdManager.Instance.ShowInterstitial();
        play.Click(Canvas.ToPixel(Vector2.Zero));
        play.Tap(Key.Enter);
        // Escape comes last, because it closes the spot and the click and Enter must meet it open.
        play.Tap(Key.Escape);
        play.Seconds(0.5f);

        Assert.Equal((0, false), (clicks, sawEscape));
        Assert.Null(Shown<AdvertSpot>());
        Assert.True(AdManager.Instance.HasAd(AdManager.AdPlacement.DEFAULT_INTERSTITIAL));

        // With the spot gone the same key must reach the game, which also proves that the probe
        // works.
        play.Tap(Key.Escape);
        Assert.True(sawEscape);
    });

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void Stored_consent_reaches_the_advert_service_in_time(int answer, bool expected)
    {
        using var folder = new ScratchFolder();
        var home = folder.Path;
        // The first game stores the answer and ends; the second, on the same folder, has to find
        // it.
        Sandbox.Run(() =>
        {
            using var play = InMenu(home);
            User.GdprFlag = answer;
        });
        Sandbox.Run(() =>
        {
            using var play = new Playthrough(new() { DataFolder = home });
            var adverts = (LocalAdverts)OutsideServices.AdMediation!;
            // Sets the opposite first, so that only the stored answer can bring about the expected
            // value.
            adverts.SetConsent(!expected);

            play.Frames(2);

            Assert.Equal(expected, adverts.HasConsent);
            Assert.Empty(play.Errors);
        });
    }

    [Fact]
    public void Score_is_on_its_own_modes_board_after_a_restart()
    {
        using var folder = new ScratchFolder();
        var home = folder.Path;
        Sandbox.Run(() =>
        {
            using var play = InMenu(home);
            // This board belongs to the Reverse mode, so the loop below must find the score there
            // and on no other board.
            LeaderboardManager.Instance.SubmitScore(LeaderboardID.TwoWayDrive, 12345);
        });
        Sandbox.Run(() =>
        {
            using var play = InMenu(home);
            foreach (var mode in Enum.GetValues<eGameMode>())
            {
                LeaderboardManager.Instance.ShowLeaderboard(LeaderboardID.Of(mode));
                Assert.Equal(mode == eGameMode.Reverse, Says("12,345"));

                play.Tap(Key.Escape);
                // The board must be gone before the next one opens, or Shown would find two.
                play.Until(() => Shown<LeaderboardScreen>() is null, 1);
            }
            Assert.Empty(play.Errors);
        });
    }

    /// <summary>
    /// The whole text must match, so the score is looked for with its comma, as the board writes
    /// it.
    /// </summary>
    static bool Says(string words) => Scenes.FindAll<UiText>().Any(text => text.Text == words);

    /// <summary>
    /// Gives null when no such screen is open and throws when there are two, so a screen opened
    /// twice fails the test.
    /// </summary>
    static T? Shown<T>() where T : ServiceScreen => Scenes.FindAll<T>().SingleOrDefault();

    /// <summary>
    /// Without a folder the game gets no particular data folder. The caller has to dispose of the
    /// game, which must happen before another one starts on the same data.
    /// </summary>
    static Playthrough InMenu(string? home = null)
    {
        var play = new Playthrough(new() { DataFolder = home });
        play.Until(() => Scenes.Current.Index == GameScenes.Menu && Game.Instance.IsReady);
        // One more second lets the menu settle before a test acts on it.
        play.Seconds(1);
        return play;
    }
}
