namespace Analytics;

/// <summary>A social network's service for named application events.</summary>
public interface IAppEventService
{
    bool IsInitialized { get; }

    void Initialize(Action completed);
    void LogAppEvent(string name);
}
