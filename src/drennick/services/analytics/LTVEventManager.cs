/*
 * Delivers named events to three channels, each with its own readiness flag. SendEvent passes an
 * event to the social network at once if that is ready, and otherwise starts a task that polls the
 * flag and sends later. The two attribution channels have empty send methods, so nothing leaves
 * through them. SendNonRepeatableEvent adds a stored mark per event name, which stops a second
 * send.
 */
namespace Analytics;

/// <summary>Sends named events to the install-attribution channels, of which only the social network has a service.</summary>
public class LTVEventManager
{
    /// <summary>The channels.</summary>
    public enum Adapter { SocialNetwork, Attribution1, Attribution2 }

    /// <summary>
    /// The stored key is this prefix plus the event name. Changing either makes events that were
    /// already sent count as new.
    /// </summary>
    const string SentKeyPrefix = "LTVE_";
    const float PollSeconds = 0.25f;

    static LTVEventManager? _instance;

    bool _isSocialNetworkInitialized;
    bool _isAttribution1Initialized;
    /// <summary>
    /// This stays false, so SendEvent takes the waiting branch for this channel each time, and that
    /// wait ends at once without sending.
    /// </summary>
    readonly bool _isAttribution2Initialized = false;

    public static LTVEventManager Instance => _instance ??= new();

    public void Init()
    {
        InitSocialNetwork();
        _isAttribution1Initialized = true;
    }

    public void InitSocialNetwork()
    {
        if (OutsideServices.AppEvents is not { } service) return;

        // A service that is already running needs only the flag; otherwise the flag waits for the
        // completion callback, and events sent meanwhile wait with it.
        if (service.IsInitialized) _isSocialNetworkInitialized = true;
        else service.Initialize(() => _isSocialNetworkInitialized = true);
    }

    public void InitAttribution1() => _isAttribution1Initialized = true;

    public void InitAttribution2() { }

    public void SendRepeatableEvent(string eventName) => SendEvent(eventName);

    /// <summary>Sends the event once in the life of an installation.</summary>
    public void SendNonRepeatableEvent(string eventName)
    {
        if (Preferences.HasKey(SentKeyPrefix + eventName)) return;

        SendEvent(eventName);
        // The value is not read back; the key's presence alone blocks a repeat.
        Preferences.SetInt(SentKeyPrefix + eventName, 1);
    }

    public void SendEvent(string eventName)
    {
        // Each event sent early gets its own waiting task, which keeps the event name until the
        // flag is set.
        if (_isSocialNetworkInitialized) SendSocialNetworkEvent(eventName);
        else TaskRunner.Run(WaitForSocialNetworkInit(() => SendSocialNetworkEvent(eventName)));

        if (!_isAttribution1Initialized) TaskRunner.Run(WaitForAttribution1Init(() => SendAttribution1Event(eventName)));
        if (!_isAttribution2Initialized) TaskRunner.Run(WaitForAttribution2Init(() => SendAttribution2Event(eventName)));
    }

    public void SendSocialNetworkEvent(string eventName) => OutsideServices.AppEvents?.LogAppEvent(eventName);

    public void SendAttribution1Event(string eventName) { }

    public void SendAttribution2Event(string eventName) { }

    public Task WaitForSocialNetworkInit(Action? onInitialized) => Poll(() => _isSocialNetworkInitialized, onInitialized);

    public Task WaitForAttribution1Init(Action? onInitialized) => Poll(() => _isAttribution1Initialized, onInitialized);

    /// <summary>This channel never becomes ready, so there is nothing to wait for and the action never runs.</summary>
    public Task WaitForAttribution2Init(Action? onInitialized) => Task.CompletedTask;

    /// <summary>
    /// The condition is tested before the first wait, so a ready channel gets its action without
    /// delay; otherwise the action can run up to about a quarter of a second after readiness.
    /// </summary>
    static async Task Poll(Func<bool> isReady, Action? onReady)
    {
        while (!isReady()) await Wait.UnscaledSeconds(PollSeconds);
        // A null action makes this a plain wait.
        onReady?.Invoke();
    }
}
