/*
 * Checks the geometry of three progress displays: a bar with one stretched fill, a bar cut into
 * segments, and a needle turned between two angles. Only the segmented bar needs a running scene;
 * the others are set and read directly.
 */
using UI;
using static Layout;

namespace Drennick.Tests;

public class ProgressBarTests
{
    /// <summary>
    /// With a first width of 200, 0.03 would give 6 and is raised to the minimum of 12, while 1.5
    /// is held at 200. Zero and NaN hide the fill.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 100, true)]
    [InlineData(0.03f, 12, true)]
    [InlineData(1.5f, 200, true)]
    [InlineData(0f, 0, false)]
    [InlineData(float.NaN, 0, false)]
    public void A_fill_is_its_share_of_the_first_width_but_never_a_sliver(float progress, float width, bool isShown)
    {
        var fill = Group().Sized(200, 10);
        var bar = new UIProgressBar { _rectFill = fill, _minWidth = 12 };
        // Shrinks the fill to 50 first. If the next call measured from the current width, 0.5
        // would give 25 and not 100.
        bar.Set(0.25f);

        bar.Set(progress);

        Assert.Equal((width, isShown), (fill.Size.X, fill.Object.IsActive));
    }

    [Fact]
    public void Segments_are_laid_out_again_when_their_number_changes() => Sandbox.Run(() =>
    {
        Profile.Start();
        var bar = SegmentedBar().Sized(160, 10);
        Scenes.Current.Add(bar.Object);
        UiImage[] Segments() => [.. bar.Object.GetAllInChildren<UiImage>().Where(image => image.Object.IsActive)];

        bar.Set(16, 7);
        Assert.Equal(16, Segments().Length);
        // The pitch is 160 / 16 = 10, so the last segment starts at 150; its width of 8.5 leaves a
        // gap of 1.5.
        Assert.Equal((8.5f, 150f), (Segments()[15].Rect.Size.X, Segments()[15].Rect.Position.X));

        bar.Set(5, 2);
        Runtime.RunFrame();
        // Five segments give a pitch of 160 / 5 = 32. The eleven surplus ones must be inactive, or
        // Segments would still list them.
        Assert.Equal([0, 32, 64, 96, 128], Segments().Select(segment => segment.Rect.Position.X));
        Assert.Equal([1, 1, 0.3f, 0.3f, 0.3f], Segments().Select(segment => segment.Color.A));
    });

    [Fact]
    public void A_needle_turns_the_shorter_way()
    {
        // From 350 to 10 the short way is 20 degrees through zero. Three quarters of that is 15,
        // and 365 reads as 5; plain interpolation would give 95.
        var dial = new UIProgressBarRotator { trRotator = new SceneObject("Needle").Transform, rotMin = 350, rotMax = 10 };

        dial.Set(0.75f);

        Assert.Equal(5, dial.trRotator.LocalEulerAngles.Z, 0.01f);
    }
}
