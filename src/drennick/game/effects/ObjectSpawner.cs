/// <summary>Scatters copies of a sample over an upright square when it starts.</summary>
public sealed class ObjectSpawner : Component
{
    const float Depth = 10;

    public SceneObject sample = null!;

    /// <summary>Half the square's side.</summary>
    public float radius;

    public int instances = 500;

    protected override void Start()
    {
        for (var i = 0; i < instances; i++)
        {
            var place = new Vector3(Chance.Range(-radius, radius), Chance.Range(-radius, radius), Chance.Range(0, Depth));
            sample.Copy().Transform.Position = place;
        }
    }
}
