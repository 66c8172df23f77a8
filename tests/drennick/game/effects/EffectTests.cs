/*
 * Checks visual effects without a window, by the passes sent to a recording device or by the state
 * of scene objects after some frames. StartedEffect supplies the main camera with a running
 * Posteffect. The graphics tests start a RecordingDevice before they build anything; the test of
 * the missing device just opens the packs. The lamp and lightning tests follow time alone and read
 * the renderer or the light.
 */
namespace Drennick.Tests;

public class EffectTests
{
    static Posteffect StartedEffect()
    {
        var view = Scenes.Current.Add("camera");
        view.Add(new Camera { IsMain = true });
        var effect = view.Add<Posteffect>();
        effect.StartEffect();
        return effect;
    }

    [Fact]
    public void The_post_effect_runs_its_passes_at_sizes_that_follow_the_window() => Sandbox.Run(() =>
    {
        var device = RecordingDevice.Start();
        StartedEffect();
        Input.Post(InputEvent.Resize(1920, 1080));

        var passes = device.Frame()
            .Select(pass => $"{pass.Target?.Width}x{pass.Target?.Height}:{pass.Draws.FirstOrDefault().ShaderPass}");

        Assert.Equal("1920x1080:0 480x270:0 480x270:1 480x270:0 240x135:2 480x270:2 240x135:2 480x270:2 x:3",
            string.Join(' ', passes));
    });

    [Fact]
    public void Grading_blends_over_time_without_touching_the_given_set() => Sandbox.Run(() =>
    {
        RecordingDevice.Start();
        var effect = StartedEffect();
        Runtime.RunFrame();

        // At speed 2 the blend takes half a second: exposure goes from 0 to 2 and stands near 1
        // after 0.25 s. By 0.55 s it is done.
        effect.LerpContrast(new() { Exposure = 2, LensDirtThreshold = 1 }, speed: 2);
        Frames.Run(0.25f);
        Assert.InRange(effect.GetContrastParameters().Exposure, 0.9f, 1.1f);
        Frames.Run(0.3f);

        // LensDirtThreshold is not blended: it stays 0.3 although the target asks for 1. The
        // defaults must still hold exposure 0, or a later return to them would go wrong.
        Assert.Equal((2, 0.3f), (effect.GetContrastParameters().Exposure, effect.GetContrastParameters().LensDirtThreshold));
        Assert.Equal(0, effect.GetDefaultContrastParametersCopy().Exposure);
    });

    [Fact]
    public void Without_a_device_the_post_effect_removes_itself() => Sandbox.Run(() =>
    {
        Packs.Open();
        var effect = StartedEffect();
        Runtime.RunFrame();
        Assert.False(effect.Exists());
    });

    [Fact]
    public void A_cube_map_can_draw_one_face_a_frame() => Sandbox.Run(() =>
    {
        var device = RecordingDevice.Start();
        var paint = new Material("Corvane/Surface");
        var bike = Scenes.Current.Add("bike");
        bike.Add(new MeshRenderer(Mesh.Quad(), paint));
        bike.Add(new RealtimeReflections { materials = [paint], oneFacePerFrame = true });

        // The first frame fills the six faces and then draws its regular single face, number 1.
        // The next frame goes on with 2. Each call of Faces runs one more frame.
        Assert.Equal([0, 1, 2, 3, 4, 5, 1], Faces());
        Assert.Equal([2], Faces());

        int[] Faces() =>
            [.. device.Frame().Where(pass => pass.Target == paint.Values.GetTexture("_Cube")).Select(pass => pass.Face)];
    });

    [Fact]
    public void A_blinking_lamp_keeps_its_delay_and_its_rhythm() => Sandbox.Run(() =>
    {
        var lamp = Scenes.Current.Add("lamp");
        var glow = lamp.Add(new MeshRenderer { Enabled = false });
        lamp.Add(new FlashLight { startDelay = 0.5f, isFlare = false });

        // The times add up to 1.45, 1.55, 2.45, 2.55 and 3.55 s. The lamp therefore lights at 1.5
        // s, half a second of delay plus one dark second, and then changes every second.
        foreach (var (seconds, isLit) in new[] { (1.45f, false), (0.1f, true), (0.9f, true), (0.1f, false), (1f, true) })
        {
            Frames.Run(seconds);
            Assert.Equal(isLit, glow.Enabled);
        }
    });

    [Fact]
    public void Lightning_flashes_twice_and_thunder_follows() => Sandbox.Run(() =>
    {
        Packs.Open();
        Scenes.Current.Add(SoundManager.Create().Object);
        Scenes.Current.Add("camera").Add(new Camera { IsMain = true });
        var sun = Scenes.Current.Add("sun").Add(new Light { Intensity = 0.4f });
        var bolt = Resources.Require<MeshRenderer>("Effects/bolt").Copy();
        Scenes.Current.Add("rain").Add(new RainRot { lightning = bolt, dirLight = sun, lightningTime = 0 });

        // Each frame becomes one character, # while the sun is brighter than its own 0.4. The
        // pattern wants two separate bursts and then at least 40 of the 66 frames without a flash.
        var lit = string.Concat(Enumerable.Range(0, 66).Select(_ =>
        {
            Runtime.RunFrame();
            return sun.Intensity > 0.4f ? '#' : '.';
        }));

        Assert.Matches(@"^\.+#+\.+#+\.{40,}$", lit);
        Assert.Contains(Scenes.FindAll<SoundSource>(), source => source.IsPlaying && source.Name.Contains("AMB_Thunder"));
    });
}
