using Ostrel.Localization;
using OstrelShared.Data.Modules.Bike;
using static Layout;

namespace Drennick.Desktop.Services;

// The second shot: the bike stands in the light while its name, its figures and its price come in.
public sealed partial class BikeFilm
{
    const float WordsWidth = 360, FigureDelay = 0.1f, FloorHeight = 256;

    // The words and the bike each keep to a share of the window's width, so that they part as it widens.
    static readonly Vector2 WordsAnchor = new(0.22f, 0.5f), StageAnchor = new(0.69f, 0.5f);

    readonly List<(UiImage Fill, float Share)> figures = [];
    UiRect hero = null!;

    UiRect Portrait(BikeData bike, Color color) => Group(
        Shape("fade_down", Theme.Control.WithAlpha(0.45f)),
        Stage(bike, color).Sized(0, Canvas.Height).At(StageAnchor),
        Group(Words(bike).At(Anchor.Center, 0, -Theme.Gap)).At(WordsAnchor));

    UiRect Stage(BikeData bike, Color color) => Group(
        Shape("fade_sides", color.WithAlpha(0.7f)).Sized(800, 2).At(Anchor.Bottom, 48, FloorHeight),
        Stripe(color, width: 400, x: 0),
        Stripe(color, width: 40, x: 244),
        Stripe(Theme.Accent, width: 10, x: 293),
        Glow(Color.White.WithAlpha(0.3f)).Sized(900, 700),
        Glow(color.WithAlpha(0.5f)).Sized(1200, 320).At(Anchor.Bottom, 0, 40),
        Glow(Color.White.WithAlpha(0.4f)).Sized(1000, 260).At(Anchor.Bottom, 0, 16),
        hero = Photo(bike.PicAngle).Sized(768, 480).At(Anchor.Center, 0, -32).Rect);

    static UiImage Stripe(Color color, float width, float x) =>
        Plate(color, "fade_up").Sized(width, Canvas.Height - FloorHeight).At(Anchor.Top, x + Theme.Margin);

    UiStack Words(BikeData bike) => Column(Theme.Gap,
        NameOf(bike).Entering(0, 0, delay: FigureDelay),
        Figure(bike, eUpgrade.speed, "speed", "STAT_speed"),
        Figure(bike, eUpgrade.handling, "handling", "STAT_handling"),
        Figure(bike, eUpgrade.fuel, "fuel", "STAT_fuel"),
        Group().Sized(0, Theme.Grid),
        Offer(bike).Entering(0, 0, delay: 7 * FigureDelay)).Aligned(Anchor.Left);

    /// <summary>The bike's family name over the rest, such as its engine's size.</summary>
    static UiStack NameOf(BikeData bike) => Column(-Theme.Margin, bike.Name.Split(' ', 2)
        .Select((word, line) => Value(Theme.Huge, word).Capitals().Tinted(line == 0 ? Theme.Text : Theme.Accent).UpTo(WordsWidth))
        .ToArray()).Aligned(Anchor.Left);

    /// <summary>A stat at its highest level, on a bar that the best of all bikes fills.</summary>
    UiRect Figure(BikeData bike, eUpgrade stat, string icon, string name)
    {
        const float TextLeft = 56;

        var fill = Plate(Theme.Accent, "bar").Configured(it => it.Mode = ImageMode.FillHorizontal);
        figures.Add((fill, bike.GetMaxUpgadeLevel(stat) / BikeData.GetDatas().Max(other => other.GetMaxUpgadeLevel(stat))));
        return Group(
            Icon(icon).At(Anchor.Left),
            Label(name).UpTo(WordsWidth - TextLeft).At(Anchor.TopLeft, TextLeft, 2),
            Plate(Theme.Track, "bar").Across(Anchor.Bottom, height: 12, y: 4, left: TextLeft).Holding(fill))
            .Sized(WordsWidth, 52).Entering(0, 0, delay: (figures.Count + 1) * FigureDelay);
    }

    /// <summary>
    /// The terms as they stand for this player: none for a bike of theirs, and no level that they have reached.
    /// </summary>
    static UiRect Offer(BikeData bike)
    {
        if (User.IsBikeOwned(bike.BikeType)) return Group().Hidden();

        var price = Amount("cash", Value(Theme.Large, Util.FormatCash(bike.Price)).Tinted(Theme.Good));
        var terms = bike.Price == 0
            ? Row(0, Level("ADVERT_free_at_level", Theme.Large).Tinted(Theme.Good).UpTo(WordsWidth - 2 * Theme.Gap))
            : User.MissionLevelIndex + 1 >= bike.UnlockLevel
                ? Row(0, price)
                : Row(Theme.Margin, price, Level("ADVERT_from_level", Theme.Normal).UpTo(136));
        return Panel(terms).Sized(WordsWidth, Theme.ButtonHeight);

        UiText Level(string id, float size) =>
            Value(size, string.Format(LocalizationData.GetText(id), bike.UnlockLevel)).Capitals();
    }

    void PosePortrait(float time)
    {
        const float Growth = 0.015f, SettleSeconds = 0.8f, Approach = 120, RoomyWidth = 1200;

        hero.Position = hero.Position with { X = Approach * (1 - Ease.OutCubic(time / SettleSeconds)) };
        hero.Transform.LocalScale = new((1 + Growth * time) * Math.Min(1, Canvas.Size.X / RoomyWidth));
        for (var i = 0; i < figures.Count; i++)
            figures[i].Fill.FillAmount = figures[i].Share * Ease.OutCubic((time - (i + 3) * FigureDelay) / SettleSeconds);
    }
}
