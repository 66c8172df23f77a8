/*
 * Models the red bike's outer shell, which Body joins to the frame and running gear. Marks are in
 * thousandths, read as forward, up and sideways, while Region limits and float offsets use whole
 * units, so 0.715f matches a mark of 715. Skin rows describe one side and are not mirrored by
 * hand; slats and lamp tubes set off centre need BothSides. The methods build fresh shapes without
 * changing shared state, and Furnish reuses Tank.
 */
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

public sealed partial class Exotic
{
    static Shape Nose()
    {
        var cowl = new Skin(
            [(985, 728), (915, 800), (800, 872)],
            [(970, 722, 48), (850, 812, 100), (640, 915, 135)],
            [(950, 722, 78), (785, 805, 188), (545, 850, 228)],
            [(925, 690, 80), (785, 738, 178), (560, 815, 228)],
            [(935, 668, 70), (790, 690, 180), (600, 730, 236)],
            [(940, 662), (790, 668), (620, 690)])
            .Formed(steps: 16);
        var painted = cowl.Panel(6, Red, Red, Red, Red, Trim).Painted(Pearl, Stripes & Region.Y(from: 0.715f));
        // The front marks repeat the cowl's end marks, (800, 872) and (640, 915, 135); move one
        // pair alone and the seam opens.
        var screen = new Skin([(800, 872), (680, 985), (530, 1062)], [(640, 915, 135), (575, 955, 135), (505, 995, 115)]);
        // Corners are fractions of the cowl's band 2, so the eye takes 0.66 of the length at one
        // edge and 0.42 at the other. The projectors are seated on this inlay and need it made
        // first.
        var eye = cowl.Inlay(2, Finishes.PianoBlack, 3, new(0, 0), new(0.66f, 0), new(0.42f, 1), new(0, 1));
        return
        [
            painted, eye, cowl.Inlay(2, Finishes.HeadLight, 6, new(0.02f, 0.1f), new(0.6f, 0.06f), new(0.46f, 0.68f),
                new(0.46f, 0.26f), new(0.02f, 0.3f)),
            Projectors(eye, 722, 124, 0.011f), Projectors(eye, 740, 148, 0.011f),
            screen.Screen(Finishes.Tinted(0x20242C, 0.6f), Trim), WingMirrors((690, 868, 165), Red),
            Slab(150, (925, 735), (910, 668), (620, 700), (620, 860)).Painted(Finishes.Hollow),
        ];
    }

    static Shape Flanks()
    {
        var shoulder = new Skin(
            [(660, 765, 208), (545, 800, 226), (360, 790, 212), (130, 730, 178)],
            [(700, 700, 205), (540, 715, 262), (350, 715, 250), (110, 715, 184)],
            [(520, 590, 205), (440, 580, 238), (320, 610, 228), (170, 675, 188)])
            .Formed(chiselled: true).Panel(10, Red)
            .Painted(Pearl, Lettering("Sorvella", (375, 668), 48, -2));
        // The vent's front edge is 192 out against 205 for the shells above and below, which sets
        // it 13 behind them.
        var vent = new Skin([(480, 620, 192), (130, 690, 172)], [(410, 470, 192), (130, 480, 185)]).Formed(steps: 3)
            .Panel(6, Trim);
        // Five rows leave four bands, one for each paint. Later coats cover earlier ones, so the
        // pearl line must follow the carbon field; it runs about 15 above the field's edge, for
        // instance 200 against 185 at 430 forward.
        var lower = new Skin(
            [(500, 585, 205), (380, 545, 228), (200, 520, 218), (70, 545, 190)],
            [(410, 440, 190), (330, 420, 232), (210, 400, 228), (120, 400, 205)],
            [(400, 290, 165), (270, 275, 215), (60, 280, 210), (-230, 275, 160)],
            [(440, 160, 90), (290, 150, 160), (20, 150, 168), (-330, 185, 115)],
            [(450, 140), (290, 118), (20, 118), (-320, 160)])
            .Formed(chiselled: true).Panel(9, Red, Red, Red, Carbon)
            .Painted(Carbon, Field((460, 100), (430, 185), (150, 205), (-120, 300), (-400, 300), (-400, 100)))
            .Painted(Pearl, Stripe(10, (430, 200), (152, 220), (-90, 305)))
            .Painted(Pearl, Lettering("1100 R", (255, 335), 52, 0));
        // The fourth slat lies 126 back, 12 up and 15 inward of the first, following the flank as
        // it narrows.
        var slat = Slab(8, (0, 0), (-75, -50), (-92, -50), (-17, 0)).Moved(At(340, 605, 205)).Repeated(4, At(-42, 4, -5));
        return [shoulder, vent, lower, slat.BothSides().Painted(Finishes.Gunmetal),
            Fasteners(lower, (380, 480), (160, 490), (100, 300))];
    }

    /// <summary>
    /// The three bands run out along an upper blade, down the tip and back underneath: 180 to 325
    /// sideways, a drop of 35, then 322 to 205. Red therefore lands on the tip.
    /// </summary>
    static Shape Winglets() => new Skin(
        [(760, 700, 180), (590, 755, 225)], [(690, 695, 325), (570, 745, 340)], [(660, 660, 322), (565, 690, 335)],
        [(610, 645, 205), (530, 680, 240)])
        .Formed(steps: 3).Panel(7, Carbon, Red, Carbon);

    /// <summary>
    /// The cap is fitted after the stripes, so they do not run across it.
    /// </summary>
    static Shape Tank() => new Skin(
        [(415, 860), (340, 935), (170, 985), (10, 985), (-80, 930), (-140, 820)],
        [(415, 850, 45), (330, 922, 95), (165, 968, 110), (20, 968, 92), (-68, 915, 62), (-135, 815, 48)],
        [(415, 820, 75), (320, 850, 180), (160, 890, 205), (10, 915, 160), (-65, 880, 100), (-140, 800, 72)],
        [(415, 790, 70), (320, 810, 172), (170, 825, 165), (30, 820, 122), (-60, 800, 98), (-150, 780, 85)],
        [(415, 760, 70), (310, 770, 170), (150, 760, 168), (0, 725, 140), (-90, 705, 125), (-190, 700, 115)])
        .Formed(crown: 0.07f, steps: 15)
        .Solid(Red).Painted(Pearl, Stripes).WithFillerCap(190, Bronze);

    static Shape Seat() => new Skin(
        [(-95, 865), (-185, 828), (-360, 838), (-470, 925)],
        [(-95, 850, 58), (-185, 816, 92), (-350, 826, 125), (-474, 912, 68)],
        [(-90, 785, 104), (-185, 768, 118), (-360, 790, 146), (-482, 880, 98)])
        .Formed(crown: 0.14f)
        .Solid(Paint.Matte(0x28262A))
        .Painted(Paint.Matte(0xC01820), Bodywork.Pleats(-0.36f, -0.2f, 0.05f) & Region.X(-0.085f, 0.085f));

    /// <summary>
    /// The last row stops 100 or more from the centre, leaving the shell open below for the Trim
    /// slab to fill. Stripes begin behind -460, near the seat's end, and the dark openings keep at
    /// least 70 from the centre.
    /// </summary>
    static Shape Tail() =>
    [
        new Skin(
            [(-170, 780), (-410, 830), (-520, 985), (-680, 1030), (-900, 1035)],
            [(-170, 775, 105), (-410, 822, 128), (-530, 962, 70), (-680, 1010, 62), (-890, 1025, 35)],
            [(-150, 755, 124), (-390, 800, 155), (-550, 885, 172), (-720, 960, 160), (-935, 1015, 95)],
            [(-130, 700, 122), (-350, 735, 135), (-520, 815, 150), (-690, 905, 150), (-880, 985, 100)])
            .Formed(steps: 16).Panel(8, Red)
            .Painted(Pearl, Stripes & Region.Z(to: -0.46f))
            .Painted(Finishes.Hollow, Field((-520, 905), (-560, 945), (-760, 995), (-690, 965)) & Lane(70, 200)),
        Slab(170, (-170, 770), (-420, 810), (-600, 930), (-880, 1005), (-860, 975), (-520, 800), (-330, 715), (-170, 690))
            .Painted(Trim),
        Shape.Tube(Points((-893, 1018, 5), (-895, 1012, 40), (-925, 1003, 88)), 0.008f, 6).BothSides()
            .Painted(Finishes.TailLight),
    ];
}
