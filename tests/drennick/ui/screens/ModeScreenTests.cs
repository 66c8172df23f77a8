/*
 * Drives the game-mode selection with simulated keys and clicks, then checks the profile, the open
 * screens and the marks on the cards. Three of the tests enter through Open, which prepares the
 * profile before the missions are updated; the first one starts as a new player and taps its way
 * to the race. The state they check sits in the shared User, MissionSystem and Screens, so each
 * body runs inside Sandbox.Run.
 */
using Drennick.Playtest;
using static Drennick.Tests.InMenus;

namespace Drennick.Tests;

public class ModeScreenTests
{
    static GameModeSelectorGUI Selector => Screens.gameModeSelectorGUI!;

    [Fact]
    public void A_new_player_reaches_the_ride_with_one_key_and_spends_one_life() => Sandbox.Run(() =>
    {
        using var play = new Playthrough();
        play.Until(() => Screens?.gdprGUI is not null);
        play.Tap(Key.Left);

        // At most 300 taps are sent, ending once the race scene is current. The lives check below
        // then shows that the whole run of presses cost one life.
        for (var frames = 0; frames < 600 && Scenes.Current.Index != GameScenes.Race; frames += 2) play.Tap(Key.Enter);

        Assert.Equal((GameScenes.Race, User.USER_MAX_LIVES - 1), (Scenes.Current.Index, User.Lives));
        Assert.Empty(play.Errors);
    });

    [Theory]
    [InlineData(2, eGameMode.Normal)]
    [InlineData(3, eGameMode.Reverse)]
    [InlineData(4, eGameMode.Reverse)]
    [InlineData(5, eGameMode.Police)]
    public void A_locked_mode_cannot_be_selected(int levelIndex, eGameMode farthest) => Sandbox.Run(() =>
    {
        using var play = Open(() => User.xp = MissionSystem.GetLevel(levelIndex).needUserXP);

        // Both cards are tried by click and by the Right key. At level index 3 these tries get as
        // far as Reverse and the police card stays out of reach.
        foreach (var card in new[] { Selector.gmTwoWay, Selector.gmPolice })
        {
            play.Click(Canvas.ToPixel(card.Transform.Position.AsVector2()));
            play.Tap(Key.Right);
        }

        Assert.Equal(farthest, User.GameMode);
        Assert.Equal(farthest, Assert.Single(Scenes.FindAll<GameModeComponent>(), card => card.goSelected.IsActive).gameMode);
    });

    [Fact]
    public void Without_a_life_play_offers_the_refill() => Sandbox.Run(() =>
    {
        using var play = Open(() => User.ConsumeLives(User.Lives));

        play.Tap(Key.Enter);
        play.Seconds(1);

        Assert.IsType<OutOfEnergyGUI>(Assert.Single(Screens.openGUIs));
        Assert.Equal((GameScenes.Menu, 0), (Scenes.Current.Index, User.Lives));
    });

    [Fact]
    public void Missions_of_the_oncoming_lane_mark_the_two_way_card_and_suggest_it() => Sandbox.Run(() =>
    {
        using var play = Open();
        Assert.Equal([true, false, false], Badges());
        Assert.False(Selector.CheckGameMode());

        var oncoming = MissionSystem.missionList.First(it =>
            it is { type: MissionSystem.Mission.eType.oppositeLaneTime, isOnlyInPoliceChase: false });
        MissionSystem.ActualMissions = [oncoming, oncoming, oncoming];
        Selector.Refresh();
        Assert.Equal([false, true, false], Badges());
        // The elements are evaluated from left to right, so this counts calls: after the missions
        // change, only the third call answers true.
        Assert.Equal([false, false, true], [Selector.CheckGameMode(), Selector.CheckGameMode(), Selector.CheckGameMode()]);

        play.Seconds(0.3f);
        play.Tap(Key.Enter);
        Assert.Equal((eGameMode.Reverse, User.USER_MAX_LIVES - 1), (User.GameMode, User.Lives));

        static List<bool> Badges() => [.. Scenes.FindAll<GameModeComponent>().Select(card => card.goHasMission.IsActive)];
    });

    static Playthrough Open(Action? prepareProfile = null) => Start(GUI2D.eID.gm_select, () =>
    {
        // Runs first so that UpdateMissions already sees the changed level or lives.
        prepareProfile?.Invoke();
        MissionSystem.UpdateMissions();
    });
}
