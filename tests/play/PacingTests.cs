using Drennick.Playtest;

namespace Drennick.Tests;

public class PacingTests
{
    const float EarliestMinute = 4, LatestMinute = 30;

    [Theory]
    [InlineData(float.PositiveInfinity, true)]
    [InlineData(30, false)]
    public void The_chase_and_a_second_bike_take_some_rides_but_no_more_than_half_an_hour(float crashesAfter, bool isDaring) =>
        Sandbox.Run(() =>
        {
            using var play = new Playthrough(new() { Seed = 1 });
            var career = new Career(play) { CrashesAfter = crashesAfter };
            career.Player.Pilot.SeeksNearMisses = isDaring;
            while (!(Career.IsChaseOpen && Career.BikesOwned > 1) && Career.Minutes < LatestMinute) career.RideOnce();

            Assert.InRange(Career.Minutes, EarliestMinute, LatestMinute);
            Assert.InRange(Career.BikesOwned, 2, 3);
            Assert.Empty(play.Errors);
        });
}
