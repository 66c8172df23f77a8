/*
 * Tests how NetworkWatch.Through rates adapters: loopback and tunnel give no network, mobile
 * broadband gives a carrier, and a wireless network wins over it even when listed second.
 */
using System.Net.NetworkInformation;
using Drennick.Desktop;
using static System.Net.NetworkInformation.NetworkInterfaceType;

namespace Drennick.Tests;

public class NetworkWatchTests
{
    [Theory]
    [InlineData(Reachability.None, Loopback, Tunnel)]
    [InlineData(Reachability.Carrier, Loopback, Wwanpp)]
    [InlineData(Reachability.LocalNetwork, Wwanpp, Wireless80211)]
    public void The_best_adapter_decides(Reachability expected, NetworkInterfaceType first, NetworkInterfaceType second) =>
        Assert.Equal(expected, NetworkWatch.Through([first, second]));
}
