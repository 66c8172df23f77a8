/*
 * Checks the baked sounds by their samples: level, offset, loop seams and the loudness of music
 * against engines. Most tests share the clips that ReadClips decodes straight from the resource
 * pack. The last one instead loads a long clip as the game does and compares it with its file.
 */
using System.IO.Compression;

namespace Drennick.Tests;

public class BakedSoundTests
{
    /// <summary>
    /// Read once, before the first test of the class; if the pack is missing or a file can't be
    /// decoded, the whole class fails.
    /// </summary>
    static readonly Dictionary<string, SoundClip> Clips = ReadClips();

    /// <summary>
    /// Beginnings of the names of clips that loop. A new loop must match one of these, or it is
    /// tested as a sound that starts and ends in silence.
    /// </summary>
    static readonly string[] LoopPrefixes = ["Engines/", "Music/", "ambient", "siren", "fx_motor", "Police/helicopter"];

    [Fact]
    public void Every_clip_is_audible_centred_and_clear_of_full_scale() => Assert.All(Clips, clip =>
    {
        // Channels are tested apart, so that a silent or shifted one can't hide behind the other.
        Assert.All(Channels(clip.Value), channel =>
        {
            Assert.InRange(channel.Peak(), 0.05, 0.9);
            Assert.InRange(channel.Average(), -0.002, 0.002);
        });
    });

    [Fact]
    public void Loops_close_without_a_click_and_other_clips_begin_and_end_in_silence() => Assert.All(Clips, clip =>
    {
        const int Around = 1500;
        foreach (var channel in Channels(clip.Value))
        {
            if (!LoopPrefixes.Any(clip.Key.StartsWith))
            {
                // The first and last samples together may come to a thousandth of full scale,
                // about 33 steps of 16 bits.
                Assert.InRange(Math.Abs(channel[0]) + Math.Abs(channel[^1]), 0, 0.001);
                continue;
            }

            // A click is a sharper bend than any that the sound has on either side of the seam.
            float[] before = channel[^Around..], after = channel[..Around];
            // Four samples in the order in which the loop plays them: the last two, then the first
            // two.
            float[] seam = [.. before[^2..], .. after[..2]];
            Assert.InRange(SharpestBend(seam), 0, Math.Max(SharpestBend(before), SharpestBend(after)));
        }
    });

    [Fact]
    public void The_music_runs_over_a_minute_and_sits_under_every_engine()
    {
        var engines = Clips.Where(clip => clip.Key.StartsWith("Engines/")).Select(clip => Decibels(clip.Value)).ToList();
        // Catches a missing engine clip, which would quietly change the range below.
        Assert.Equal(7, engines.Count);
        Assert.All([Clips["Music/garage"], Clips["Music/ride"]], music =>
        {
            Assert.True(music.Length > 60);
            // If the engines lie between -20 and -18 dB, the music must lie between -27 and -22.
            // Engines more than 7 dB apart would leave no range at all.
            Assert.InRange(Decibels(music), engines.Max() - 9, engines.Min() - 2);
        });
    }

    [Fact]
    public void A_long_clip_read_from_its_pack_has_the_samples_of_its_file() => Sandbox.Run(() =>
    {
        Packs.Open();
        var streamed = Resources.Require<SoundClip>("Sounds/Music/ride");
        var whole = SoundClip.FromWav(Resources.Store!.ReadBytes("Sounds/Music/ride.wav"));
        Assert.True(streamed.Samples().AsSpan().SequenceEqual(whole.Samples()));
    });

    /// <summary>
    /// Takes the differences between neighbours and then the largest step among these, so a steep
    /// but straight slope counts as no bend: 0, 1, 3 has the steps 1 and 2, and a bend of 1.
    /// </summary>
    static float SharpestBend(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => b - a).ToArray().LargestStep();

    /// <summary>
    /// Mean power of the raw sample values, not relative to full scale, so only the difference
    /// between two clips means anything.
    /// </summary>
    static double Decibels(SoundClip clip) => 10 * Math.Log10(clip.Samples().Average(x => (double)x * x));

    /// <summary>
    /// Samples are interleaved: in a stereo clip, channel 1 takes samples 1, 3, 5 and so on.
    /// </summary>
    static IEnumerable<float[]> Channels(SoundClip clip) => Enumerable.Range(0, clip.Channels).Select(channel =>
        clip.Samples().Where((_, i) => i % clip.Channels == channel).Select(sample => (float)sample / short.MaxValue).ToArray());

    static Dictionary<string, SoundClip> ReadClips()
    {
        const string Folder = "Sounds/";
        using var store = ZipFile.OpenRead(Path.Combine(Packs.Folder, "resources.zip"));
        // Sounds/Music/ride.wav gets the key Music/ride. Two files that differ only in extension
        // would share a key and throw.
        return store.Entries.Where(entry => entry.FullName.StartsWith(Folder)).ToDictionary(
            entry => Path.ChangeExtension(entry.FullName[Folder.Length..], null),
            entry => SoundClip.FromWav(new BinaryReader(entry.Open()).ReadBytes((int)entry.Length)));
    }
}
