/// <summary>Keeps a quad in front of a camera as high as the view, whatever its field of view.</summary>
public sealed class CameraOverlayScaler : Component
{
    public Camera camera = null!;

    /// <summary>The quad's distance from the camera.</summary>
    float b;

    float aspectRatio;

    protected override void Start() =>
        (b, aspectRatio) = (Transform.LocalPosition.Z, Transform.LocalScale.X / Transform.LocalScale.Y);

    protected override void Update()
    {
        var height = 2 * b * MathF.Tan(camera.ActualFieldOfView / 2 * Maths.DegreesToRadians);
        Transform.LocalScale = Transform.LocalScale with { X = height * aspectRatio, Y = height };
    }
}
