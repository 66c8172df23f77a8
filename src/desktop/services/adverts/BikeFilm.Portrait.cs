using Ostrel.Localization;
using OstrelShared.Data.Modules.Bike;
using static Layout;

namespace Drennick.Desktop.Services;

// The second shot: the bike stands in the light while its name, its figures and its price come in.
public sealed partial class BikeFilm
{
    const float CopyWidth = 360, FigureDelay = 0.1f;

    readonly List<(UiImage Fill, float Share)> figures = [];
    UiRect hero = null!;

    UiRect Portrait(BikeData bike, Color color) => Group(
        Shape("fade_up", Theme.Control.WithAlpha(0.5f)),
        Group(
            Plate(color, "fade_up").Sized(440, Canvas.Height),
            Plate(color, "fade_up").Sized(40, Canvas.Height).At(Anchor.Center, 264),
            Plate(Theme.Accent, "fade_up").Sized(10, Canvas.Height).At(Anchor.Center, 313),
            Glow(Color.White.WithAlpha(0.3f)).Sized(900, 760),
            hero = Photo(bike.PicAngle).Sized(680, 520).At(Anchor.Center, 0, -40).Rect).Configured(stage => stage.AnchorMin.X = 0.38f),
        Column(Theme.Gap,
            Value(Theme.Huge, bike.Name).Capitals().Shadowed().UpTo(CopyWidth).Entering(0, 0, delay: 0.1f),
            Figure(bike, eUpgrade.speed, "speed", "STAT_speed"),
            Figure(bike, eUpgrade.handling, "handling", "STAT_handling"),
            Figure(bike, eUpgrade.fuel, "fuel", "STAT_fuel"),
            Group().Sized(0, Theme.Grid),
            Offer(bike).Entering(0, 0, delay: 0.7f))
            .Aligned(Anchor.Left).At(Anchor.Center, 0, -24).Configured(copy => copy.Rect.AnchorMin.X = copy.Rect.AnchorMax.X = 0.225f));

    /// <summary>A stat at its highest level, on a bar that the best of all bikes fills.</summary>
    UiRect Figure(BikeData bike, eUpgrade stat, string icon, string name)
    {
        const float TextLeft = 56;

        var value = bike.GetMaxUpgadeLevel(stat);
        var fill = Plate(Theme.Accent, "bar").Configured(it => it.Mode = ImageMode.FillHorizontal);
        figures.Add((fill, value / BikeData.GetDatas().Max(other => other.GetMaxUpgadeLevel(stat))));
        return Group(
            Icon(icon).At(Anchor.Left),
            Label(name).UpTo(CopyWidth - TextLeft).At(Anchor.TopLeft, TextLeft, 2),
            Plate(Theme.Track, "bar").Across(Anchor.Bottom, height: 12, y: 4, left: TextLeft).Holding(fill))
            .Sized(CopyWidth, 52).Entering(0, 0, delay: (figures.Count + 1) * FigureDelay);
    }

    static UiRect Offer(BikeData bike)
    {
        var terms = string.Format(LocalizationData.GetText(bike.Price > 0 ? "ADVERT_from_level" : "ADVERT_free_at_level"), bike.UnlockLevel);
        var price = Amount("cash", Value(Theme.Large, Util.FormatCash(bike.Price)).Tinted(Theme.Good));
        return Panel(Row(Theme.Margin, bike.Price > 0 ? price : price.Hidden(), Value(Theme.Normal, terms).Capitals().UpTo(bike.Price > 0 ? 152 : 312)))
            .Sized(CopyWidth, Theme.ButtonHeight);
    }

    void PosePortrait(float time)
    {
        const float Growth = 0.02f, FillSeconds = 0.8f;

        hero.Position = hero.Position with { X = -120 * (1 - Ease.OutCubic(time / FillSeconds)) };
        hero.Transform.LocalScale = new(1 + Growth * time);
        for (var i = 0; i < figures.Count; i++)
            figures[i].Fill.FillAmount = figures[i].Share * Ease.OutCubic((time - (i + 3) * FigureDelay) / FillSeconds);
    }
}
