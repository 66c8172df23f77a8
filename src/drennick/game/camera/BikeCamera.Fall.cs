public sealed partial class BikeCamera
{
    const float FastestFall = 150, StuntSpeed = 70;
    const float Gravity = 10, HeadHeight = 0.5f, SpinRate = 20;
    const float RestSpeedSquared = 0.5f, RestSeconds = 0.35f;
    const float HardBounceSpeedSquared = 5, HardBounceScore = 600;

    // The view clears a roof by this many metres, on slopes this steep before it and after it.
    const float RoofClearance = 0.4f, VaultUp = 1.2f, VaultDown = 0.45f;

    /// <summary>The fall's world position, its spin in degrees a step, and its velocity without gravity.</summary>
    Vector3 pos, rot, vel;

    float gravity;

    /// <summary>The cars and roadblocks, which stand still during the fall.</summary>
    Bounds[] obstacles = [];

    public UiImage? screenOverlay => GUI2D.Instance.GetHUDHelmet();

    public UiImage? screenOverlayBroken => GUI2D.Instance.GetHUDHelmetBroken();

    /// <summary>Throws the rider off a bike that had this speed, and pays for the flight until it has come to rest.</summary>
    public IEnumerator OnDied(float speed)
    {
        speed = MathF.Min(speed, FastestFall);
        pos = Transform.Position;
        rot = Scatter(0.005f, 0.3f, 0.5f) * Chance.Range(1f, 3f);
        vel = new(0, speed * (0.23f - 0.0007f * speed), 0.3f * speed);
        gravity = -Gravity;
        obstacles = [.. Scenes.FindAll<ContactBox>().Where(box => box.Object.Layer == Layers.Named(Car.BodyLayer))
            .Select(box => box.WorldBounds)];

        while (vel.LengthSquared() > RestSpeedSquared)
        {
            Fly(speed, GameLogic.DeltaTime);
            yield return null;
        }
        yield return Wait.Seconds(RestSeconds);
    }

    /// <summary>Gives a revived rider a whole visor.</summary>
    public void Restart()
    {
        if (screenOverlay is { Enabled: true } || screenOverlayBroken is { Enabled: true }) ShowVisor(isBroken: false);
    }

    public void OnCollided() { }

    static Vector3 Scatter(float x, float y, float z) => new(Chance.Range(-x, x), Chance.Range(-y, y), Chance.Range(-z, z));

    void Fly(float speed, float dt)
    {
        gravity -= Gravity * dt;
        pos += (vel + gravity * Vector3.UnitY) * dt;
        GameLogic.Instance.AddDeathScore(dt * (speed / StuntSpeed) * GameLogic.BALANCE_SCORE_PER_SEC_DEATHSTUNT);
        if (pos.Y < HeadHeight) Bounce();

        Transform.Position = OverObstacles(pos);
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, Rotations.Euler(rot) * Transform.Rotation, SpinRate * dt);
        ZoomTowards(30 + 0.7f * vel.Length());
    }

    // The flight knows only the road; its view tumbles over whatever stands there, not through it.
    Vector3 OverObstacles(Vector3 place)
    {
        foreach (var (min, max) in obstacles)
        {
            if (place.X < min.X - lens.NearClip || place.X > max.X + lens.NearClip) continue;
            var descent = MathF.Max(VaultUp * (min.Z - place.Z), VaultDown * (place.Z - max.Z));
            place.Y = MathF.Max(place.Y, max.Y + RoofClearance - MathF.Max(descent, 0));
        }
        return place;
    }

    void Bounce()
    {
        (gravity, pos.Y) = (-2, HeadHeight);
        vel *= Chance.Range(0.4f, 0.7f);
        rot += Scatter(0.1f, 0.4f, 0.5f);
        rot *= Chance.Range(1f, 3.5f) * vel.Length() * 0.03f;

        if (vel.LengthSquared() > HardBounceSpeedSquared)
        {
            GameLogic.Instance.AddDeathScore(HardBounceScore);
            GameLogic.Hud?.PlayDeathScorePunch();
        }

        if (screenOverlay is not { Enabled: true }) return;
        ShowVisor(isBroken: true);
        SoundManager.Instance.Play2D(SoundManager.eSoundClip2D.Game_Crash_02, 1);
    }

    void ShowVisor(bool isBroken)
    {
        screenOverlay?.Enabled = !isBroken;
        screenOverlayBroken?.Enabled = isBroken;
    }
}
