namespace Drennick.Content.Worlds.Desert;

/// <summary>The desert with the long shadows of sunset, and its signs lit.</summary>
public sealed class DesertSunsetRoads() : DesertRoads("desert_sunset", Sunlight.Sunset);
