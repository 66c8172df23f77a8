public sealed partial class SoundManager
{
    /// <summary>The folder of the resource store that holds the sounds.</summary>
    public const string Folder = "Sounds/";

    /// <summary>Builds the manager with every clip of the resource store, on an object that is in no scene yet.</summary>
    public static SoundManager Create()
    {
        var root = new SceneObject(nameof(SoundManager));
        return root.Add(new SoundManager
        {
            l_sounds = [.. Enum.GetNames<eSoundClip2D>().Select(Clip)],
            l_sounds3D = [.. Enum.GetNames<eSoundClip3D>().Select(Template3D)],
            menuMusic = Looping("Music/garage"),
            gameMusic = Looping("Music/ride"),
            ambient = Looping("ambient"),
            ambientStorm = Looping("ambientStorm"),
        });

        SoundSource Looping(string name) => root.AddChild(name).Add(new SoundSource { Clip = Clip(name), Loop = true });
    }

    static SoundSource Template3D(string name) =>
        new SceneObject(name).Add(new SoundSource { Clip = Clip(name), Spatial = true });

    static SoundClip? Clip(string name) => Resources.Load<SoundClip>(Folder + name);
}
