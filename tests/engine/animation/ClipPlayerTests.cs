/*
 * Checks how clips start, advance, loop and stop on a scene object. Template builds a marker with
 * a sliding clip and a looping one, tests play a copy of it, and the marker's position tells which
 * clip ran and how far.
 */
namespace Drennick.Tests;

public class ClipPlayerTests
{
    [Fact]
    public void Copy_plays_on_itself_and_ends_on_its_last_pose() => Sandbox.Run(() =>
    {
        var template = Template();
        template.PlayOnEnable = true;
        var player = template.Copy();

        Frames.Run(0.25f);
        Assert.Equal(0.5f, player.Transform.LocalPosition.X, 1e-4f);
        Assert.True(player.IsPlaying);

        Frames.Run(0.25f);
        Assert.Equal(1, player.Transform.LocalPosition.X);
        Assert.False(player.IsPlaying);
        // The template has PlayOnEnable set as well, yet only the copy may move.
        Assert.Equal(0, template.Transform.LocalPosition.X);
    });

    [Fact]
    public void Named_clip_replaces_the_one_before_and_loops_until_hidden() => Sandbox.Run(() =>
    {
        var player = Template().Copy();
        player.Play();
        player.Play("Bob");

        Frames.Run(2.25f);
        // Slide writes X and Bob writes Y, so zero here shows that Slide no longer runs. Bob lasts
        // one second, and 2.25 seconds wrap to 0.25.
        Assert.Equal(0, player.Transform.LocalPosition.X);
        Assert.Equal(0.25f, player.Transform.LocalPosition.Y, 1e-4f);

        // Hiding ends the loop for good: PlayOnEnable isn't set here, so showing the object again
        // must not restart it.
        player.Object.SetActive(false);
        player.Object.SetActive(true);
        Assert.False(player.IsPlaying);
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_an_unscaled_clip_moves_while_time_is_frozen(bool unscaled, float expected) => Sandbox.Run(() =>
    {
        var player = Template().Copy();
        player.UnscaledTime = unscaled;
        // Freezes scaled time, so a full second of frames moves only the clip that ignores the
        // scale, and that one reaches its end at 1.
        Clock.TimeScale = 0;

        player.Play();
        Frames.Run(1);

        Assert.Equal(expected, player.Transform.LocalPosition.X);
    });

    /// <summary>
    /// Slide's callback receives the share done, so 0.25 of its 0.5 seconds arrives as 0.5.
    /// </summary>
    static ClipPlayer Template() => new SceneObject("Marker").Add(new ClipPlayer
    {
        Clips =
        [
            Clip.Of<Transform>("Slide", 0.5f, (marker, progress) => marker.LocalPosition = new(progress, 0, 0)),
            new Clip("Bob", 1, (marker, time) => marker.Transform.LocalPosition = new(0, time, 0)) { Loops = true },
        ],
    });
}
