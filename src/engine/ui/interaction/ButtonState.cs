namespace Drennick.Engine;

/// <summary>The looks of a button.</summary>
public enum ButtonState { Normal, Hovered, Pressed, Selected, Disabled }
