/*
 * Plays one burst of 0.4 seconds at the place of the last press and then destroys its own object.
 * The template builds the glow, ring and sparks and adds the group that fades them together; the
 * start places the burst once, and each late update spreads and fades it by the time elapsed.
 */
using static Layout;

/// <summary>A burst of light and sparks where a button was last pressed; it removes itself when it has played.</summary>
public sealed class ClickShine : Component
{
    const int SparkCount = 8;
    const float Seconds = 0.4f, Reach = 64;

    UiGroup group = null!;
    UiImage ring = null!;
    UiImage[] sparks = [];
    float elapsed;

    public static ClickShine Template() => Widget<ClickShine>(shine =>
    [
        Glow(Theme.Accent.WithAlpha(0.5f)),
        shine.ring = Shape("ring", Theme.Accent),
        shine.sparks = [.. Enumerable.Range(0, SparkCount).Select(i => Icon("sparkle", i % 2 == 0 ? 26 : 16))],
    ]).Sized(1.6f * Reach, 1.6f * Reach).With(new Topmost()).Configured(shine => shine.group = shine.Object.Add<UiGroup>());

    protected override void Start() => Transform.Position = new Vector3(UiInput.LastPress, 0);

    protected override void LateUpdate()
    {
        // Unscaled time lets the burst play out even when the game's clock is slowed or stopped.
        elapsed += Clock.UnscaledDeltaTime;
        var spread = Ease.OutCubic(elapsed / Seconds);
        group.Opacity = 1 - Ease.Out(elapsed / Seconds);
        ring.Transform.LocalScale = new Vector3(spread);
        for (var i = 0; i < sparks.Length; i++)
        {
            // Sine comes first, so spark 0 flies straight up and spark 2 of 8, a quarter turn on,
            // flies right.
            var (x, y) = MathF.SinCos(MathF.Tau * i / sparks.Length);
            sparks[i].Rect.Position = new Vector2(x, y) * Reach * spread;
        }
        if (elapsed >= Seconds) Object.Destroy();
    }
}
