namespace Drennick.Engine;

/// <summary>Plays one of its clips at a time on its object, for as long as that object is active.</summary>
public sealed class ClipPlayer : Component
{
    static readonly List<ClipPlayer> players = [];

    public Clip[] Clips = [];

    /// <summary>Plays the default clip whenever the object is shown.</summary>
    public bool PlayOnEnable;

    /// <summary>Goes on while the time scale is 0.</summary>
    public bool UnscaledTime;

    [NotCopied] Clip? current;
    [NotCopied] double time;
    [NotCopied] bool isListed;

    /// <summary>The first of the clips.</summary>
    public Clip DefaultClip => Clips[0];

    public bool IsPlaying => current is not null;

    public void Play() => Begin(DefaultClip);

    /// <summary>Plays the clip from its beginning, in place of any other; a name that isn't there is logged.</summary>
    public void Play(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name != name) continue;
            Begin(clip);
            return;
        }
        Log.Error($"\"{Name}\" has no clip \"{name}\".");
    }

    /// <summary>Leaves the object in the pose that it has.</summary>
    public void Stop() => current = null;

    internal static void StepAll()
    {
        for (int i = 0, count = players.Count; i < count; i++) players[i].Step();
        players.RemoveAll(static player => !(player.isListed = player.IsPlaying));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    void Begin(Clip clip)
    {
        if (!Enabled || !Object.IsLive) return;
        if (!isListed) players.Add(this);
        (current, time, isListed) = (clip, 0, true);
        Pose(clip);
    }

    void Step()
    {
        if (current is not { } clip) return;

        time += UnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (clip is { Loops: true, Length: > 0 }) time %= clip.Length;
        else if (time >= clip.Length - Deadline.Tolerance) (time, current) = (clip.Length, null);
        Pose(clip);
    }

    void Pose(Clip clip)
    {
        try
        {
            clip.Pose(Object, (float)time);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
