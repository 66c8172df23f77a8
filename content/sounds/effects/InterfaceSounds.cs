/*
 * Mixes short interface clips from chimes, thuds and noise; Bake hands each to Save with a clip
 * name and a loudness. Chimes and Sparkle serve several clips, the other builders one kind each.
 * One Dice runs through Bake into the builders that use chance, so adding, removing or reordering
 * a draw changes the clips baked after it.
 */
namespace Drennick.Content.Sounds;

/// <summary>Clicks and rewards, all on notes that both music tracks share, so that they never jar.</summary>
public sealed class InterfaceSounds : SoundRecipe
{
    // Eleven ticks in a row last as long as a mission's bar takes to fill.
    const double ProgressTick = 0.061;

    public override void Bake(PackWriter packs)
    {
        var dice = new Dice(6);
        Save(packs, "GUI_Button_01", -23, Click("E5", "B5", dice));
        Save(packs, "GUI_Button_02", -24, Click("B4", "E4", dice));
        Save(packs, "GUI_Button_Disabled", -25, Refusal());
        Save(packs, "GUI_PopUp", -23, Pop(dice));
        // The buffer is one tick long and not a loop, so Add drops what rings past its end; the
        // late start leaves the chime 0.046 seconds, over six decays.
        Save(packs, "GUI_Progress_01", -29, Wave.Silence(ProgressTick).Add(Tone.Chime(Tone.Hertz("E6"), 0.007), at: 0.015));
        // Sparkle is added after Chimes has applied its reverb and fade, so it stays dry.
        Save(packs, "GUI_Mission_Complete_01", -16,
            Chimes(1.7, gap: 0.085, decay: 0.24, "B4 E5 G5 B5 E6").Add(Sparkle(dice), 0.2, 0.3));
        Save(packs, "GUI_Menu_Mission_Complete_01", -19,
            Chimes(1.4, gap: 0.07, decay: 0.2, "G5 B5 D6 G6").Add(Stamp(dice), 0.9));
        Save(packs, "GUI_Level_Up", -17, Fanfare(dice));
        Save(packs, "fx_purchase_success", -19, Chimes(1.2, gap: 0.09, decay: 0.17, "B5 E6").Add(Sparkle(dice), 0.35));
        Save(packs, "fx_combo_over", -21, Chimes(1, gap: 0.1, decay: 0.11, "B5 G5 E5 B4"));
        Save(packs, "Game_Nearmiss_01", -19, Chimes(0.6, gap: 0.05, decay: 0.075, "B5 E6"));
    }

    static Wave Click(string first, string second, Dice dice) => Wave.Silence(0.15)
        .Add(Tone.Burst(1500, 6000, decay: 0.002, dice), 0.35)
        .Add(Tone.Thud(320, 170, dropTime: 0.006, decay: 0.01), 0.6)
        .Add(Tone.Chime(Tone.Hertz(first), 0.012), 0.8)
        .Add(Tone.Chime(Tone.Hertz(second), 0.02), 0.7, at: 0.028);

    static Wave Refusal()
    {
        var knock = Tone.Pulse(0.09, _ => Tone.Hertz("E3")).LowPass(700).Struck(0.03, attack: 0.003);
        // Add only reads its source, so one knock serves twice; it lasts 0.09 seconds and is over
        // before the second starts.
        return Wave.Silence(0.2).Add(knock).Add(knock, 0.8, at: 0.095);
    }

    static Stereo Pop(Dice dice)
    {
        var (low, high) = (Tone.Hertz("E4"), Tone.Hertz("E5"));
        // The noise band climbs from 900 to 3140 Hz, and its two fades fill all 0.14 seconds, so
        // it peaks at 0.06 and sinks at once.
        return Stereo.Silence(0.5)
            .Add(Tone.Thud(low, high, dropTime: 0.025, decay: 0.045).Faded(0.006, 0.01))
            .Add(Tone.Chime(Tone.Hertz("B5"), 0.06), 0.3, at: 0.06)
            .Add(Wave.Noise(0.14, dice).BandPass(t => 900 + 16_000 * t, q: 2).Faded(0.06, 0.08), 0.3)
            .WithReverb(0.4, amount: 0.25);
    }

    static Stereo Chimes(double seconds, double gap, double decay, string notes)
    {
        var mix = Stereo.Silence(seconds);
        foreach (var (i, note) in notes.Split(' ').Index())
            mix.Add(Tone.Chime(Tone.Hertz(note), decay), at: i * gap, pan: i % 2 == 0 ? -0.25 : 0.25);
        // The fade follows the reverb so that the tail, too, ends at zero.
        return mix.WithReverb(seconds * 0.7, amount: 0.3).Each(side => side.Faded(0.001, seconds / 4));
    }

    static Wave Stamp(Dice dice) =>
        Tone.Thud(220, 80, dropTime: 0.015, decay: 0.05).Add(Tone.Burst(400, 3000, decay: 0.012, dice), 0.5);

    static Stereo Sparkle(Dice dice)
    {
        const int Glints = 14;
        string[] notes = ["E7", "G7", "A7", "B7", "D8", "E8"];
        var mix = Stereo.Silence(0.9);
        for (var i = 0; i < Glints; i++)
        {
            var glint = Tone.Ring(Tone.Hertz(notes[dice.Below(notes.Length)]), decay: 0.05);
            // Gains fall from 1 to 1/14 while starts run from 0 to 0.52, which leaves the last
            // glint 0.38 seconds to ring.
            mix.Add(glint, 1 - (double)i / Glints, at: i * 0.04, pan: dice.Between(-0.8, 0.8));
        }
        return mix;
    }

    static Stereo Fanfare(Dice dice)
    {
        const double Arrival = 0.54;
        (double At, double Length, string Notes)[] chords =
        [
            (0, 0.11, "C4 G4 C5 E5"), (0.135, 0.11, "C4 G4 C5 E5"), (0.27, 0.24, "D4 A4 D5 F#5"),
            (Arrival, 1.1, "G3 D4 B4 D5 G5"),
        ];
        var mix = Stereo.Silence(3);
        foreach (var (at, length, notes) in chords)
            foreach (var note in notes.Split(' '))
                mix.Add(Stereo.Of(() => Brass(Tone.Hertz(note) * dice.Vary(0.003), length)), 0.3, at);

        return mix.Add(Tone.Thud(130, 49, dropTime: 0.03, decay: 0.2), 0.9, Arrival)
            .Add(Stereo.Of(() => Tone.Burst(4500, 12_000, decay: 0.35, dice)), 0.3, Arrival)
            .Add(Sparkle(dice), 0.2, Arrival)
            .WithReverb(1.6, amount: 0.4);
    }

    /// <summary>
    /// The wave outlasts the length by 0.08 seconds, so short chords overlap the next one: 0.11
    /// gives 0.19, fading from 0.135, just as the second chord enters. The pitch starts 2% flat,
    /// and the filter opens from 700 to about 3900 Hz near 0.1 seconds before it closes slowly.
    /// </summary>
    static Wave Brass(double hertz, double length) => Tone.Saw(length + 0.08, t => hertz * (1 - 0.02 * Math.Exp(-t / 0.02)))
        .LowPass(t => 700 + 3800 * (1 - Math.Exp(-t / 0.03)) * Math.Exp(-t / 0.7), q: 1)
        .Faded(0.012, length / 2);
}
