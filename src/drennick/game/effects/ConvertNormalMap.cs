/// <summary>Marks a normal map for conversion while authoring; it has no behaviour in the game.</summary>
public sealed class ConvertNormalMap : Component;
