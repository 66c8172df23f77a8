using OstrelShared.Data.Modules.Bike;
using static Layout;

namespace Drennick.Desktop.Services;

// The first shot: the camera glides along the parked bike while the night's traffic streaks past behind it.
public sealed partial class BikeFilm
{
    const float Horizon = 240;
    const int TrailCount = 18;

    // The bike stands wholly in view from the first frame, in the narrowest window too, and the camera slows along it.
    static readonly Curve Glide = new(new(0, -110, 0, 260), new(0.6f, -30, 40, 40), new(CutTime, 30, 40, 40));

    readonly List<(UiRect Rect, float Start, float Speed)> trails = [];
    UiRect skyline = null!, parked = null!;

    UiRect Roadside(BikeData bike, string slogan, Color color) => Group(
        Shape("fade_up", color).Fill(bottom: Horizon),
        Glow(Color.White.WithAlpha(0.55f)).Sized(1500, 640).At(Anchor.Bottom, 0, Horizon - 320),
        skyline = Picture("Interface/advert_skyline").Sized(1900, 320).At(Anchor.Bottom, 0, Horizon).Rect,
        Shape("solid", Theme.Ink).Across(Anchor.Bottom, Horizon).Holding(
            Shape("fade_down", color.WithAlpha(0.4f)),
            Glow(Color.White.WithAlpha(0.4f)).Sized(1300, 220).At(Anchor.Bottom, 0, -10)),
        Group(Enumerable.Range(0, TrailCount).Select(Trail).ToArray()),
        Label(slogan, Theme.Huge).Shadowed().At(Anchor.Center, 0, 208),
        parked = Photo(bike.PicSide).Sized(768, 480).At(Anchor.Bottom, 0, 48).Rect);

    /// <summary>The streak of a passing lamp: tail lights in the far lanes, oncoming headlights in the near ones.</summary>
    UiImage Trail(int index)
    {
        // Steps of an irrational size scatter the trails evenly, and the same way every time.
        var (size, start) = (index * 0.414f % 1, index * 0.618f % 1);
        var isOncoming = index >= TrailCount / 2;
        var light = isOncoming ? Color.Hex(0xFFF1CC) : Theme.Danger;
        var trail = Shape("fade_sides", light).Sized(500 + 700 * size, 2 + 2 * size)
            .At(Anchor.Bottom, 0, Horizon + 14 - index * 4);
        trails.Add((trail.Rect, start, isOncoming ? -3200 : 2400));
        return trail.Holding(Glow(light.WithAlpha(0.35f)).Fill(top: -14, bottom: -14));
    }

    void PoseRoadside(float time)
    {
        const float Lap = StageWidth + 1000, SkylineParallax = 0.15f;

        var glide = Glide.Evaluate(time);
        parked.Position = parked.Position with { X = glide };
        skyline.Position = skyline.Position with { X = glide * SkylineParallax };
        foreach (var (rect, start, speed) in trails)
            rect.Position = rect.Position with { X = Maths.Repeat(start * Lap + speed * time, Lap) - Lap / 2 };
    }
}
