/*
 * Checks the ways out of the refill screen: watching a video, paying cash, or closing it.
 * OpenWithoutLives uses up the lives, starts the wanted menu screen and opens the refill from the
 * top bar, so the tests begin with it in front.
 */
using Drennick.Playtest;
using static Drennick.Tests.InMenus;

namespace Drennick.Tests;

public class RefillScreenTests
{
    [Fact]
    public void A_videos_lives_are_saved_at_once() => Sandbox.Run(() =>
    {
        using var play = OpenWithoutLives(GUI2D.eID.garage);

        play.Click(Screens.outOfEnergyGUI!.btn_refillAd);
        play.Seconds(6);
        play.Tap(Key.Escape);
        play.Until(() => User.Lives > 0);

        // The file is read as soon as the lives arrive, so the save can't wait for a later moment.
        // PlayerData is itself a string holding JSON, hence the search for quoted text inside it.
        var saved = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(play.DataFolder, "prefs.json")))!;
        Assert.Contains("\"Liv\":\"5\"", (string)saved["PlayerData"]!);
    });

    [Theory]
    [InlineData(GUI2D.eID.garage)]
    [InlineData(GUI2D.eID.bike_select)]
    [InlineData(GUI2D.eID.mission)]
    [InlineData(GUI2D.eID.gm_select)]
    public void Closing_leads_from_any_screen_to_the_mode_selection_alone(GUI2D.eID below) => Sandbox.Run(() =>
    {
        using var play = OpenWithoutLives(below);

        play.Tap(Key.Escape);
        play.Seconds(1);

        Assert.Equal(GUI2D.eID.garage, Assert.IsType<GameModeSelectorGUI>(Assert.Single(Screens.openGUIs)).backToMenu);
        Assert.Equal(0, User.Lives);
        Assert.Empty(play.Errors);
    });

    /// <summary>
    /// A refill costs 100. With 250 a second charge would be affordable and leave 50, so the 150
    /// left over proves that the second click cost nothing; 99 is one short and brings up the
    /// dialog instead.
    /// </summary>
    [Theory]
    [InlineData(250, 150, 5)]
    [InlineData(99, 99, 0)]
    public void A_cash_refill_is_charged_once_or_refused(int cash, int cashLeft, int lives) => Sandbox.Run(() =>
    {
        using var play = OpenWithoutLives(GUI2D.eID.garage);
        User.cash = cash;
        var refill = Screens.outOfEnergyGUI!.btn_refillCash;

        play.Click(refill);
        play.TryClick(refill);
        play.Seconds(1);

        Assert.Equal((cashLeft, lives, lives == 0), (User.cash, User.Lives, Screens.yesNoGUI.Exists()));
    });

    static Playthrough OpenWithoutLives(GUI2D.eID below)
    {
        var play = Start(below, () =>
        {
            User.ConsumeLives(User.Lives);
            // The mode selection needs missions in place before it starts; the other screens are
            // started without this step.
            if (below == GUI2D.eID.gm_select) MissionSystem.UpdateMissions();
        });
        play.Click(Screens.topBarGUI!.btn_energy);
        play.Seconds(0.25f);
        return play;
    }
}
