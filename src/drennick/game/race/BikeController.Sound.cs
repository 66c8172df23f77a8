public sealed partial class BikeController
{
    const float LongestGearChange = 10;

    public SoundMixer audioMixer = null!;
    public SoundSource audio_EngineLoop = null!;

    SoundSnapshot audioState_Onload = null!, audioState_Offload = null!;
    Vector2[] audio_Pitches = [];

    /// <summary>The seconds that a gear change takes, and those left of the present one.</summary>
    float transmissionDelay, transmissionTime;

    /// <summary>
    /// Defaults that InitBikeDatas replaces with the bike's own values.
    /// </summary>
    float snapshotTransTime = 0.3f, picthDecreaseTransmission = 0.2f;
    /// <summary>
    /// Holds the last off-throttle state, which a gear change or an empty tank sets as well as the
    /// brake.
    /// </summary>
    bool lastBrake;
    int lastGear;

    /// <summary>A gear change is in progress.</summary>
    public bool IsTransmission => transmissionTime > 0;

    public void SoundStart()
    {
        // SoundUpdate calls this in each riding frame, so a loop that is already playing must be
        // left alone.
        if (User.soundEnabled && !audio_EngineLoop.IsPlaying) audio_EngineLoop.Play();
    }

    public void SoundPause(bool pause)
    {
        if (pause) audio_EngineLoop.Pause();
        else SoundStart();
    }

    public void SoundStop() => audio_EngineLoop.Stop();

    /// <summary>Pitches the engine by its gear and revolutions, with a dip in each gear change.</summary>
    public void SoundUpdate()
    {
        // A change down counts as well as up. lastGear starts at 0 and Gear at 1 or more, so the
        // first update sets it before it is used as an index below.
        if (Gear != lastGear) (lastGear, transmissionTime) = (Gear, transmissionDelay);
        if (User.soundEnabled) SoundStart();
        else SoundStop();

        var pitches = audio_Pitches[lastGear - 1];
        var half = transmissionDelay / 2;
        // A triangle over the gear change: with a delay of 0.4 the dip is 0 at 0.4 seconds left,
        // full at 0.2 and 0 again at the end. A delay of 0 never counts as a change, so nothing is
        // divided by 0.
        var dip = IsTransmission ? picthDecreaseTransmission * (1 - MathF.Abs(transmissionTime - half) / half) : 0;
        audio_EngineLoop.Pitch = float.Lerp(pitches.X, pitches.Y, RPM) - dip;
        transmissionTime = Math.Clamp(transmissionTime - GameLogic.DeltaTime, 0, LongestGearChange);
    }

    void InitSound()
    {
        (audio_EngineLoop, audio_Pitches) = (bike.engineSound, bike.Pitches);
        (audioState_Offload, audioState_Onload) = (audioMixer.FindSnapshot("Offload")!, audioMixer.FindSnapshot("Onload")!);
    }

    void MixThrottle()
    {
        var isOff = brake || outoffuel || IsTransmission;
        // Starts a blend only when the state flips, not in every frame.
        if (isOff != lastBrake) audioMixer.TransitionTo(isOff ? audioState_Offload : audioState_Onload, snapshotTransTime);
        lastBrake = isOff;
    }
}
