/// <summary>Marks a group of objects while authoring; it has no behaviour in the game.</summary>
public sealed class Grouper : Component;
