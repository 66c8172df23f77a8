namespace Drennick.Playtest;

// From the mode selection through a ride to its results.
public sealed partial class Player
{
    const float LongestRide = 600;

    // A car whose middle is this far ahead, in metres, is alongside: steering into it is a crash and not a bump.
    const float Alongside = 5;

    public Autopilot Pilot { get; } = new() { Send = inputEvent => play.Send(inputEvent) };

    public static eHudState OverlayState => TopScreen is HUD hud ? (eHudState)hud.hudState : eHudState.none;

    static BikeController Bike => BikeController.Instance;

    /// <summary>Spends a life on a ride in that mode, from the garage or the mode selection; a video refills the lives.</summary>
    public HUD StartRide(eGameMode mode = eGameMode.Normal)
    {
        var modes = TopScreen as GameModeSelectorGUI ?? ReachModes();
        play.Click(new[] { modes.gmOneWay, modes.gmTwoWay, modes.gmPolice }.Single(card => card.gameMode == mode).btnSelect);
        var hasLife = User.Lives > 0;
        play.Click(modes.btn_play);
        if (hasLife) return Await<HUD>();

        play.Click(Await<OutOfEnergyGUI>().btn_refillAd);
        WatchAdvert();
        Await<GameModeSelectorGUI>();
        return StartRide(mode);
    }

    /// <summary>Lets the autopilot ride until the condition holds, closing the control choice and tutorials on the way.</summary>
    public void RideUntil(Func<bool> condition)
    {
        play.Until(() =>
        {
            if (condition()) return true;
            if (OverlayState is eHudState.controlSelect or eHudState.tutorialBrake or eHudState.tutorialWheelie)
                play.Tap(Key.Enter);
            Pilot.Steer();
            return false;
        }, LongestRide, what: "the ride to get there");
        Pilot.Release();
    }

    /// <summary>Rides for that many seconds, or to the ride's end.</summary>
    public void Ride(float seconds)
    {
        var end = GameLogic.Instance.time + seconds;
        RideUntil(() => GameLogic.Instance.time >= end || Bike.isDied);
    }

    /// <summary>Swerves into the next car that the bike draws level with.</summary>
    public void Crash()
    {
        RideUntil(() =>
        {
            var cars = Bike.GetCarPool().GetActiveCars();
            Pilot.FixedLine = cars.Find(car => car.Transform.Position.Z - Bike.Transform.Position.Z is > 0 and < Alongside)
                ?.Transform.Position.X;
            return Bike.isDied;
        });
        Pilot.FixedLine = null;
    }

    /// <summary>From the end of a ride, past the revive offer, the missions and any new level, to the results.</summary>
    public ResultsGUI ReachResults()
    {
        play.Until(() =>
        {
            if (NextButton() is { } button) play.TryClick(button);
            return TopScreen is ResultsGUI;
        }, LongestWay, what: "the results");
        return Await<ResultsGUI>();

        static ButtonExt? NextButton() => TopScreen switch
        {
            HUD hud => hud.btnReviveSkip,
            MissionGUI missions => missions.btn_next,
            MissionLevelUpGUI levelUp => levelUp.btnContinue,
            _ => null,
        };
    }
}
