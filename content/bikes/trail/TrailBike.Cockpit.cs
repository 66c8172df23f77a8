/*
 * Models the handlebars and meter and hands them to the cockpit. Furnish works in a space whose
 * origin is the top of the risers: Steering is modelled there already and the meter is placed
 * there by its mount, while the body panels come in bike coordinates and are moved back by that
 * point. Body uses Steering and MeterCase too, shifted the other way, so a change to either shows
 * in both models.
 */
namespace Drennick.Content.Bikes;

public sealed partial class TrailBike
{
    /// <summary>
    /// Shared by the risers, the top clamp and Body, so the bars rise together while the clamp
    /// stays at the height of Fork.Top.
    /// </summary>
    const float RiserHeight = 0.055f;

    static readonly Handlebar Bars = new(Grip: new(0.345f, 0.035f, -0.02f))
    {
        Sweep = 9,
        Droop = 0,
        Tube = Finishes.Gunmetal,
        Trim = Paint.Metallic(0xD03020)
    };

    static readonly Rider Rider = new(Glove: Paint.Matte(0x33353B), Trim: Paint.Plastic(0xF0C020), Sleeve: Paint.Matte(0xC43424))
    {
        Armour = Paint.Plastic(0xD8DADC),
        FingersOnLever = 1,
    };

    static readonly Mount Meter = new(new(0, 0.058f, 0.075f), Tilt: 30);
    /// <summary>
    /// Its proportions, 0.14 to 0.066, equal those of the 280 by 132 picture in LcdFace, so change
    /// both together.
    /// </summary>
    static readonly Outline Lcd = Outline.Rectangle(0.14f, 0.066f, 0.01f);

    protected override Dashboard Furnish(Cockpit cockpit)
    {
        // In bike coordinates this is (0, 1.135, 0.38). Body adds the same sum to the steering,
        // and the two must stay equal.
        var top = Fork.Top + new Vector3(0, RiserHeight, -0.01f);
        cockpit.OnBars(Steering(), Bars.Arms(Rider), Bars.Cables(new(0, -0.08f, 0.09f)), (Mask() + Beak()).Moved(-top),
            new TopClamp(0.098f, Paint.Alloy, Finishes.Gold, Bars.Trim).Build().Moved(0, -RiserHeight, 0.005f));
        // The widening by a fifth and the small lift apply only to this view; Body uses the same
        // shapes as they are.
        cockpit.OnFrame((Tank() + Shrouds() + Seat()).Scaled(1.2f, 1, 1).Moved(new Vector3(0, 0.05f, 0.025f) - top));
        cockpit.On(Meter, MeterCase());
        cockpit.Display(Meter, Lcd, LcdFace());
        return new CockPit_Kawasaki_KLX250
        {
            mph_txt = cockpit.Digits(Meter.Shifted(0.026f, 0.001f), 0.044f, Color.Hex(0x1A1408),
                alignment: 1)
        };
    }

    static Shape Steering()
    {
        // The letters are projected along the slanted direction (0, 0.66, -0.75), which is square
        // to the axis 0.75 Y + 0.66 Z used as their height. The second region limits them to the
        // side facing that way.
        var pad = Shape.Box(0.17f, 0.036f, 0.052f, 0.014f, 3).Painted(Paint.Leather(0x222327))
            .Painted(Yellow, Region.X(0.066f, 0.074f) | Region.X(-0.074f, -0.066f))
            .Painted(White, Region.Seen(p => new(p.X, 0.75f * p.Y + 0.66f * p.Z), Ink.Letters("DUSTWREN", 0.017f))
                & Region.Beyond(default, new(0, 0.66f, -0.75f)));
        var glass = Outline.Rounded([new(-0.055f, -0.022f), new(0.04f, -0.034f), new(0.06f, 0.034f), new(-0.045f, 0.028f)],
            0.02f);
        return
        [
            Bars.Bar(), Handlebar.Risers(RiserHeight, Paint.Alloy).Moved(0, -0.008f, 0), pad.Moved(0, 0.006f, -0.002f),
            Bars.Controls(), Bars.HandGuards(Yellow, Black),
            new Mirror(glass, At: new(0.39f, 0.16f, 0.05f), Black)
                .Build(Bars.FromGrip(-0.118f, 0.01f, 0.02f), new(0.245f, 0.11f, 0.04f)),
        ];
    }

    static Shape MeterCase() =>
    [
        Instruments.Pod(Outline.Rounded(Outline.Symmetric(new(0.082f, 0.047f), new(0.104f, 0.005f), new(0.09f, -0.046f)),
            0.016f), Paint.Plastic(0x2E3036)),
        Instruments.Frame(Lcd, Finishes.Gunmetal), Instruments.TellTales(new(0, 0.014f), 0.0042f).Moved(-0.086f, -0.003f, 0.001f),
        Hardware.Cap(new(0.087f, 0.008f, 0.002f), -Vector3.UnitZ, 0.007f, 0.005f, 12).Repeated(2, new(0, -0.02f, 0))
            .Painted(Yellow),
    ];

    static Picture LcdFace()
    {
        var ink = Color.Hex(0x2A2008);
        // The number itself comes from Digits in Furnish. Both texts sit at x 238, the middle of
        // the box from 208 to 268.
        return new Picture(280, 132, (u, v) =>
            Color.Lerp(Color.Hex(0xD8A838), Color.Hex(0xB87C1C), Vector2.Distance(new(u, v), new(0.5f, 0.3f)) * 1.3f))
            .Drawn(canvas =>
            {
                using var pen = Ink.Line(ink, 3);
                canvas.Write("km/h", 238, 96, 21, ink, Ink.Narrow);
                canvas.Write("TRAIL", 238, 34, 14, ink);
                canvas.DrawRoundRect(208, 20, 60, 28, 6, 6, pen);
            });
    }
}
