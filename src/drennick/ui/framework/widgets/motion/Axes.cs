namespace UI;

/// <summary>Whose axes a steady motion follows.</summary>
public enum Axes { Own, World }
