public static partial class RaceScene
{
    const string PoliceSounds = SoundManager.Folder + "Police/";

    // How long a sound's cue stays open; longer than any frame, and shorter than any sound.
    const float CueSeconds = 0.25f;

    /// <summary>
    /// The clips move the outer object and HelicopterPilot moves the inner one, reading the outer
    /// pose as its plan; on one object, each would overwrite the other's position.
    /// </summary>
    static ClipPlayer AddHelicopter(SceneObject follower)
    {
        var flight = follower.AddChild("HelicopterFlight");
        var helicopter = flight.AddChild("Helicopter");
        helicopter.AddChild(Resources.Require<SceneObject>("Police/helicopter").CopyAsTemplate());
        AddSound(helicopter, new()
        {
            Clip = Resources.Require<SoundClip>(PoliceSounds + "helicopter"),
            Loop = true,
            PlayOnEnable = true,
            Spatial = true,
            MinDistance = 40,
            MaxDistance = 300,
        });
        helicopter.Add<HelicopterPilot>();
        return flight.Add(new ClipPlayer { Clips = HelicopterFlights.All() });
    }

    static ClipPlayer AddRadio(Scene scene)
    {
        var radio = scene.Add("PoliceRadio");
        AddSound(radio, new());
        return radio.Add(new ClipPlayer
        {
            Clips =
            [
                Call("PoliceRadio_01", "radio_1", quietBefore: 2, quietAfter: 9),
                Call("PoliceRadio_02", "radio_2", quietBefore: 4, quietAfter: 11),
                Call("PoliceRadio_03", "radio_3", quietBefore: 6, quietAfter: 7),
            ],
        });
    }

    static ClipPlayer AddSiren(SceneObject follower)
    {
        var behind = follower.AddChild("Behind");
        // After this half turn, a positive local z under the object points back, behind the
        // follower.
        behind.Transform.LocalEulerAngles = new(0, 180, 0);
        var siren = behind.AddChild("PoliceSiren");
        AddSound(siren, new() { Spatial = true, MinDistance = 22 });
        return siren.Add(new ClipPlayer
        {
            Clips =
            [
                Call("PoliceSounds_01", "siren_1", quietBefore: 0, quietAfter: 2),
                Call("PoliceSounds_02", "siren_2", quietBefore: 0, quietAfter: 4),
                Call("PoliceSounds_03", "siren_3", quietBefore: 0, quietAfter: 1),
            ],
        });
    }

    /// <summary>
    /// RideSound sets the volume to 0 when enabled and to 0 or 1 on each update, so a volume given
    /// in the source would not last.
    /// </summary>
    static void AddSound(SceneObject host, SoundSource source) => host.Add(new RideSound { source = host.Add(source) });

    /// <summary>A clip that plays one sound, with seconds of silence around it.</summary>
    static Clip Call(string name, string soundName, float quietBefore, float quietAfter)
    {
        var sound = Resources.Require<SoundClip>(PoliceSounds + soundName);
        // The length covers both silences: a 3 second sound with 4 before it and 11 after makes a
        // clip of 18.
        return new(name, quietBefore + sound.Length + quietAfter, (host, time) =>
        {
            var source = host.Require<SoundSource>();
            // With quietBefore at 2, the sound starts on the first frame timed from 2 to 2.25
            // seconds. IsPlaying stops later frames in that window from starting it again, and
            // past the window a finished sound stays finished.
            if (source.IsPlaying || time - quietBefore is < 0 or > CueSeconds) return;
            source.Clip = sound;
            source.Play();
        });
    }
}
