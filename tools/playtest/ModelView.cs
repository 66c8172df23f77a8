/*
 * Takes pictures of a single template on a plain stage, without starting the game itself. Write
 * runs the bare engine with Stage as its only scene, which supplies the main camera, light, sky
 * and ground. Show then loads the template, strips it to its looks and adds it to that scene. From
 * the bounds of what is visible, Aim places the camera anew for each yaw before the screenshot.
 */
using Drennick.Desktop;

namespace Drennick.Playtest;

/// <summary>Photographs one baked template with the game's renderer, from one or more sides.</summary>
sealed class ModelView(Arguments arguments)
{
    static readonly Vector3 SunAngles = new(42, -35, 0);

    /// <summary>With several sides, the pictures are numbered.</summary>
    public void Write(string template, string file)
    {
        // A template can name only components whose assembly is loaded.
        GC.KeepAlive(typeof(Game));
        using var play = new Playthrough(new() { HasWindow = true, Size = arguments.Size, Scenes = [Stage] });
        // Runs the stage's scene first, as Show adds the model to the current scene.
        play.Frame();
        var model = Show(template);
        // Measures the model alone, without the ground. Renderers that aren't running, or that
        // only show from some distance on, don't widen the view.
        var bounds = model.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.IsRunning && renderer.VisibleFrom == 0)
            .Select(renderer => renderer.LocalBounds.Transformed(renderer.Transform.WorldMatrix))
            .Aggregate(Bounds.Empty, (all, one) => all.Including(one));

        var yaws = arguments.Numbers("yaw") is { Length: > 0 } given ? given : [-140];
        foreach (var (index, yaw) in yaws.Index())
        {
            Aim(Camera.Main!, bounds, yaw);
            // A single side keeps the given name; with two, "bike.png" becomes "bike-0.png" and
            // "bike-1.png".
            play.Screenshot(yaws.Length == 1 ? file : Path.ChangeExtension(file, null) + $"-{index}.png");
        }
        Console.WriteLine($"{Graphics.DrawCalls} draws and {Graphics.Triangles} triangles with the stage; size {bounds.Size}");
    }

    void Stage(Scene scene)
    {
        var isNight = arguments.Has("night");
        scene.Add("Camera")
            .Add(new Camera { IsMain = true, FieldOfView = arguments.Number("fov", 30), NearClip = 0.05f, FarClip = 600 });
        scene.Add("Sun").Add(new Light { Color = Color.Hex(isNight ? 0x56649Au : 0xFFF4E2u) }).Transform.EulerAngles = SunAngles;

        RenderSettings.Sky = new Material(Shaders.Sky).With("_ZenithColor", Color.Hex(isNight ? 0x0A1030u : 0x3C7FD8u))
            .With("_NightLights", isNight ? 1 : 0);
        RenderSettings.FogColor = Color.Hex(isNight ? 0x232A52u : 0xCFE2F2u);
        (RenderSettings.FogStart, RenderSettings.FogEnd) = (60, 560);
        RenderSettings.AmbientIntensity = isNight ? 0.2f : 1;

        // With nothing in the reflection images, shiny things mirror the plain sky.
        var nothing = new Texture(1, 1, new byte[4]);
        Shader.Globals.Set("_DualEnvironmentUp", nothing);
        Shader.Globals.Set("_DualEnvironmentDown", nothing);

        // Lies slightly below zero, so that it doesn't flicker through surfaces of the model at
        // exactly that height.
        var ground = scene.Add("Ground", new(0, -0.005f, 0));
        ground.Transform.EulerAngles = new(90, 0, 0);
        ground.Add(new MeshRenderer(Mesh.Quad(60, 60), new(Shaders.Surface) { Color = Color.Hex(0x55575C) }));
    }

    // Only the looks are wanted, and most other components need their scene around them.
    SceneObject Show(string template)
    {
        var packs = Directory.GetFiles(Installation.PacksFolder).Select(AssetBundle.Open).ToDictionary(pack => pack.Name);
        // Splits at the first slash only: "pack/folder/model.prefab" gives the pack "pack" and the
        // path "folder/model", once the extension is dropped. A template must therefore contain a
        // slash.
        var names = template.Split('/', 2);
        var model = packs[names[0]].Load<SceneObject>(Path.ChangeExtension(names[1], null))?.CopyAsTemplate()
            ?? throw new FileNotFoundException(template);

        // The list is a copy, because destroying components changes what is being walked.
        foreach (var component in model.GetAllInChildren<Component>().ToList())
            if (component is not (Transform or Renderer)) component.DestroyNow();
        foreach (var node in model.Tree())
        {
            if (arguments.Text("show")?.Split(',').Contains(node.Name) == true) node.SetActive(true);
            // Comes after "--show", so a node named in both ends up hidden.
            if (arguments.Text("hide")?.Split(',').Contains(node.Name) == true) node.SetActive(false);
        }
        // Added last, when the other components are gone and the nodes are switched, so none of
        // those components gets to run in the scene.
        return Scenes.Current.Add(model);
    }

    void Aim(Camera camera, Bounds bounds, float yaw)
    {
        var target = arguments.Numbers("at") is { Length: 3 } at ? new Vector3(at) : bounds.Center;
        var halfView = MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        // The narrower the view or the larger the model, the further back. At 30 degrees, a
        // diagonal of 2 gives 0.84 / 0.268, or about 3.1; a zoom of 2 halves that.
        var distance = 0.42f * bounds.Size.Length() / halfView / arguments.Number("zoom", 1);
        // The angles have to be set before the position, which is found by going back along
        // Forward. With "--eye" they alone decide where the camera looks.
        camera.Transform.EulerAngles = new(arguments.Number("pitch", 12), yaw, 0);
        camera.Transform.Position =
            arguments.Numbers("eye") is { Length: 3 } eye ? new(eye) : target - camera.Transform.Forward * distance;
    }
}
