/// <summary>The colours and measures of the whole interface; measures are in units of a screen 750 high.</summary>
public static class Theme
{
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0x9AA5B5);

    /// <summary>The darkest tone: text on a bright face.</summary>
    public static readonly Color Ink = Color.Hex(0x11151C);

    /// <summary>For the one main action of a screen, and for values.</summary>
    public static readonly Color Accent = Color.Hex(0xE4D025);

    /// <summary>Done, and cash.</summary>
    public static readonly Color Good = Color.Hex(0x3DDC84);

    public static readonly Color Danger = Color.Hex(0xFF4D3D);

    /// <summary>Lives and experience.</summary>
    public static readonly Color Info = Color.Hex(0x35B6FF);

    public static readonly Color Panel = Ink.WithAlpha(0.85f);
    public static readonly Color Edge = Color.White.WithAlpha(0.2f);

    /// <summary>The face of a button that is not the main action.</summary>
    public static readonly Color Control = Color.Hex(0x364256);

    /// <summary>The empty part of a bar, and other hollows in a panel.</summary>
    public static readonly Color Track = Color.White.WithAlpha(0.13f);

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Scrim = Color.Hex(0x05070B, 0.76f);

    /// <summary>Type sizes; no text shrinks below <see cref="Smallest"/>.</summary>
    public const float Smallest = 18, Small = 20, Normal = 26, Large = 34, Heading = 48, Huge = 80;

    public const float Grid = 8, Gap = 2 * Grid;

    /// <summary>From the window's edge.</summary>
    public const float Margin = 4 * Grid;

    /// <summary>The degrees by which panels, buttons and bars lean.</summary>
    public const float Slant = 12;

    public const float ButtonWidth = 264, ButtonHeight = 72, SmallButtonHeight = 56;

    /// <summary>What the title line with the top bar, and the footer, take from a screen's height.</summary>
    public const float HeaderHeight = Margin + SmallButtonHeight + Gap, FooterHeight = Margin + ButtonHeight + Gap;

    /// <summary>The width of the 16:9 window that layouts and views are made for; every window is as high.</summary>
    public const float ReferenceWidth = 1334, ReferenceAspect = ReferenceWidth / Canvas.Height;

    /// <summary>The widest content that fits between the margins of a 4:3 window.</summary>
    public const float ContentWidth = 936;

    public const float TransitionSeconds = 0.2f;
}
