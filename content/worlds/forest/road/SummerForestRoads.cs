namespace Drennick.Content.Worlds.Forest;

/// <summary>The forest in leaf.</summary>
public sealed class SummerForestRoads() : ForestRoads(Season.Summer);
