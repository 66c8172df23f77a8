/*
 * Builds a shot of layered shapes around the bike's picture and places its moving parts for a
 * given time. Chase lays out the layers and, on the way, fills the passing list and the rider
 * field; PoseChase reads both, so it needs Chase to have run. Each position comes from the time
 * alone, not from the last frame, so any moment can be posed directly.
 */
using OstrelShared.Data.Modules.Bike;
using static Layout;

namespace Drennick.Desktop.Services;

// The first shot: the camera keeps pace with the bike while the road and the lights rush by.
public sealed partial class BikeFilm
{
    const float RoadHeight = 200, RiderY = -84;
    const int StreakCount = 26, DashCount = 4;

    /// <summary>
    /// Pairs of seconds and x: the bike comes in from the left, lingers near the middle and leaves
    /// to the right around CutTime.
    /// </summary>
    static readonly Curve RiderX = Curve.Smooth((0, -900), (0.55f, -30), (1.6f, 40), (CutTime, 520), (CutTime + 0.2f, 1100));

    readonly List<(UiRect Rect, float Start, float Speed)> passing = [];
    UiRect rider = null!;

    UiRect Chase(BikeData bike, string slogan, Color color) => Group(
        Shape("fade_up", color).Fill(bottom: RoadHeight),
        Shape("fade_up", Color.White.WithAlpha(0.3f)).Across(Anchor.Bottom, height: 120, y: RoadHeight),
        Group(Enumerable.Range(0, StreakCount).Select(Streak).ToArray()),
        Shape("fade_down", color.WithAlpha(0.25f)).Across(Anchor.Bottom, RoadHeight),
        Shape("solid", Color.White.WithAlpha(0.6f)).Across(Anchor.Bottom, height: 3, y: RoadHeight),
        Group(Enumerable.Range(0, DashCount).Select(Dash).ToArray()),
        Label(slogan, Theme.Huge).Shadowed().At(Anchor.Center, 0, 200).Entering(120, 0, delay: 0.25f),
        rider = Group(Glow(Color.Black).Sized(900, 72).At(Anchor.Bottom, 0, -16), Photo(bike.PicSide)).Sized(720, 420));

    /// <summary>
    /// One nearness drives brightness, size and speed together: index 1 gives 0.618, so a streak
    /// about 537 wide at about 2683 a second.
    /// </summary>
    UiRect Streak(int index)
    {
        // Steps of an irrational size scatter the streaks evenly without a draw from the game's chance.
        var (nearness, start) = (index * 0.618f % 1, index * 0.414f % 1);
        var streak = Shape("fade_sides", Color.White.WithAlpha(0.1f + 0.4f * nearness)).Sized(240 + 480 * nearness, 2 + 3 * nearness);
        return Passing(streak.At(Anchor.Bottom, 0, RoadHeight + Theme.Gap + index * 12), start, speed: 1200 + 2400 * nearness);
    }

    UiRect Dash(int index) => Passing(
        Shape("fade_sides", Color.White.WithAlpha(0.7f)).Sized(360, 8).At(Anchor.Bottom, 0, 40), (float)index / DashCount, speed: 4200);

    UiRect Passing(UiImage image, float start, float speed)
    {
        passing.Add((image.Rect, start, speed));
        return image.Rect;
    }

    void PoseChase(float time)
    {
        const float Lap = StageWidth + 400, ShakeRate = 31, Shake = 1.2f;

        rider.Position = new(RiderX.Evaluate(time), RiderY + Shake * MathF.Sin(time * ShakeRate));
        // The x falls from Lap / 2 and wraps: dash 1 at 0.5 s has 625 + 2100 = 2725, which repeats
        // to 225 and gives 1250 - 225 = 1025.
        foreach (var (rect, start, speed) in passing)
            rect.Position = rect.Position with { X = Lap / 2 - Maths.Repeat(start * Lap + speed * time, Lap) };
    }
}
