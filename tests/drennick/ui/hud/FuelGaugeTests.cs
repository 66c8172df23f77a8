/*
 * Checks the fuel gauge by running frames and watching which of its objects are active. Gauge
 * builds one from bare scene objects after starting a profile, with the rising sign as a child of
 * the object that is shown and hidden.
 */
namespace Drennick.Tests;

public class FuelGaugeTests
{
    /// <summary>
    /// 10 is still enough and 9 is low, so the warning shows half the time. At 0 the low warning
    /// gives way to the steady one.
    /// </summary>
    [Theory]
    [InlineData(10, 0, false)]
    [InlineData(9, 0.5f, false)]
    [InlineData(0, 0, true)]
    public void A_low_tank_blinks_and_an_empty_one_warns_steadily(float fuel, float shareWarned, bool isOut) => Sandbox.Run(() =>
    {
        const int FramesOfTwoBlinks = 151;
        var gauge = Gauge();
        gauge.Refresh(fuel);

        var warned = 0f;
        for (var frame = 0; frame < FramesOfTwoBlinks; frame++)
        {
            Runtime.RunFrame();
            if (gauge.fuel_low_warning.IsActive) warned++;
            Assert.Equal(isOut, gauge.fuel_out_warning.IsActive);
            // The icon blinks in step with the low warning. In the cases without blinking it must
            // stay visible throughout.
            Assert.Equal(shareWarned == 0 || gauge.fuel_low_warning.IsActive, gauge.fuel_icon.IsActive);
        }
        // An odd number of frames can't split evenly, and the tolerance allows about three frames
        // either way.
        Assert.Equal(shareWarned, warned / FramesOfTwoBlinks, tolerance: 0.02);
    });

    [Fact]
    public void Signs_for_added_fuel_rise_one_after_the_other() => Sandbox.Run(() =>
    {
        var gauge = Gauge();
        gauge.StartRoutine(gauge.OnFuelAdded(5));
        gauge.StartRoutine(gauge.OnFuelAdded(5));

        Frames.Run(1.25f);
        // Both signs were requested at once. Height 0 at this moment means the second is only
        // starting, after the first has finished its rise.
        Assert.Equal((true, 0f), (gauge.fuel_added.IsActive, gauge.fuel_added_obj.LocalPosition.Y));

        Frames.Run(1);
        Assert.False(gauge.fuel_added.IsActive);
        Assert.InRange(gauge.fuel_added_obj.LocalPosition.Y, 99, 104);
    });

    static HUD_Fuel Gauge()
    {
        Profile.Start();
        var root = Scenes.Current.Add("Gauge");
        var sign = root.AddChild("Added");
        return root.Add(new HUD_Fuel
        {
            rend_pb_fuel = Drawn(root.AddChild("Bar")),
            fuel_icon = root.AddChild("Icon"),
            fuel_low_warning = root.AddChild("Low"),
            fuel_out_warning = root.AddChild("Out"),
            fuel_added = sign,
            fuel_added_obj = Drawn(sign.AddChild("Rising")).Transform,
        });

        static MeshRenderer Drawn(SceneObject host) => host.Add(new MeshRenderer(new Mesh(), new Material("Corvane/Gauge")));
    }
}
