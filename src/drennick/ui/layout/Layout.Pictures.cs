public static partial class Layout
{
    const string Folder = "Interface/";

    /// <summary>A drawing of the interface's sheet, by the name of its file.</summary>
    public static Sprite SpriteNamed(string name) => Resources.Require<SpriteSheet>(Folder + "icons")[name];

    public static UiImage Icon(string name, float size = 40) =>
        Element(name, new UiImage { Sprite = SpriteNamed(name), KeepAspect = true }).Sized(size, size);

    /// <summary>A drawing of the sheet, stretched over its rectangle with its borders kept.</summary>
    public static UiImage Shape(string name, Color color) =>
        Element(name, new UiImage { Sprite = SpriteNamed(name), Mode = ImageMode.Sliced, Color = color });

    /// <summary>A shape that leans like every panel and button.</summary>
    public static UiImage Plate(Color color, string name = "plate") =>
        Shape(name, color).Configured(it => it.Slant = Theme.Slant);

    /// <summary>A soft round light.</summary>
    public static UiImage Glow(Color color) => Shape("glow", color);

    /// <summary>A soft light, or shadow, around the parent's rectangle.</summary>
    public static UiImage Halo(Color color, float slant = Theme.Slant)
    {
        const float Reach = -24;
        return Shape("plate_glow", color).Fill(Reach, Reach, Reach, Reach).Configured(it => it.Slant = slant);
    }

    /// <summary>Slowly turning beams, behind something won.</summary>
    public static UiImage Rays(Color color, float size) =>
        Shape("rays", color).Sized(size, size).With(new UI.UIAutoRotate { speed = -9 });

    /// <summary>A thin line that fades out at both ends.</summary>
    public static UiImage Divider(float width) => Shape("fade_sides", Theme.Edge).Sized(width, 2);

    /// <summary>A picture of the resource store or, without a path, one that code sets; it keeps its shape.</summary>
    public static UiImage Picture(string? path = null) =>
        Element("Picture", new UiImage { Sprite = path is null ? null : Resources.Require<Sprite>(path), KeepAspect = true });

    /// <summary>The game's name over its stripe.</summary>
    public static UiStack Wordmark(Color color, float width = 660)
    {
        return Column(gap: width / 64, Part("wordmark", color), Part("wordmark_stripe", Theme.Accent));

        UiImage Part(string name, Color tint) =>
            Shape(name, tint).Sized(width, width * SpriteNamed(name).Size.Y / SpriteNamed(name).Size.X);
    }
}
