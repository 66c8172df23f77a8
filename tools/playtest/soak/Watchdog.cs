/*
 * Times how long each forbidden state has held without a break, and throws a SoakFailure once one
 * outlasts its limit. Check must run exactly once per frame, because each call adds one frame's
 * time to the totals in secondsHeld. Soak calls it before a frame, after its own look at errors,
 * and not in scenes that come before the menu.
 */
namespace Drennick.Playtest;

/// <summary>Knows the states that the game may pass through but must not stay in.</summary>
sealed class Watchdog
{
    /// <summary>
    /// The fault text is also the key in secondsHeld, so two rules must not share a text.
    /// </summary>
    readonly (string Fault, float Seconds, Func<bool> Holds)[] rules =
    [
        ("no screen is open", 2, () => Player.TopScreen is null),
        ("two screens lie on one another", 2, () => Screens.Count(IsFullScreen) > 1),
        ("a popup stands on no screen", 2, () => Screens is [{ isPopup: true } and not OutOfEnergyGUI, ..]),
        ("the bike rides on without the overlay", 0.5f, () => IsBikeMoving && Player.Screens.Hud is null),
        ("the bike stands still under the riding controls", 5, () => IsRidingLayerOnTop && Bike.isPaused),
        ("the riding controls show over a fallen bike", 2, () => IsRidingLayerOnTop && Bike.isDied && !IsAdvertOn),
        ("time is frozen", 1, () => Clock.TimeScale == 0 && Player.OverlayState != eHudState.controlSelect),
        ("the sound is muted", 1, () => Sound.Volume == 0 && !IsAdvertOn),
    ];

    /// <summary>
    /// Counted in unscaled seconds, so a total still grows while the time scale is 0, as the rule
    /// on frozen time requires.
    /// </summary>
    readonly Dictionary<string, float> secondsHeld = [];

    static List<GUI_Base> Screens => Player.Screens.openGUIs;

    static BikeController Bike => BikeController.Instance;

    static bool IsBikeMoving => Scenes.Current.Index == GameScenes.Race && Bike is { isPaused: false, isDied: false };

    static bool IsRidingLayerOnTop => Player.OverlayState == eHudState.race;

    static bool IsAdvertOn => Game.Instance.IsLostFocusWithoutGoingToBackground;

    public void Check()
    {
        foreach (var (fault, seconds, holds) in rules)
        {
            // Checked between frames, so the frame that has just been played counts whole.
            var held = secondsHeld[fault] = holds() ? secondsHeld.GetValueOrDefault(fault) + Clock.UnscaledDeltaTime : 0;
            // At 0.25 s a frame, a limit of 1 stands at exactly 1 after four frames and fails on
            // the fifth. A single frame without the state starts the count again from 0.
            if (held > seconds) throw new SoakFailure($"Dead end: for {seconds} s {fault}.");
        }
    }

    // The pause screen waits, faded out, under its options.
    static bool IsFullScreen(GUI_Base screen) => !screen.isPopup && !(screen is PauseGUI && Player.TopScreen is OptionsGUI);
}
