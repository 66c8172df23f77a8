/// <summary>Stands for a detector of the device's own music; a desktop tells of none, so it does nothing.</summary>
public sealed class IPodMusicPlugin : Component
{
    public static IPodMusicPlugin? instance;

    public void CheckForIPodMusic() { }

    protected override void Awake() => instance = this;
}
