/// <summary>Plays the game's effects, music and ambient loops by name, under the player's sound and music options.</summary>
/// <remarks>A <c>loop</c> argument is the number of plays: 0 is endless, and below 0 is once, with the object kept.</remarks>
public sealed partial class SoundManager : Component
{
    const string VolumeKey = "Volume";

    /// <summary>
    /// Set in Awake, so it is null until the manager has woken.
    /// </summary>
    public static SoundManager Instance = null!;

    public List<SoundClip?> l_sounds = [];
    public List<SoundSource?> l_sounds3D = [];
    public SoundSource menuMusic = null!, gameMusic = null!;
    public SoundSource ambient = null!, ambientStorm = null!;

    /// <summary>
    /// Both dictionaries are filled once, in Awake; an entry added to the public lists later is not
    /// found by name.
    /// </summary>
    readonly Dictionary<string, SoundClip> sounds = [];
    readonly Dictionary<string, SoundSource> sounds3D = [];

    /// <summary>The stored volume of every 2D effect.</summary>
    public float Volume
    {
        // Reads 1 until a volume is stored. Play2D takes it when a sound starts, so a change
        // leaves 2D sources already playing as they are.
        get => Preferences.GetFloat(VolumeKey, 1);
        set => Preferences.SetFloat(VolumeKey, value);
    }

    public SoundClip? GetSound(string name) => sounds.GetValueOrDefault(name);

    public SoundSource? GetSound3D(string name) => sounds3D.GetValueOrDefault(name);

    public void PlayMusic(bool garage)
    {
        if (!User.musicEnabled || User.isIpodMusicPlaying) return;

        var (wanted, other) = garage ? (menuMusic, gameMusic) : (gameMusic, menuMusic);
        if (!garage) Debug.Log("------------- STOP MENU MUSIC");
        else if (!menuMusic.IsPlaying) Debug.Log("------------- PLAY MENU MUSIC");

        // The wanted track starts only if it is silent, so repeated calls do not restart it. With
        // music off the method has already returned, and neither track is touched.
        if (!wanted.IsPlaying) wanted.Play();
        other.Stop();
    }

    public void StopMusic()
    {
        Debug.Log("------------- STOP MENU MUSIC");
        menuMusic.Stop();
        gameMusic.Stop();
    }

    public void PlayAmbient(eAmbientType type)
    {
        // An unknown type gives null and plays nothing. The other loop is not stopped here, so
        // call StopAmbient first when switching.
        var source = type switch { eAmbientType.Normal => ambient, eAmbientType.Storm => ambientStorm, _ => null };
        if (User.soundEnabled && source is { IsPlaying: false }) source.Play();
    }

    public void StopAmbient()
    {
        ambient.Stop();
        ambientStorm.Stop();
    }

    protected override void Awake()
    {
        Instance = this;
        Object.KeepAcrossScenes();
        AddByName(l_sounds, sounds);
        AddByName(l_sounds3D, sounds3D);
    }

    static void AddByName<T>(List<T?> entries, Dictionary<string, T> byName) where T : Entity
    {
        // Entries that failed to load are skipped. The first entry with a name wins, and a later
        // duplicate is only logged.
        foreach (var entry in entries)
            if (entry.Exists() && !byName.TryAdd(entry.Name, entry))
                Debug.Log("Dictionary - sound already contains : " + entry.Name + " key!");
    }
}
