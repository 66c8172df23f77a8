namespace Drennick.Engine;

/// <summary>Hands lines to a tool that inspects the scene; the player never sees them.</summary>
public static class DebugLines
{
    public static event Action<Vector3, Vector3, Color>? Drawn;

    public static void Draw(Vector3 from, Vector3 to, Color color) => Drawn?.Invoke(from, to, color);
}
