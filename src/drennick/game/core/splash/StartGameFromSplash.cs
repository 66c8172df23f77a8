/// <summary>Removes its own object as soon as it wakes.</summary>
public sealed class StartGameFromSplash : Component
{
    protected override void Awake() => Object.Destroy();
}
