namespace Ads;

/// <summary>What the advert manager needs of one advert network.</summary>
public abstract class AdAdapterBase
{
    /// <summary>How one show ended.</summary>
    public enum AdapterResponseCode { Failed, Skipped, Finished, NoAd }

    public abstract void Initialize();
    public abstract void SetUserId(string userID);
    public abstract string GetName();
    public abstract bool HasAdInPlacement(AdManager.AdPlacement placement);

    /// <summary>Shows the advert and calls <paramref name="result"/> exactly once.</summary>
    public abstract void ShowAd(AdManager.AdPlacement placement, Action<AdapterResponseCode> result);

    public abstract bool IsOfferWallAvailable();
    public abstract void ShowOfferWall(Action<AdapterResponseCode>? result);
    public abstract void SetGdprCompliance(bool allow);
    public abstract void SetCcpaCompliance(bool allow);
    public abstract void SetCoppaCompliance(bool allow);
}
