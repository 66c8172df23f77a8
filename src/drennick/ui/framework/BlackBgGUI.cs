using static Layout;

/// <summary>The dark backdrop that fades in behind the screens that ask for it.</summary>
public sealed class BlackBgGUI : Component
{
    const float FadeInRate = 3, FadeOutRate = 5;

    /// <summary>How much of the scene the black layer hides when it is fully there.</summary>
    const float Darkness = 0.72f;

    public UiImage rend_bg = null!, rend_bg_color = null!;

    bool isAnimating;

    public static BlackBgGUI Template() => Widget<BlackBgGUI>(backdrop =>
    [
        Group(backdrop.rend_bg_color = Shape("solid", Color.Clear)).With(new UiGroup { Opacity = Darkness }),
        backdrop.rend_bg = Shape("backdrop_haze", Color.White.WithAlpha(0)).Across(Anchor.Bottom, height: Canvas.Height / 2),
    ]);

    public IEnumerator AnimIn() => Fade(to: 1, FadeInRate);

    public IEnumerator AnimOut() => Fade(to: 0, -FadeOutRate);

    // A fade that is asked for while another runs is dropped.
    IEnumerator Fade(float to, float rate)
    {
        if (isAnimating) yield break;
        isAnimating = true;
        while ((to - rend_bg.Color.A) * rate > 0)
        {
            SetAlphas(rend_bg.Color.A + rate * Clock.DeltaTime, rend_bg_color.Color.A + rate * Clock.DeltaTime);
            yield return null;
        }
        SetAlphas(to, to);
        isAnimating = false;
    }

    void SetAlphas(float picture, float color) =>
        (rend_bg.Color, rend_bg_color.Color) = (Color.White.WithAlpha(picture), Color.Black.WithAlpha(color));
}
