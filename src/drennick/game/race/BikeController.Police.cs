public sealed partial class BikeController
{
    const float SirenMetresPerSecond = 2;

    public ClipPlayer Helicopter = null!, PoliceRadio = null!, PoliceSiren = null!;

    /// <summary>Its local z is the siren's distance behind the bike.</summary>
    public Transform SirenParent = null!;

    /// <summary>The bike's police factor.</summary>
    float startPoliceVal = 0.75f;

    public void EnableHelicopter() => Helicopter.Object.SetActive(User.GameMode == eGameMode.Police);

    static void PlayAnyIfIdle(ClipPlayer player, string prefix, int count)
    {
        // Waits for the last clip to end, so a player does not cut itself off, and skips one whose
        // object is not live.
        if (player.Object.IsLive && !player.IsPlaying) player.Play(prefix + Chance.Range(1, count + 1));
    }

    void AnimatePolice()
    {
        PlayAnyIfIdle(Helicopter, "Helicopter_Fly_0", 5);
        PlayAnyIfIdle(PoliceRadio, "PoliceRadio_0", 3);
        PlayAnyIfIdle(PoliceSiren, "PoliceSounds_0", 3);
        // The siren closes in as the meter fills: 30 metres off at 0, 15 at 7.5 seconds, and level
        // with the bike at CaughtTime.
        SirenParent.LocalPosition = new(0, 0, (GameLogic.CaughtTime - GameLogic.GetPoliceChaseTime()) * SirenMetresPerSecond);
    }
}
