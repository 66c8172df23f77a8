using static SoundManager;

public sealed partial class BikeController
{
    const float HornChance = 0.1f;

    // Touching a car from this far behind, and slower than this against it (metres a second), is only a bump.
    const float BumpBehind = 2, BumpClosingSpeed = 10;

    const float SpeedAfterBump = 20;
    const float LowFuel = 10, RefillShare = 0.25f;

    static readonly int TrafficLayer = Layers.Named(Car.BodyLayer);

    public int revivesLeft, revivesMax;
    public bool hadVideoAdRevive;

    bool MayOfferRevive => revivesLeft > 0 && User.MissionLevelIndex > 0 && !MissionSystem.AreAllActiveMissionsCompleted();

    /// <summary>The death sequence: the stop, the fall unless the end came without a crash, and the offer of a revive.</summary>
    public IEnumerator Die(bool fuel)
    {
        var speed = currentSpeed;
        StopDead();
        GameLogic.Hud?.ShowHUD((int)eHudState.hidden);

        if (!fuel)
        {
            GameLogic.Hud?.ShowDeathScore(true);
            yield return GameLogic.Instance.StartRoutine(view.OnDied(speed));
        }
        if (MayOfferRevive)
        {
            revivesLeft--;
            if (GameLogic.Hud is { } hud) yield return GameLogic.Instance.StartRoutine(hud.WaitForRevive());
            RoadGenerator.Instance.Pause(true);
        }
        GameLogic.Hud?.ShowDeathScore(false);
    }

    /// <summary>
    /// Puts the rider back on the bike, on the starting line across the road, with a new countdown and new traffic.
    /// </summary>
    public void Restart(bool resetPos, bool refillFuel)
    {
        (counter, currentSpeed) = (START_COUNTER, StartSpeedShare * maxSpeed);
        isPaused = isDied = outoffuel = isRecovering = false;
        if (revivesLeft < revivesMax) GameLogic.Hud?.ShowReviveFX(revivesLeft, revivesMax);

        JumpTo(resetPos ? new(StartPosX, 0, 0) : Position with { X = StartPosX });
        if (resetPos) (hadVideoAdRevive, fuel) = (false, maxFuel);
        else if (refillFuel && fuel < LowFuel) fuel += RefillShare * maxFuel;

        foreach (var lane in carGenerators!) lane.Restart();
        InitAnimation();
        BarrierGenerator.Instance.Restart();
        view.Restart();
        SoundStart();
        speedFx?.Play();
        FillView();
    }

    void StopDead()
    {
        (isDied, currentSpeed) = (true, 0);
        SoundManager.Instance.Stop2D(eSoundClip2D.siren);
        speedFx?.Stop();
        SoundStop();
        foreach (var lane in carGenerators!) lane.Pause(true);
    }

    void OnContactBegan(ContactBox other)
    {
        if (other.Object.Layer != TrafficLayer) Whoosh();
        else StartRoutine(HitWhenRiding(other.Object.Get<Car>()));
    }

    // A contact is reported a frame after the move that made it, and a pause may have come between the two.
    IEnumerator HitWhenRiding(Car? car)
    {
        while (isPaused) yield return null;
        if (!isDied) Hit(car);
    }

    void OnContactEnded(ContactBox other)
    {
        if (other.Object.Layer == TrafficLayer || other.Transform.Parent?.Object.Get<Car>() is not { } car) return;
        GameLogic.Instance.OnNearMiss(car.carType, car.carColor);
        other.Object.SetActive(false);
    }

    static void Whoosh()
    {
        SoundManager.Instance.Play2D(eSoundClip2D.Game_whoosh, 1);
        if (Chance.Value < HornChance) SoundManager.Instance.PlayRandom2D(eSoundClip2D.fx_horn1, 2, 1);
    }

    void Hit(Car? car)
    {
        SoundManager.Instance.Play2D(eSoundClip2D.Game_Crash_01, 1);
        var isBump = car is { isBackward: false }
            && currentSpeed * MagicSpeed < car.currentSpeed + BumpClosingSpeed
            && Position.Z < car.Transform.Position.Z - BumpBehind;

        if (isBump) (turning, currentSpeed, isRecovering) = (0, SpeedAfterBump, true);
        else StartRoutine(GameLogic.Instance.OnDie(false));
        CameraShaker.Instance.PlayShake(isBump ? eShakeType.SmallHit : eShakeType.BigHit, 1);
    }
}
