public static partial class Layout
{
    const float ButtonInset = 22, KeyCapSize = 30, SpaceCapWidth = 66;

    /// <summary>Anything as a button: the children swell and sink together, and the first image among them lights up.</summary>
    public static ButtonExt Button(params Child[] children)
    {
        var body = Group(children);
        var face = body.Object.GetInChildren<UiImage>();
        return Element("Button", new ButtonExt { Body = body.Transform, Face = face }).Holding(body);
    }

    /// <summary>The one main action of a screen.</summary>
    public static ButtonExt Primary(string id, params Key[] keys) => Primary(Label(id, Theme.Large), keys);

    public static ButtonExt Primary(UiText caption, params Key[] keys) => Captioned(Theme.Accent, Theme.Ink, caption, keys);

    public static ButtonExt Secondary(string id, params Key[] keys) => Secondary(Label(id, Theme.Large), keys);

    public static ButtonExt Secondary(UiText caption, params Key[] keys) => Captioned(Theme.Control, Theme.Text, caption, keys);

    /// <summary>A button of any colour around any content, such as a price.</summary>
    public static ButtonExt PlateButton(Color face, params Child[] content)
    {
        var caption = Group(content).Fill(bottom: 3).Object.Add<UiGroup>();
        return Button(Plate(face, "button"), Plate(Theme.Edge, "plate_edge"), caption)
            .Sized(Theme.ButtonWidth, Theme.SmallButtonHeight)
            .Configured(button => button.Caption = caption);
    }

    public static ButtonExt IconButton(string icon, params Key[] keys) =>
        PlateButton(Theme.Control, Icon(icon, 32)).Sized(Theme.ButtonHeight, Theme.SmallButtonHeight).OnKeys(keys).Named(icon);

    /// <summary>Puts an icon before the caption of a primary or secondary button.</summary>
    public static ButtonExt WithIcon(this ButtonExt button, string icon)
    {
        const float Size = 36;
        var caption = button.Object.GetInChildren<UiText>()!;
        var tint = icon is "cash" or "lives" or "xp" ? Color.White : caption.Color;
        caption.Transform.Parent!.Holding(Icon(icon, Size).At(Anchor.Left, ButtonInset).Tinted(tint));
        caption.Rect.Size.X -= Size + Theme.Grid;
        caption.Rect.Position += new Vector2((Size + Theme.Grid) / 2, 0);
        return button;
    }

    /// <summary>Lets keys press the button. The back key is left out: the screen manager routes that one.</summary>
    public static ButtonExt OnKeys(this ButtonExt button, params Key[] keys) =>
        button.Configured(it => it.Keys = [.. keys.Where(key => key != Key.Escape)]);

    /// <summary>Lets an arrow key press a card for as long as it stands right beside the chosen one.</summary>
    public static void OnArrowFor(this ButtonExt card, int placesFromChosen) =>
        card.Keys = placesFromChosen switch { -1 => [Key.Left], 1 => [Key.Right], _ => [] };

    /// <summary>For a button whose action plays a sound of its own.</summary>
    public static ButtonExt Silent(this ButtonExt button) =>
        button.Configured(it => it.sfxClick = SoundManager.eSoundClip2D.None);

    /// <summary>The picture of a key, to show beside what it does.</summary>
    public static UiImage KeyCap(Key key, Color? color = null)
    {
        var ink = color ?? Theme.Text;
        (UiGraphic legend, var width) = key switch
        {
            Key.Escape => (Value(Theme.Smallest, "Esc"), KeyCapSize + Theme.Grid),
            Key.Space => (Value(Theme.Smallest).Localised("KEY_space").UpTo(SpaceCapWidth - 6), SpaceCapWidth),
            _ => ((UiGraphic)Icon($"key_{key}".ToLowerInvariant(), 18), KeyCapSize),
        };
        return Shape("keycap", ink.WithAlpha(0.7f)).Sized(width, KeyCapSize).Holding(legend.Tinted(ink).At(Anchor.Center, 0, 1));
    }

    static ButtonExt Captioned(Color face, Color ink, UiText caption, Key[] keys)
    {
        var cap = keys.Take(1).Select(key => KeyCap(key, ink).At(Anchor.Right, -ButtonInset)).ToArray();
        var capRoom = cap.Sum(shown => shown.Rect.Size.X + Theme.Grid);
        return PlateButton(face, caption.Capitals().Tinted(ink).Fill(left: ButtonInset, right: ButtonInset + capRoom), cap)
            .Sized(Theme.ButtonWidth, Theme.ButtonHeight)
            .OnKeys(keys)
            .Named(caption.Name);
    }

    static ButtonExt Named(this ButtonExt button, string name) => button.Configured(it => it.Name = name);
}
