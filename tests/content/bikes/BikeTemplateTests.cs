/*
 * Loads each bike's template from its pack and checks its identity, its triangle and draw budgets,
 * its wheels' contact with the ground and the rider's view. The view is tested by casting rays
 * from the camera through the opaque cockpit meshes towards a strip of road, in each extreme pose.
 * The bikes come from the recipes, so a new bike recipe is covered without a change here.
 */
using Drennick.Content;
using Drennick.Content.Bikes;

namespace Drennick.Tests;

public class BikeTemplateTests
{
    const int CockpitTriangles = 16_000, CockpitDraws = 10, ShowroomTriangles = 45_000;

    /// <summary>A strip two lanes wide from this many metres ahead must never be hidden.</summary>
    const float ClearFrom = 12, ClearInWheelieFrom = 30, ClearHalfWidth = 3.3f;

    public static TheoryData<int> Bikes => [.. Recipe.All().OfType<BikeRecipe>().Select(recipe => (int)recipe.Type)];

    [Theory, MemberData(nameof(Bikes))]
    public void A_bike_stands_on_the_ground_within_its_budgets_and_leaves_the_lane_in_view(int number) => Sandbox.Run(() =>
    {
        Packs.Open();
        // Bike 0 lies in the common pack and the others each in their own: bike 3 is Bikes/bike_03
        // in bike_003.zip.
        var pack = AssetBundle.Open(Path.Combine(Packs.Folder, number == 0 ? "resources.zip" : $"bike_{number:000}.zip"));
        var bike = pack.Load<SceneObject>($"Bikes/bike_{number:00}")!.Components.OfType<Bike>().Single();
        Assert.Equal((eBike)number, bike.bikeType);

        var body = bike.model!.Object.GetAllInChildren<MeshRenderer>();
        Assert.InRange(body.SelectMany(piece => piece.Parts).Sum(part => part.Mesh.Indices.Length / 3), 1, ShowroomTriangles);
        Assert.Equal(2, bike.modelWheels.Length);
        // The wheel's height plus the lowest point of its mesh must come to zero, within a
        // hundredth.
        Assert.All(bike.modelWheels, wheel =>
            Assert.InRange(wheel.Position.Y + wheel.Object.Require<MeshRenderer>().LocalBounds.Min.Y, -0.01f, 0.01f));

        var renderers = bike.cockpit.Object.GetAllInChildren<Renderer>().ToList();
        var parts = renderers.OfType<MeshRenderer>().SelectMany(r => r.Parts.Select(part => (r.Transform, Part: part))).ToList();
        // Each mesh part counts as one draw, and so does each text.
        Assert.InRange(parts.Count + renderers.OfType<WorldText>().Count(), 1, CockpitDraws);
        Assert.InRange(parts.Sum(each => each.Part.Mesh.Indices.Length / 3), 1, CockpitTriangles);

        var solid = new RayTree([.. parts.Select(each => Opaque(each.Part.Mesh).Transformed(each.Transform.WorldMatrix))]);
        // Full lean to either side, upright, and a full wheelie without lean.
        foreach (var (lean, wheelie) in new[] { (-1, 0), (0, 0), (1, 0), (0, 1) })
        {
            // The cockpit stays where it is and the road is turned the opposite way, which gives
            // the same view without rebuilding the ray tree for each pose.
            var upright = Quaternion.Inverse(Rotations.Euler(bike.maxBikeAngles * new Vector3(wheelie, lean, -lean)));
            var eye = bike.camStartPosition + new Vector3(bike.cameraMaxX * lean, bike.cameraWheelyY * wheelie, 0);
            var ahead = wheelie > 0 ? ClearInWheelieFrom : ClearFrom;
            // Gives 21 points across the strip, from -3.3 to 3.3 in steps of 0.33.
            var road = Enumerable.Range(-10, 21).Select(i => upright.Rotate(new(ClearHalfWidth * i / 10, 0, ahead)));
            Assert.All(road, point => Assert.Null(solid.Cast(eye, Vector3.Normalize(point - eye))));
        }
    });

    /// <summary>
    /// Leaves out see-through glass and the like. Corners are filtered one by one, so the three
    /// corners of a triangle must agree in opacity for the rest to group in threes.
    /// </summary>
    static Shape Opaque(Mesh mesh) =>
        new([.. mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Where(v => v.Color.W > 0.99f)]);
}
