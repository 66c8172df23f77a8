namespace Drennick.Content.Worlds.Desert;

/// <summary>The desert with the short shadows of the afternoon.</summary>
public sealed class DesertDayRoads() : DesertRoads("desert", Sunlight.Day);
