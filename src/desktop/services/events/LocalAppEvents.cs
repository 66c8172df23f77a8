using Analytics;

namespace Drennick.Desktop.Services;

/// <summary>An application-event service that keeps its events in the journal on this machine.</summary>
public sealed class LocalAppEvents(EventJournal journal) : IAppEventService
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        completed();
    }

    public void LogAppEvent(string name) => journal.Write("application", ("id", name));
}
