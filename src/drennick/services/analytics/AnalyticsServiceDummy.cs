/*
 * Turns game events into log lines, so that callers of Service.Instance work before
 * Service.Initialize has run. Each logged event builds its text and hands it to Write, which adds
 * a prefix and checks isLogEnabled. Nothing is queued, so events received here are not sent on
 * when the live service takes over. Session facts come from the process, the clock and the device;
 * the clock's seconds become milliseconds, so 2.5 gives 2500.
 */
namespace Analytics;

/// <summary>Stands by until the live service is installed: it writes events to the log and sends nothing.</summary>
public class AnalyticsServiceDummy : Service
{
    /// <summary>
    /// Turning this off silences every event below, since they all log through Write.
    /// </summary>
    public bool isLogEnabled = true;

    /// <summary>No history is kept without the live service, so every run is a first session.</summary>
    public override SessionInfo ServiceGetSessionInfo() => new()
    {
        sessionId = Environment.ProcessId,
        sessionCount = 1,
        sessionElapsedTime = (long)(Clock.UnscaledTime * 1000),
        sessionFirstRun = true,
        userId = Device.Facts.UniqueId,
    };

    public override void InitializeService() { }
    /// <summary>
    /// The ID is not kept, so the session facts go on showing the device's own unique ID.
    /// </summary>
    public override void SetCustomUserId(string ID) { }
    public override void SetBuildNumber(string buildNumber) { }
    public override void SetUserAge(int age_in_calendar_days) { }

    /// <summary>
    /// The panel name is left out of the line; only the button is logged.
    /// </summary>
    public override void SendEvent_ButtonClick(string uiPanelName, string buttonName) => Write("ButtonClick: " + buttonName);
    public override void SendEvent_ScreenVisit(string uiPanelName) => Write("ScreenVisit: " + uiPanelName);
    public override void SendEvent_GDPRCompleted() => Write("GDPR Completed");
    public override void SendEvent_TutorialCompleted(string tutorial) => Write("Tutorial Completed: " + tutorial);
    public override void SendEvent_StartRace(string gameMode, string bike) => Write($"StartRace: {gameMode} {bike}");
    public override void SendEvent_ControlModeChanged(string newMode) => Write("ControlModeChanged: " + newMode);
    public override void SendEvent_RechargeEnergy() => Write("RechargeEnergy");
    public override void SendEvent_Revive(string type) => Write("Revive: " + type);
    /// <summary>
    /// Level 7, for example, is logged as "ANAL LevelUp: 7".
    /// </summary>
    public override void SendEvent_LevelUp(int newLevel) => Write("LevelUp: " + newLevel);
    /// <summary>
    /// Only the bike's name is logged; the three levels and the screen are dropped.
    /// </summary>
    public override void SendEvent_BikeUpgrade(string name, int speedLevel, int fuelLevel, int handlingLevel, string screen) =>
        Write("BikeUpgrade: " + name);

    /// <summary>
    /// Advert events leave no trace, not even in the log.
    /// </summary>
    public override void SendAdEvent_OfferWall_Show(string adNetworkName) { }
    public override void SendAdEvent_RewardedVideo_Request(string placement, string adnetworkname) { }
    public override void SendAdEvent_RewardedVideo_Show(string placement, string adnetworkname) { }
    public override void SendAdEvent_RewardedVideo_RewardReceive(string placement, string adnetworkname) { }
    public override void SendAdEvent_Interstitial_Request(string placement, string adnetworkname) { }
    public override void SendAdEvent_Interstitial_Show(string placement, string adnetworkname) { }
    public override void SendAdEvent_Interstitial_Click(string placement, string adnetworkname) { }

    void Write(string line)
    {
        // The caller has already built the text, so switching the log off saves only the output.
        if (isLogEnabled) Log.Info("ANAL " + line);
    }
}
