namespace Ads;

/// <summary>An outside service that supplies and shows adverts.</summary>
/// <remarks>Events come on the main thread, after their request has returned; a reward comes before its close.</remarks>
public interface IAdMediationService
{
    event Action? RewardedVideoOpened;
    event Action? RewardedVideoClosed;
    event Action<bool>? RewardedVideoAvailabilityChanged;

    /// <summary>Carries the placement's name.</summary>
    event Action<string>? RewardedVideoRewarded;
    event Action<string>? RewardedVideoShowFailed;

    event Action? InterstitialReady;
    event Action<string>? InterstitialLoadFailed;
    event Action? InterstitialShowSucceeded;
    event Action<string>? InterstitialShowFailed;
    event Action? InterstitialClicked;
    event Action? InterstitialOpened;
    event Action? InterstitialClosed;

    event Action<bool>? OfferWallAvailabilityChanged;
    event Action? OfferWallClosed;
    event Action? OfferWallOpened;
    event Action<string>? OfferWallShowFailed;

    /// <summary>The network's name, as it appears in analytics.</summary>
    string Name { get; }

    bool IsOfferWallAvailable { get; }

    void Initialize(string appKey);
    void SetUserId(string userId);
    void SetConsent(bool allow);
    void SetMetaData(string key, string value);
    void SetApplicationPaused(bool paused);
    bool IsRewardedVideoCapped(string placement);
    bool IsInterstitialCapped(string placement);
    void ShowRewardedVideo(string placement);
    void ShowInterstitial(string placement);
    void LoadInterstitial();
    void ShowOfferWall();
}
