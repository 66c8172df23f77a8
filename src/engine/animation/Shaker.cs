using System.Runtime.InteropServices;

namespace Drennick.Engine;

/// <summary>Shakes its object about its parent's origin; a camera hangs below it.</summary>
public class Shaker : Component
{
    /// <summary>How far a shake of magnitude 1 moves each axis at most, in metres.</summary>
    public Vector3 DefaultPositionInfluence = new(0.05f);

    /// <summary>How far a shake of magnitude 1 turns about each axis at most, in degrees.</summary>
    public Vector3 DefaultRotationInfluence = Vector3.One;

    readonly List<Shake> shakes = [];

    /// <summary>Starts a shake with the default influences, on top of those that run. Roughness is in swings a second.</summary>
    public void ShakeOnce(float magnitude, float roughness, float fadeIn, float fadeOut)
    {
        var (reach, turn) = (magnitude * DefaultPositionInfluence, magnitude * DefaultRotationInfluence);
        shakes.Add(new(reach, turn, roughness, fadeIn, fadeOut, Phase: Chance.Range(0f, 100f)));
    }

    protected override void LateUpdate()
    {
        if (shakes.Count == 0) return;
        Vector3 position = default, angles = default;
        foreach (ref var shake in CollectionsMarshal.AsSpan(shakes))
        {
            shake.Age += Clock.DeltaTime;
            position += shake.Reach * shake.Swing(firstChannel: 0);
            angles += shake.Turn * shake.Swing(firstChannel: 3);
        }
        shakes.RemoveAll(static shake => shake.Age >= shake.FadeIn + shake.FadeOut);
        (Transform.LocalPosition, Transform.LocalEulerAngles) = (position, angles);
    }

    record struct Shake(Vector3 Reach, Vector3 Turn, float Roughness, float FadeIn, float FadeOut, float Phase)
    {
        public float Age;

        readonly float Strength => Age < FadeIn ? Age / FadeIn
            : Age < FadeIn + FadeOut ? Maths.SmoothStep(FadeIn + FadeOut, FadeIn, Age)
            : 0;

        public readonly Vector3 Swing(int firstChannel) =>
            Strength * new Vector3(Channel(firstChannel), Channel(firstChannel + 1), Channel(firstChannel + 2));

        // Each channel reads its own row of the noise, away from the whole numbers where the noise is flat.
        readonly float Channel(int index) => 2 * Noise.Perlin(Phase + Age * Roughness, 0.5f + 7.31f * index) - 1;
    }
}
