namespace Analytics;

/// <summary>Facts about the running session; its elapsed time is in milliseconds.</summary>
public class SessionInfo
{
    public long sessionId;
    public long sessionCount;
    public long sessionElapsedTime;
    public bool sessionFirstRun;
    public string userId = "";

    public EventData GetEventData() => new()
    {
        ["sessionID"] = sessionId,
        ["sessionCount"] = sessionCount,
        ["sessionElapsedTime"] = sessionElapsedTime,
        ["sessionFirstRun"] = sessionFirstRun,
        ["userId"] = userId,
    };
}
