/// <summary>The facade for the review prompt, cloud data and notifications.</summary>
public class CoreManager(ICoreAdapter? coreAdapter)
{
    /// <summary>How often a local notification comes again.</summary>
    public enum eNotificationRepeatInterval { None, Hour, Day, Week }

    public bool isCloudDataArrived;
    public Action<string>? OnCloudDataArrived;

    /// <summary>
    /// Without an adapter this and the other operations do nothing, so callers need no check of
    /// their own.
    /// </summary>
    public void ReviewNow() => coreAdapter?.ReviewNow();

    public void AskForReview(
        int launchesUntilPromt, float hoursUntilFirstPromt, float hoursBetweenPrompts, string title, string IngameMessage) =>
        coreAdapter?.AskForReview(launchesUntilPromt, hoursUntilFirstPromt, hoursBetweenPrompts, title, IngameMessage);

    public void LoadCloudData() => coreAdapter?.LoadCloudData();

    public void SaveCloudData(string data)
    {
        // Only a stored 0 blocks saving. A missing setting reads as -1 and counts as enabled, so
        // data is saved until the cloud is switched off.
        if (Preferences.GetInt("CloudEnabled", -1) != 0) coreAdapter?.SaveCloudData(data);
    }

    /// <summary>
    /// Null can mean that there is no adapter or that the adapter has no data.
    /// </summary>
    public string? GetCloudData() => coreAdapter?.GetCloudData();

    /// <summary>
    /// A missing adapter gives empty text, so callers never see null from that cause.
    /// </summary>
    public string GetStoreLink() => coreAdapter?.GetStoreLink() ?? "";

    public void ClearLocalNotifications() => coreAdapter?.ClearLocalNotifications();

    public void SendLocalNotification(float seconds, string message, eNotificationRepeatInterval repeat) =>
        coreAdapter?.SendLocalNotification(seconds, message, repeat);

    public void RegisterPushnotification() => coreAdapter?.RegisterPushnotification();
}
