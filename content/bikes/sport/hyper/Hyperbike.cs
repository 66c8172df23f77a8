using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

/// <summary>The dearest of all, long and low in carbon and lime: wings at both ends, faired wheels and four stacked pipes.</summary>
public sealed partial class Hyperbike() : BikeRecipe(eBike.SizukuX1000)
{
    static Paint Lime => Paint.Lacquer(0x8CD608, flake: 0.1f);
    static Paint Graphite => Paint.Lacquer(0x646870, flake: 0.35f);
    static Paint Neon => Paint.Lamp(0x8CF010, 0.35f);
    static Region Spine => Lane(0, 14);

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
    { Crown = 0.02f, Steps = 9, Chiselled = true }
        .Panel(30, Paint.Metallic(0xB8923C))
        + Bolts(18, Lime, (-165, 430, 158)).BothSides();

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
            [(1095, 700), (990, 778), (870, 838)],
            [(1085, 697, 28), (925, 792, 80), (690, 890, 130)],
            [(1040, 705, 105), (860, 790, 178), (600, 835, 215)],
            [(1020, 672, 112), (850, 738, 212), (560, 775, 255)],
            [(1075, 640, 120), (850, 680, 218), (620, 700, 250)],
            [(1080, 636), (830, 655), (640, 670)]) { Chiselled = true, Crown = 0.03f };
        var screen = new Skin([(870, 838), (720, 965), (530, 1030)], [(690, 890, 130), (600, 925, 138), (505, 960, 120)]);
        return
        [
            cowl.Panel(6, Lime, Graphite, Finishes.PianoBlack, Lime, Trim).Painted(Carbon, Spine),
            cowl.Cord(2, 5, Finishes.HeadLight, to: 0.6f), Pipe(5, (1090, 694), (1082, 693, 28), (1040, 703, 105)).BothSides().Painted(Finishes.HeadLight),
            Shape.Many(3, i => cowl.Inlay(2, Finishes.HeadLight, 3, Slash(0.06f + i * 0.11f))),
            screen.Screen(Finishes.Tinted(0x34401C, 0.65f), Trim), WingMirrors((720, 845, 160), Carbon),
            Slab(200, (1020, 700), (1020, 642), (660, 680), (660, 820)).Painted(Finishes.Hollow),
        ];

        static Vector2[] Slash(float from) => [new(from + 0.04f, 0.3f), new(from + 0.11f, 0.3f), new(from + 0.07f, 0.85f), new(from, 0.85f)];
    }

    static Shape Flanks()
    {
        var blade = new Skin(
            [(640, 770, 235), (440, 790, 232), (200, 765, 205), (-110, 715, 145)],
            [(680, 700, 235), (470, 705, 282), (230, 705, 250), (-130, 700, 150)],
            [(570, 580, 215), (470, 575, 245), (260, 610, 232), (60, 665, 188)]) { Chiselled = true, Crown = 0.02f };
        var duct = new Skin([(540, 600, 195), (60, 680, 172)], [(470, 400, 195), (150, 430, 192)]) { Steps = 3 };
        var scoop = new Skin(
            [(550, 555, 205), (430, 535, 240), (230, 550, 222), (60, 610, 182)],
            [(485, 440, 205), (390, 450, 268), (240, 490, 250), (50, 595, 186)],
            [(465, 300, 175), (380, 300, 225), (300, 350, 225), (200, 480, 205)]) { Chiselled = true, Crown = 0.02f };
        return
        [
            blade.Panel(12, Graphite, Carbon).Painted(Paint.Lacquer(0xF0F2F4), Lettering("ZEPHRAK", (385, 655), 48, -3)),
            blade.Cord(1, 4, Neon, from: 0.1f), duct.Panel(6, Trim), scoop.Panel(10, Lime, Graphite).Painted(Carbon, Lettering("X", (400, 492), 60)),
            Shape.Many(3, i => scoop.Inlay(1, Finishes.Hollow, 4, Gill(0.15f + i * 0.24f))),
        ];

        static Vector2[] Gill(float top) => [new(0.14f, top), new(0.66f, top), new(0.58f, top + 0.13f), new(0.14f, top + 0.13f)];
    }

    static Shape Keel() => new Skin(
        [(470, 330, 170), (280, 330, 205), (130, 265, 205), (-200, 255, 175), (-400, 215, 140)],
        [(470, 220, 150), (290, 205, 220), (110, 190, 220), (-200, 185, 190), (-430, 190, 150)],
        [(530, 130, 120), (310, 135, 190), (90, 132, 195), (-200, 135, 175), (-410, 160, 145)],
        [(555, 108, 125), (320, 108, 205), (90, 108, 205), (-200, 114, 183), (-420, 144, 150)],
        [(520, 90), (320, 86), (90, 86), (-200, 92), (-420, 125)]) { Chiselled = true, Crown = 0.02f }.Panel(3, Graphite, Carbon, Lime, Trim)
        .Painted(Carbon, Lettering("1400 AERO", (300, 258), 44, 4));

    static Shape Wings() =>
    [
        new Skin([(900, 690, 190), (740, 735, 225)], [(830, 672, 375), (715, 722, 380)]) { Steps = 3 }.Panel(8, Carbon),
        new Skin([(690, 625, 205), (590, 660, 235)], [(800, 625, 375), (700, 660, 380)]) { Steps = 3 }.Panel(8, Carbon),
        Slab(8, (870, 655), (660, 755), (700, 660), (800, 612)).Moved(At(0, 0, 380)).BothSides().Painted(Lime),
        new Skin([(-960, 1052), (-1075, 1080)], [(-940, 1052, 135), (-1085, 1084, 135)]) { Steps = 3 }.Panel(9, Carbon),
        Slab(8, (-740, 915), (-960, 1075), (-1110, 1105), (-1000, 985)).Turned(0, 0, -4, At(0, 915)).Moved(At(0, 0, 126)).BothSides().Painted(Lime),
    ];

    static Shape Tank() => new Skin(
        [(460, 835), (380, 900), (170, 950), (-30, 945), (-140, 885), (-200, 785)],
        [(460, 828, 35), (375, 893, 62), (170, 944, 70), (-25, 938, 60), (-135, 878, 45), (-198, 782, 38)],
        [(460, 810, 70), (360, 860, 150), (160, 900, 175), (-20, 895, 140), (-120, 850, 95), (-195, 772, 70)],
        [(460, 780, 80), (360, 800, 205), (160, 815, 212), (-20, 820, 165), (-115, 800, 115), (-200, 755, 90)],
        [(460, 740, 70), (350, 750, 190), (150, 730, 175), (-20, 690, 138), (-120, 670, 122), (-230, 660, 115)])
    { Steps = 15, Crown = 0.03f, Chiselled = true }
        .Solid(Lime, Carbon, Graphite, Carbon).Painted(Carbon, Spine).WithFillerCap(190, Finishes.Gold);

    static Shape Seat() => new Skin(
        [(-155, 828), (-245, 792), (-420, 800), (-540, 885)],
        [(-155, 815, 62), (-245, 780, 100), (-410, 788, 135), (-544, 872, 72)],
        [(-150, 750, 112), (-245, 732, 126), (-420, 752, 158), (-552, 840, 105)])
    { Crown = 0.14f }
        .Solid(Paint.Matte(0x26282A)).Painted(Paint.Matte(0x96D010), Lane(52, 58));

    static Shape Tail()
    {
        var tail = new Skin(
            [(-230, 745), (-480, 795), (-590, 935), (-780, 975), (-1040, 990)],
            [(-230, 740, 112), (-480, 788, 135), (-600, 918, 62), (-780, 965, 55), (-1030, 987, 30)],
            [(-210, 720, 132), (-460, 765, 168), (-620, 860, 165), (-800, 930, 140), (-1040, 985, 95)],
            [(-130, 700, 148), (-440, 715, 172), (-640, 790, 188), (-820, 872, 160), (-1010, 950, 100)],
            [(-190, 590, 122), (-400, 635, 125), (-580, 705, 115), (-780, 812, 95), (-970, 915, 55)],
            [(-190, 580), (-400, 620), (-580, 690), (-780, 795), (-965, 910)]) { Steps = 16, Crown = 0.03f, Chiselled = true };
        return
        [
            tail.Panel(6, Lime, Carbon, Graphite, Carbon, Trim).Painted(Carbon, Spine), tail.Cord(3, 4, Neon),
            Slab(140, (-960, 980), (-1025, 980), (-980, 920), (-940, 912)).Painted(Finishes.Hollow),
            Hardware.Pipe(Points((-1036, 980), (-1040, 978, 92), (-1012, 948, 96), (-974, 916, 52)), 0.007f, 0.01f, 6).BothSides().Painted(Finishes.TailLight),
        ];
    }

    /// <summary>Two short megaphones to a side, burnt blue towards their mouths.</summary>
    static Shape Exhaust()
    {
        var (outlet, burnt) = (At(-330, 130, 50), Paint.Metallic(0x5868D0, 0.8f));
        var pipe = Shape.Tube([.. Enumerable.Range(0, 7).Select(i => outlet * i / 6)], t => 0.024f + 0.016f * t, 14, dome: null)
            .Painted((at, _) => Paint.Lerp(Finishes.Titanium, burnt, Maths.SmoothStep(0.18f, 0.35f, at.Length())));
        var mouth = Shape.Torus(0.038f, 0.004f, 14, 5).Painted(Finishes.Gold) + Hardware.Spot(0.038f, 14).Painted(Finishes.Hollow);
        return (pipe + mouth.Pointed(outlet).Moved(outlet)).Moved(At(-260, 185, 165)).Repeated(2, At(45, 64, -2)).BothSides();
    }
}
