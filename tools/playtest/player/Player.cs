using Drennick.Desktop.Services;

namespace Drennick.Playtest;

/// <summary>Finds the way through the game as a player does, by keys and clicks alone.</summary>
public sealed partial class Player(Playthrough play)
{
    const float SettlingSeconds = 0.5f;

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

    /// <summary>Waits for the menu scene, and answers whatever stands between it and the garage.</summary>
    public GarageGUI ReachGarage()
    {
        play.Until(() => Scenes.Current.Index == GameScenes.Menu);
        play.Until(() =>
        {
            play.Seconds(SettlingSeconds);
            if (Cover is not null || TopScreen is YesNoGUI) play.Tap(Key.Escape);
            else if (TopScreen is GDPRPopupGUI) play.Tap(Key.Enter);
            else if (TopScreen is BikeSelectGUI) play.Click(TopBar.btn_back);
            else return TopScreen is GarageGUI;
            return false;
        }, what: "the garage");
        return Screens.garageGUI!;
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
