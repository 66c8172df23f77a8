/*
 * Checks the two kinds of cockpit display: a needle whose pin is turned by repeated SetValue
 * calls, and a text panel whose labels are filled by UpdateCock.
 */
namespace Drennick.Tests;

public class DashboardTests
{
    [Theory]
    [InlineData(-20, 30)]
    [InlineData(100, 120)]
    [InlineData(250, 210)]
    public void A_needle_eases_to_its_value_within_its_scale(float value, float angle) => Sandbox.Run(() =>
    {
        Runtime.Start(new());
        Runtime.RunFrame();
        var needle = new SceneObject("Needle").Transform;
        var pin = new ICockPit.CockpitPin
        {
            Pin = needle,
            MinRotation = 30,
            MaxRotation = 210,
            MaxValue = 200,
            RotationDir = Vector3.UnitZ
        };

        pin.SetValue(value);
        // One call covers 4/60 of the way from zero, so a target of 120 gives 8; value 100 of 200
        // lies midway between 30 and 210.
        Assert.Equal(angle * 4 / 60, pin.lastRotation, 0.01);
        for (var frame = 0; frame < 200; frame++) pin.SetValue(value);
        Assert.Equal(angle, needle.LocalEulerAngles.Z, 0.01);
    });

    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.16f, "111")]
    [InlineData(1.4f, "1111111111111111111")]
    public void The_digit_bar_grows_with_the_revolutions(float revolutions, string bar) => Sandbox.Run(() =>
    {
        var panel = new CockPit_Ducati_Diavel { mph_txt = new(), gear_txt = new(), RPM_txt = new() };
        // Starting from a longer bar proves that zero revolutions shrink it to one digit.
        panel.UpdateCock(0.5f, 10, 1);
        panel.UpdateCock(revolutions, 87.9f, 4);
        Assert.Equal(("87", "4", bar), (panel.mph_txt.Text, panel.gear_txt.Text, panel.RPM_txt.Text));
    });
}
