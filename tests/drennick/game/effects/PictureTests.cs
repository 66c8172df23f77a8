/*
 * Compares pictures read back from a window to see that shaders, reflections and post effects
 * really show. StillRide plays up to a ride in the given world and halts it, so that two pictures
 * differ by little more than what a test changes between them. Each test changes one thing, takes
 * another picture with play.Picture and measures a share of changed pixels or a brightness through
 * Pixels. The caller owns the returned Playthrough and disposes it.
 */
using Drennick.Playtest;
using OstrelShared.Data.Modules.World;

namespace Drennick.Tests;

/// <summary>What the shaders really draw, read back from a window.</summary>
public class PictureTests
{
    internal static Playthrough StillRide(WorldType world)
    {
        var play = new Playthrough(new() { HasWindow = true, Size = (640, 360) });
        play.SkipIntroductions();
        play.SkipToRide(world);
        // The ride gets a second to run before it is frozen; afterwards time no longer moves the
        // scene.
        play.Seconds(1);
        Freeze();
        return play;
    }

    /// <summary>
    /// Pausing the bike and stopping the clock hold the scene still. Canvases and SpeedRush are
    /// switched off as well, to keep them out of the comparisons.
    /// </summary>
    static void Freeze()
    {
        BikeController.Instance.Pause(true);
        Clock.TimeScale = 0;
        foreach (var canvas in Scenes.FindAll<Canvas>()) canvas.Enabled = false;
        Scenes.FindAll<SpeedRush>().Single().Enabled = false;
    }

    [Fact]
    public void The_shaders_bend_the_world_to_where_the_cameras_expect_it() => VirtualScreen.Run(() =>
    {
        using var play = StillRide(WorldType.OceanCity_Day);
        var (camera, bend) = (Camera.Main!, RenderSettings.Bend!);
        var place = camera.Transform.Position + new Vector3(0, 25, 280);
        var marker = Scenes.Current.Add("marker", place);
        marker.Add(new MeshRenderer(Mesh.Quad(6, 6), new("Corvane/Decal") { Color = Color.Black }));
        // The marker gets a layer of its own and the camera sees that layer alone, so no scenery
        // can darken the measured spots. The fog is moved away below, as it would tint the black
        // quad.
        camera.VisibleLayers = 1 << (marker.Layer = Layers.Named("Marker"));
        RenderSettings.FogEnd = float.PositiveInfinity;

        var straight = Around(place);
        // The shaders shift distant things sideways. This adds the same offset on the CPU side, so
        // the quad should be dark here and missing from its unbent place.
        var bent = Around(place + new Vector3(bend.Offset(place.Z, camera.Transform.Position.Z), 0));
        var picture = play.Picture();

        Assert.InRange(Pixels.Brightness(picture, bent), 0, 0.3f);
        Assert.InRange(Pixels.Brightness(picture, straight), 0.5f, 1);

        // Viewport Y runs upwards and picture Y downwards, hence 1 - Y. The spot is centred on the
        // point and about 3 by 3 pixels at 640x360.
        Rect Around(Vector3 point) =>
            new(camera.ToViewport(point).X - 0.002f, 1 - camera.ToViewport(point).Y - 0.004f, 0.004f, 0.008f);
    });

    [Fact]
    public void An_origin_shift_changes_nothing_in_the_picture() => VirtualScreen.Run(() =>
    {
        using var play = StillRide(WorldType.OceanCity_Night);
        var bike = BikeController.Instance;
        play.Seconds(1);
        var before = play.Picture();

        // The limit is put 7 behind the bike, so the shift is due in the next frame. The check of
        // PlusDistance proves that it took place; without a shift the pictures would match anyway.
        bike.ResetDistance = bike.Transform.Position.Z - 7;
        var after = play.Picture();

        Assert.Equal(bike.ResetDistance, bike.PlusDistance);
        Assert.InRange(Pixels.Changed(before, after, Pixels.Whole), 0, 0.002f);
    });

    [Fact]
    public void Bloom_brightens_and_every_value_of_the_post_effect_shows() => VirtualScreen.Run(() =>
    {
        using var play = StillRide(WorldType.Desert_Sunset);
        var effect = Camera.Main!.Object.Require<Posteffect>();
        var (grading, blur, bloom) =
            (effect.GetContrastParameters(), effect.GetRadialBlurParameters(), effect.GetBloomParameters());

        (bloom.Intensity, bloom.Threshold) = (0, 0.3f);
        var plain = play.Picture();
        bloom.Intensity = 1;
        Assert.True(Pixels.Brightness(play.Picture(), Pixels.Whole) > Pixels.Brightness(plain, Pixels.Whole) + 0.01f);

        (blur.SampleDist, blur.SampleStrength) = (0.3f, 3);

        // The game's own dirt is so faint that whether it shows depends on the scenery around the sun.
        blur.LensDirtTex = new(1, 1, [255, 0, 255, 255]);
        // Reflection covers the public fields of the three sets, so a new field is tested without
        // further work, provided it is a float, a Color or a reference that may be null.
        foreach (var set in new object[] { grading, blur, bloom })
        {
            foreach (var field in set.GetType().GetFields().Where(field => field.Name != nameof(grading.ContrastCenter)))
            {
                var (value, before) = (field.GetValue(set), play.Picture());
                // The new value has to lie far from the old one: 0.2 becomes 0.9, and 0.25 or more
                // becomes 0.05. The old value is put back afterwards, so each field is judged by
                // itself.
                field.SetValue(set, value switch
                {
                    float number => number < 0.25f ? 0.9f : 0.05f,
                    Color => new Color(1, 0.1f, 0.1f),
                    _ => null,
                });
                Assert.True(Pixels.Changed(before, play.Picture(), Pixels.Whole) > 0.0005f, $"{field.Name} shows nowhere.");
                field.SetValue(set, value);
            }
        }
    });

    [Fact]
    public void The_wet_road_reflects_the_roadside() => VirtualScreen.Run(() =>
    {
        using var play = StillRide(WorldType.OceanCity_NightRain);
        Rect road = new(0, 0.48f, 1, 0.2f), sky = new(0, 0, 1, 0.25f);
        var reflecting = play.Picture();

        // With no visible layers the reflection camera draws no scenery. At least 5 % of the road
        // strip must change, while the top quarter of the picture must stay nearly the same.
        Camera.Main!.Object.Require<BikeCamera>().ParabolicReflection!.CameraUp.VisibleLayers = 0;
        var empty = play.Picture();

        Assert.InRange(Pixels.Changed(reflecting, empty, road), 0.05f, 1);
        Assert.InRange(Pixels.Changed(reflecting, empty, sky), 0, 0.01f);
    });
}
