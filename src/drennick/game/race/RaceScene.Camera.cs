public static partial class RaceScene
{
    const float NearClip = 0.1f, StartFieldOfView = 42;

    static BikeCamera AddCamera(Scene scene)
    {
        var rig = scene.Add("CameraRig");
        rig.Add(new CameraShaker
        {
            shakeInstances =
            [
                Shake(eShakeType.SmallHit, magnitude: 1, roughness: 12, seconds: 0.4f, reach: new(0.02f, 0.04f, 0.02f),
                    turn: new(1.2f, 0.4f, 1.2f)),
                Shake(eShakeType.BigHit, magnitude: 2.5f, roughness: 14, seconds: 0.7f, reach: new(0.04f),
                    turn: new(1.5f, 1.5f, 3)),
                Shake(eShakeType.FallHit, magnitude: 1.6f, roughness: 12, seconds: 0.4f, reach: new(0.04f),
                    turn: new(1.5f, 1, 2)),
                Shake(eShakeType.Wheelie, magnitude: 1, roughness: 9, seconds: 0.35f, reach: new(0, 0.05f, 0),
                    turn: new(1, 0, 0.3f)),
            ],
        });

        var eye = rig.AddChild("Camera");
        eye.Add(new Camera
        {
            IsMain = true,
            NearClip = NearClip,
            FieldOfView = StartFieldOfView,
            VisibleLayers = ~Layers.Mask(Road.ReflectionLayer),
        });
        eye.Add<CameraLogic>();
        return eye.Add<BikeCamera>();
    }

    // No two shakes of a preset are quite alike.
    static CameraShakeParams Shake(eShakeType type, float magnitude, float roughness, float seconds, Vector3 reach,
        Vector3 turn) => new()
        {
            name = type.ToString(),
            minMagnitude = 0.85f * magnitude,
            maxMagnitude = 1.15f * magnitude,
            minRoughness = 0.85f * roughness,
            maxRoughness = 1.15f * roughness,
            PositionInfluence = reach,
            RotationInfluence = turn,
            fadeInDuration = 0.03f,
            fadeOutDuration = seconds,
        };
}
