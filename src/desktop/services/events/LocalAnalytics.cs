/*
 * Turns each analytics call into one journal line, tagged with the user id and dimension that were
 * set last.
 */
using Analytics;

namespace Drennick.Desktop.Services;

/// <summary>An analytics service that keeps its events in the journal on this machine.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalyticsService
{
    string? userId;
    string? dimension1;

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void SetCustomUserId(string id) => userId = id;

    public void SetCustomDimension1(string label) => dimension1 = label;

    public void AddDesignEvent(string id) => Write("design", ("id", id));

    public void AddProgressionCompleted(string name) => Write("progression", ("id", name), ("status", "Complete"));

    public void AddAdEvent(AdAction action, AdType type, string network, string placement) =>
        Write("ad", ("action", action.ToString()), ("type", type.ToString()), ("network", network), ("placement", placement));

    /// <summary>
    /// The two tags are read at the time of writing, so they apply only to events that follow their
    /// setters. While one is null, the journal leaves its field out.
    /// </summary>
    void Write(string kind, params ReadOnlySpan<(string Name, string? Value)> fields) =>
        journal.Write(kind, [.. fields, ("user", userId), ("dimension1", dimension1)]);
}
