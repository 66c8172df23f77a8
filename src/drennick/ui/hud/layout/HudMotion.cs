/// <summary>The small movements of the race overlay.</summary>
public static class HudMotion
{
    /// <summary>Springs up from small.</summary>
    public static readonly Clip Pop = Clip.Of<Transform>("Pop", 0.25f, (shown, t) =>
        shown.LocalScale = new Vector3(float.Lerp(0.5f, 1, Ease.OutBack(t))));

    /// <summary>Lights up and dies down.</summary>
    public static readonly Clip Flash = Clip.Of<UiImage>("Flash", 1.2f, (light, t) =>
        light.Color = light.Color.WithAlpha(0.8f * (1 - Ease.Out(t))));

    /// <summary>Swells, fades and is gone, ready to be shown again.</summary>
    public static readonly Clip Burst = Clip.Of<UiImage>("Burst", 0.6f, (image, t) =>
    {
        var spent = t < 1 ? Ease.Out(t) : 0;
        image.Transform.LocalScale = new Vector3(1 + 1.2f * spent);
        image.Color = image.Color.WithAlpha(1 - spent);
        image.Object.SetActive(t < 1);
    });

    /// <summary>Changes between a police car's two colours.</summary>
    public static readonly Clip Beacon = Clip.Of<UiImage>("Beacon", 0.9f, (lamp, t) =>
        lamp.Color = Color.Lerp(Theme.Danger, Theme.Info.Shaded(0.85f), 0.5f + 8 * MathF.Sin(MathF.Tau * t)), loops: true);

    /// <summary>Pales and comes back to its colour, for attention.</summary>
    public static Clip Throb(Color color) => Clip.Of<UiImage>("Throb", 0.8f, (sign, t) =>
        sign.Color = Color.Lerp(color, Color.White, 0.2f - 0.2f * MathF.Cos(MathF.Tau * t)), loops: true);

    /// <summary>Plays a clip each time that the element is shown, whether or not the ride's time runs.</summary>
    public static T Playing<T>(this T element, Clip clip) where T : Component =>
        element.With(new ClipPlayer { Clips = [clip], PlayOnEnable = true, UnscaledTime = true });

    /// <summary>A figure of the countdown drops in, stands and fades within its second.</summary>
    public static void PoseCount(UiText count, float age, bool isGo)
    {
        const float DropSeconds = 0.22f, FadeFrom = 0.7f, StartScale = 1.7f;
        var landed = Ease.OutCubic(age / DropSeconds);
        count.Transform.LocalScale = new Vector3(float.Lerp(StartScale, 1, landed));
        count.Color = (isGo ? Theme.Accent : Theme.Text).WithAlpha(landed * (1 - Maths.SmoothStep(FadeFrom, 1, age)));
    }
}
