/*
 * Takes screenshots through a cover image that lies over the whole window and checks their size
 * and which way up they are. A capture is requested first and made by the next drawn frame, so a
 * frame has to be drawn between the request and the reading of its result.
 */
using Drennick.Playtest;

namespace Drennick.Tests;

/// <summary>Captures and blurs in a real window, whose upper half is white and whose lower half is black.</summary>
public class ScreenshotTests
{
    const int Width = 400, Height = 200;

    /// <summary>
    /// The middle fifth is left out, where scaling may mix the two halves.
    /// </summary>
    static readonly Rect Top = new(0, 0, 1, 0.4f), Bottom = new(0, 0.6f, 1, 0.4f);

    [Fact]
    public void Captures_leave_their_own_image_out_and_stay_upright() => VirtualScreen.Run(() =>
    {
        // A white cover would turn the lower half bright if it got into its own capture.
        var cover = new UiImage { Color = Color.White };
        using var play = new Playthrough(
            new() { HasWindow = true, Size = (Width, Height), Scenes = [scene => Build(scene, cover)] });
        play.Frame(draw: true);

        cover.GrabScreenshot(asSprite: true);
        play.Frame(draw: true);
        var screenshot = cover.Sprite!.Texture;
        AssertUpright(screenshot, Width, Height);
        Assert.True(cover.Enabled);

        // A material that only copies keeps the halves apart.
        var blur = new Material("Corvane/Copy");
        // The blur halves each side, while _Resolution still holds the full size of the source.
        AssertUpright(screenshot.Blur(blur), Width / 2, Height / 2);
        Assert.Equal(new(0, 7, 0, 0), blur.Values.GetVector("_Direction"));
        Assert.Equal(new(Width, Height, 0, 0), blur.Values.GetVector("_Resolution"));

        cover.Sprite = null;
        var values = cover.OwnMaterial.Values;
        cover.GrabScreenshot();
        play.Frame(draw: true);
        AssertUpright(values.GetTexture("_Texture")!, Width, Height);

        cover.StartRoutine(cover.GrabScreenshotAndBlur(blur));
        play.Frame(draw: true);
        var blurred = Assert.IsType<RenderTarget>(values.GetTexture("_Texture"));
        // The result goes back on the cover so that its orientation is also checked as the window
        // shows it.
        cover.Sprite = new(blurred);
        AssertUpright(play.Picture(), Width, Height);
        Assert.Same(blurred, blur.Blur());
        Assert.Empty(play.Errors);
    });

    static void AssertUpright(Texture picture, int width, int height)
    {
        Assert.Equal((width, height), (picture.Width, picture.Height));
        // A picture that is upside down would give 0 and 1 here.
        Assert.Equal((1, 0), (Pixels.Brightness(picture, Top), Pixels.Brightness(picture, Bottom)));
        Assert.Equal(1, picture[0, height - 1].A);
    }

    static void Build(Scene scene, UiImage cover)
    {
        var canvas = scene.Add("Canvas").Add<Canvas>().Object;
        canvas.AddChild("Upper half").Add<UiImage>().Rect.Stretch(0, 0, 0, Canvas.Height / 2);
        canvas.AddChild("Cover").Add(cover).Rect.Stretch();
    }
}
