namespace Drennick.Engine;

/// <summary>The scene's sun, shining along its object's +z.</summary>
public sealed class Light : Component
{
    public Color Color = Color.White;
    public float Intensity = 1;

    /// <summary>The light that was enabled last.</summary>
    public static Light? Sun { get; private set; }

    protected override void OnEnable() => Sun = this;

    protected override void OnDisable()
    {
        if (Sun == this) Sun = null;
    }
}
