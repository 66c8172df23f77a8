/*
 * Checks what WorldData.ApplyLevelData does to a scene: fog, sky, lens flares, rain and shader
 * values. Apply builds a throwaway resource pack, starts the runtime on it, sets up a minimal
 * stage and applies the world. The tests then read the outcome from the returned stage or from the
 * global RenderSettings and Shader.Globals.
 */
using System.IO.Compression;

namespace Drennick.Tests;

public class WorldDataTests
{
    /// <summary>Applies a world to a scene that has only what a world touches, and a camera that sees 600 m.</summary>
    static SceneObject Apply(WorldData world)
    {
        using var packs = new ScratchFolder();
        // The inner block closes the archive before the runtime starts; a zip is complete only
        // once it has been disposed.
        using (var store = ZipFile.Open(packs.PathOf("resources.zip"), ZipArchiveMode.Create))
        {
            store.CreateEntry("Shaders/Sky.glsl");
            using var sky = new StreamWriter(store.CreateEntry("sky.json").Open());
            sky.Write("""{ "Shader": "Sky" }""");
        }
        Runtime.Start(new() { PacksFolder = packs.Path });

        var stage = Scenes.Current.Add("Stage");
        stage.Add(new Camera { IsMain = true, FarClip = 600 });
        RoadGenerator.Instance = new() { directionalLight = stage.Add<Light>(), lensFlare = stage.AddChild("Flare") };
        stage.AddChild("LensDirt");
        var flares = stage.AddChild("LensFlares");
        flares.AddChild("Noon");
        // Dusk starts inactive, so a test that finds it showing knows that the world switched it
        // on.
        flares.AddChild("Dusk").SetActive(false);

        world.SkyboxName = "sky";
        world.ApplyLevelData();
        // The scene gets its own copy of the sky material, which keeps changes to it out of the
        // loaded resource.
        Assert.NotSame(Resources.Require<Material>("sky"), Assert.IsType<Material>(RenderSettings.Sky));
        Resources.Store!.DestroyNow();
        return stage;
    }

    /// <summary>
    /// Without PostFX an end of 1000 is drawn in to 800, while 300 is near enough to stay. The cap
    /// gives way to a late start: from 700 the fog ends at 900, still beyond its start.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 1000, 800)]
    [InlineData(false, 100, 300, 300)]
    [InlineData(false, 700, 1000, 900)]
    [InlineData(true, 100, 1000, 1000)]
    public void The_lower_quality_caps_the_fog(bool highQuality, float start, float end, float shownEnd) => Sandbox.Run(() =>
    {
        User.PostFX = highQuality;
        Apply(new() { FogStart = start, FogEnd = end });
        Assert.Equal(shownEnd, RenderSettings.FogEnd);
    });

    [Theory]
    [InlineData("", true, new[] { "Flare", "LensDirt", "Noon", "Dusk" })]
    [InlineData("Dusk", false, new[] { "Noon" })]
    public void Only_the_worlds_own_flare_shows(string flare, bool isDark, string[] hidden) => Sandbox.Run(() =>
    {
        var stage = Apply(new() { LensFlareName = flare, NeedFlashLight = isDark });
        // The names come in tree order, so the expected arrays depend on the order in which Apply
        // adds the children.
        Assert.Equal(hidden, stage.Tree().Where(node => !node.IsActive).Select(node => node.Name));
    });

    [Fact]
    public void Rain_and_wetness_are_set_apart_and_the_contrast_is_whole() => Sandbox.Run(() =>
    {
        Apply(new() { IsRaining = true, ReflectionContrast = -2.7f });
        Assert.Contains((ShaderName)"RAIN_ON", Shader.Globals.Keywords);
        // Rain turns on its keyword but leaves the wetness at 0. The contrast is cut towards zero:
        // -2.7 becomes -2, where rounding would give -3.
        Assert.Equal((0, -2), (Shader.Globals.GetFloat("_GlobalWetness"), Shader.Globals.GetFloat("_ReflectionContrast")));
    });
}
