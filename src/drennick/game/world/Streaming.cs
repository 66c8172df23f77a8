/// <summary>What the pools of cars, roadblocks and road pieces do alike.</summary>
static class Streaming
{
    /// <summary>Inactive copies under the parent: all the templates in order, that many times over.</summary>
    public static IEnumerable<SceneObject> Stock(Transform parent, IEnumerable<SceneObject> templates, int instances)
    {
        for (var round = 0; round < instances; round++)
        {
            foreach (var template in templates)
            {
                var copy = template.Copy(parent);
                copy.SetActive(false);
                yield return copy;
            }
        }
    }

    /// <summary>Follows a shift of the floating origin.</summary>
    public static void PutBack(this Transform transform, float dist) => transform.Position -= Vector3.UnitZ * dist;
}
