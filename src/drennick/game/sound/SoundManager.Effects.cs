public sealed partial class SoundManager
{
    /// <summary>
    /// Register adds to this list, and a destroyed source stays in it until SourcesOf next prunes,
    /// so read it through that method.
    /// </summary>
    readonly List<SoundSource> sources = [];
    readonly List<SoundSource> sources3D = [];

    public void Play2D(eSoundClip2D clip, int loop) => Play2D(clip, loop, 1f);

    public void Play2D(eSoundClip2D clip, int loop, float pitch)
    {
        if (GetSound(clip.ToString()) is { } sound) Play2D(sound, Volume, pitch, loop);
    }

    /// <summary>With <paramref name="one"/>, plays nothing while a source of this clip exists, even a stopped one.</summary>
    public void Play2D(eSoundClip2D clip, int loop, bool one)
    {
        if (!one || SourcesOf(clip).Count == 0) Play2D(clip, loop);
    }

    public void Play2D(SoundClip clip, float volume, float pitch, int loop)
    {
        if (!User.soundEnabled) return;

        // Each play gets a child object of its own, so a clip can overlap itself; the volume is
        // set once here.
        var source = Object.AddChild("Audio: " + clip.Name).Add(new SoundSource { Clip = clip, Volume = volume, Pitch = pitch });
        Begin(source, loop);
        Register(source, loop, sources);
    }

    /// <summary>Plays one of the <paramref name="max"/> members that begin with the given one.</summary>
    public void PlayRandom2D(eSoundClip2D clip, int max, int loop) => Play2D(clip + Chance.Range(0, max), loop);

    public void Stop2D(eSoundClip2D clip) => SourcesOf(clip).ForEach(source => source.Stop());

    public SoundSource? Play3D(eSoundClip3D clip, Vector3 position, int loop) =>
        Play3D(GetSound3D(clip.ToString()), position, Volume, loop, dontDestroy: false);

    /// <summary>
    /// With dontDestroy the copy is neither scheduled for destruction nor listed, so Stop3D and the
    /// check for an existing source pass it over.
    /// </summary>
    public SoundSource? Play3D(eSoundClip3D clip, Vector3 position, bool dontDestroy) =>
        Play3D(GetSound3D(clip.ToString()), position, Volume, loop: 1, dontDestroy);

    public SoundSource? Play3D(eSoundClip3D clip, Vector3 position, int loop, bool one) =>
        one && SourcesOf(clip).Count > 0 ? null : Play3D(clip, position, loop);

    /// <summary>Plays a copy at the template's own volume; a <paramref name="dontDestroy"/> one is the caller's.</summary>
    public SoundSource? Play3D(SoundSource? template, Vector3 position, float volume, int loop, bool dontDestroy)
    {
        if (!User.soundEnabled || !template.Exists()) return null;

        var source = template.Copy(Transform);
        source.Transform.Position = position;
        Begin(source, loop);
        if (!dontDestroy) Register(source, loop, sources3D);
        return source;
    }

    public SoundSource? PlayRandom3D(eSoundClip3D clip, Vector3 position, int max, int loop) =>
        Play3D(clip + Chance.Range(0, max), position, loop);

    public void Stop3D(eSoundClip3D clip) => SourcesOf(clip).ForEach(source => source.Stop());

    static void Begin(SoundSource source, int loop)
    {
        // This only ever switches looping on, so a template that already loops keeps looping even
        // when loop is 1.
        source.Loop |= loop is 0 or > 1;
        source.Play();
    }

    static void Register(SoundSource source, int loop, List<SoundSource> live)
    {
        // A 4 s clip with loop 3 repeats until its object is destroyed after 12 s; no counter ends
        // it. With loop 0 or below nothing is scheduled, so the object outlives even a stop.
        if (loop > 0) source.Object.Destroy((source.Clip?.Length ?? 0) * loop);
        live.Add(source);
    }

    List<SoundSource> SourcesOf(eSoundClip2D clip) => SourcesOf(GetSound(clip.ToString()), sources);

    /// <summary>
    /// Copies are recognised by their template's clip, so two templates with the same clip would
    /// count as one sound.
    /// </summary>
    List<SoundSource> SourcesOf(eSoundClip3D clip) => SourcesOf(GetSound3D(clip.ToString())?.Clip, sources3D);

    static List<SoundSource> SourcesOf(SoundClip? clip, List<SoundSource> live)
    {
        // Pruning comes first so that destroyed sources neither count as existing nor get stopped;
        // the result is a separate list.
        live.RemoveAll(source => !source.Exists());
        return clip is null ? [] : live.FindAll(source => source.Clip == clip);
    }
}
