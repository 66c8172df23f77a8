/*
 * Breaks a running game on purpose, so that a test can prove that the soak notices. Commit looks
 * at the top screen before a frame and asks Deed for an action that fits both the fault and that
 * screen. With no screen open, or no fitting case, the frame goes by untouched. A deed is repeated
 * in each frame for which its case still fits.
 */
using Drennick.Playtest;

namespace Drennick.Tests;

/// <summary>Gives the running game one of the faults that a soak is there to find.</summary>
public static class Sabotage
{
    public enum Fault
    {
        Error, CashTwice, ExperienceTwice, FreeRide, FreeRevive, DroppedMission, Debt, LivesBelowZero,
        DeafInput, NoScreen, TwoScreens, LonePopup, Runaway, Standstill, ControlsAfterFall, FrozenTime, Muted,
    }

    /// <summary>
    /// Looked up anew at each use, so a scene load between two frames leaves no stale reference
    /// here.
    /// </summary>
    static GUI2D Screens => Player.Screens;

    static BikeController Bike => BikeController.Instance;

    /// <summary>Call before every frame.</summary>
    public static void Commit(Fault fault) => (Player.TopScreen is { } top ? Deed(fault, top) : null)?.Invoke();

    /// <summary>
    /// Only picks the action; Commit runs it. Some cases also need a state: for ExperienceTwice,
    /// rewards of false, true, false give slot 1, whose experience is added again, while no true
    /// gives -1 and no deed. FreeRevive acts only in frames whose count divides by 10.
    /// </summary>
    static Action? Deed(Fault fault, GUI_Base top) => (fault, top) switch
    {
        (Fault.Error, _) => () => Log.Guard(() => throw new InvalidOperationException()),
        (Fault.CashTwice, ResultsGUI) => () => User.EarnCash(GameLogic.Instance.resultData.cash),
        (Fault.ExperienceTwice, _) when Array.IndexOf(MissionSystem.missionRewarded, true) is >= 0 and var slot =>
            () => User.AddXP(MissionSystem.ActualMissions[slot].xpReward),
        (Fault.FreeRide, MissionGUI) => () => Scenes.Load(GameScenes.Race),
        (Fault.FreeRevive, HUD { goDeathScore.IsActive: true } hud) when Clock.FrameCount % 10 == 0 =>
            () => hud.OnVideoCompleted(0),
        (Fault.DroppedMission, MissionGUI { IsPaying: true }) => () => Scenes.Load(GameScenes.Menu),
        (Fault.Debt, _) => () => User.cash = -1,
        (Fault.LivesBelowZero, _) => () => User.Lives = -1,
        (Fault.DeafInput, ResultsGUI) => () => Screens.SetInputEnabled(false),
        (Fault.NoScreen, ResultsGUI) => () => Screens.CloseGUI(top),
        (Fault.TwoScreens, ResultsGUI) => () => Screens.OpenGUI(GUI2D.eID.options),
        (Fault.LonePopup, GDPRPopupGUI) => Lasting(() => Screens.CloseGUI(Screens.garageGUI)),
        (Fault.Runaway, PauseGUI) => () => Bike.Pause(false),
        (Fault.Standstill, HUD) => () => Bike.Pause(true),
        (Fault.ControlsAfterFall, HUD hud) when Bike.isDied => Lasting(() => hud.ShowHUD(eHudState.race)),
        (Fault.FrozenTime, GarageGUI) => () => Clock.TimeScale = 0,
        (Fault.Muted, _) => () => Sound.Volume = 0,
        _ => null,
    };

    // The next random click would otherwise lead out of the state.
    static Action Lasting(Action deed) => deed + (() => Screens.SetInputEnabled(false));
}
