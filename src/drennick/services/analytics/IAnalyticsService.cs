namespace Analytics;

/// <summary>An outside service that collects the game's design, progression and advert events.</summary>
public interface IAnalyticsService
{
    bool IsInitialized { get; }

    void Initialize();
    void SetCustomUserId(string id);
    void SetCustomDimension1(string label);
    void AddDesignEvent(string id);
    void AddProgressionCompleted(string name);
    void AddAdEvent(AdAction action, AdType type, string network, string placement);
}
