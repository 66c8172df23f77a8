/// <summary>A device's review prompt, cloud data and notifications; each operation does nothing until overridden.</summary>
public abstract class ICoreAdapter
{
    /// <summary>
    /// Init runs before the body of a derived class's constructor, though after its field
    /// initializers. An override must not depend on anything that such a body sets.
    /// </summary>
    protected ICoreAdapter() => Init();

    public virtual void Init() { }
    public virtual void ReviewNow() { }

    public virtual void AskForReview(
        int launchesUntilPromt, float hoursUntilFirstPromt, float hoursBetweenPrompts, string title, string IngameMessage)
    {
    }

    public virtual void LoadCloudData() { }
    public virtual void SaveCloudData(string data) { }
    /// <summary>
    /// Null stands for no cloud data, whereas CoreAdapterEditor returns empty text.
    /// </summary>
    public virtual string? GetCloudData() => null;
    public virtual string GetStoreLink() => "";
    public virtual void RegisterPushnotification() { }
    public virtual void ClearLocalNotifications() { }
    public virtual void SendLocalNotification(float seconds, string message, CoreManager.eNotificationRepeatInterval repeat) { }
}
