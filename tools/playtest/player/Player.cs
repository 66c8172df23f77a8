using Drennick.Desktop.Services;

namespace Drennick.Playtest;

/// <summary>Finds the way through the game as a player does, by keys and clicks alone.</summary>
public sealed partial class Player(Playthrough play)
{
    const float SettlingSeconds = 0.5f, LongestWay = 120;

    public static GUI2D Screens => GUI2D.Instance;

    public static GUI_Base? TopScreen => Screens.Exists() && Screens.openGUIs is [.., var top] ? top : null;

    public static TopBarGUI TopBar => Screens.topBarGUI!;

    /// <summary>The advert or leaderboard that covers the game, if one does.</summary>
    public static ServiceScreen? Cover => Scenes.FindAll<ServiceScreen>().FirstOrDefault();

    /// <summary>Waits until a screen of that class is on top and has come to rest.</summary>
    public T Await<T>() where T : GUI_Base
    {
        play.Until(() => TopScreen is T, what: $"{typeof(T).Name} on top");
        var screen = (T)TopScreen!;
        play.Seconds(SettlingSeconds);
        return screen;
    }

    /// <summary>Goes to the garage from wherever the game is, by the way out of each screen in turn.</summary>
    public GarageGUI ReachGarage()
    {
        play.Until(() =>
        {
            play.Seconds(SettlingSeconds);
            if (Cover is not null) play.Tap(Key.Escape);
            else if (WayOut() is { } button) play.TryClick(button);
            else return TopScreen is GarageGUI;
            return false;
        }, LongestWay, what: "the garage");
        return Screens.garageGUI!;

        static ButtonExt? WayOut() => TopScreen switch
        {
            HUD hud => OverlayState switch
            {
                eHudState.controlSelect => hud.btn_selectControl,
                eHudState.tutorialBrake => hud.btnTutorialBrakeOk,
                eHudState.tutorialWheelie => hud.btnTutorialWheelieOk,
                eHudState.race => hud.btnPause,
                _ => hud.btnReviveSkip,
            },
            PauseGUI pause => pause.btn_exit,
            MissionGUI missions when missions.IsResults() => missions.btn_next,
            MissionLevelUpGUI levelUp => levelUp.btnContinue,
            ResultsGUI results => results.btn_continue,
            OptionsGUI options => options.btn_back,
            OutOfEnergyGUI offer => offer.btn_close,
            GDPRPopupGUI consent => consent.btnContinue,
            YesNoGUI question => question.btn_cancel,
            PopupGUI notice => notice.btn_ok,
            MissionGUI or GameModeSelectorGUI or BikeSelectGUI => Screens.topBarGUI?.btn_back,
            _ => null,
        };
    }

    /// <summary>From the garage, past the missions, to the mode selection.</summary>
    public GameModeSelectorGUI ReachModes()
    {
        play.Click(Await<GarageGUI>().btn_play);
        play.Click(Await<MissionGUI>().btn_next);
        return Await<GameModeSelectorGUI>();
    }

    /// <summary>Takes a bike into the garage, and buys it first if need be.</summary>
    public GarageGUI Choose(eBike bike)
    {
        var selection = Browse(bike);
        if (!User.IsBikeOwned(bike)) play.Click(selection.btn_buyCash);
        play.Click(selection.btn_select);
        return Await<GarageGUI>();
    }

    /// <summary>Opens the bike selection unless it is open, and goes along its cards to that bike.</summary>
    public BikeSelectGUI Browse(eBike bike)
    {
        if (TopScreen is GarageGUI garage) play.Click(garage.btn_bikes);
        var selection = Await<BikeSelectGUI>();
        var steps = GarageGUI.IndexOf(bike) - GarageGUI.IndexOf(selection.localSelectedBikeType);
        for (var i = 0; i < Math.Abs(steps); i++) play.Click(steps > 0 ? selection.btn_bikeNext : selection.btn_bikePrev);
        return selection;
    }

    /// <summary>Sits through the advert that is about to show.</summary>
    public void WatchAdvert()
    {
        play.Until(() => Cover is AdvertSpot);
        play.Until(() => Cover is null);
    }

    /// <summary>Leaves the video that is about to show early, and closes the notice about that.</summary>
    public void SkipAdvert()
    {
        play.Until(() => Cover is AdvertSpot);
        play.Seconds(SettlingSeconds);
        play.Tap(Key.Escape);
        play.Click(Await<PopupGUI>().btn_ok);
        play.Seconds(SettlingSeconds);
    }
}
