/*
 * Checks which meshes a camera draws, in what order and where on the screen, by reading back the
 * draws of a recording device. Add gives a mesh's material the same name as its object, and Drawn
 * joins those names, so a picture can be compared as one string.
 */
namespace Drennick.Tests;

public class CameraTests
{
    sealed class Slant : IWorldBend
    {
        /// <summary>
        /// With the camera at 0, a mesh at z 100 shifts by -100 in x, which brings one at x 100 to
        /// the middle of the view.
        /// </summary>
        public Vector2 Offset(float z, float cameraZ) => new(cameraZ - z, 0);
    }

    static MeshRenderer Add(string name, Vector3 position, string shader = "Surface") =>
        Scenes.Current.Add(name, position).Add(new MeshRenderer(Mesh.Quad(), new("Corvane/" + shader) { Name = name }));

    static string Drawn(RecordingDevice device) =>
        string.Join(' ', device.Frame().Single().Draws.Select(draw => draw.Material.Name));

    // A point at the right edge of a 16:9 view, and one at its top, seen in windows of other shapes.
    [Theory]
    [InlineData(1334, 750, 1, 1)]
    [InlineData(1000, 750, 1, 0.87481f)]
    [InlineData(900, 900, 1, 0.78111f)]
    [InlineData(1750, 750, 0.88114f, 1)]
    public void A_narrow_view_keeps_the_width_of_the_one_it_was_made_for(int width, int height, float rightAt, float topAt) =>
        Sandbox.Run(() =>
        {
            const float Made = 1334f / 750;
            Runtime.Start(new() { ScreenSize = (width, height) });
            var camera = Scenes.Current.Add("camera").Add(new Camera { FieldOfView = 40, WidthKeptBelowAspect = Made });
            // Half the height seen at distance 1, so the two points lie on the edges of the view.
            // In a 1000 by 750 window the width is kept and more height comes in: the top point
            // lands at 0.5 + 0.5 * 1.3333 / 1.7787 = 0.87481.
            var up = MathF.Tan(20 * Maths.DegreesToRadians);

            Assert.Equal(rightAt, camera.ToViewport(new(up * Made, 0, 1)).X, tolerance: 1e-4);
            Assert.Equal(topAt, camera.ToViewport(new(0, up, 1)).Y, tolerance: 1e-4);
        });

    [Fact]
    public void Opaque_things_are_drawn_near_to_far_then_the_sky_then_glass_far_to_near() => Sandbox.Run(() =>
    {
        var device = RecordingDevice.Start();
        Scenes.Current.Add("camera").Add<Camera>();
        RenderSettings.Sky = new("Corvane/Sky") { Name = "sky" };
        Add("nearGlass", new(0, 0, 5), "Glass");
        Add("far", new(0, 0, 90));
        Add("farGlass", new(0, 0, 50), "Glass");
        Add("near", new(0, 0, 9));

        Assert.Equal("near far sky farGlass nearGlass", Drawn(device));
    });

    [Fact]
    public void A_mesh_is_absent_where_it_comes_into_sight_and_has_arrived_a_stretch_later() => Sandbox.Run(() =>
    {
        var device = RecordingDevice.Start();
        Scenes.Current.Add("camera").Add(new Camera());
        foreach (var z in (float[])[20, 75, 90, 99.9f]) Add("fine", new(0, 0, z)).VisibleTo = 100;
        Add("coarse", new(0, 0, 400));

        var draws = device.Frame().SelectMany(pass => pass.Draws);
        // The values fit a ramp from 75 to 100: at 90 it is 15 / 25 = 0.6, and 99.9 rounds to 1.
        // The coarse mesh has no VisibleTo and stays at 0.
        Assert.Equal([0, 0, 0.6, 1, 0], draws.Select(draw => Math.Round(draw.Absence, 1)));
    });

    [Fact]
    public void A_camera_leaves_out_what_it_cannot_see_in_the_bent_world() => Sandbox.Run(() =>
    {
        var device = RecordingDevice.Start();
        Scenes.Current.Add("camera").Add(new Camera { FieldOfView = 30, FarClip = 500, VisibleLayers = ~Layers.Mask("Hidden") });
        Add("ahead", new(0, 0, 100));
        Add("aside", new(100, 0, 100));
        Add("behind", new(0, 0, -5));
        Add("beyond", new(0, 0, 600));
        Add("hidden", new(0, 0, 10)).Object.Layer = Layers.Named("Hidden");
        Add("fine", new(0, 0, 60)).VisibleTo = 50;
        Add("coarse", new(0, 0, 60)).VisibleFrom = 50;

        // The fine and the coarse mesh stand at the same place, 60 away, past the 50 where one
        // gives way to the other.
        Assert.Equal("coarse ahead", Drawn(device));
        RenderSettings.Bend = new Slant();
        Assert.Equal("aside", Drawn(device));
    });
}
