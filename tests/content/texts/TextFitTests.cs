/*
 * Plays through the game's screens in each language, in a small window, and reports texts that
 * overflow or may shrink too far. The test drives a Proofreader, whose methods bring up menus,
 * popups, service screens and a ride, fill them with demanding values and pass them to Read. Read
 * gathers faults instead of stopping, so one run lists them all. The steps share one playthrough,
 * and the ride comes last because it closes the menus and leaves them behind.
 */
using Drennick.Desktop.Services;
using Drennick.Playtest;
using OstrelShared.Data.Modules.Bike;
using static GUI2D.eID;

namespace Drennick.Tests;

public class TextFitTests
{
    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void Every_text_fits_its_place_in_the_narrowest_window(LanguageType language) => Sandbox.Run(() =>
    {
        using var play = new Playthrough(new() { Size = (1024, 768) });
        // The language is set before the first screens are passed, so that what opens later is
        // built with it.
        User.SelectedLanguage = language;
        play.SkipIntroductions();
        var reader = new Proofreader(play);

        reader.ReadMenus();
        reader.ReadPopups();
        reader.ReadServices();
        reader.ReadRide();

        Assert.True(reader.Faults.Count == 0, string.Join('\n', reader.Faults));
        Assert.Empty(play.Errors);
    });

    /// <summary>Opens every screen and notes the texts that don't fit, the hidden ones too.</summary>
    sealed class Proofreader(Playthrough play)
    {
        /// <summary>
        /// A text met on several screens with the same measurements is listed once.
        /// </summary>
        public SortedSet<string> Faults { get; } = [];

        static GUI2D Screens => GUI2D.Instance;

        public void ReadMenus()
        {
            foreach (var id in new[] { garage, options, gm_select, outofenergy }) Open(id);

            var selection = Open(bike_select);
            // Open has read the screen with the bike it starts on; this reads it again with the
            // last bike that has no price.
            new Player(play).Browse(BikeData.GetDatas().Last(bike => bike.Price == 0).BikeType);
            Read(selection);

            // One row is enough: it is filled with each mission in turn.
            var row = ((MissionGUI)Open(mission)).missionsUIs[0];
            ForEveryMission(shown =>
            {
                row.Set(0, shown, isInMatch: false);
                row.txt_title.Text = shown.ToString(0, false, paramForceSet: shown.paramReach);
                Read(row.txt_title);
            });

            User.AddXP(MissionSystem.GetLevel(1).needUserXP);
            Open(mission_levelup);
        }

        public void ReadPopups()
        {
            var messages = Game.Instance.Localizations.Texts.Select(row => row.Id.id).Where(id => id.StartsWith("POPUP_"));
            // The dialog is opened once, and the loop then swaps its message directly instead of
            // reopening it for each text.
            Screens.StartRoutine(Screens.ShowYesNoGUI("", Text("BUTTON_skip"), Text("BUTTON_cancel"), null, null));
            foreach (var id in messages)
            {
                // Puts a long number where a message has a placeholder. Only one value is given,
                // so a message that asks for a second would throw.
                Screens.yesNoGUI!.txt_desc.Text = string.Format(Text(id), "100,000");
                Read(Screens.yesNoGUI);
            }

            Screens.StartRoutine(Screens.ShowPopupGUI(0, ""));
            Screens.StartRoutine(Screens.ShowGDPRGUI());
            Screens.StartRoutine(Screens.ShowGameModeGUI(null, null));
            Screens.StartRoutine(Screens.ShowNewBikeGUI(BikeData.GetDatas()[1].BikeType, ""));
            Screens.StartRoutine(Screens.ShowMotorShareGUI(""));
            // The popups above are left open together and read in one pass, which must not open or
            // close any of them.
            foreach (var popup in Screens.openGUIs) Read(popup);
        }

        public void ReadServices()
        {
            foreach (var bike in BikeData.GetDatas()) AdvertSpot.Show(bike, isRewarded: bike.Price > 0);

            var score = new ScoreEntry(1_234_567, Clock.Calendar());
            foreach (var mode in Enum.GetValues<eGameMode>()) LeaderboardScreen.Show(mode, [score], score);
            // Also shows the board without any scores, which has texts of its own to fit.
            LeaderboardScreen.Show(eGameMode.Normal, [], null);
            play.Frames(2);
            // The list is copied first, because destroying a screen changes what is being
            // searched.
            foreach (var screen in Scenes.FindAll<ServiceScreen>().ToList())
            {
                Read(screen);
                screen.Object.Destroy();
            }
        }

        public void ReadRide()
        {
            Screens.StartRoutine(Screens.CloseAll(includingTopBar: true));
            play.SkipToRide();
            // The overlay is fetched only after the ride has begun.
            var overlay = Screens.Hud!;
            foreach (var id in new[] { "HUD_param_highspeed", "HUD_param_wheelie", "HUD_param_oncoming" })
            {
                overlay.txtScoreMultiplierAnim_Reason.Text = Text(id);
                Read(overlay);
            }

            ForEveryMission(shown =>
            {
                // Covers both ends of the distance, as the text can be longest at either.
                foreach (var distance in new[] { 0, shown.maxDistance })
                {
                    MissionSystem.ingameParams.distance = distance;
                    // Just short of the target, so the mission still shows as under way: 950 of
                    // 1000.
                    MissionSystem.missionParamsDuringMatch[0] = 0.95f * shown.paramReach;
                    overlay.uiMissions[0].Set(0, shown);
                    Read(overlay.uiMissions[0]);
                }
            });

            var player = new Player(play);
            play.Tap(Key.Escape);
            Read(player.Await<PauseGUI>());
            // The ride has to go on before the player can crash and reach the results.
            play.Click(Screens.pauseGUI!.btn_continue);
            player.Crash();
            Read(player.ReachResults());
        }

        static string Text(string id) => LocalizationData.GetText(id);

        /// <summary>
        /// Puts each mission into the first slot, since the screens read it from there as well as
        /// from the argument. Afterwards the player's own mission is put back and its progress set
        /// to zero.
        /// </summary>
        static void ForEveryMission(Action<MissionSystem.Mission> show)
        {
            var actual = MissionSystem.ActualMissions[0];
            foreach (var each in MissionSystem.missionList) show(MissionSystem.ActualMissions[0] = each);
            (MissionSystem.ActualMissions[0], MissionSystem.missionParamsDuringMatch[0]) = (actual, 0);
        }

        /// <summary>
        /// Closes what is open, opens the screen and reads it. The half seconds let the closing and
        /// opening play out; the result is whatever screen is then on top.
        /// </summary>
        GUI_Base Open(GUI2D.eID id)
        {
            Screens.StartRoutine(Screens.CloseAll(includingTopBar: false));
            play.Seconds(0.5f);
            Screens.OpenGUI(id);
            play.Seconds(0.5f);
            Read(Player.TopScreen!);
            return Player.TopScreen!;
        }

        void Read(Component screen)
        {
            // Hidden texts may not have been given their wording yet, so each is initialised
            // before it is measured.
            foreach (var localised in screen.Object.GetAllInChildren<UILocalizationText>()) localised.Init();
            var texts = screen.Object.GetAllInChildren<UiText>();
            // A screen without texts would pass unnoticed, so it counts as a failure of the test
            // itself.
            Assert.NotEmpty(texts);
            foreach (var text in texts)
            {
                text.Measure();
                // The smaller of the two sizes is the least at which the text may be shown. If
                // Theme.Smallest were 12, a text of 20 that may shrink to 8 would be a fault even
                // if it fits; a least size of zero is let through.
                if (text.Overflows || Math.Min(text.FontSize, text.MinFontSize) is > 0 and < Theme.Smallest)
                    Faults.Add($"{text.Name} \"{text.Text}\" takes {text.ShownSize:F0} of {text.Rect.Area.Size:F0}");
            }
        }
    }
}
