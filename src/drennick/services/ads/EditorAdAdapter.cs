/*
 * Lets the advert flow run without a real network: nothing needs setting up, each placement has an
 * advert, and a show reports its result straight away.
 */
namespace Ads;

/// <summary>A stand-in network for development, whose every advert is watched to the end at once.</summary>
public class EditorAdAdapter : AdAdapterBase
{
    public override void Initialize() { }
    public override void SetUserId(string userID) { }
    public override string GetName() => "EditorAd";
    public override bool HasAdInPlacement(AdManager.AdPlacement placement) => true;

    /// <summary>
    /// The callback runs before ShowAd returns, whereas MediationAdAdapter answers later, from a
    /// service event.
    /// </summary>
    public override void ShowAd(AdManager.AdPlacement placement, Action<AdapterResponseCode> result) =>
        result(AdapterResponseCode.Finished);

    public override bool IsOfferWallAvailable() => false;
    /// <summary>
    /// The callback may be null here, unlike in ShowAd.
    /// </summary>
    public override void ShowOfferWall(Action<AdapterResponseCode>? result) => result?.Invoke(AdapterResponseCode.Finished);
    public override void SetGdprCompliance(bool allow) { }
    public override void SetCcpaCompliance(bool allow) { }
    public override void SetCoppaCompliance(bool allow) { }
}
