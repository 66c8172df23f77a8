using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

/// <summary>The dearest of all, long and low in carbon and lime: wings at both ends, faired wheels and four stacked pipes.</summary>
public sealed partial class Hyperbike() : BikeRecipe(eBike.SizukuX1000)
{
    static Paint Lime => Paint.Lacquer(0xA6E610, flake: 0.1f);
    static Paint Graphite => Paint.Lacquer(0x50555E, flake: 0.45f);
    static Paint Neon => Paint.Lamp(0xB4FF28, 0.55f);

    static readonly Wheel Front = Running.FrontWheel(z: 0.79f) with
    {
        Spokes = 10,
        SpokeSweep = 26,
        SpokeWidth = 0.014f,
        Rim = Graphite,
        Stripe = Neon,
        Calliper = Lime,
        DiscRadius = 0.17f,
    };

    static readonly Running Gear = new(Front, Running.RearWheel(Front, z: -0.8f, width: 0.25f) with { RimRadius = 0.238f },
        Running.SportFork(Front, top: (505, 860), Finishes.Gold),
        new Motor(Crank: At(130, 370), Banks: [38], Abreast: 3) { Finned = false, Case = Finishes.Satin, Covers = Finishes.Gold }, Lime)
    { SingleSided = true, Arm = Graphite };

    protected override string Voice => "six";
    protected override int Gears => 7;
    protected override Vector2 PitchRange => new(0.85f, 1.7f);
    protected override Vector3 Angles => new(-8, 3, 16);

    protected override Shape Body() =>
    [
        Gear.Build(), Gear.Mudguard(Carbon, Graphite, Carbon), Gear.Hugger(Carbon), Running.Radiator((440, 500), 0.32f, 0.3f), WheelFairings(),
        Frame(), Nose(), Flanks(), Keel(), Wings(), Tank(), Seat(), Tail(), Exhaust(), ClipOns(Bars, Gear.Fork),
    ];

    static Shape Frame() => new Skin(
        [(200, 760, 150), (-60, 690, 135), (-230, 590, 125), (-225, 310, 125)],
        [(200, 740, 180), (-50, 665, 168), (-205, 575, 160), (-205, 305, 150)],
        [(200, 600, 180), (0, 570, 168), (-110, 510, 160), (-130, 310, 150)])
    { Crown = 0.02f, Steps = 9 }.Panel(30, Carbon)
        + Bolts(18, Finishes.Gold, (-165, 430, 158)).BothSides();

    static Shape WheelFairings()
    {
        var ring = Shape.Lathe([new(0.232f, 0.095f), new(0.2f, 0.108f), new(0.165f, 0.108f), new(0.16f, 0.1f)], 32).Painted(Carbon)
            + Shape.Lathe([new(0.2f, 0.109f), new(0.182f, 0.109f)], 6, 62).Around(Vector3.UnitY, 3).Painted(Lime);
        var cover = Shape.Lathe([new(0.195f, 0.05f), new(0.19f, 0.085f), new(0.17f, 0.094f), new(0.07f, 0.1f)], 14, 150)
            .Painted(Carbon).Painted(Lime, Region.Where(p => 0.168f - new Vector2(p.X, p.Z).Length()));
        return ring.Pointed(Vector3.UnitX).Moved(Gear.Rear.Axle) + cover.TwoSided().Pointed(Vector3.UnitX).Moved(Front.Axle).BothSides();
    }

    static Shape Nose()
    {
        var cowl = new Skin(
            [(1120, 668), (1010, 760), (870, 838)],
            [(1105, 665, 30), (930, 785, 85), (690, 890, 130)],
            [(1040, 690, 125), (860, 775, 178), (600, 835, 215)],
            [(1075, 652, 150), (850, 725, 222), (560, 775, 262)],
            [(1000, 640, 135), (830, 665, 195), (620, 680, 232)],
            [(1020, 640), (830, 655), (640, 670)]).Panel(6, Lime, Carbon, Graphite, Carbon, Trim)
            .Painted(Carbon, Region.X(-0.014f, 0.014f));
        var blade = Shape.Tube(Points((1117, 660, 0), (1102, 659, 32), (1042, 684, 124), (1072, 648, 150), (960, 680, 190), (880, 708, 214)), 0.0055f, 6);
        var screen = new Skin([(870, 838), (720, 965), (530, 1030)], [(690, 890, 130), (600, 925, 138), (505, 960, 120)]);
        return
        [
            cowl, blade.BothSides().Painted(Finishes.HeadLight), screen.Screen(Finishes.Tinted(0x8A7420, 0.6f), Trim), WingMirrors((720, 845, 160), Lime),
            Slab(220, (1030, 690), (1020, 642), (660, 680), (660, 820)).Painted(Finishes.Hollow),
            Detail.At(0.7f, () => Shape.Ball(0.015f)).Moved(At(1030, 664, 45)).Repeated(2, At(-4, 0, 40)).BothSides().Painted(Finishes.HeadLight),
        ];
    }

    static Shape Flanks()
    {
        var blade = new Skin(
            [(640, 770, 235), (440, 790, 232), (200, 760, 205), (-90, 715, 145)],
            [(720, 690, 215), (470, 690, 282), (230, 690, 250), (-110, 700, 150)],
            [(560, 560, 215), (430, 545, 250), (280, 590, 235), (60, 660, 188)]).Panel(12, Graphite, Carbon)
            .Painted(Lime, Field((730, 700), (640, 700), (440, 530), (560, 540)))
            .Painted(Paint.Lacquer(0xF0F2F4), Lettering("ZEPHRAK", (355, 645), 50, -2));
        var duct = new Skin([(540, 600, 195), (60, 680, 172)], [(470, 400, 195), (150, 430, 192)]) { Steps = 3 }.Panel(6, Trim);
        var scoop = new Skin(
            [(535, 545, 200), (400, 505, 235), (230, 520, 225), (40, 590, 182)],
            [(475, 420, 205), (370, 400, 268), (230, 430, 255), (90, 520, 200)],
            [(460, 290, 170), (360, 290, 225), (250, 310, 220), (150, 400, 205)]).Panel(10, Lime, Carbon)
            .Painted(Carbon, Lettering("X", (345, 462), 62));
        var line = Shape.Tube(Spline.Through(Points((425, 541, 250), (280, 584, 235), (60, 654, 188), (-110, 694, 151))), 0.004f, 5);
        return [blade, duct, scoop, line.BothSides().Painted(Neon), Fasteners(scoop, (400, 330), (240, 380))];
    }

    static Shape Keel() => new Skin(
        [(470, 330, 170), (280, 320, 205), (20, 275, 200), (-220, 265, 170), (-420, 230, 140)],
        [(470, 220, 150), (290, 195, 215), (20, 185, 215), (-220, 185, 190), (-450, 200, 150)],
        [(520, 125, 110), (310, 128, 185), (20, 125, 190), (-220, 130, 170), (-420, 160, 140)],
        [(550, 108, 135), (320, 108, 235), (20, 108, 228), (-220, 115, 200), (-430, 150, 155)],
        [(520, 105), (320, 102), (20, 102), (-220, 108), (-420, 145)]).Panel(7, Graphite, Carbon, Lime, Trim);

    static Shape Wings() =>
    [
        new Skin([(930, 668, 160), (770, 720, 215)], [(830, 660, 375), (700, 718, 385)], [(850, 600, 380), (680, 640, 390)]) { Steps = 3 }
            .Panel(8, Carbon, Lime),
        new Skin([(700, 610, 200), (580, 650, 235)], [(800, 605, 372), (680, 645, 382)]) { Steps = 3 }.Panel(8, Carbon),
        new Skin([(-760, 985, 95), (-1040, 1010, 70)], [(-950, 1075, 170), (-1110, 1105, 170)]) { Steps = 3 }.Panel(8, Lime),
        new Skin([(-990, 1062), (-1095, 1090)], [(-965, 1068, 160), (-1100, 1096, 162)]) { Steps = 3 }.Panel(9, Carbon),
    ];

    static Shape Tank() => new Skin(
        [(460, 835), (380, 900), (170, 950), (-30, 945), (-140, 885), (-200, 785)],
        [(460, 828, 35), (375, 893, 62), (170, 944, 70), (-25, 938, 60), (-135, 878, 45), (-198, 782, 38)],
        [(460, 810, 70), (360, 860, 150), (160, 900, 175), (-20, 895, 140), (-120, 850, 95), (-195, 772, 70)],
        [(460, 780, 80), (360, 800, 205), (160, 815, 212), (-20, 820, 165), (-115, 800, 115), (-200, 755, 90)],
        [(460, 740, 70), (350, 750, 190), (150, 730, 175), (-20, 690, 138), (-120, 670, 122), (-230, 660, 115)])
    { Steps = 15, Crown = 0.03f }
        .Solid(Lime, Carbon, Graphite, Carbon).Painted(Carbon, Region.X(-0.014f, 0.014f)).WithFillerCap(190, Finishes.Gold);

    static Shape Seat() => new Skin(
        [(-155, 828), (-245, 792), (-420, 800), (-540, 885)],
        [(-155, 815, 62), (-245, 780, 100), (-410, 788, 135), (-544, 872, 72)],
        [(-150, 750, 112), (-245, 732, 126), (-420, 752, 158), (-552, 840, 105)])
    { Crown = 0.14f }
        .Solid(Paint.Matte(0x26282A)).Painted(Paint.Matte(0x96D010), Lane(52, 58));

    static Shape Tail() =>
    [
        new Skin(
            [(-230, 745), (-480, 795), (-590, 945), (-780, 990), (-1060, 1000)],
            [(-230, 740, 112), (-480, 788, 135), (-600, 925, 62), (-780, 980, 55), (-1050, 997, 30)],
            [(-210, 720, 132), (-460, 765, 168), (-620, 860, 165), (-800, 945, 140), (-1060, 995, 85)],
            [(-200, 690, 135), (-440, 720, 172), (-640, 800, 188), (-820, 885, 160), (-1030, 960, 92)],
            [(-190, 620, 122), (-400, 660, 125), (-580, 725, 115), (-780, 825, 95), (-990, 930, 55)],
            [(-190, 610), (-400, 645), (-580, 705), (-780, 805), (-985, 925)]) { Steps = 16, Crown = 0.03f }
            .Panel(6, Lime, Carbon, Graphite, Carbon, Trim).Painted(Carbon, Region.X(-0.014f, 0.014f)),
        Slab(130, (-980, 990), (-1045, 990), (-1000, 932), (-960, 925)).Painted(Finishes.Hollow),
        Shape.Tube(Points((-1056, 990, 0), (-1060, 988, 82), (-1032, 958, 88), (-994, 930, 52)), 0.007f, 6).BothSides().Painted(Finishes.TailLight),
        Shape.Tube(Spline.Through(Points((-200, 690, 136), (-440, 720, 173), (-640, 800, 189), (-820, 885, 161), (-1030, 960, 93)), 4), 0.004f, 5)
            .BothSides().Painted(Neon),
    ];

    /// <summary>Two short megaphones to a side, burnt blue towards their mouths.</summary>
    static Shape Exhaust()
    {
        var burnt = Paint.Metallic(0x5868D0, 0.8f);
        var pipe = Detail.At(0.7f, () => Exhausts.Megaphone(default, At(-270, 75, 45), 0.036f, Finishes.Titanium)).Painted((at, _) =>
            Paint.Lerp(Finishes.Gold, burnt, Maths.SmoothStep(0.1f, 0.23f, at.Length())));
        var mouth = Hardware.Spot(0.019f, 12).Pointed(At(-270, 75, 45)).Moved(At(-275, 76, 46)).Painted(Finishes.Hollow);
        return (pipe + mouth).Moved(At(-260, 215, 180)).Repeated(2, At(30, 66, -4)).BothSides();
    }
}
