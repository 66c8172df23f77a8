/*
 * Builds the lime and graphite bike's shell from nose to tail, with blades, wings and bright edge
 * lines. In Nose, Flanks and Tail a skin is formed once, and panels, cords and inlays are then
 * taken from that same surface, so trim follows any reshaping. Row and band numbers count from
 * zero. Marks are thousandths for forward, up and sideways, while inlay corners are fractions of a
 * band.
 */
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

public sealed partial class Hyperbike
{
    static Shape Nose()
    {
        var cowl = new Skin(
            [(1095, 700), (990, 778), (870, 838)],
            [(1085, 697, 28), (925, 792, 80), (690, 890, 130)],
            [(1040, 705, 105), (860, 790, 178), (600, 835, 215)],
            [(1020, 672, 112), (850, 738, 212), (560, 775, 255)],
            [(1030, 642, 112), (850, 680, 218), (620, 700, 250)],
            [(1065, 638), (830, 655), (640, 670)])
            .Formed(crown: 0.03f, steps: 16, chiselled: true);
        // The front marks copy the rear marks of the cowl's first two rows, so glass and cowl
        // share an edge.
        var screen = new Skin([(870, 838), (720, 965), (530, 1030)], [(690, 890, 130), (600, 925, 138), (505, 960, 120)]);
        // The light pipe ends at (1040, 703, 105), just 2 below the start of row 2, where the cord
        // begins, so the two read as one line round the nose. If that row moves, the pipe must be
        // moved by hand.
        return
        [
            cowl.Panel(6, Lime, Graphite, Finishes.PianoBlack, Lime, Trim).Painted(Carbon, Spine),
            cowl.Cord(2, 5, Finishes.HeadLight, to: 0.6f),
            Pipe(5, (1090, 694), (1082, 693, 28), (1040, 703, 105)).BothSides().Painted(Finishes.HeadLight),
            Shape.Many(3, i => cowl.Inlay(2, Finishes.HeadLight, 3, Slash(0.06f + i * 0.11f))),
            screen.Screen(Finishes.Tinted(0x34401C, 0.65f), Trim), WingMirrors((720, 845, 160), Carbon),
            Slab(200, (1020, 700), (1020, 642), (660, 680), (660, 820)).Painted(Finishes.Hollow),
        ];

        // Gives a slanted stripe 0.07 wide. Its start takes 0.06, 0.17 and 0.28, steps of 0.11,
        // which leaves gaps of 0.04; the last stripe ends at 0.39.
        static Vector2[] Slash(float from) =>
            [new(from + 0.04f, 0.3f), new(from + 0.11f, 0.3f), new(from + 0.07f, 0.85f), new(from, 0.85f)];
    }

    static Shape Flanks()
    {
        var blade = new Skin(
            [(640, 770, 235), (440, 790, 232), (200, 765, 205), (-110, 715, 145)],
            [(680, 700, 235), (470, 705, 282), (230, 705, 250), (-130, 700, 150)],
            [(570, 580, 215), (470, 575, 245), (260, 610, 232), (60, 665, 188)])
            .Formed(crown: 0.02f, chiselled: true);
        // The front edge is 195 out, inside the blade's 215 and the scoop's 205, so the duct shows
        // as a recess between them.
        var duct = new Skin([(540, 600, 195), (60, 680, 172)], [(470, 400, 195), (150, 430, 192)]).Formed(steps: 3);
        var scoop = new Skin(
            [(550, 555, 205), (430, 535, 240), (230, 550, 222), (60, 610, 182)],
            [(485, 440, 205), (390, 450, 268), (240, 490, 250), (50, 595, 186)],
            [(465, 300, 175), (380, 300, 225), (300, 350, 225), (200, 480, 205)])
            .Formed(crown: 0.02f, chiselled: true);
        return
        [
            blade.Panel(12, Graphite, Carbon).Painted(Paint.Lacquer(0xF0F2F4), Lettering("ZEPHRAK", (385, 655), 48, -3)),
            blade.Cord(1, 4, Neon, from: 0.1f), duct.Panel(6, Trim),
            scoop.Panel(10, Lime, Graphite).Painted(Carbon, Lettering("X", (400, 492), 60)),
            Shape.Many(3, i => scoop.Inlay(1, Finishes.Hollow, 4, Gill(0.15f + i * 0.24f))),
        ];

        // The top takes 0.15, 0.39 and 0.63 and a gill is 0.13 deep, so they end at 0.28, 0.52 and
        // 0.76. That leaves 0.11 of panel between neighbours and keeps the last inside the band.
        static Vector2[] Gill(float top) => [new(0.14f, top), new(0.66f, top), new(0.58f, top + 0.13f), new(0.14f, top + 0.13f)];
    }

    /// <summary>
    /// Four paints cover the four bands, and the last row lies on the centre line to close the
    /// belly. The lettering at (300, 258) falls in the graphite first band, which there runs from
    /// 330 down to about 205.
    /// </summary>
    static Shape Keel() => new Skin(
        [(470, 330, 170), (280, 330, 205), (130, 265, 205), (-200, 255, 175), (-400, 215, 140)],
        [(470, 220, 150), (290, 205, 220), (110, 190, 220), (-200, 185, 190), (-430, 190, 150)],
        [(530, 130, 120), (310, 135, 190), (90, 132, 195), (-200, 135, 175), (-410, 160, 145)],
        [(555, 108, 125), (320, 108, 205), (90, 108, 205), (-200, 114, 183), (-420, 144, 150)],
        [(520, 90), (320, 86), (90, 86), (-200, 92), (-420, 125)])
        .Formed(crown: 0.02f, chiselled: true).Panel(3, Graphite, Carbon, Lime, Trim)
        .Painted(Lime, Lettering("1400 AERO", (300, 258), 44, 4));

    static Shape Wings()
    {
        // The plate is set 380 out, where the tips of both front blades end, so it ties them
        // together.
        var endPlate = Slab(8, (870, 655), (660, 755), (700, 660), (800, 612)).Moved(At(0, 0, 380));
        // The lean is applied while the fin is still on the centre line, about its foot height of
        // 915. Turned after the sideways move, it would swing about a point 126 away.
        var fin = Slab(8, (-740, 915), (-960, 1075), (-1110, 1105), (-1000, 985)).Turned(0, 0, -4, At(0, 915));
        return
        [
            Plane([(900, 690, 190), (740, 735, 225)], [(830, 672, 375), (715, 722, 380)]),
            Plane([(690, 625, 205), (590, 660, 235)], [(800, 625, 375), (700, 660, 380)]),
            Plane([(-960, 1052), (-1075, 1080)], [(-940, 1052, 135), (-1085, 1084, 135)]),
            (endPlate + fin.Moved(At(0, 0, 126))).BothSides().Painted(Lime),
        ];

        // Root and tip marks must run in the same order, front edge first, or the blade twists.
        // The skin covers both sides, so planes need no BothSides, unlike the slabs.
        static Shape Plane(Mark[] root, Mark[] tip) => new Skin(root, tip).Formed(steps: 3).Panel(8, Carbon);
    }

    /// <summary>
    /// The rear reaches -200 and laps the seat, which starts near -155. Furnish shifts this same
    /// shape for the rider's view, so check both after a change.
    /// </summary>
    static Shape Tank() => new Skin(
        [(460, 835), (380, 900), (170, 950), (-30, 945), (-140, 885), (-200, 785)],
        [(460, 828, 35), (375, 893, 62), (170, 944, 70), (-25, 938, 60), (-135, 878, 45), (-198, 782, 38)],
        [(460, 810, 70), (360, 860, 150), (160, 900, 175), (-20, 895, 140), (-120, 850, 95), (-195, 772, 70)],
        [(460, 780, 80), (360, 800, 205), (160, 815, 212), (-20, 820, 165), (-115, 800, 115), (-200, 755, 90)],
        [(460, 740, 70), (350, 750, 190), (150, 730, 175), (-20, 690, 138), (-120, 670, 122), (-230, 660, 115)])
        .Formed(crown: 0.05f, steps: 20)
        .Solid(Lime, Carbon, Graphite, Carbon).Painted(Carbon, Spine).WithFillerCap(190, Finishes.Gold);

    static Shape Seat() => new Skin(
        [(-155, 828), (-245, 792), (-420, 800), (-540, 885)],
        [(-155, 815, 62), (-245, 780, 100), (-410, 788, 135), (-544, 872, 72)],
        [(-150, 750, 112), (-245, 732, 126), (-420, 752, 158), (-552, 840, 105)])
        .Formed(crown: 0.14f)
        .Solid(Paint.Matte(0x26282A)).Painted(Paint.Matte(0x96D010), Lane(52, 58));

    static Shape Tail()
    {
        var tail = new Skin(
            [(-230, 745), (-480, 795), (-590, 935), (-780, 975), (-1040, 990)],
            [(-230, 740, 112), (-480, 788, 135), (-600, 918, 62), (-780, 965, 55), (-1030, 987, 30)],
            [(-210, 720, 132), (-460, 765, 168), (-620, 860, 165), (-800, 930, 140), (-1040, 985, 95)],
            [(-130, 700, 148), (-440, 715, 172), (-640, 790, 188), (-820, 872, 160), (-1010, 950, 100)],
            [(-190, 590, 122), (-400, 635, 125), (-580, 705, 115), (-780, 812, 95), (-970, 915, 55)],
            [(-190, 580), (-400, 620), (-580, 690), (-780, 795), (-965, 910)])
            .Formed(crown: 0.03f, steps: 24, chiselled: true);
        // The lamp tube's first mark is on the centre line, so its mirrored halves meet behind the
        // tail, round the dark slab.
        return
        [
            tail.Panel(6, Lime, Carbon, Graphite, Carbon, Trim).Painted(Carbon, Spine), tail.Cord(3, 4, Neon),
            Slab(140, (-960, 980), (-1025, 980), (-980, 920), (-940, 912)).Painted(Finishes.Hollow),
            Hardware.Pipe(Points((-1036, 980), (-1040, 978, 92), (-1012, 948, 96), (-974, 916, 52)), 0.007f, 0.01f, 6)
                .BothSides().Painted(Finishes.TailLight),
        ];
    }
}
