namespace Drennick.Engine;

/// <summary>How an image spreads its sprite over its rectangle.</summary>
public enum ImageMode
{
    Simple,

    /// <summary>The sprite's borders keep their size and its middle stretches.</summary>
    Sliced,

    /// <summary>Only the left part is drawn, up to the fill amount; borders are kept as when sliced.</summary>
    FillHorizontal,

    /// <summary>Only a sector is drawn, clockwise from the top, up to the fill amount.</summary>
    FillRadial,
}
