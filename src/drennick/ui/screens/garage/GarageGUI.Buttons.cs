// The buttons, and the questions that the garage asks.
public sealed partial class GarageGUI
{
    /// <summary>
    /// The rating question fits saved counts of 7, 17, 27 and so on; an advert needs a saved count
    /// of at least 3.
    /// </summary>
    const int RidesWithoutAdverts = 2, RateEvery = 10, RateOnRide = 7;

    /// <summary>The play count when the entry popups last ran.</summary>
    public static int playCountSaved;

    /// <summary>
    /// Stays false when the player merely returns from the bike selection, since the play count has
    /// not moved.
    /// </summary>
    static bool IsBackFromRide => !IsFirstMenu && User.playCount != playCountSaved;

    public void OnButtonPlay()
    {
        if (User.IsBikeOwned((eBike)User.selectedBike)) Manager.HandleNavigationNext(this);
    }

    public void OnButtonBikes()
    {
        Manager.CloseGUI(this);
        Manager.OpenGUI(GUI2D.eID.bike_select, back: GUI2D.eID.garage);
    }

    public void OnButtonPlayVelmora() => Device.OpenAddress(GameSettings.Current.OtherGameStoreUrl);

    public void OnButtonFacebookLike()
    {
        if (PageReward.Claim()) Refresh();
    }

    public IEnumerator OnButtonBackIE() => YesNoGUI.Ask("POPUP_quit_title", Runtime.Quit, isFinal: true);

    /// <summary>
    /// The tests read playCountSaved while it still holds the count of the previous run. Updating
    /// it must stay last, because equal counts make IsBackFromRide false and would silence both the
    /// advert and the rating question.
    /// </summary>
    public IEnumerator ShowAnnoyingPopups()
    {
        if (User.gdprFlag == 0) yield return Manager.ShowGDPRGUI();

        if (IsBackFromRide && !ResultsGUI.isCashDoubled && playCountSaved > RidesWithoutAdverts)
            AdManager.Instance.ShowInterstitial();
        if (IsBackFromRide && !User.isRated && playCountSaved % RateEvery == RateOnRide)
            yield return YesNoGUI.Ask("POPUP_rate", Rate);
        playCountSaved = User.playCount;
    }

    static void Rate()
    {
        // Set as soon as the player agrees, without waiting to learn whether a review was written.
        User.IsRated = true;
        PluginManager.core.ReviewNow();
    }
}
