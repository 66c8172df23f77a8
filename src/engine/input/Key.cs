namespace Drennick.Engine;

/// <summary>The keys that the game can ask about; <see cref="Escape"/> is also the back key.</summary>
public enum Key { None, Left, Right, Up, Down, Space, Enter, Escape, A }
