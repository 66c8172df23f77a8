/*
 * Passes start-up, the user ID and the privacy choices on to a list of advert networks, and
 * answers whether one of them has an advert ready. The shared Instance builds that list on first
 * use: one adapter around the mediation service, or an empty list when there is no such service.
 * Settings belong before Init, because _isAdaptersInitialized marks later ones as late.
 */
namespace Ads;

/// <summary>The one way in which the game shows adverts; it asks its networks in turn.</summary>
public partial class AdManager
{
    static AdManager? _instance;

    readonly List<AdAdapterBase> _adapters;
    bool _isAdaptersInitialized;

    /// <summary>
    /// The sequence is copied, so later changes to the caller's collection do not reach the
    /// manager.
    /// </summary>
    internal AdManager(params IEnumerable<AdAdapterBase> adapters) => _adapters = [.. adapters];

    public static AdManager Instance => _instance ??= new(LoadAdapters());

    public void Init() => InitializeAdapters();

    public void InitializeAdapters()
    {
        // A second run would make MediationAdAdapter subscribe to its service's events again, and
        // each event would then be handled twice.
        if (_isAdaptersInitialized) return;

        foreach (var adapter in _adapters) adapter.Initialize();
        _isAdaptersInitialized = true;
    }

    public bool HasAd() => HasAd(AdPlacement.DEFAULT_REWARDED);

    /// <summary>
    /// The search stops at the first network with an advert; an empty list gives false.
    /// </summary>
    public bool HasAd(AdPlacement placement) => _adapters.Exists(adapter => adapter.HasAdInPlacement(placement));

    public void SetUserId(string userID)
    {
        ComplainIfLate("User ID");
        // A late user ID is logged and dropped, whereas the three compliance setters log and still
        // pass their value on.
        if (_isAdaptersInitialized) return;

        foreach (var adapter in _adapters)
        {
            if (adapter is null) Log.Error("Adapter null - " + userID);
            else adapter.SetUserId(userID);
        }
    }

    public void SetGdprCompliance(bool allow)
    {
        ComplainIfLate("GDPR");
        foreach (var adapter in _adapters) adapter.SetGdprCompliance(allow);
    }

    public void SetCCPACompliance(bool allow)
    {
        ComplainIfLate("CCPA");
        foreach (var adapter in _adapters) adapter.SetCcpaCompliance(allow);
    }

    public void SetCOPPACompliance(bool allow)
    {
        ComplainIfLate("COPPA");
        foreach (var adapter in _adapters) adapter.SetCoppaCompliance(allow);
    }

    /// <summary>For an attribution channel that counts adverts shown; none does.</summary>
    public void ReportAdViewed() { }

    /// <summary>For an attribution channel that counts adverts watched to the end; none does.</summary>
    public void ReportAdCompleted() { }

    static AdAdapterBase[] LoadAdapters() =>
        OutsideServices.AdMediation is { } service ? [new MediationAdAdapter(service, GameSettings.Current.AdAppKey)] : [];

    /// <summary>
    /// This only logs; each caller decides whether to go on.
    /// </summary>
    void ComplainIfLate(string setting)
    {
        if (_isAdaptersInitialized) Log.Error($"AD MANAGER: {setting} needs to be set BEFORE initialization.");
    }
}
