namespace Drennick.Content.Worlds;

/// <summary>The four lanes and their shoulders.</summary>
public static class Carriageway
{
    public const float HalfWidth = 7.5f;

    /// <param name="cover">How far sand or snow has drifted over each point, from 0 to 1.</param>
    public static Prop Build(Func<Vector3, float>? cover = null)
    {
        // Light and fog are worked out at the corners, so the road is finer where it is seen from close by.
        float[] across = [-HalfWidth, -6.2f, -3.3f, 0, 3.3f, 6.2f, HalfWidth];
        return [new(WorldMaterials.Road, Sheet(across), Grade.Near),
            new(WorldMaterials.Road, Sheet([-HalfWidth, HalfWidth]), Grade.Coarse)];

        Shape Sheet(float[] xs) => Strip.Of([.. xs.Select(x => new Vector2(x, 0))])
            .With(corner => corner with { Finish = new(1, xs.Length > 2 ? cover?.Invoke(corner.Position) ?? 0 : 0, 0, 0) });
    }
}
