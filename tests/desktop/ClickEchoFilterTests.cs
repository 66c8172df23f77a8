using System.Globalization;
using Drennick.Desktop;

namespace Drennick.Tests;

public class ClickEchoFilterTests
{
    const ulong Ms = 1_000_000;

    // Each change of the button as down (D) or up (U), the milliseconds at which it was read and, after an @, where
    // it happened when not at the first place; and what goes through.
    [Theory]
    [InlineData("D0 U0.08 D0.23 U0.3", "D U")]
    [InlineData("D0 U80 D150 U230", "D U D U")]
    [InlineData("D0 U0.1 D0.2 U0.3 D300 U380 D380.1 U380.2", "D U D U")]
    [InlineData("D0@2 U0.1@2 D0.2 U0.3", "D U D U")]
    [InlineData("U0 D40 U90", "U D U")]
    public void A_click_that_comes_twice_within_a_fraction_of_a_millisecond_counts_once(string changes, string passed)
    {
        var filter = new ClickEchoFilter();
        var through = changes.Split(' ')
            .Where(change => filter.Passes(change[0] == 'D', new Vector2(PlaceOf(change), 0), TimeOf(change)))
            .Select(change => change[..1]);
        Assert.Equal(passed, string.Join(' ', through));
    }

    static ulong TimeOf(string change) =>
        (ulong)(double.Parse(change[1..].Split('@')[0], CultureInfo.InvariantCulture) * Ms);

    static float PlaceOf(string change) =>
        change.Split('@') is [_, var place] ? float.Parse(place, CultureInfo.InvariantCulture) : 1;
}
