/*
 * Checks scale tweens by stepping frames and reading the transform: how they end, how a punch
 * swings, and whether running animations allocate memory. NewTransform adds a fresh object to the
 * current scene, whose scale starts at one.
 */
namespace Drennick.Tests;

public class TweenTests
{
    [Fact]
    public void Tween_ends_exactly_unless_killed_or_its_transform_is_gone() => Sandbox.Run(() =>
    {
        var (finished, killed, destroyed) = (NewTransform(), NewTransform(), NewTransform());
        foreach (var target in new[] { finished, killed, destroyed }) Tween.Scale(target, new(2), 0.5f);

        Frames.Run(0.25f);
        Tween.Kill(killed);
        destroyed.Object.DestroyNow();
        Frames.Run(0.25f);

        Assert.Equal(new(2), finished.LocalScale);
        // The tween eases out: halfway in time it has covered 1 - 0.5 * 0.5 = 0.75 of the way from
        // 1 to 2. A killed tween stays there and doesn't jump to its end.
        Assert.Equal(1.75f, killed.LocalScale.X, 1e-4f);
        // A destroyed transform can still be read, and shows that the tween stopped writing to it.
        Assert.Equal(1.75f, destroyed.LocalScale.X, 1e-4f);
    });

    /// <summary>
    /// Elasticity governs the swing below rest: with 0 the scale never drops under 1, and with 0.5
    /// it goes down to about 0.57.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 1)]
    [InlineData(10, 0, 1)]
    [InlineData(10, 0.5f, 0.57f)]
    public void Punch_swings_out_and_comes_back_to_rest(int vibrato, float elasticity, float least) => Sandbox.Run(() =>
    {
        var target = NewTransform();
        Tween.PunchScale(target, Vector3.One, 0.7f, vibrato, elasticity);

        var scales = new List<float>();
        // Steps of a millisecond catch the peaks closely, and 800 of them outlast the 0.7 seconds,
        // so the last value must be exactly at rest.
        for (var step = 0; step < 800; step++)
        {
            Runtime.RunFrame(0.001f);
            scales.Add(target.LocalScale.X);
        }

        Assert.Equal(2, scales.Max(), 0.01f);
        Assert.Equal(least, scales.Min(), 0.01f);
        Assert.Equal(1, scales[^1]);
    });

    [Fact]
    public void Running_animations_allocate_nothing() => Sandbox.Run(() =>
    {
        var target = NewTransform();
        Tween.PunchScale(target, Vector3.One, 10, 4, 1);
        target.Object.Add(new ClipPlayer { Clips = [Clip.Of<Transform>("Idle", 1, (_, _) => { }, loops: true)] }).Play();
        // Lets one-time allocations happen before the count begins. The ten-second punch and the
        // looping clip are both still running afterwards.
        Frames.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            // Steps the two systems directly, so that allocations elsewhere in a frame don't blur
            // the count.
            Tween.StepAll();
            ClipPlayer.StepAll();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    static Transform NewTransform() => Scenes.Current.Add("Card").Transform;
}
