public sealed partial class RoadGenerator
{
    const int EarlyRides = 3;
    const int RainParticleId = 0;

    /// <summary>The world of the race before, which the next one never repeats.</summary>
    public static WorldData? lastWordData;

    /// <summary>The weather effects, by a world's particle id.</summary>
    public SceneObject[] particles = [];

    public SceneObject? rainDrops;
    public Light directionalLight = null!;
    public SceneObject lensFlare = null!;
    public WorldData worldData = null!;

    SceneObject? Weather => particles.ElementAtOrDefault(worldData.ParticleId);

    /// <summary>Shows the weather (true) or hides it.</summary>
    public void Pause(bool pause) => Weather?.SetActive(pause);

    static WorldData ChooseWorld()
    {
        var candidates = DataBase.Instance.GetDatas<WorldData>().Where(world => world != lastWordData).ToList();
        var draw = Chance.Range(0, candidates.Sum(WeightOf));
        return candidates.Find(world => (draw -= WeightOf(world)) < 0)
            ?? throw new InvalidDataException("The table of worlds leaves none to choose from.");
    }

    static int WeightOf(WorldData world) => User.playCount >= EarlyRides ? world.Chance : world.IsEarlyGameWorld ? 1 : 0;

    void SetWeather()
    {
        foreach (var effect in particles) effect.SetActive(effect == Weather);
        rainDrops?.SetActive(worldData.ParticleId == RainParticleId);
    }
}
