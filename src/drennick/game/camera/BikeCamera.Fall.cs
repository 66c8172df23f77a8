public sealed partial class BikeCamera
{
    const float FastestFall = 150, StuntSpeed = 70;
    const float Gravity = 10, HeadHeight = 0.5f, SpinRate = 20;
    const float RestSpeedSquared = 0.5f, RestSeconds = 0.35f;
    const float HardBounceSpeedSquared = 5, HardBounceScore = 600;

    // The view keeps this many metres from a car, climbs it at this many a second, and comes down this steeply beyond it.
    const float Clearance = 0.55f, ClimbSpeed = 14, DescentSlope = 0.4f;

    /// <summary>The fall's world position, its spin in degrees a step, and its velocity without gravity.</summary>
    Vector3 pos, rot, vel;

    float gravity, viewHeight;
    bool isFalling;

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
        (gravity, viewHeight, isFalling) = (-Gravity, pos.Y, true);
        obstacles = [.. Scenes.FindAll<ContactBox>().Where(box => box.Object.Layer == Layers.Named(Car.BodyLayer))
            .Select(box => box.WorldBounds)];

        while (vel.LengthSquared() > RestSpeedSquared)
        {
            Fly(speed, GameLogic.DeltaTime);
            yield return null;
        }
        yield return Wait.Seconds(RestSeconds);
        isFalling = false;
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

        Transform.Rotation = Rotations.Lerp(Transform.Rotation, Rotations.Euler(rot) * Transform.Rotation, SpinRate * dt);
        ZoomTowards(30 + 0.7f * vel.Length());
    }

    // The flight knows only the road. Its view smacks into whatever stands there, climbs it and tumbles on over the roof.
    Vector3 OverObstacles(Vector3 place)
    {
        var highest = MathF.Max(place.Y, viewHeight + ClimbSpeed * GameLogic.DeltaTime);
        foreach (var (min, max) in obstacles)
        {
            var (front, roof) = (min.Z - Clearance, max.Y + Clearance);
            if (place.X < min.X - lens.NearClip || place.X > max.X + lens.NearClip || place.Z < front) continue;

            var wanted = roof - DescentSlope * MathF.Max(place.Z - max.Z, 0);
            place.Y = Math.Clamp(wanted, place.Y, highest);
            if (place.Y < max.Y + lens.NearClip && place.Z < max.Z) place.Z = front;
        }
        viewHeight = place.Y;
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
