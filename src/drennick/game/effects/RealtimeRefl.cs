/// <summary>Shows one of two objects: the one with live reflections where the device can draw into textures.</summary>
public sealed class RealtimeRefl : Component
{
    public SceneObject realTime = null!, norealTime = null!;

    protected override void Start()
    {
        realTime.SetActive(Graphics.IsAvailable);
        norealTime.SetActive(!Graphics.IsAvailable);
    }
}
