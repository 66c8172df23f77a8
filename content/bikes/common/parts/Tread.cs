namespace Drennick.Content.Bikes;

/// <summary>The pattern of a tyre.</summary>
public enum Tread { Road, Blocks, Knobbly }
