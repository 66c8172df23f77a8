namespace Drennick.Engine;

/// <summary>Cuts what lies below its object, for the eye and for the pointer, to its upright rectangle.</summary>
public sealed class UiMask : UiElement;
