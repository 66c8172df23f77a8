using Drennick.Playtest;
using NWaves.Transforms;
using NWaves.Windows;

namespace Drennick.Tests;

public class RideSoundTests
{
    [Fact]
    public void The_engine_rises_in_each_gear_and_drops_into_the_next() => Sandbox.Run(() =>
    {
        using var ride = new Ride(prepare: () => SwitchOff(options => options.toggleMusic));
        Ride.ClearTraffic();
        var heard = new List<(int Gear, float Hertz)>();
        while (ride.Bike.currentSpeed < ride.Bike.maxSpeed)
        {
            var (gear, isChanging) = (ride.Bike.Gear, ride.Bike.IsTransmission);
            var hertz = Note(Listening.Record(0.15).Left);
            if (!isChanging && gear == ride.Bike.Gear) heard.Add((gear, hertz));
        }

        var gears = heard.GroupBy(it => it.Gear, it => it.Hertz).Where(notes => notes.Count() > 1).ToList();
        var story = string.Join(' ', heard);
        Assert.True(gears.Count > 1 && gears.All(notes => notes.Last() > notes.First()), story);
        Assert.True(gears.Zip(gears.Skip(1)).All(change => change.Second.First() < change.First.Last()), story);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chase_and_its_crash_never_clip_and_are_silent_with_sound_and_music_off(bool isOn) => Sandbox.Run(() =>
    {
        using var ride = new Ride(eGameMode.Police, prepare: () =>
        {
            User.selectedBike = (int)eBike.Mahaya_WeeX;
            if (isOn) return;
            SwitchOff(options => options.toggleMusic);
            SwitchOff(options => options.toggleSFX);
        });
        var peak = Peak(seconds: 25, ride.Pilot.Steer);
        ride.PutCar(ahead: 15, gap: -1, speed: 20, isOncoming: true);
        ride.Pilot.Release();
        peak = Math.Max(peak, Peak(seconds: 10));

        Assert.True(ride.Bike.isDied);
        if (isOn) Assert.InRange(peak, 0.3f, 0.999f);
        else Assert.Equal(0, peak);
    });

    static void SwitchOff(Func<OptionsGUI, UI.UIToggle> toggle)
    {
        toggle((OptionsGUI)Player.Screens.OpenGUI(GUI2D.eID.options)!).OnClick();
        Listening.Record(seconds: 2);
    }

    static float Peak(float seconds, Action? eachFrame = null)
    {
        var (left, right) = Listening.Record(seconds, eachFrame);
        return Math.Max(left.Peak(), right.Peak());
    }

    /// <summary>The firing rate of the scooter's engine: the loudest frequency below its overtones.</summary>
    static float Note(float[] samples)
    {
        const int Size = 1 << 16, Highest = 100 * Size / Sound.SampleRate;
        var (block, power) = (new float[Size], new float[Size / 2 + 1]);
        samples.ApplyWindow(WindowType.Hann);
        samples.CopyTo(block, 0);
        new RealFft(Size).PowerSpectrum(block, power);
        return Array.IndexOf(power, power[..Highest].Max()) * (float)Sound.SampleRate / Size;
    }
}
