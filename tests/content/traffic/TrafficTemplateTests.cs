/*
 * Checks the packed cars and roadblocks against what missions, collisions and drawing count on.
 * Three tests measure the templates that Templates loads from a folder, without starting a game.
 * The roadblock test hands the boxes of each row to Gaps, which gives the widths left free across
 * the road. Only the arrow test needs cars in traffic and starts a Ride.
 */
namespace Drennick.Tests;

public class TrafficTemplateTests
{
    const float BoxTolerance = 0.1f, LeastGap = 3, LongestRoadblock = 60;

    /// <summary>How far from the road's middle the bike's side can get, in metres.</summary>
    const float Reach = 6.85f;

    [Fact]
    public void Every_kind_and_colour_drives_and_those_that_missions_count_are_common() => Sandbox.Run(() =>
    {
        var cars = Templates("Traffic").Select(template => template.Require<Car>()).ToList();
        // Of gives null for a type that no mission counts. Such a type needs one car, a counted
        // one at least two. The upper bound can't be passed, so only the lower one tests anything.
        Assert.All(Enum.GetValues<eCarType>(), type =>
            Assert.InRange(cars.Count(car => car.carType == type), CarMissions.Of(type) is null ? 1 : 2, cars.Count));
        Assert.All(Enum.GetValues<eCarColor>(), color =>
            Assert.InRange(cars.Count(car => car.carColor == color), CarMissions.Of(color) is null ? 1 : 4, cars.Count));
        Assert.All(cars, car => Assert.Equal(car.carType == eCarType.policecar, car.siren is not null));
    });

    [Fact]
    public void A_cars_box_is_what_is_drawn_and_its_grades_hand_over_within_their_budgets() => Sandbox.Run(() =>
        Assert.All(Templates("Traffic"), car =>
        {
            Assert.Equal(Layers.Named(Car.BodyLayer), car.Layer);
            // The body and the zone for near misses must be told apart by their layers.
            Assert.NotEqual(car.Layer, car.Require<Car>().nearmiss!.Layer);

            var box = car.Require<ContactBox>().WorldBounds;
            var reached = 0f;
            // The order matters: each grade must begin where the one before it ended, which
            // "reached" carries along.
            foreach (var (name, triangles, tolerance) in new[] { ("close", 6000, BoxTolerance), ("middle", 1400, 0.2f),
                ("far", 260, 0.3f) })
            {
                var grade = car.Tree().Single(node => node.Name == name).Require<MeshRenderer>();
                // The box is compared with the mesh's local bounds, which works only while the
                // template and its grades stand unturned at the origin. Bounds that end short of
                // the origin are stretched to it.
                var drawn = grade.LocalBounds.Including(Vector3.Zero);
                var error = Vector3.Max(Vector3.Abs(drawn.Min - box.Min), Vector3.Abs(drawn.Max - box.Max));
                Assert.True(Vector3.LessThanOrEqualAll(error, new(tolerance)), $"{car.Name} {name} is off by {error}");
                Assert.InRange(grade.Mesh!.Indices.Length / 3, 1, triangles);
                // The first grade starts at 0 and each next one at the end of the last, so there
                // is neither a gap nor an overlap. After the loop, the coarsest must have no end.
                Assert.Equal(reached, grade.VisibleFrom);
                reached = grade.VisibleTo;
            }
            Assert.Equal(float.MaxValue, reached);
        }));

    [Fact]
    public void Every_row_of_a_roadblock_has_one_way_through_and_it_is_wide_enough() => Sandbox.Run(() =>
    {
        var roadblocks = Templates("Roadblocks");
        Assert.True(roadblocks.Count >= 3);
        Assert.All(roadblocks, roadblock => Assert.All(roadblock.Transform.Children, row =>
        {
            var obstacles = row.Object.GetAllInChildren<ContactBox>().ToList();
            var length = roadblock.Require<Barrier>().length;
            Assert.InRange(length, 1, LongestRoadblock);
            Assert.All(obstacles, box =>
            {
                Assert.Equal(Layers.Named(Car.BodyLayer), box.Object.Layer);
                // A box outside this range would stand beyond the length that the Barrier gives
                // for the roadblock.
                Assert.True(box.WorldBounds.Min.Z >= 0 && box.WorldBounds.Max.Z <= length);
            });

            const float BikeWidth = 0.9f;
            // Single fails when a row has no way through and also when it has two. Gaps narrower
            // than the bike don't count, and the one that is left must be 3 to 6 metres wide.
            Assert.InRange(Assert.Single(Gaps(obstacles), gap => gap >= BikeWidth), LeastGap, 2 * LeastGap);
        }));
    });

    [Fact]
    public void The_arrow_floats_above_the_roof_of_every_car() => Sandbox.Run(() =>
    {
        using var ride = new Ride();
        foreach (var car in ride.Cars) car.Object.GetInChildren<MissionArrow>()!.Object.SetActive(true);
        ride.Play.Frame();

        // Assert.All passes on an empty list, so a ride without cars has to fail here.
        Assert.NotEmpty(ride.Cars);
        Assert.All(ride.Cars, car => Assert.InRange(
            car.Object.GetInChildren<MissionArrow>()!.pointer.Position.Y - car.Object.Require<ContactBox>().WorldBounds.Max.Y,
            0.1f, 2.5f));
    });

    static List<SceneObject> Templates(string folder)
    {
        // A template can name only components whose assembly is loaded.
        GC.KeepAlive(typeof(Car));
        Packs.Open();
        return [.. Resources.LoadAll(folder).OfType<SceneObject>()];
    }

    /// <summary>
    /// Sweeps from the left edge of the reach to the right one. Boxes from -6 to -2 and from 1 to 6
    /// give the gaps 0.85, 3 and 0.85; no boxes at all give one gap of 13.7.
    /// </summary>
    static IEnumerable<float> Gaps(IEnumerable<ContactBox> obstacles)
    {
        var closedTo = -Reach;
        foreach (var box in obstacles.Select(obstacle => obstacle.WorldBounds).OrderBy(box => box.Min.X))
        {
            yield return box.Min.X - closedTo;
            // A box that ends inside a wider one must not move the edge back. Boxes that overlap
            // give a negative gap, which is too narrow to count.
            closedTo = Math.Max(closedTo, box.Max.X);
        }
        yield return Reach - closedTo;
    }
}
