/*
 * Translates each game event into a call on the outside analytics service. Gameplay events become
 * colon-separated design IDs through Design, finished steps become progression events, and adverts
 * become an action, a type, a network and a placement. These all pass through Ready, which is null
 * while the service is absent or not initialized, so the call is skipped and the event is lost
 * rather than queued.
 */
namespace Analytics;

/// <summary>Forwards every event to the analytics service, and drops those that come before it is ready.</summary>
public class AnalyticsServiceLive(IAnalyticsService? service) : Service
{
    /// <summary>
    /// Evaluated on each use, so events start to flow as soon as the service reports that it is
    /// initialized.
    /// </summary>
    IAnalyticsService? Ready => service is { IsInitialized: true } ? service : null;

    /// <summary>
    /// Callers must expect null here, whereas the stand-by returns a filled object.
    /// </summary>
    public override SessionInfo? ServiceGetSessionInfo() => null;

    public override void InitializeService() => service?.Initialize();

    /// <summary>
    /// This goes round Ready, so the ID reaches the service even before it is initialized.
    /// </summary>
    public override void SetCustomUserId(string ID) => service?.SetCustomUserId(ID);

    public override void SetBuildNumber(string buildNumber) { }

    /// <summary>
    /// The first upper bound that fits picks the label: 0 or less gives "0", 5 gives "4-7", 10
    /// gives "5-14", and 1081 gives "1080-".
    /// </summary>
    public override void SetUserAge(int age_in_calendar_days) => Ready?.SetCustomDimension1(AgeLabel(age_in_calendar_days));

    public override void SendEvent_ButtonClick(string uiPanelName, string buttonName) =>
        Design($"button_click:{uiPanelName}:{buttonName}");

    public override void SendEvent_ScreenVisit(string uiPanelName) => Design($"screen_visit:{uiPanelName}");

    public override void SendEvent_GDPRCompleted() => Ready?.AddProgressionCompleted("GDPR");

    public override void SendEvent_TutorialCompleted(string tutorial) => Ready?.AddProgressionCompleted(tutorial);

    public override void SendEvent_StartRace(string gameMode, string bike) => Design($"start_race:{gameMode}:{bike}");

    public override void SendEvent_ControlModeChanged(string newMode) => Design($"control_mode_changed:{newMode}");

    /// <summary>
    /// The $ is needed although nothing is filled in: Design takes a FormattableString, and a plain
    /// string does not convert to one.
    /// </summary>
    public override void SendEvent_RechargeEnergy() => Design($"recharge_energy");

    public override void SendEvent_Revive(string type) => Design($"revive:{type}");

    public override void SendEvent_LevelUp(int newLevel) => Design($"levelup:{newLevel}");

    /// <summary>
    /// Position gives each number its meaning: levels 2, 3 and 1 end up as ":2:3:1:" before the
    /// screen, so changing the order changes what reports read.
    /// </summary>
    public override void SendEvent_BikeUpgrade(string name, int speedLevel, int fuelLevel, int handlingLevel, string screen) =>
        Design($"bike_upgrade:{name}:{speedLevel}:{fuelLevel}:{handlingLevel}:{screen}");

    /// <summary>
    /// An offer wall has no placement of its own, so a fixed one is sent.
    /// </summary>
    public override void SendAdEvent_OfferWall_Show(string adNetworkName) =>
        Ready?.AddAdEvent(AdAction.Request, AdType.OfferWall, adNetworkName, "default");

    /// <summary>
    /// The service takes the network before the placement, the reverse of this method's order. Both
    /// are strings, so the compiler would not notice a swap.
    /// </summary>
    public override void SendAdEvent_RewardedVideo_Request(string placement, string adnetworkname) =>
        Ready?.AddAdEvent(AdAction.Request, AdType.RewardedVideo, adnetworkname, placement);

    public override void SendAdEvent_RewardedVideo_Show(string placement, string adnetworkname) =>
        Ready?.AddAdEvent(AdAction.Show, AdType.RewardedVideo, adnetworkname, placement);

    public override void SendAdEvent_RewardedVideo_RewardReceive(string placement, string adnetworkname) =>
        Ready?.AddAdEvent(AdAction.RewardReceived, AdType.RewardedVideo, adnetworkname, placement);

    public override void SendAdEvent_Interstitial_Request(string placement, string adnetworkname) =>
        Ready?.AddAdEvent(AdAction.Request, AdType.Interstitial, adnetworkname, placement);

    public override void SendAdEvent_Interstitial_Show(string placement, string adnetworkname) =>
        Ready?.AddAdEvent(AdAction.Show, AdType.Interstitial, adnetworkname, placement);

    public override void SendAdEvent_Interstitial_Click(string placement, string adnetworkname) =>
        Ready?.AddAdEvent(AdAction.Clicked, AdType.Interstitial, adnetworkname, placement);

    /// <summary>
    /// Formatting waits until here so that the invariant culture is used, and IDs do not vary with
    /// the player's language. When Ready is null the text is not built at all.
    /// </summary>
    void Design(FormattableString id) => Ready?.AddDesignEvent(FormattableString.Invariant(id));

    // Reports group players by these labels, so the two that misstate their lower bound stay as they are.
    static string AgeLabel(int days) => days switch
    {
        <= 0 => "0",
        <= 3 => "1-3",
        <= 7 => "4-7",
        <= 14 => "5-14",
        <= 30 => "15-30",
        <= 60 => "31-60",
        <= 90 => "61-90",
        <= 180 => "91-180",
        <= 360 => "181-360",
        <= 540 => "361-540",
        <= 720 => "541-720",
        <= 1080 => "720-1080",
        _ => "1080-",
    };
}
