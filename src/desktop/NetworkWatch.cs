using System.Net.NetworkInformation;
using static System.Net.NetworkInformation.NetworkInterfaceType;

namespace Drennick.Desktop;

/// <summary>Tells from the machine's network adapters how it is connected; it sends nothing.</summary>
public static class NetworkWatch
{
    static volatile Reachability current = Reachability.LocalNetwork;

    /// <summary>Listing the adapters takes milliseconds, so it is done off the main thread, and only after a change.</summary>
    public static Func<Reachability> Start()
    {
        Task.Run(() => Attempt(() =>
        {
            NetworkChange.NetworkAddressChanged += (_, _) => Attempt(Refresh);
            Refresh();
        }));
        return () => current;
    }

    /// <param name="connected">The kinds of the adapters that have a connection.</param>
    public static Reachability Through(IEnumerable<NetworkInterfaceType> connected) => connected
        .Where(kind => kind is not (Loopback or Tunnel))
        .Select(kind => kind is Wwanpp or Wwanpp2 or Wman ? Reachability.Carrier : Reachability.LocalNetwork)
        .DefaultIfEmpty(Reachability.None)
        .Max();

    // Some drivers never report their state, and theirs stays unknown.
    static void Refresh() => current = Through(NetworkInterface.GetAllNetworkInterfaces()
        .Where(adapter => adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown)
        .Select(adapter => adapter.NetworkInterfaceType));

    // A system that won't say counts as connected, so that nothing is refused to the player on a guess.
    static void Attempt(Action ask)
    {
        try
        {
            ask();
        }
        catch (SystemException)
        {
            current = Reachability.LocalNetwork;
        }
    }
}
