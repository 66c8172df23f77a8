/*
 * Plays effects, music and ambience through the SoundManager and checks both the sources it
 * creates and the samples that come out. Open starts a runtime with the manager in its scene and
 * must come first in each test that uses the manager. Record lets time pass while it captures the
 * output, so it serves as the clock as well as the ear. The siren test needs no manager and builds
 * its sources from plain tones.
 */
using static Drennick.Tests.Listening;
using static SoundManager;

namespace Drennick.Tests;

public class SoundManagerTests
{
    static SoundManager Open()
    {
        var platform = new Platform { PacksFolder = Packs.Folder };
        // The manager is added while the scene is being built, and one frame runs before the
        // instance is used.
        Runtime.Start(platform, scene => scene.Add(Create().Object), _ => { });
        Runtime.RunFrame();
        User.soundEnabled = User.musicEnabled = true;
        return Instance;
    }

    /// <summary>
    /// Played effects are recognised by the prefix of their names, which leaves out music, ambience
    /// and the templates.
    /// </summary>
    static List<SoundSource> Effects() => [.. Scenes.FindAll<SoundSource>().Where(source => source.Name.StartsWith("Audio: "))];

    [Fact]
    public void Every_name_but_None_has_its_clip() => Sandbox.Run(() =>
    {
        var manager = Open();
        // Comparing the whole list catches a name that lost its clip as well as a None that gained
        // one.
        Assert.Equal(["None"], Enum.GetNames<eSoundClip2D>().Where(name => manager.GetSound(name) is null));
        SoundSource?[] sources =
        [
            manager.menuMusic, manager.gameMusic, manager.ambient, manager.ambientStorm,
            .. Enum.GetNames<eSoundClip3D>().Select(manager.GetSound3D),
        ];
        Assert.All(sources, source => Assert.NotNull(source?.Clip));
    });

    [Theory]
    [InlineData(1, 0.8, true, true)]
    [InlineData(1, 1.2, false, false)]
    [InlineData(3, 2.8, true, true)]
    [InlineData(3, 3.2, false, false)]
    [InlineData(0, 5, true, true)]
    [InlineData(-1, 5, true, false)]
    public void The_loop_count_decides_how_long_an_effect_plays_and_stays(int loop, double lengths, bool stays, bool plays) =>
        Sandbox.Run(() =>
        {
            // A count of 1 or 3 plays that many lengths and then removes the source, 0 loops on,
            // and -1 plays once but keeps the silent source.
            Open().Play2D(eSoundClip2D.GUI_PopUp, loop);
            var source = Assert.Single(Effects());
            Assert.Equal("Audio: GUI_PopUp", source.Name);

            Record(source.Clip!.Length * lengths);
            Assert.Equal((stays, plays), (source.Exists(), source.IsPlaying));
        });

    [Fact]
    public void Stopping_silences_only_that_clip_and_its_source_still_blocks_a_single_play() => Sandbox.Run(() =>
    {
        var manager = Open();
        manager.Volume = 0.5f;
        manager.Play2D(eSoundClip2D.siren, 0, one: true);
        manager.Play2D(eSoundClip2D.fx_horn1, 1, pitch: 1.5f);
        manager.Stop2D(eSoundClip2D.siren);
        // The stopped siren still has its source, so this call must add nothing: the list below
        // holds one silent siren and one horn.
        manager.Play2D(eSoundClip2D.siren, 0, one: true);
        Assert.Equal([(false, 0.5f, 1f), (true, 0.5f, 1.5f)], Effects().Select(s => (s.IsPlaying, s.Volume, s.Pitch)));

        // Two seconds let the horn finish and its source go, after which a single play is free to
        // start again.
        Record(2);
        manager.Play2D(eSoundClip2D.fx_horn1, 1, one: true);
        Assert.True(Effects()[^1].IsPlaying);
    });

    [Fact]
    public void A_random_play_picks_among_the_members_asked_for() => Sandbox.Run(() =>
    {
        var manager = Open();
        // If both horns are equally likely, 30 draws miss one of them about twice in a billion
        // runs.
        for (var i = 0; i < 30; i++) manager.PlayRandom2D(eSoundClip2D.fx_horn1, 2, 1);
        Assert.Equal(["fx_horn1", "fx_horn2"], Effects().Select(source => source.Clip!.Name).Distinct().Order());
    });

    [Fact]
    public void Placed_effects_keep_their_templates_volume_and_only_registered_ones_are_stopped() => Sandbox.Run(() =>
    {
        var (manager, place) = (Open(), new Vector3(1, 2, 3));
        // The volume is halved to show that placed effects ignore it: the registered one must
        // still report 1.
        manager.Volume = 0.5f;
        var kept = manager.Play3D(eSoundClip3D.fx_motor, place, dontDestroy: true)!;
        var registered = manager.Play3D(eSoundClip3D.fx_motor, place, 1, one: true)!;
        // The second single play is refused with null because the one before it is still
        // registered.
        Assert.Null(manager.Play3D(eSoundClip3D.fx_motor, place, 1, one: true));
        Assert.Equal((place, 1f, true), (registered.Transform.Position, registered.Volume, registered.IsPlaying));

        manager.Stop3D(eSoundClip3D.fx_motor);
        // The first effect was played without the one flag, so Stop3D does not reach it, and it
        // plays to its end.
        Assert.Equal((true, false), (kept.IsPlaying, registered.IsPlaying));
        Record(kept.Clip!.Length + 0.1);
        // Past the clip's length, dontDestroy keeps the first source in the scene, while the
        // stopped one is gone.
        Assert.Equal((true, false), (kept.Exists(), registered.Exists()));
    });

    [Fact]
    public void Music_runs_on_unbroken_through_a_repeated_request_and_a_scene_change_until_the_other_track_is_asked_for() =>
        Sandbox.Run(() =>
        {
            var manager = Open();
            manager.PlayMusic(garage: true);
            var opening = Record(1).Left;
            manager.PlayMusic(garage: true);
            Scenes.Load(1);
            var next = Record(1).Left;
            Assert.True(next.Peak() > 0.05);
            // A restarted track would repeat its first second, so the two recordings would cancel
            // out. Only their second halves are compared, and the peak check above rules out plain
            // silence.
            Assert.True(opening.Zip(next, (a, b) => a - b).Skip(Sound.SampleRate / 2).Max() > 0.05, "The track began again.");

            manager.PlayMusic(garage: false);
            User.musicEnabled = false;
            // With music off the request must change nothing, so the game track goes on and the
            // menu track stays silent.
            manager.PlayMusic(garage: true);
            Assert.Equal((false, true), (manager.menuMusic.IsPlaying, manager.gameMusic.IsPlaying));
        });

    [Fact]
    public void With_sound_and_music_off_nothing_is_heard() => Sandbox.Run(() =>
    {
        var manager = Open();
        User.soundEnabled = User.musicEnabled = false;
        manager.PlayMusic(garage: false);
        manager.PlayAmbient(eAmbientType.Storm);
        manager.Play2D(eSoundClip2D.Game_Crash_01, 1);
        Assert.Null(manager.Play3D(eSoundClip3D.fx_motor, Vector3.Zero, 0));
        // Silence in the recording covers music, ambience and the flat effect together, whatever
        // state their sources are in.
        Assert.Equal(0, Record(0.3).Left.Peak());
    });

    [Fact]
    public void A_siren_keeps_exactly_one_of_its_sources_playing() => Sandbox.Run(() =>
    {
        var car = Scenes.Current.Add("Car");
        SoundSource Source(int hertz) => car.Add(new SoundSource { Clip = Tone(hertz) });
        var siren = car.Add(new Siren { sirens = [Source(100), Source(200)] });
        // This callback allows at most one source at a time; the peak in each second below then
        // rules out none, which together makes exactly one.
        var heard = Record(10, () => Assert.True(siren.sirens.Count(source => source.IsPlaying) <= 1)).Left;

        var seconds = heard.Chunk(Sound.SampleRate).ToList();
        Assert.All(seconds, second => Assert.True(second.Peak() > 0.4));
        // Different pitches tell the sources apart, so this proves that the siren switched to each
        // of them at some point.
        Assert.All([100, 200], hertz => Assert.Contains(seconds, second => second.Strength(hertz) > 0.2));
    });
}
