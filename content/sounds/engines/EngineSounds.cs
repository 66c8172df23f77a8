/*
 * Renders one engine loop for each EngineVoice from a table of EngineModel settings. Bake walks
 * the table, lets Record synthesise each engine, adds a short reverb and saves the result under
 * the name that EngineMixer gives for the voice. Record starts its own Dice from Rpm at each call,
 * so the engines do not depend on the order in which they are baked.
 */
namespace Drennick.Content.Sounds;

/// <summary>The engine loops, each recorded at middle revs to be played from about 0.6 to 1.7 times its pitch.</summary>
public sealed class EngineSounds : SoundRecipe
{
    /// <summary>
    /// Shared by all the engine clips, so that no voice is saved at a level of its own.
    /// </summary>
    const double Loudness = -18;

    /// <summary>
    /// Settings left out keep the model's defaults, so Triple has a Roughness of 0.15 and a Drive
    /// of 2. Rpm also fixes the number of cycles in the four-second loop, Rpm / 30 rounded: 6900
    /// gives 230. A multiple of 30 therefore keeps the exact revs. Uneven angles make an uneven
    /// beat: 0 and 315 leave gaps of 315 and 405 degrees.
    /// </summary>
    static readonly Dictionary<EngineVoice, EngineModel> Engines = new()
    {
        [EngineVoice.Single] = new()
        {
            Rpm = 6900,
            FiringAngles = [0],
            Blowdown = 0.0013,
            PipeLength = 0.6,
            Chambers = [235, 520, 1150],
            Muffling = 2600,
            Airbox = 760,
            Roughness = 0.1,
            Rasp = 0.35,
            Drive = 2.5f,
            Whine = 0.02,
        },
        [EngineVoice.Thumper] = new()
        {
            Rpm = 4800,
            FiringAngles = [0],
            Blowdown = 0.0028,
            PipeLength = 1.3,
            Chambers = [120, 290, 740],
            Muffling = 3000,
            Airbox = 420,
            Roughness = 0.2,
            Rasp = 0.6,
            Drive = 3,
        },
        [EngineVoice.Twin] = new()
        {
            Rpm = 5100,
            FiringAngles = [0, 270],
            Blowdown = 0.0019,
            PipeLength = 1.45,
            Chambers = [128, 340, 810],
            Muffling = 2600,
            Airbox = 480,
            Roughness = 0.14,
            Rasp = 0.45,
            Drive = 2.5f,
        },
        [EngineVoice.VTwin] = new()
        {
            Rpm = 3450,
            FiringAngles = [0, 315],
            Blowdown = 0.0034,
            PipeLength = 1.9,
            Chambers = [88, 200, 470],
            Muffling = 2100,
            Airbox = 330,
            Roughness = 0.24,
            Imbalance = 0.35,
            Rasp = 0.55,
            Drive = 3,
            Whine = 0.004,
        },
        [EngineVoice.Triple] = new()
        {
            Rpm = 6300,
            FiringAngles = [0, 240, 480],
            Blowdown = 0.0012,
            PipeLength = 1.15,
            Chambers = [210, 480, 1100],
            Muffling = 3300,
            Airbox = 640,
            Imbalance = 0.35,
            Rasp = 0.4,
            Whine = 0.03,
        },
        [EngineVoice.Four] = new()
        {
            Rpm = 7500,
            FiringAngles = [0, 180, 360, 540],
            Blowdown = 0.0007,
            PipeLength = 0.95,
            Chambers = [375, 760, 1500],
            Muffling = 4000,
            Airbox = 880,
            Roughness = 0.12,
            Imbalance = 0.3,
            Rasp = 0.3,
            Drive = 2.4f,
            Whine = 0.015,
        },
        [EngineVoice.Six] = new()
        {
            Rpm = 5700,
            FiringAngles = [0, 120, 240, 360, 480, 600],
            Blowdown = 0.0009,
            PipeLength = 1.65,
            Chambers = [142, 570, 1140],
            Muffling = 2900,
            Airbox = 600,
            Roughness = 0.08,
            Imbalance = 0.25,
            Rasp = 0.22,
        },
    };

    public override void Bake(PackWriter packs)
    {
        foreach (var (voice, engine) in Engines)
            Save(packs, EngineMixer.ClipName(voice), Loudness, Stereo.Centred(engine.Record()).WithReverb(0.15, amount: 0.22));

        // Records the twin a second time, because the reverb above was applied to another wave;
        // this clip stays dry and is not made stereo here.
        Save(packs, "fx_motor", Loudness, Engines[EngineVoice.Twin].Record());
    }
}
