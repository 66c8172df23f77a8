using OstrelShared.Data.Modules.Bike;
using static Layout;

namespace Drennick.Desktop.Services;

/// <summary>An advert on screen: it runs the film, counts its seconds down and lets the player leave early.</summary>
public sealed class AdvertSpot : ServiceScreen
{
    public const float Seconds = 5;

    const float DialSize = Theme.SmallButtonHeight;

    BikeFilm film = null!;
    UiImage dial = null!;
    UiText secondsLeft = null!;
    float elapsed;
    bool isUnfocused;

    /// <summary>The spot stands still while the window is minimised.</summary>
    public bool IsPaused { get; set; }

    public bool IsRewarded { get; private init; }

    /// <summary>The bike that the spot is for.</summary>
    public BikeData Bike { get; private init; } = null!;

    public bool WasWatched => elapsed >= Seconds;

    // Like a video, the film takes the window over at once.
    protected override bool CutsIn => true;

    public static AdvertSpot Show(BikeData bike, bool isRewarded)
    {
        var spot = new SceneObject("Advert").Add(new AdvertSpot { IsRewarded = isRewarded, Bike = bike });
        var leave = Secondary(Label(isRewarded ? "BUTTON_skip" : "BUTTON_close"), Key.Escape).Sized(216, Theme.SmallButtonHeight);
        spot.film = BikeFilm.Of(bike);
        spot.Open(
            Shape("solid", Theme.Ink).Holding(spot.film),
            Row(Theme.Gap, Wordmark(Theme.Text, 200), Label("ADVERT_label", Theme.Small).Tinted(Theme.Muted))
                .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin - Theme.Grid),
            Row(Theme.Gap,
                isRewarded ? Label("ADVERT_reward_in").UpTo(240) : Group().Hidden(),
                spot.Countdown(),
                spot.Closing(leave, Key.Escape)).At(Anchor.TopRight, -Theme.Margin - Theme.Grid, -Theme.Margin));
        spot.Pose();
        return spot;
    }

    protected override void Update()
    {
        if (IsPaused || isUnfocused || IsClosing) return;

        elapsed = Math.Min(elapsed + Clock.UnscaledDeltaTime, Seconds);
        Pose();
        if (WasWatched) Close();
    }

    // A revived ride must not begin while the player is in another window.
    protected override void OnApplicationFocus(bool focus) => isUnfocused = !focus;

    UiRect Countdown() => Group(
        Shape("disc", Theme.Panel),
        Shape("ring_thick", Theme.Track),
        dial = Shape("ring_thick", Theme.Accent).Configured(ring => ring.Mode = ImageMode.FillRadial),
        secondsLeft = Value().At(Anchor.Center, -1, 1)).Sized(DialSize, DialSize);

    void Pose()
    {
        film.Pose(elapsed);
        dial.FillAmount = 1 - elapsed / Seconds;
        secondsLeft.Text = ((int)MathF.Ceiling(Seconds - elapsed)).ToString();
    }
}
