public sealed partial class GameLogic
{
    /// <summary>The police meter at which the rider is caught, in seconds.</summary>
    public const float CaughtTime = 15;

    const float NearMissRelief = 0.5f;

    /// <summary>The scripted chase has begun.</summary>
    public bool isPoliceChase;

    /// <summary>The police meter.</summary>
    public float policeChaseTime;

    /// <summary>The roadblocks passed.</summary>
    public int policeLevel;

    float pSpeed;

    public static float GetPoliceChaseTime() => Instance.Exists() ? Instance.policeChaseTime : 0;

    public void SetPoliceChase()
    {
        if (isPoliceChase) return;
        (policeChaseTime, isPoliceChase) = (CaughtTime / 2, true);
        SoundManager.Instance.Play2D(SoundManager.eSoundClip2D.siren, 0);
        Rider.GetCarPool().SetSiren(true);
    }

    public void IncreasePoliceLevel()
    {
        if (++policeLevel >= BalanceTheGame.PoliceLevelHelicopter && !Rider.Helicopter.Object.IsActive) Rider.EnableHelicopter();
    }

    // The sound manager outlives the scene, and a ride may be left from the pause screen.
    protected override void OnDestroy()
    {
        if (isPoliceChase && SoundManager.Instance.Exists()) SoundManager.Instance.Stop2D(SoundManager.eSoundClip2D.siren);
    }

    void RunPoliceMeter(float policespeed, bool isWheelie)
    {
        pSpeed = policespeed;
        if (User.GameMode != eGameMode.Police) return;

        if (Rider.counter <= 0)
        {
            var closing = Rider.IsBrakingBike ? BalanceTheGame.policeSpeedBraking : BalanceTheGame.policeSpeed;
            policeChaseTime += (isWheelie ? -policespeed : closing.AtLevel(policeLevel)) * Clock.DeltaTime;
        }
        policeChaseTime = MathF.Max(policeChaseTime, 0);

        // The tank may have ended the ride earlier in this frame.
        if (policeChaseTime >= CaughtTime && !Rider.isDied) StartRoutine(OnDie(true));
    }
}
