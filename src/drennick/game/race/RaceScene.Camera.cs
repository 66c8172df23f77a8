public static partial class RaceScene
{
    const float NearClip = 0.1f, StartFieldOfView = 42;

    // The handlebar is at arm's length, so a few centimetres already throw it about the view.
    static readonly Vector3 ShakeReach = new(0.008f, 0.022f, 0.008f);

    static BikeCamera AddCamera(Scene scene)
    {
        var rig = scene.Add("CameraRig");
        rig.Add(new CameraShaker
        {
            shakeInstances =
            [
                Shake(eShakeType.SmallHit, magnitude: 1, roughness: 12, seconds: 0.4f, turn: new(1.2f, 0.4f, 0.9f)),
                Shake(eShakeType.BigHit, magnitude: 2.5f, roughness: 14, seconds: 0.7f, turn: new(1.5f, 1.5f, 3)),
                Shake(eShakeType.FallHit, magnitude: 1.6f, roughness: 12, seconds: 0.4f, turn: new(1.5f, 1, 2)),
                Shake(eShakeType.Wheelie, magnitude: 1.3f, roughness: 9, seconds: 0.35f, turn: new(1, 0, 0.2f)),
            ],
        });

        var eye = rig.AddChild("Camera");
        eye.Add(new Camera
        {
            IsMain = true,
            NearClip = NearClip,
            FieldOfView = StartFieldOfView,
            // The mirrors and both hands stay in a window narrower than the one that the cockpits are made for.
            WidthKeptBelowAspect = Theme.ReferenceAspect,
            VisibleLayers = ~Layers.Mask(Road.ReflectionLayer),
        });
        eye.Add<CameraLogic>();
        return eye.Add<BikeCamera>();
    }

    // No two shakes of a preset are quite alike.
    static CameraShakeParams Shake(eShakeType type, float magnitude, float roughness, float seconds, Vector3 turn) => new()
    {
        name = type.ToString(),
        minMagnitude = 0.85f * magnitude,
        maxMagnitude = 1.15f * magnitude,
        minRoughness = 0.85f * roughness,
        maxRoughness = 1.15f * roughness,
        PositionInfluence = ShakeReach,
        RotationInfluence = turn,
        fadeInDuration = 0.03f,
        fadeOutDuration = seconds,
    };
}
