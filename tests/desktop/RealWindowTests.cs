using System.Diagnostics;
using Drennick.Playtest;

namespace Drennick.Tests;

public class RealWindowTests
{
    static readonly Rect ModelPixels = new(100, 0, 600, 300), ButtonPixels = new(310, 340, 180, 70);

    [Fact]
    public void AModelAndAButtonAreDrawnAndTheRealMouseAndKeyboardReachTheButton() =>
        Run("xvfb-run", "-a", "-s", "-screen 0 1280x720x24",
            "dotnet", typeof(Program).Assembly.Location, nameof(RealWindowTests));

    /// <summary>The test itself, which needs a process of its own under a virtual screen.</summary>
    internal static void Play()
    {
        // A template can name only components whose assembly is loaded.
        GC.KeepAlive(typeof(Game));
        var (clicks, sun) = (0, new Light());
        var button = new UiButton { Keys = [Key.Enter] };
        var caption = new UiText { Text = "Waffle ไทย", Font = Font.Display, FontSize = 56, Color = Color.Black };
        button.Clicked += () => clicks++;

        using var play = new Playthrough(
            new() { HasWindow = true, Size = (800, 450), Scenes = [scene => Build(scene, sun, button, caption)] });
        play.Frame();
        var materials = Scenes.FindAll<MeshRenderer>().SelectMany(renderer => renderer.Parts)
            .Select(part => part.Material).ToList();
        AssertShows("text", ButtonPixels, () => caption.Text = "");
        AssertShows("texture", ModelPixels, () => materials.ForEach(material => material.MainTexture = null));
        AssertShows("sunlight", ModelPixels, () => sun.Color = Color.Black);
        AssertShows("fog", ModelPixels, () => (RenderSettings.FogStart, RenderSettings.FogEnd) = (500, 600));

        var window = Run("xdotool", "search", "--sync", "--name", "^Drennick$").Trim();
        Run("xdotool", "windowfocus", window, "mousemove", "--window", window, "20", "20", "click", "1");
        Run("xdotool", "mousemove", "--window", window, $"{ButtonPixels.Center.X}", $"{ButtonPixels.Center.Y}", "click", "1");
        AwaitClicks(1);
        Run("xdotool", "key", "space", "Return");
        AwaitClicks(2);
        Assert.Empty(play.Errors);

        void AssertShows(string what, Rect area, Action takeAway)
        {
            var before = play.Picture();
            takeAway();
            Assert.True(ChangedPixels(before, play.Picture(), area) > 300, $"The picture shows no {what}.");
        }

        void AwaitClicks(int count)
        {
            play.BeforeFrame = play.Window!.PostEvents;
            for (var patience = 1000; clicks < count && patience > 0; patience--, Thread.Sleep(10)) play.Frame();
            play.Frames(10);
            Assert.Equal(count, clicks);
        }
    }

    static void Build(Scene scene, Light sun, UiButton button, UiText caption)
    {
        var bike = scene.Add(Resources.Require<SceneObject>("Bikes/bike_00").CopyAsTemplate());
        foreach (var behaviour in bike.GetAllInChildren<Component>().Where(it => it is not (Transform or Renderer)).ToList())
            behaviour.DestroyNow();
        bike.Tree().ForEach(part => part.SetActive(true));

        scene.Add("Camera", new(0, 1.5f, -0.8f)).Add(new Camera { IsMain = true, FieldOfView = 40 })
            .Transform.EulerAngles = new(25, 0, 0);
        scene.Add("Sun").Add(sun).Transform.EulerAngles = new(45, 20, 0);
        (RenderSettings.FogColor, RenderSettings.FogStart, RenderSettings.FogEnd) = (Color.Hex(0x8090FF), 0, 5);

        var plate = scene.Add("Canvas").Add<Canvas>().Object.Add<RayCaster>().Object.AddChild("Button");
        plate.Add(button).Rect.Place(Anchor.Center, 0, -250, 320, 130);
        plate.Add<UiImage>();
        plate.AddChild("Caption").Add(caption);
    }

    static int ChangedPixels(Texture before, Texture after, Rect area) => Enumerable.Range(0, before.Width * before.Height)
        .Select(i => (X: i % before.Width, Y: i / before.Width))
        .Count(at => area.Contains(new(at.X, at.Y))
            && Vector4.Distance(before[at.X, at.Y].AsVector, after[at.X, at.Y].AsVector) > 0.1f);

    static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(TimeSpan.FromMinutes(2))) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program}: {output.Result}{errors.Result}");
        return output.Result;
    }
}
