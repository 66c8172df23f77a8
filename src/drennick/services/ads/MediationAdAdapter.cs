/*
 * Connects the advert manager to one mediation service. Initialize subscribes to the service's
 * events, which keep the two availability flags that HasAdInPlacement reads and also end a show.
 * ShowAd and ShowOfferWall share the single result field; Report empties it and calls it, so the
 * first final event gives the answer and later ones find nothing to call.
 */
using static Ads.AdManager.AdPlacement;

namespace Ads;

/// <summary>Turns the mediation service's events into the one result that the advert manager waits for.</summary>
public class MediationAdAdapter(IAdMediationService service, string appKey) : AdAdapterBase
{
    /// <summary>
    /// Both availability flags start false and turn true only through events, so no advert is
    /// offered before the service has announced one.
    /// </summary>
    bool _isRewardedVideoAvailable;
    bool _isInterstitialAvailable;
    bool _isUserIdRegistered;
    Action<AdapterResponseCode>? result;

    public override void Initialize()
    {
        AdBehaviour.Instance.Action_OnApplicationPause += service.SetApplicationPaused;
        // Subscribing comes before the service starts, so that an event raised during start-up is
        // not missed.
        Subscribe();
        service.Initialize(appKey);
        _isUserIdRegistered = true;
        service.LoadInterstitial();
    }

    public override void SetUserId(string userID)
    {
        service.SetUserId(userID);
        _isUserIdRegistered = false;
    }

    public override string GetName() => service.Name;

    /// <summary>
    /// An advert must be loaded and its placement must not have reached the service's cap; the cap
    /// is asked for afresh on each call.
    /// </summary>
    public override bool HasAdInPlacement(AdManager.AdPlacement placement) => placement.Type switch
    {
        PlacementType.Interstitial => _isInterstitialAvailable && !service.IsInterstitialCapped(placement.ID),
        PlacementType.Rewarded => _isRewardedVideoAvailable && !service.IsRewardedVideoCapped(placement.ID),
        _ => false,
    };

    public override void ShowAd(AdManager.AdPlacement placement, Action<AdapterResponseCode> result)
    {
        if (placement.Type == PlacementType.Interstitial)
        {
            // The loaded interstitial is used up by this show, so the flag stays false until
            // InterstitialReady comes again.
            _isInterstitialAvailable = false;
            service.ShowInterstitial(placement.ID);
        }
        else if (placement.Type == PlacementType.Rewarded)
        {
            service.ShowRewardedVideo(placement.ID);
        }
        // Storing the callback after the request works because the service promises its events
        // only after the request has returned.
        this.result = result;
    }

    public override bool IsOfferWallAvailable() => service.IsOfferWallAvailable && _isUserIdRegistered;

    public override void ShowOfferWall(Action<AdapterResponseCode>? result)
    {
        // With no offer wall the caller is answered at once, and a callback that is already
        // waiting in the field is left alone.
        if (!service.IsOfferWallAvailable)
        {
            result?.Invoke(AdapterResponseCode.NoAd);
            return;
        }
        service.ShowOfferWall();
        this.result = result;
    }

    public override void SetGdprCompliance(bool allow) => service.SetConsent(allow);

    /// <summary>
    /// The service's key has the opposite sense to the parameter: allow = true sends do_not_sell =
    /// "false". The child-directed key below is turned round in the same way.
    /// </summary>
    public override void SetCcpaCompliance(bool allow) => service.SetMetaData("do_not_sell", allow ? "false" : "true");

    public override void SetCoppaCompliance(bool allow) => service.SetMetaData("is_child_directed", allow ? "false" : "true");

    void Subscribe()
    {
        service.RewardedVideoOpened += Ignore;
        // A close counts as a failure only if no reward came first. After a reward,
        // Report(Finished) has already emptied the field, so this call does nothing; a video
        // closed early still has its callback and gets Failed.
        service.RewardedVideoClosed += () => Report(AdapterResponseCode.Failed);
        service.RewardedVideoAvailabilityChanged += available => _isRewardedVideoAvailable = available;
        service.RewardedVideoRewarded += _ => Report(AdapterResponseCode.Finished);
        service.RewardedVideoShowFailed += _ => Report(AdapterResponseCode.Failed);

        service.InterstitialReady += () => _isInterstitialAvailable = true;
        service.InterstitialLoadFailed += Ignore;
        // An interstitial earns nothing, so any result only hands sound and input back to the game.
        service.InterstitialShowSucceeded += () => Report(AdapterResponseCode.Failed);
        service.InterstitialShowFailed += _ => Report(AdapterResponseCode.Failed);
        service.InterstitialClicked += Ignore;
        service.InterstitialOpened += Ignore;
        // The next interstitial is requested as soon as this one closes, since each show uses up
        // the loaded one.
        service.InterstitialClosed += service.LoadInterstitial;

        service.OfferWallAvailabilityChanged += Ignore;
        service.OfferWallClosed += () => Report(AdapterResponseCode.Finished);
        service.OfferWallOpened += Ignore;
        service.OfferWallShowFailed += _ => Report(AdapterResponseCode.Failed);
    }

    void Report(AdapterResponseCode code)
    {
        // Forgotten first: a completion that throws must not hear the close that follows its reward.
        var pending = result;
        result = null;
        pending?.Invoke(code);
    }

    static void Ignore() { }

    static void Ignore<T>(T detail) { }
}
