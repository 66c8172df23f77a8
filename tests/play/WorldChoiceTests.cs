using Drennick.Playtest;
using OstrelShared.Data.Modules.World;

namespace Drennick.Tests;

public class WorldChoiceTests
{
    const int Rides = 250, LaterRidesFrom = 3;

    // Points of share by which a world may miss its due over this many rides: about two and a half deviations.
    const double Tolerance = 6;

    [Fact]
    public void Rides_started_from_the_garage_meet_every_world_by_its_chance_and_never_the_same_twice_running() =>
        Sandbox.Run(() =>
        {
            using var play = new Playthrough(new() { Seed = 3 });
            play.SkipIntroductions();
            User.PlayCount = LaterRidesFrom;
            var player = new Player(play);
            var ridden = new List<WorldType>();
            for (var i = 0; i < Rides; i++)
            {
                User.Lives = User.USER_MAX_LIVES;
                player.ReachGarage();
                player.StartRide();
                ridden.Add(RoadGenerator.Instance.worldData.Type);
            }

            Assert.DoesNotContain(ridden.Zip(ridden.Skip(1)), pair => pair.First == pair.Second);
            foreach (var (world, due) in DueShares())
                Assert.InRange(100.0 * ridden.Count(type => type == world) / Rides, due - Tolerance, due + Tolerance);
            Assert.Empty(play.Errors);
        });

    /// <summary>The long-run share of each world, in points, when a world is drawn by weight from all but the last.</summary>
    /// <remarks>
    /// Shares in proportion to w × (total − w) balance every pair of worlds, since each pair's flow is w × w'.
    /// </remarks>
    static IEnumerable<(WorldType, double)> DueShares()
    {
        var worlds = DataBase.Instance.GetDatas<WorldData>();
        var total = worlds.Sum(world => world.Chance);
        var balance = worlds.Select(world => (world.Type, Flow: (double)world.Chance * (total - world.Chance))).ToList();
        var sum = balance.Sum(entry => entry.Flow);
        return balance.Select(entry => (entry.Type, 100 * entry.Flow / sum));
    }
}
