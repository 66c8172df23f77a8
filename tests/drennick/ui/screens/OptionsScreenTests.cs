/*
 * Changes settings through the options screen and checks that they reach the profile and are shown
 * again when the screen is reopened. OpenOptions goes through the top bar, so a menu screen must
 * already be running, and Switches fixes the order in which the toggles are clicked and compared.
 */
using static Drennick.Tests.InMenus;

namespace Drennick.Tests;

public class OptionsScreenTests
{
    [Fact]
    public void Every_option_is_stored_and_shown_again() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.mission);
        var options = OpenOptions(play);

        foreach (var toggle in Switches(options)) play.Click(toggle.button!);
        for (var press = 0; press < 7; press++) play.Click(options.btn_tiltSensivityMinus);
        play.Click(options.btn_controlTilt);
        play.Click(options.btn_language);
        play.Tap(Key.Escape);
        play.Seconds(0.5f);

        // Escape must close the options alone and leave the mission screen below them open.
        Assert.Equal([Screens.missionGUI!], Screens.openGUIs);
        Assert.Equal(
            [false, false, true, true, false],
            [User.MusicEnabled, User.SoundEnabled, User.PostFX, User.Helmet, User.AutoAcceleration]);
        Assert.Equal((eControlType.Tilt, LanguageType.FR), (User.ControlType, User.SelectedLanguage));
        Assert.Contains("control_mode_changed:Tilt", File.ReadAllText(Path.Combine(play.DataFolder, "events.jsonl")));

        options = OpenOptions(play);
        // Same order as the profile values above: index 0 stands for false and 1 for true, so the
        // reopened screen has to agree with what was stored.
        Assert.Equal([0, 0, 1, 1, 0], Switches(options).Select(toggle => toggle.Index));
        Assert.Equal("0.1", options.txt_tiltSensitivity_value.Text);
        Assert.True(options.trControlSelection.IsWithin(options.btn_controlTilt.Transform));
        Assert.Empty(play.Errors);
    });

    [Fact]
    public void The_page_button_needs_an_address_and_pays_once() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.mission);
        var options = OpenOptions(play);
        Assert.False(play.TryClick(options.btn_page));

        // The new address counts for the button only after Refresh; before that, the click was
        // refused.
        GameSettings.Current = new GameSettings { SocialPageWebUrl = "https://example.com/page" };
        options.Refresh();
        var cash = User.cash;
        play.Click(options.btn_page);
        // Calls the handler directly, past the button's own state, so the single payment of 3000
        // has to be ensured by the handler.
        options.OnButtonFacebook();

        Assert.Equal(cash + 3000, User.cash);
        Assert.False(play.TryClick(options.btn_page));
    });

    static OptionsGUI OpenOptions(Playtest.Playthrough play)
    {
        play.Click(Screens.topBarGUI!.btn_options);
        play.Until(() => Screens.optionsGUI.Exists());
        // Gives the screen a quarter of a second after it appears, before a test clicks on it.
        play.Seconds(0.25f);
        return Screens.optionsGUI!;
    }

    static UI.UIToggle[] Switches(OptionsGUI options) =>
        [options.toggleMusic, options.toggleSFX, options.toggleGraphics, options.toggleHelmet, options.toggleAutoAcceleration];
}
