/*
 * Furnishes the rider's view with bars, arms, tank, intakes and a tilted binnacle whose rev
 * counter is text between two panes. Furnish hangs the live readouts on mounts shifted from Dash,
 * so they follow when Dash moves. Binnacle serves both views; for the outside one, DashAtRest adds
 * a painted screen in place of the live text.
 */
namespace Drennick.Content.Bikes;

public sealed partial class PowerCruiser
{
    const float RiserHeight = 0.05f;

    static readonly Handlebar Bars = new(Grip: new(0.365f, 0.012f, -0.06f))
    {
        Sweep = 17,
        Tube = Finishes.Gunmetal,
        Levers = Bronze,
        Trim = Bronze,
    };

    static readonly Rider Rider = new(Glove: Paint.Leather(0x33343A), Trim: Paint.Leather(0xE4DED0),
        Sleeve: Paint.Leather(0x40434B))
    {
        Armour = Bronze,
    };

    static readonly Mount Dash = new(new(0, 0.068f, 0.075f), Tilt: 24);

    protected override Dashboard Furnish(Cockpit cockpit)
    {
        cockpit.Eye = new(0, 0.295f, -0.82f);
        cockpit.OnBars(Steering(), Bars.Arms(Rider), Bars.Cables(new(0, -0.12f, 0.1f)),
            new TopClamp(0.115f, Graphite, Bronze, Finishes.Gunmetal).Build().Moved(0, -RiserHeight, 0.005f));
        cockpit.OnFrame((Tank() + Intakes().Moved(0, 0.06f, 0.02f)).Moved(0, -1.03f, -0.41f));
        cockpit.On(Dash, Binnacle());
        // RevBar sets its lower pane 0.003 behind the mount it is given, so 0.004 keeps that pane
        // 0.001 in front of Dash. The gear digit has to stay inside the box drawn by
        // RevBar.DrawCaptions, whose centre is 0.062 + 0.021 = 0.083 across and 0.027 up.
        return new CockPit_Ducati_Diavel
        {
            RPM_txt = RevBar.AddTo(cockpit, Dash.Shifted(0, 0, 0.004f)),
            mph_txt = cockpit.Digits(Dash.Shifted(0.004f, 0.026f, 0.004f), 0.044f, Color.White, alignment: 1),
            gear_txt = cockpit.Digits(Dash.Shifted(0.082f, 0.027f, 0.004f), 0.03f, RevBar.Lit, text: "1"),
        };
    }

    static Shape Binnacle()
    {
        var face = Outline.Rounded(Outline.Symmetric(new(0.128f, 0.072f), new(0.168f, 0.025f), new(0.135f, -0.072f)), 0.014f);
        var lamps = Instruments.TellTales(new(0.002f, 0.015f), 0.004f).Moved(0.138f, 0.008f, 0);
        return
        [
            Instruments.Pod(face, Finishes.PianoBlack), Instruments.Frame(face.Grown(-0.003f), Bronze), lamps.BothSides(),
            Instruments.Pod(face.Scaled(1.16f, 1).Moved(0, 0.004f), Pearl, 0.05f, 0.012f).Moved(0, 0, 0.012f),
        ];
    }

    /// <summary>
    /// The amber triangle grows from nothing at X -0.1 to 0.03 tall at X 0.1, like the rising stems
    /// of the live bar. Scaling comes before moving, so the drop stays 0.03.
    /// </summary>
    static Shape DashAtRest() => Shape.Join(Binnacle(),
        Shape.Card(RevBar.Width, RevBar.Height).Painted(Paint.Glass)
            .Painted(Finishes.Amber, Region.Front(Outline.Polygon(new(-0.1f, -0.04f), new(0.1f, -0.04f), new(0.1f, -0.01f)))))
        .Scaled(0.62f).Moved(0, -0.03f, 0);

    static Shape Steering()
    {
        var glass = Outline.Rounded([new(-0.062f, -0.022f), new(0.035f, -0.034f), new(0.072f, 0.034f), new(-0.045f, 0.028f)],
            0.012f);
        return
        [
            Bars.Bar(), Handlebar.Risers(RiserHeight, Bronze), Bars.Controls(),
            new Mirror(glass, At: new(0.43f, 0.15f, 0.01f), Pearl) { Stalk = Bronze }
                .Build(Bars.FromGrip(-0.118f, 0.01f, 0.02f), new(0.3f, 0.1f, 0.01f)),
        ];
    }
}
