namespace Ads;

/// <summary>The place where an advert network's own messages would arrive.</summary>
public class AdNetworkEventListener : Component
{
#pragma warning disable CS0067 // No installed network sends messages.
    public static event Action<string>? OnAdNetworkEventReceived;
#pragma warning restore CS0067
}
