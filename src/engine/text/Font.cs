namespace Drennick.Engine;

/// <summary>The cuts of the shipped typeface.</summary>
public enum Font
{
    /// <summary>Upright, for sentences.</summary>
    Body,

    /// <summary>Narrow, heavy and italic, for titles, buttons and numbers.</summary>
    Display,
}
