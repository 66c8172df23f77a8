/*
 * Checks how the screen manager orders popups, navigation and the back key while screens fade in
 * and out. Each test opens a menu or a ride, acts through calls, key taps and clicks, lets
 * simulated seconds pass and then compares openGUIs, listed from back to front. What happens
 * during a fade matters most, since a closed screen goes on existing until its fade ends.
 */
using static Drennick.Tests.InMenus;

namespace Drennick.Tests;

public class ScreenManagerTests
{
    [Fact]
    public void A_second_popup_waits_for_the_first_to_go_and_each_caller_resumes_when_its_own_is_dismissed() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.mission);
        var firstCaller = Screens.StartRoutine(Screens.ShowPopupGUI(1, "first"));
        play.Seconds(1);
        var first = Screens.popupGUI;
        Assert.False(firstCaller.IsDone);

        Screens.CloseGUI(first);
        var secondCaller = Screens.StartRoutine(Screens.ShowPopupGUI(1, "second"));
        // Closing the first popup again while it fades must not dismiss the second or resume its
        // caller.
        Screens.CloseGUI(first);
        play.Seconds(1);
        Assert.Equal((true, false, false), (firstCaller.IsDone, secondCaller.IsDone, first.Exists()));
        Assert.Equal([Screens.missionGUI!, Screens.popupGUI!], Screens.openGUIs);

        play.Tap(Key.Escape);
        play.Seconds(1);
        Assert.True(secondCaller.IsDone);
        Assert.Equal([Screens.missionGUI!], Screens.openGUIs);
        Assert.Empty(play.Errors);
    });

    [Fact]
    public void A_back_key_pressed_while_a_popup_fades_out_reaches_neither_it_nor_the_screen_behind() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.garage);
        Screens.StartRoutine(Screens.ShowPopupGUI(1, "notice"));
        play.Seconds(1);

        // The first press dismisses the popup. The other two keys arrive during its fade and must
        // be swallowed, or the garage behind would act on them.
        play.Tap(Key.Escape);
        play.Tap(Key.Escape);
        play.Tap(Key.Enter);
        play.Seconds(1);
        Assert.Equal([Screens.garageGUI!], Screens.openGUIs);
        Assert.False(Screens.missionGUI.Exists());

        play.Tap(Key.Escape);
        play.Seconds(0.5f);
        Assert.IsType<YesNoGUI>(Screens.openGUIs[^1]);
    });

    [Fact]
    public void A_screen_that_is_opened_again_ends_up_with_the_last_targets() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.options);
        var kept = Screens.optionsGUI!;
        // Opening a screen that is already open returns the same object with its back target
        // replaced, while its next target stays at none.
        Assert.Same(kept, Screens.OpenGUI(GUI2D.eID.options, back: GUI2D.eID.pause, next: GUI2D.eID.results));
        Assert.Equal((GUI2D.eID.pause, GUI2D.eID.none), (kept.backToMenu, kept.continueToMenu));

        Screens.CloseGUI(kept);
        // The old screen is still fading here, so a new one has to be built, and it must carry the
        // target of this call.
        Screens.OpenGUI(GUI2D.eID.options, back: GUI2D.eID.mission);
        play.Seconds(1);
        Assert.False(kept.Exists());
        Assert.Equal(GUI2D.eID.mission, Assert.Single(Screens.openGUIs).backToMenu);
    });

    [Fact]
    public void No_second_change_of_screens_begins_while_one_waits_for_a_screen_to_go() => Sandbox.Run(() =>
    {
        using var ride = new Ride();
        ride.Play.Tap(Key.Escape);
        ride.Play.Click(Screens.pauseGUI!.btn_settings);
        ride.Play.Tap(Key.Escape);

        // The options are still fading out, so their successor has to wait.
        ride.Play.Click(Screens.pauseGUI!.btn_settings);
        // Pressed while the second options screen waits for the first to go. The key must be
        // ignored, so pause and options are both open at the end.
        ride.Play.Tap(Key.Escape);
        ride.Play.Seconds(1);
        Assert.Equal([Screens.pauseGUI!, Screens.optionsGUI!], Screens.openGUIs);
    });

    [Fact]
    public void Navigation_to_nowhere_and_the_back_key_without_input_leave_the_screen_as_it_is() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.options);
        Assert.Null(Screens.OpenGUI(GUI2D.eID.credits));
        Screens.HandleNavigationBack();
        Screens.SetInputEnabled(false);
        play.Tap(Key.Escape);
        play.Seconds(1);

        // Full opacity shows that the screen has not even begun to fade out.
        Assert.Equal(1, Assert.Single(Screens.openGUIs).Object.Require<UiGroup>().Opacity);
    });
}
