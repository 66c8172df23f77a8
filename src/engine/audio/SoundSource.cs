namespace Drennick.Engine;

/// <summary>Plays a clip, flat or from its place in the world; it keeps its own time, by the engine's unscaled clock.</summary>
public sealed class SoundSource : Component
{
    const float WidestPan = 0.8f;
    const float HighestPitch = 4;

    public SoundClip? Clip;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool PlayOnEnable;

    /// <summary>The name by which a <see cref="SoundMixer"/>'s snapshots reach this source.</summary>
    public string Group = "";

    /// <summary>Heard from the main camera: panned, and quieter with distance.</summary>
    public bool Spatial;

    /// <summary>A spatial source has its full volume up to the first distance and none beyond the second.</summary>
    public float MinDistance = 10, MaxDistance = 200;

    [NotCopied] State state;
    [NotCopied] Voice? voice;
    [NotCopied] double seconds;

    enum State { Stopped, Paused, Starting, Playing }

    public bool IsPlaying => state is State.Starting or State.Playing;

    float Speed => Math.Clamp(Pitch, 0, HighestPitch);

    /// <summary>Goes on after a pause, and otherwise plays from the start. It is heard from the end of this frame.</summary>
    public void Play()
    {
        if (Clip is not { Frames: > 0 } || !Enabled || !Object.IsLive) return;
        if (state != State.Paused) Stop();
        state = State.Starting;
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        ReleaseVoice();
        state = State.Paused;
    }

    public void Stop()
    {
        ReleaseVoice();
        (state, seconds) = (State.Stopped, 0);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void LateUpdate()
    {
        if (!IsPlaying) return;
        if (state == State.Playing) seconds += Clock.UnscaledDeltaTime * Speed;
        if (Clip is null || (seconds >= Clip.Length && !Loop))
        {
            Stop();
            return;
        }

        (state, seconds) = (State.Playing, seconds % Clip.Length);
        var gains = Volume * (Spatial && Camera.Main is { } listener ? HeardBy(listener.Transform) : Vector2.One);
        lock (Sound.Gate)
        {
            voice ??= Sound.StartVoice(Clip, Group, seconds);
            voice?.Steer(gains, Speed, Loop);
        }
    }

    Vector2 HeardBy(Transform listener)
    {
        var offset = Transform.Position - listener.Position;
        var distance = offset.Length();
        var loudness = distance <= MinDistance ? 1 : MinDistance / distance;
        loudness *= 1 - Maths.SmoothStep(MaxDistance / 2, MaxDistance, distance);

        // Within a metre the source drifts to the middle, so that it can pass through the listener without a jump.
        var pan = WidestPan * Vector3.Dot(offset, listener.Right) / Math.Max(distance, 1);
        return loudness * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
    }

    void ReleaseVoice()
    {
        lock (Sound.Gate) voice?.Release();
        voice = null;
    }
}
