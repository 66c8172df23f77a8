/*
 * Gives the game one static access point for analytics and lets the implementation behind it
 * change. Reading Instance before Initialize creates the logging stand-by; Initialize then puts
 * the live forwarder in its place and starts it. Callers should read Instance each time, since a
 * saved reference keeps pointing to the stand-by.
 */
namespace Analytics;

/// <summary>The analytics facade, with one operation for each event that the game reports.</summary>
public abstract class Service
{
    static Service? _instance;

    /// <summary>A stand-by that only writes to the log, until <see cref="Initialize"/> installs the live service.</summary>
    public static Service Instance => _instance ??= new AnalyticsServiceDummy();

    public static void Initialize()
    {
        // The outside service may be null; the live object then accepts every call and sends
        // nothing. It is installed before it is started, so code that reads Instance during
        // start-up already gets the live one.
        _instance = new AnalyticsServiceLive(OutsideServices.Analytics);
        _instance.InitializeService();
    }

    /// <summary>
    /// The stand-by returns facts and the live service returns null, so callers must handle both.
    /// </summary>
    public abstract SessionInfo? ServiceGetSessionInfo();
    public abstract void InitializeService();
    public abstract void SetCustomUserId(string ID);
    public abstract void SetBuildNumber(string buildNumber);
    public abstract void SetUserAge(int age_in_calendar_days);

    public abstract void SendEvent_ButtonClick(string uiPanelName, string buttonName);
    public abstract void SendEvent_ScreenVisit(string uiPanelName);
    public abstract void SendEvent_GDPRCompleted();
    public abstract void SendEvent_TutorialCompleted(string tutorial);
    public abstract void SendEvent_StartRace(string gameMode, string bike);
    public abstract void SendEvent_ControlModeChanged(string newMode);
    public abstract void SendEvent_RechargeEnergy();
    public abstract void SendEvent_Revive(string type);
    public abstract void SendEvent_LevelUp(int newLevel);
    /// <summary>
    /// A new event needs an override in both the stand-by and the live service, or they will not
    /// compile.
    /// </summary>
    public abstract void SendEvent_BikeUpgrade(string name, int speedLevel, int fuelLevel, int handlingLevel, string screen);

    public abstract void SendAdEvent_OfferWall_Show(string adNetworkName);
    public abstract void SendAdEvent_RewardedVideo_Request(string placement, string adnetworkname);
    public abstract void SendAdEvent_RewardedVideo_Show(string placement, string adnetworkname);
    public abstract void SendAdEvent_RewardedVideo_RewardReceive(string placement, string adnetworkname);
    public abstract void SendAdEvent_Interstitial_Request(string placement, string adnetworkname);
    public abstract void SendAdEvent_Interstitial_Show(string placement, string adnetworkname);
    public abstract void SendAdEvent_Interstitial_Click(string placement, string adnetworkname);
}
