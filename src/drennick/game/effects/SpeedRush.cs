/// <summary>Lets the radial blur and the air streaks grow with the bike's speed, and die down when it stands.</summary>
public sealed class SpeedRush : Component
{
    const float FirstSpeed = 45, FullSpeed = 170, Response = 4, StreakOpacity = 0.3f, LeastBlur = 0.3f;

    public Posteffect posteffect = null!;
    public ParticleEffect streaks = null!;

    float rush;

    protected override void Update()
    {
        var bike = BikeController.Instance;
        var speed = bike.Exists() && !bike.isPaused ? bike.currentSpeed : 0;
        rush = Maths.Lerp(rush, MathF.Sqrt(Maths.InverseLerp(FirstSpeed, FullSpeed, speed)), Response * Clock.UnscaledDeltaTime);
        streaks.Color = streaks.Color.WithAlpha(StreakOpacity * rush * rush);

        if (!posteffect.started) return;
        var (blur, full) = (posteffect.GetRadialBlurParameters(), posteffect.defaultRadialBlurParameters);
        blur.SampleDist = full.SampleDist * Maths.Lerp(LeastBlur, 1, rush);
        blur.SampleStrength = full.SampleStrength * rush;
    }
}
