/// <summary>Keeps a sound of the race scene silent while the sound option is off or the ride is paused.</summary>
public sealed class RideSound : Component
{
    public SoundSource source = null!;

    protected override void OnEnable() => source.Volume = 0;

    protected override void Update() => source.Volume = User.soundEnabled && !BikeController.Instance.isPaused ? 1 : 0;
}
