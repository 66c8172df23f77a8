using Drennick.Playtest;
using OstrelShared.Data.Modules.World;

namespace Drennick.Tests;

/// <summary>What a finer mesh changes in the picture as it takes over from a coarser one, read back from a window.</summary>
public class HandoverTests
{
    // A frame's step at a gentle speed, in metres.
    const float Step = 0.25f;

    // The shares of the picture that such a step may change, and that the finer meshes change once they are in. When the
    // palms' crowns took over from their cards in one frame, the step changed 0.23 %.
    const float Unseen = 0.001f, Plain = 0.002f;

    [Fact]
    public void A_step_across_a_handover_of_scenery_changes_almost_nothing() => VirtualScreen.Run(() =>
    {
        using var play = PictureTests.StillRide(WorldType.OceanCity_Day);
        foreach (var grade in new[] { "_Fine", "_Medium" })
        {
            var (step, arrived) = StepAcross(play, Chunk(grade));
            Assert.True(step < Unseen, $"A step into {grade} changed {step:P3} of the picture.");
            Assert.True(arrived > Plain, $"{grade} changed only {arrived:P3} of the picture once it had arrived.");
        }
    });

    // A chunk of road ahead, in the view, whose mesh of that grade is the next to come in.
    static MeshRenderer Chunk(string grade) => Renderer.Running.OfType<MeshRenderer>()
        .Where(renderer => renderer.Object.Name.EndsWith(grade, StringComparison.Ordinal))
        .Where(renderer => renderer.Transform.Position.Z - Camera.Main!.Transform.Position.Z > renderer.VisibleTo)
        .MinBy(renderer => renderer.Transform.Position.Z)!;

    /// <summary>
    /// The shares of the picture that change as the distances of detail go from just outside the renderer's reach to just
    /// inside it, and to well inside it; the camera itself stays where it is.
    /// </summary>
    static (float Step, float Arrived) StepAcross(Playthrough play, Renderer renderer)
    {
        var camera = Camera.Main!;
        var (at, reach) = (renderer.Transform.Position, renderer.VisibleTo);
        var away = Vector3.Normalize(camera.Transform.Position - at);
        var pictures = Array.ConvertAll([reach + Step, reach - Step, 0.7f * reach], distance =>
        {
            camera.DetailEye = at + away * distance;
            return play.Picture();
        });
        camera.DetailEye = null;
        return (Pixels.Changed(pictures[0], pictures[1], Pixels.Whole), Pixels.Changed(pictures[0], pictures[2], Pixels.Whole));
    }
}
