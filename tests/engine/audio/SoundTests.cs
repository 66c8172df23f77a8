/*
 * Checks the sound engine by what it renders: tests place sources playing pure tones in the scene,
 * record the output, and measure its peak, its largest step or the strength of one frequency.
 * Playing builds a looping source that starts by itself. Most measurements follow a short
 * recording that is thrown away, so that fades have settled. Separate tests cover allocation and
 * the reading of WAV files.
 */
using static Drennick.Tests.Listening;

namespace Drennick.Tests;

public class SoundTests
{
    static SoundSource Playing(SoundClip clip, string group = "") =>
        Scenes.Current.Add("Source").Add(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = true, Group = group });

    [Theory]
    [InlineData(48_000, 1f)]
    [InlineData(48_000, 0.61f)]
    [InlineData(22_050, 1.7f)]
    public void A_loop_sounds_cleanly_at_its_pitch_whatever_the_clips_rate(int sampleRate, float pitch) => Sandbox.Run(() =>
    {
        Playing(Tone(1000, sampleRate)).Pitch = pitch;
        // Discards the start, where the source is still fading in.
        Record(0.1);
        var heard = Record(2).Left;

        var tone = heard.Strength(1000 * pitch);
        Assert.Equal(0.5, tone, tolerance: 0.005);
        // A sine of amplitude a has a mean square of a * a / 2. What remains after taking that
        // away is the energy of everything else, such as noise or aliasing, and must be close to
        // nothing.
        Assert.InRange(Math.Abs(heard.Average(x => (double)x * x) - tone * tone / 2), 0, 1e-6);
    });

    [Fact]
    public void No_start_stop_or_sudden_change_clicks() => Sandbox.Run(() =>
    {
        // A low tone keeps its own steps small. Even at pitch 2 it is 100 Hz, which at 48,000
        // samples a second moves at most 0.5 * 2π * 100 / 48000, about 0.0065, so the limit of
        // 0.012 leaves little room for a jump.
        var source = Playing(Tone(50));
        Action[] changes =
        [
            source.Pause, source.Play, source.Play, () => source.Pitch = 2, () => source.Volume = 0.1f, () => source.Volume = 1,
            () => Sound.Volume = 0, () => Sound.Volume = 1, source.Stop, source.Play, source.Object.Destroy,
        ];
        var frame = 0;
        var heard = Record(1.5, () =>
        {
            // Applies one change every seventh frame: the first at frame 7, the eleventh at frame
            // 77. After that ElementAtOrDefault yields null and nothing more is called.
            if (++frame % 7 == 0) changes.ElementAtOrDefault(frame / 7 - 1)?.Invoke();
        }).Left;

        Assert.True(heard.Peak() > 0.45);
        // The leading zero stands for the silence before, so a hard start at the first sample
        // counts as a step too.
        Assert.InRange(heard.Prepend(0).ToArray().LargestStep(), 0, 0.012);
        Assert.Equal(0, Record(0.1).Left.Peak());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_ends_by_the_clock_whether_or_not_anything_listens(bool listens) => Sandbox.Run(() =>
    {
        var source = Playing(Tone(100));
        (source.Loop, source.Pitch, Clock.TimeScale) = (false, 2, 0);
        void Run(int frames)
        {
            // Both branches let the same time pass at 60 frames a second, but only the first one
            // takes sound out of the mixer.
            if (listens) Record(frames / 60.0);
            else for (var i = 0; i < frames; i++) Runtime.RunFrame();
        }

        Run(15);
        source.Pause();
        // A second of pause must not use up the clip. It ends between 30 and 33 frames of actual
        // play, and these 60 don't count.
        Run(60);
        Assert.False(source.IsPlaying);
        source.Play();
        Run(15);
        Assert.True(source.IsPlaying);
        Run(3);
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void More_sources_than_voices_neither_clip_nor_distort_nor_use_the_voices_up() => Sandbox.Run(() =>
    {
        var crowd = Enumerable.Range(0, 60).Select(_ => Playing(Tone(1000))).ToList();
        // Sixty tones of 0.5 in step would add up to 30, so the output has to be held just below
        // full scale.
        Assert.InRange(Record(0.2).Left.Peak(), 0.9, 0.971);
        // Clipping a 1000 Hz tone would create a third harmonic at 3000 Hz; its absence shows that
        // the level is lowered without bending the wave.
        Assert.InRange(Record(0.2).Left.Strength(3000), 0, 0.005);

        // The one left over is the last created, the likeliest to have gone without a voice. It
        // must come through at its full 0.5 once the others have stopped.
        crowd.SkipLast(1).ToList().ForEach(source => source.Stop());
        Record(1);
        Assert.Equal(0.5, Record(0.1).Left.Peak(), tolerance: 0.005);
    });

    /// <summary>
    /// Up to a distance of 10 the tone keeps its 0.5, beyond that it falls as 10 / distance: 40
    /// away gives 0.5 * 10 / 40 = 0.125. To the side the ears differ but the power holds: 0.224² +
    /// 0.671² is about 0.5, the same as 2 * 0.5².
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.5, 0.5)]
    [InlineData(0, -40, 0.125, 0.125)]
    [InlineData(10, 0, 0.224, 0.671)]
    [InlineData(-20, 0, 0.335, 0.112)]
    [InlineData(0, 200, 0, 0)]
    public void A_spatial_source_is_heard_from_the_main_camera(float right, float ahead, double leftPeak, double rightPeak) =>
        Sandbox.Run(() =>
        {
            var listener = Scenes.Current.Add("Camera", new Vector3(3, 1, 500)).Add(new Camera { IsMain = true }).Transform;
            // The camera is moved and turned so that offsets measured in world axes would give
            // wrong peaks; ToWorld places the source relative to the camera.
            listener.EulerAngles = new Vector3(0, 90, 0);
            var source = Playing(Tone(100));
            (source.Spatial, source.Transform.Position) = (true, listener.ToWorld(new Vector3(right, 0, ahead)));

            var heard = Record(0.1);
            Assert.Equal(leftPeak, heard.Left.Peak(), tolerance: 0.005);
            Assert.Equal(rightPeak, heard.Right.Peak(), tolerance: 0.005);
        });

    [Fact]
    public void Snapshots_blend_by_weight_over_time_and_reach_only_their_group() => Sandbox.Run(() =>
    {
        SoundSnapshot open = new("Open", new GroupMix("Muffled"));
        SoundSnapshot shut = new("Shut", new GroupMix("Muffled", 0.2f, Cutoff: 500));
        var mixer = Scenes.Current.Add("Mixer").Add(new SoundMixer { Snapshots = [open, shut] });
        foreach (var (hertz, group) in new[] { (100, "Muffled"), (4000, "Muffled"), (3000, "") })
            Playing(Tone(hertz), group).Volume = 0.5f;

        mixer.TransitionTo(mixer.FindSnapshot("Shut")!, seconds: 1);
        Record(0.45);
        // This recording is centred on 0.5 seconds, half of the blend, where the group's volume is
        // (1 + 0.2) / 2 = 0.6.
        Assert.Equal(0.25 * 0.6, Record(0.1).Left.Strength(100), tolerance: 0.005);
        Record(0.6);
        var heard = Record(0.1).Left;
        Assert.Equal(0.25 * 0.2, heard.Strength(100), tolerance: 0.002);
        // The 500 Hz cutoff removes the high tone of the group, while the ungrouped 3000 Hz tone
        // keeps its full strength.
        Assert.InRange(heard.Strength(4000), 0, 0.001);
        Assert.Equal(0.25, heard.Strength(3000), tolerance: 0.002);

        // Weights count by their share: 3 to 1 gives 0.75 * 1 + 0.25 * 0.2 = 0.8.
        mixer.TransitionTo([open, shut], [3, 1], seconds: 0);
        Record(0.1);
        Assert.Equal(0.25 * 0.8, Record(0.1).Left.Strength(100), tolerance: 0.002);
    });

    [Fact]
    public void Playing_and_mixing_allocate_nothing() => Sandbox.Run(() =>
    {
        var source = Playing(Tone(100), EngineMixer.Group);
        var mixer = Scenes.Current.Add(EngineMixer.Create().Object).Get<SoundMixer>()!;
        var buffer = new float[1600];
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 10; frame++)
            {
                // Restarting the source and switching snapshots in each frame includes the starts
                // and blends in the count, not just steady playing.
                source.Play();
                mixer.TransitionTo(mixer.Snapshots[frame % 2], 0.3f);
                Runtime.RunFrame();
                Sound.Render(buffer);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first round takes the one-time allocations, and its result is dropped; only the second
        // must be zero.
        Allocated();
        Assert.Equal(0, Allocated());
    });

    [Fact]
    public void A_wav_file_is_read_past_other_chunks_and_refused_when_cut_short_or_of_another_kind()
    {
        // A minimal 16-bit stereo file. 0x22, 0x56 is 22,050 with the low byte first, and 0xFE,
        // 0xFF is -2. The LIST chunk has one byte of content and one of padding, so a reader that
        // ignores the padding would miss the data chunk.
        byte[] file =
        [
            .. "RIFF\0\0\0\0WAVE"u8, .. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 0x22, 0x56, 0, 0, 0, 0, 0, 0, 4, 0, 16, 0,
            .. "LIST"u8, 1, 0, 0, 0, 9, 0, .. "data"u8, 4, 0, 0, 0, 1, 0, 0xFE, 0xFF,
        ];
        var clip = SoundClip.FromWav(file);
        Assert.Equal((2, 22_050), (clip.Channels, clip.SampleRate));
        Assert.Equal([1, -2], clip.Samples());

        // Every shorter beginning of the file must be refused with the same exception, wherever
        // the cut falls, even inside a header or the samples.
        for (var length = 0; length < file.Length; length++)
            Assert.Throws<InvalidDataException>(() => SoundClip.FromWav(file.AsSpan(0, length)));
        // Offset of that field: 12 bytes of file header, 8 of chunk header, and 14 into the format
        // data.
        const int BitsPerSample = 34;
        file[BitsPerSample] = 24;
        Assert.Throws<InvalidDataException>(() => SoundClip.FromWav(file));
    }
}
