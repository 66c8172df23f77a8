namespace Drennick.Content.Worlds.Forest;

/// <summary>The forest under snow.</summary>
public sealed class WinterForestRoads() : ForestRoads(Season.Winter);
