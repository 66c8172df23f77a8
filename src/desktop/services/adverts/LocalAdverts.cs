using Ads;
using OstrelShared.Data.Modules.Bike;

namespace Drennick.Desktop.Services;

/// <summary>An advert service whose only client is the game itself: every advert is a spot for one of its bikes.</summary>
public sealed class LocalAdverts : IAdMediationService
{
    const string Busy = "Another advert is showing.";

    AdvertSpot? spot;
    BikeData? lastShown;

    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoClosed;
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action<string>? RewardedVideoRewarded;
    public event Action<string>? RewardedVideoShowFailed;
    public event Action? InterstitialReady;
    public event Action? InterstitialShowSucceeded;
    public event Action<string>? InterstitialShowFailed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;
    public event Action<string>? OfferWallShowFailed;

    // A spot needs no loading and links to nothing, and there is no offer wall.
    public event Action<string>? InterstitialLoadFailed { add { } remove { } }
    public event Action? InterstitialClicked { add { } remove { } }
    public event Action<bool>? OfferWallAvailabilityChanged { add { } remove { } }
    public event Action? OfferWallClosed { add { } remove { } }
    public event Action? OfferWallOpened { add { } remove { } }

    public string Name => "Local";

    public bool IsOfferWallAvailable => false;

    /// <summary>With consent, the spots keep to the few bikes that the player can get next.</summary>
    public bool HasConsent { get; private set; }

    public void Initialize(string appKey) => Later(() => RewardedVideoAvailabilityChanged?.Invoke(true));

    public void SetConsent(bool allow) => HasConsent = allow;

    // Nobody else is told anything about the player, so there is nothing for these two to govern.
    public void SetUserId(string userId) { }

    public void SetMetaData(string key, string value) { }

    public void SetApplicationPaused(bool paused)
    {
        if (spot.Exists()) spot.IsPaused = paused;
    }

    public bool IsRewardedVideoCapped(string placement) => false;

    public bool IsInterstitialCapped(string placement) => false;

    public void LoadInterstitial() => Later(() => InterstitialReady?.Invoke());

    public void ShowRewardedVideo(string placement)
    {
        if (TryOpen(isRewarded: true, error => RewardedVideoShowFailed?.Invoke(error)) is not { } video) return;

        Later(() => RewardedVideoOpened?.Invoke());
        video.Closed += () =>
        {
            if (video.WasWatched) RewardedVideoRewarded?.Invoke(placement);
            RewardedVideoClosed?.Invoke();
        };
    }

    public void ShowInterstitial(string placement)
    {
        if (TryOpen(isRewarded: false, error => InterstitialShowFailed?.Invoke(error)) is not { } interstitial) return;

        Later(() => InterstitialOpened?.Invoke());
        Later(() => InterstitialShowSucceeded?.Invoke());
        interstitial.Closed += () => InterstitialClosed?.Invoke();
    }

    public void ShowOfferWall() => Later(() => OfferWallShowFailed?.Invoke("There is no offer wall."));

    static void Later(Action raise) => Wait.NextFrame.OnCompleted(raise);

    AdvertSpot? TryOpen(bool isRewarded, Action<string> reportFailure)
    {
        if (spot.Exists())
        {
            Later(() => reportFailure(Busy));
            return null;
        }

        try
        {
            return spot = AdvertSpot.Show(lastShown = NextBike(), isRewarded);
        }
        catch (Exception exception)
        {
            // The game waits, muted and deaf, until it hears how the show ended.
            Log.Exception(exception);
            Later(() => reportFailure(exception.Message));
            return null;
        }
    }

    // A spot offers a bike that the player can still get, as the profile stands when it opens.
    BikeData NextBike()
    {
        const int WithinReach = 3;

        // Everyone has the first bike.
        var others = BikeData.GetDatas().Skip(1).ToArray();
        var wanted = others.Where(bike => !User.IsBikeOwned(bike.BikeType)).ToArray();
        if (HasConsent) wanted = [.. wanted.Take(WithinReach)];
        if (wanted.Length == 0) wanted = others;

        var fresh = wanted.Where(bike => bike != lastShown).ToArray();
        return Chance.Pick(fresh.Length > 0 ? fresh : wanted);
    }
}
