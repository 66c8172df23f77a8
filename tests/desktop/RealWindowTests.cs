/*
 * Draws a bike and a button in a real window and works the button with real mouse and key events.
 * Build sets up the scene with objects that the test keeps hold of, so that it can change them
 * between pictures. AssertShows proves that a thing is drawn by taking it away and looking for a
 * difference. AwaitClicks then plays frames until the events sent by xdotool have arrived.
 */
using Drennick.Playtest;

namespace Drennick.Tests;

public class RealWindowTests
{
    /// <summary>
    /// Parts of the picture as fractions of its width and height.
    /// </summary>
    static readonly Rect ModelArea = new(0.125f, 0, 0.75f, 0.67f), ButtonArea = new(0.39f, 0.76f, 0.22f, 0.15f);

    [Fact]
    public void A_model_and_a_button_are_drawn_and_the_real_mouse_and_keyboard_reach_the_button() => VirtualScreen.Run(() =>
    {
        var (clicks, sun) = (0, new Light());
        var button = new UiButton { Keys = [Key.Enter] };
        var caption = new UiText { Text = "Waffle ไทย", Font = Font.Display, FontSize = 56, Color = Color.Black };
        button.Clicked += () => clicks++;

        using var play = new Playthrough(
            new() { HasWindow = true, Size = (800, 450), Scenes = [scene => Build(scene, sun, button, caption)] });
        play.Frame();
        var materials = Scenes.FindAll<MeshRenderer>().SelectMany(renderer => renderer.Parts)
            .Select(part => part.Material).ToList();
        // What is taken away stays away, so each check starts from the picture that the one before
        // it left.
        AssertShows("text", ButtonArea, () => caption.Text = "");
        AssertShows("texture", ModelArea, () => materials.ForEach(material => material.MainTexture = null));
        AssertShows("sunlight", ModelArea, () => sun.Color = Color.Black);
        // Moves the fog far beyond the model, which stood within its range of 0 to 5.
        AssertShows("fog", ModelArea, () => (RenderSettings.FogStart, RenderSettings.FogEnd) = (500, 600));

        var window = VirtualScreen.FindGameWindow();
        // This first click lands in the corner, off the button, and must not count.
        Command.Run("xdotool", "windowfocus", window, "mousemove", "--window", window, "20", "20", "click", "1");
        // In a window of 800 by 450 this point is at 0.5 and 0.83, inside ButtonArea.
        Command.Run("xdotool", "mousemove", "--window", window, "400", "375", "click", "1");
        AwaitClicks(1);
        // Space isn't among the button's keys, so the two presses may add only one click.
        Command.Run("xdotool", "key", "space", "Return");
        AwaitClicks(2);
        Assert.Empty(play.Errors);

        void AssertShows(string what, Rect area, Action takeAway)
        {
            var before = play.Picture();
            takeAway();
            Assert.True(Pixels.Changed(before, play.Picture(), area) > 0.002f, $"The picture shows no {what}.");
        }

        // Waits up to 1000 frames with 10 ms between them. The ten frames after that give a
        // surplus click time to arrive, so that the exact count means something.
        void AwaitClicks(int count)
        {
            play.BeforeFrame = play.Window!.PostEvents;
            for (var patience = 1000; clicks < count && patience > 0; patience--, Thread.Sleep(10)) play.Frame();
            play.Frames(10);
            Assert.Equal(count, clicks);
        }
    });

    static void Build(Scene scene, Light sun, UiButton button, UiText caption)
    {
        var bike = scene.Add(Resources.Require<SceneObject>("Bikes/bike_00").CopyAsTemplate());
        // Leaves only what places and draws the bike, so that no behaviour moves or hides it
        // between two pictures. The list is complete before the first removal, because removing
        // changes what is being walked through.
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
}
