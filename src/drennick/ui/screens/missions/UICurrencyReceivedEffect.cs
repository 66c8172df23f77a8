/// <summary>Lets copies of an icon fly from one point to another, and removes itself when all have arrived.</summary>
public partial class UICurrencyReceivedEffect : Component
{
    const float MostTilt = 30;

    static readonly Wait BetweenCopies = Wait.UnscaledSeconds(0.02f);

    /// <summary>The icon that is copied.</summary>
    public UiImage image = null!;

    readonly List<Particle> particles = [];

    /// <param name="OnArrived">Never called.</param>
    /// <param name="sprite">Null keeps the icon's own.</param>
    public async void Play(Vector3 from, Vector3 to, int count, float speed, float scale, Action? OnArrived, Sprite? sprite)
    {
        for (var i = 0; i < count && this.Exists() && image.Exists(); i++)
        {
            var copy = image.Copy(image.Transform.Parent);
            copy.Sprite = sprite ?? copy.Sprite;
            copy.Transform.LocalRotation = Rotations.Euler(0, 0, Chance.Range(-MostTilt, MostTilt));
            copy.Transform.LocalScale = new Vector3(scale);
            particles.Add(new Particle(copy, from, to, speed));
            await BetweenCopies;
        }
    }

    public void Stop() => Object.Destroy();

    protected override void Awake() => image.Object.SetActive(false);

    protected override void Update()
    {
        foreach (var particle in particles) particle.Update();
        particles.RemoveAll(static particle => particle.HasArrived);
        if (particles.Count == 0) Object.Destroy();
    }
}
