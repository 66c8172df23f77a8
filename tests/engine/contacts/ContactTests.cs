/*
 * Checks which boxes a sensor reports meeting and leaving as they move between frames. Sensor
 * starts the runtime and records its events as "+name" and "-name", so it must be called before
 * Box adds others to the scene. The tests then change positions or switches and run a frame, in
 * which the contacts are worked out.
 */
namespace Drennick.Tests;

public class ContactTests
{
    const float Frame = 1 / 30f;

    /// <summary>
    /// Half widths decide who is met: the thin box is reached up to a sideways offset of 0.5 + 0.5
    /// = 1, the wide one up to 1.5 + 0.5 = 2. At speed 900 the gap closes by 30 a frame, so the
    /// boxes pass through each other between two frames.
    /// </summary>
    [Theory]
    [InlineData(10, 0.9f, "+wide +thin -thin -wide")]
    [InlineData(170, 0.9f, "+wide +thin -thin -wide")]
    [InlineData(900, 0, "+wide +thin -thin -wide")]
    [InlineData(170, 1.1f, "+wide -wide")]
    [InlineData(170, 2.1f, "")]
    public void A_sensor_meets_what_it_passes_once_and_in_order_at_any_speed(float closing, float offset, string expected) =>
        Sandbox.Run(() =>
    {
        var (sensor, events) = Sensor(new(offset, 0, 0));
        // The thin box is added first but the wide one is deeper, so it is met earlier and left
        // later. The expected order therefore follows the moment of contact, not the order of
        // creation.
        ContactBox[] others = [Box("thin", new(0, 0, 20), new(1, 1, 0.1f)), Box("wide", new(0, 0, 20), new(3, 1, 1))];
        for (var frame = 0; frame < 100; frame++)
        {
            Runtime.RunFrame(Frame);
            // Both sides move half the way towards each other, so the sweep has to work on their
            // relative movement.
            var step = Vector3.UnitZ * closing / 2 * Frame;
            sensor.Transform.Position += step;
            foreach (var other in others) other.Transform.Position -= step;
        }
        Assert.Equal(expected, string.Join(' ', events));
    });

    [Theory]
    [InlineData("move", 2)]
    [InlineData("jump", 0)]
    [InlineData("switch off and on", 0)]
    [InlineData("shift both", 0)]
    public void Only_a_move_sweeps(string how, int expected) => Sandbox.Run(() =>
    {
        var (sensor, events) = Sensor(default);
        var other = Box("other", new(0, 0, 10), Vector3.One);
        // Gives the boxes a known earlier position, without which there would be no movement to
        // sweep.
        Runtime.RunFrame();

        // Carries the box from 10 to -990, straight through the sensor at 0. Swept, that is one
        // meeting and one parting, hence 2.
        other.Transform.Position -= Vector3.UnitZ * 1000;
        if (how == "jump") other.Jump();
        // Moved by the same amount, the two don't move relative to each other, so nothing is
        // passed.
        if (how == "shift both") sensor.Transform.Position -= Vector3.UnitZ * 1000;
        // Switches the box off in that one case only; the next line turns it on again before any
        // frame runs.
        other.Enabled = how != "switch off and on";
        other.Enabled = true;
        Runtime.RunFrame();

        Assert.Equal(expected, events.Count);
    });

    [Fact]
    public void A_box_that_is_switched_off_leaves_silently_and_can_be_met_again() => Sandbox.Run(() =>
    {
        var (_, events) = Sensor(default);
        var other = Box("other", default, Vector3.One);
        // The second frame repeats the contact without a new event, the third removes the box
        // without a "-", and the fourth meets it afresh.
        foreach (var isActive in new[] { true, true, false, true })
        {
            other.Object.SetActive(isActive);
            Runtime.RunFrame();
        }
        Assert.Equal(["+other", "+other"], events);
    });

    static (ContactBox, List<string>) Sensor(Vector3 place)
    {
        Runtime.Start(new());
        var (sensor, events) = (Box("sensor", place, Vector3.One), new List<string>());
        sensor.Began += other => events.Add("+" + other.Name);
        sensor.Ended += other => events.Add("-" + other.Name);
        return (sensor, events);
    }

    static ContactBox Box(string name, Vector3 place, Vector3 size) =>
        Scenes.Current.Add(name, place).Add(new ContactBox { Size = size });
}
