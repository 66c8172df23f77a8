/*
 * Runs the benchmark at a fixed frame rate and checks the stored score, the shadow setting and the
 * move to scene 1, then the shortcut for devices with a listed score.
 */
namespace Drennick.Tests;

public class BenchmarkTests
{
    /// <summary>
    /// A capable device scores five times its frame rate, so 27 gives 135 and shadows, while 26
    /// gives 130 and none. Without the support, 60 frames give 75, a quarter of 300.
    /// </summary>
    [Theory]
    [InlineData(60, true, 300, true)]
    [InlineData(27, true, 135, true)]
    [InlineData(26, true, 130, false)]
    [InlineData(10, true, 50, false)]
    [InlineData(60, false, 75, false)]
    public void Frame_rate_decides_the_shadows(int framesPerSecond, bool isCapable, int score, bool shadows) => Sandbox.Run(() =>
    {
        var facts = new DeviceFacts { SupportsShadows = isCapable, SupportsRenderTargets = isCapable };
        Runtime.Start(new Platform { Facts = facts }, _ => { }, _ => { });
        Runtime.RunFrame();
        var host = Scenes.Current.Add(new SceneObject("Benchmark"));
        host.Add(new Benchmark { rotate = host.Transform });
        // Starting from the opposite value proves that the benchmark itself wrote the setting.
        User.Shadows = !shadows;

        for (var frame = 0; frame < 6 * framesPerSecond; frame++) Runtime.RunFrame(1f / framesPerSecond);

        Assert.InRange(Preferences.GetInt("BenchmarkScore"), score - 1, score);
        Assert.Equal((shadows, 1), (User.Shadows, Scenes.Current.Index));
    });

    [Fact]
    public void Only_the_exact_model_name_has_a_ready_score() => Sandbox.Run(() =>
    {
        Runtime.Start(new Platform { Facts = new DeviceFacts { Model = "Slate" } });
        var benchmark = new Benchmark { devices = [new("slate", 500)] };
        Assert.False(benchmark.HasScore());

        benchmark.devices.Add(new("Slate", 131));
        Assert.True(benchmark.HasScore());
        Assert.Equal((131, true), (Preferences.GetInt("BenchmarkScore"), User.Shadows));
    });
}
