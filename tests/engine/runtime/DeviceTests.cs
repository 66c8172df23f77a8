/*
 * Hands Device.OpenAddress a mix of addresses and records which ones reach the callback given to
 * Runtime.Start.
 */
namespace Drennick.Tests;

public class DeviceTests
{
    [Fact]
    public void Only_web_addresses_are_opened() => Sandbox.Run(() =>
    {
        var opened = new List<string>();
        Runtime.Start(new() { OpenAddress = address => opened.Add(address.AbsoluteUri) });

        string?[] addresses =
        [
            null, "", "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "example.org; rm x",
            "https://example.org/a b", "http://example.org",
        ];
        foreach (var address in addresses) Device.OpenAddress(address);

        // AbsoluteUri gives the normalised form: the space becomes %20 and a bare host gains a
        // slash.
        Assert.Equal(["https://example.org/a%20b", "http://example.org/"], opened);
    });
}
