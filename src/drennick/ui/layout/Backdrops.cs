using static Layout;

/// <summary>The pictures behind the screens of the menu scene.</summary>
public static class Backdrops
{
    // As wide as the widest window; a narrower one shows the middle.
    const float Width = 1750;

    /// <summary>A highway into a city at dusk.</summary>
    public static UiImage Menu() => Wide("Interface/backdrop_menu").Pulsing(to: 1.06f, seconds: 20);

    /// <summary>A shade under the bike cards, which leaves the showroom in view.</summary>
    public static UiImage Bike() => Shape("fade_up", Theme.Scrim).Across(Anchor.Bottom, height: 2 * Theme.FooterHeight);

    /// <summary>A shade under the title line, which leaves the showroom in view.</summary>
    public static UiImage Garage() => Shape("fade_down", Theme.Scrim).Across(Anchor.Top, height: 2 * Theme.HeaderHeight);

    static UiImage Wide(string path) =>
        Picture(path).Configured(picture => picture.KeepAspect = false).With(new Cover { LeastWidth = Width });
}
