namespace Drennick.Content;

/// <summary>
/// The glow around a lamp, for the shader "Glow". It may be moved, turned and joined, but not painted or refined.
/// </summary>
public static class Halo
{
    /// <param name="color">Its alpha is the halo's strength.</param>
    /// <param name="facing">The way that the lamp shines; without one it shines all round.</param>
    /// <param name="streaks">It is also drawn out in a wet road.</param>
    public static Shape At(Vector3 position, Color color, float radius, Vector3? facing = null, bool streaks = true)
    {
        return streaks ? Quad(isStreak: false) + Quad(isStreak: true) : Quad(isStreak: false);

        Shape Quad(bool isStreak)
        {
            return new([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(-1, -1), Corner(1, 1), Corner(1, -1)]);

            Vertex Corner(int x, int y) => new()
            {
                Position = position,
                Normal = facing ?? Vector3.UnitY,
                Uv = new Vector2(x, y) * radius,
                Color = color.Linear,
                Finish = new(1, facing is null ? 0 : 1, 1, isStreak ? 1 : 0),
            };
        }
    }
}
