using Core.Resource;

/// <summary>Chooses the world of a race, and lays its road pieces ahead of the bike and takes them away behind it.</summary>
public sealed partial class RoadGenerator : Component
{
    public static RoadGenerator Instance = null!;

    /// <summary>How far ahead of the bike the road reaches, and how far behind it.</summary>
    public float ShowDistance = 200, RemoveDistance = 40;

    /// <summary>The copies made of each of the world's pieces.</summary>
    public int instances = 2;

    /// <summary>The pieces on the road, in the order of laying.</summary>
    public readonly List<Road> currentRoads = [];

    readonly Queue<Road> deactivedRoads = [];
    Road? lastRoad;

    /// <summary>Lays one piece if the road is short, and retires those passed, for a bike at that scene z.</summary>
    public void OnDistanceTaken(float z)
    {
        var end = lastRoad is null ? 0 : EndOf(lastRoad);
        if ((lastRoad is null || end < ShowDistance + z) && Spawn() is { } piece)
        {
            piece.Transform.LocalPosition = new(0, 0, end);
            currentRoads.Add(lastRoad = piece);
        }

        for (var i = currentRoads.Count - 1; i >= 0; i--)
            if (z > EndOf(currentRoads[i]) + RemoveDistance) Retire(i);
    }

    public void PutBack(float dist)
    {
        foreach (var piece in currentRoads.Concat(deactivedRoads)) piece.Transform.PutBack(dist);
    }

    public void Restart()
    {
        for (var i = currentRoads.Count - 1; i >= 0; i--) Retire(i);
        lastRoad = null;
        Weather?.SetActive(true);
    }

    /// <summary>Takes the piece that has been free for longest; none when all are laid.</summary>
    public Road? Spawn()
    {
        if (deactivedRoads.TryDequeue(out var piece)) piece.Object.SetActive(true);
        return piece;
    }

    public void DeSpawn(Road piece)
    {
        piece.Object.SetActive(false);
        deactivedRoads.Enqueue(piece);
    }

    protected override void Awake()
    {
        Instance = this;
        lastWordData = worldData = ChooseWorld();
        worldData.ApplyLevelData();
        SetWeather();

        var templates = worldData.Roads.Select(asset => AssetManager.LoadAsset<Road>(asset)!.Object);
        foreach (var copy in Streaming.Stock(Transform, templates, instances)) deactivedRoads.Enqueue(copy.Require<Road>());
    }

    static float EndOf(Road piece) => piece.Transform.LocalPosition.Z + piece.length;

    void Retire(int index)
    {
        DeSpawn(currentRoads[index]);
        currentRoads.RemoveAt(index);
    }
}
