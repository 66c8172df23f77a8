/*
 * Shapes and paints the racer's fairing, tank, seat and tail, one static builder to each. A Skin
 * takes rows of points from top to bottom, and its paints go one to each band between rows, so
 * four rows take three. Colours are then layered: each Painted call covers what lies beneath it
 * within its region, which makes the order of the calls part of the design. Several stripes run on
 * from one panel to the next by repeating the same numbers, and these have to be changed together.
 */
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

public sealed partial class Superbike
{
    static Shape Nose()
    {
        // The figure is flipped left to right because it is read from ahead of the bike, then
        // raised to 0.853, the height of the cowl's middle.
        var raceNumber = Region.Front([.. Ink.Letters("5", 0.07f).Select(figure => figure.Scaled(-1, 1).Moved(0, 0.853f))]);
        // The lamp stripe follows the black field it sits in, and the number comes last so that it
        // shows on the teal lane. The lanes leave 8 of white between them, teal ending at 60 and
        // red starting at 68; Tank uses the same figures, so the lines carry on. Region.Z keeps
        // the number off surfaces further back that share its outline from the front.
        var cowl = new Skin(
            [(960, 775), (880, 850), (775, 920)],
            [(940, 770, 48), (820, 860, 100), (620, 950, 140)],
            [(920, 750, 72), (770, 825, 182), (545, 885, 222)],
            [(915, 718, 58), (765, 728, 168), (500, 770, 236)],
            [(880, 708), (760, 695), (600, 700)]).Panel(6, White, White, White, Trim)
            .Painted(Teal, Field((760, 790), (740, 720), (480, 740), (480, 850)))
            .Painted(Red, Stripe(12, (745, 803), (480, 865)))
            .Painted(Finishes.PianoBlack, Field((912, 738), (890, 766), (722, 834), (756, 760), (830, 734)))
            .Painted(Finishes.HeadLight, Stripe(7, (888, 745), (830, 748), (775, 770), (752, 808)))
            .Painted(Red, Lane(68, 78) & Region.Y(from: 0.775f)).Painted(Teal, Lane(0, 60) & Region.Y(from: 0.76f))
            .Painted(White, raceNumber & Region.Z(from: 0.76f));
        // The screen's first points, (775, 920) and (620, 950, 140), are also the rear points of
        // the cowl's top two rows. Move them in both places or a gap opens.
        var screen = new Skin([(775, 920), (655, 1035), (510, 1115)], [(620, 950, 140), (560, 995, 138), (490, 1045, 118)]);
        return
        [
            cowl, Projectors(cowl, 778, 135, 0.015f), screen.Screen(Finishes.Tinted(0x284858, 0.55f), Trim),
            WingMirrors((680, 905, 160), White),
            Slab(120, (885, 785), (880, 715), (600, 740), (600, 880)).Painted(Finishes.Hollow),
        ];
    }

    static Shape Flanks()
    {
        // The red stripe runs beside the rear edge of the teal field: each end lies 15 behind and
        // 8 above the corner it follows, (545, 708) against (560, 700).
        var upper = new Skin(
            [(740, 735, 170), (560, 790, 228), (330, 775, 222), (90, 690, 188)],
            [(690, 700, 175), (530, 725, 258), (310, 705, 256), (60, 665, 196)],
            [(490, 590, 205), (410, 520, 232), (280, 510, 230), (170, 560, 208)])
            .Formed(chiselled: true).Panel(10, Navy, White)
            .Painted(Teal, Field((700, 720), (560, 700), (330, 480), (480, 480)))
            .Painted(Red, Stripe(14, (545, 708), (315, 488)))
            .Painted(Navy, Lettering("VEYRICK", (295, 645), 52, 6));
        // The slat is drawn about its own origin, then placed and repeated, so the third one lands
        // at (279, 452, 216). Mirroring waits until the shapes are returned.
        var gill = Slab(8, (0, 0), (-110, -15), (-125, -32), (-15, -17)).Moved(At(235, 520, 212)).Repeated(3, At(22, -34, 2));
        // The lower panel starts higher than the upper one ends, but further in: 570 high and 200
        // out, against 510 and 230. The overlap hides the joint.
        var lower = new Skin(
            [(480, 620, 185), (330, 570, 200), (130, 520, 196)],
            [(390, 430, 185), (290, 410, 216), (110, 400, 208)],
            [(385, 290, 160), (250, 280, 205), (40, 290, 200)])
            .Formed(steps: 6).Panel(8, Navy);
        return [upper, lower, gill.BothSides().Painted(Finishes.Gunmetal), Fasteners(upper, (560, 760), (140, 660), (300, 530))];
    }

    /// <summary>
    /// The navy field starts 15 behind the red one at top and bottom, -135 against -120 and -245
    /// against -230, so a slanting line of the base paint shows between them.
    /// </summary>
    static Shape BellyPan() => new Skin(
        [(388, 400, 186), (260, 360, 222), (20, 310, 215), (-150, 290, 180), (-330, 250, 130)],
        [(392, 250, 150), (270, 225, 205), (20, 205, 205), (-170, 205, 175), (-370, 215, 120)],
        [(425, 150, 80), (290, 130, 140), (20, 128, 150), (-170, 135, 130), (-330, 160, 100)],
        [(430, 145), (290, 120), (20, 118), (-170, 125), (-330, 150)])
        .Formed(chiselled: true).Panel(8, White, Teal, Trim)
        .Painted(Red, Field((-60, 330), (-120, 330), (-230, 120), (-170, 120)))
        .Painted(Navy, Field((-135, 330), (-400, 330), (-400, 120), (-245, 120)))
        .Painted(Red, Lettering("RS 1000", (150, 275), 58, 7));

    /// <summary>
    /// The white field covers the navy band at the front and ends on a slant from (60, 905) to
    /// (190, 700); the red stripe runs 15 ahead of that edge. The centre lanes come later and so
    /// cross over both.
    /// </summary>
    static Shape Tank() => new Skin(
        [(395, 880), (330, 960), (150, 1000), (-20, 988), (-110, 925), (-160, 820)],
        [(395, 870, 50), (320, 945, 108), (150, 982, 122), (-10, 968, 102), (-95, 910, 75), (-155, 815, 55)],
        [(395, 840, 80), (310, 880, 172), (150, 895, 198), (0, 900, 165), (-90, 865, 115), (-160, 800, 85)],
        [(395, 780, 70), (300, 770, 165), (150, 740, 165), (0, 700, 135), (-90, 690, 122), (-200, 700, 115)])
        .Formed(crown: 0.07f, steps: 20, chiselled: true)
        .Solid(White, White, Navy)
        .Painted(White, Field((420, 700), (420, 900), (60, 905), (190, 700))).Painted(Red, Stripe(14, (75, 900), (205, 700)))
        .Painted(Teal, Lane(0, 60)).Painted(Red, Lane(68, 78) & Region.Y(from: 0.87f)).WithFillerCap(170);

    static Shape Seat() => new Skin(
        [(-110, 865), (-200, 830), (-380, 840), (-505, 935)],
        [(-110, 850, 70), (-200, 818, 105), (-370, 828, 132), (-508, 922, 75)],
        [(-100, 780, 122), (-200, 765, 128), (-380, 790, 152), (-515, 885, 105)])
        .Formed(crown: 0.14f).Solid(Paint.Leather());

    /// <summary>
    /// The teal needs all three regions at once: the field seen from the side, the far side of a
    /// sloping plane, and at least 30 out from the centre. At -720 the plane lies about 861 high,
    /// so the skin's fourth row, at 853, falls just below it.
    /// </summary>
    static Shape Tail() =>
    [
        new Skin(
            [(-190, 780), (-440, 835), (-545, 962), (-720, 1000), (-945, 1025)],
            [(-190, 775, 115), (-440, 825, 135), (-555, 945, 90), (-720, 985, 78), (-945, 1017, 32)],
            [(-170, 750, 132), (-420, 795, 162), (-570, 875, 162), (-740, 930, 132), (-965, 998, 50)],
            [(-150, 680, 122), (-380, 705, 125), (-540, 770, 118), (-720, 853, 88), (-935, 962, 36)],
            [(-150, 670), (-380, 690), (-540, 750), (-720, 833), (-930, 955)]).Formed(steps: 16)
                .Panel(6, Teal, White, White, Trim)
            .Painted(Teal, Field((-640, 930), (-1000, 1020), (-1000, 900), (-560, 700))
                & Region.Beyond(At(-480, 748), new(0, 1, 0.47f)) & Lane(30, 200))
            .Painted(Red, Stripe(14, (-625, 928), (-555, 780)))
            .Painted(Navy, Lettering("RS", (-490, 790), 46, -22)),
        Slab(70, (-910, 1005), (-958, 1010), (-948, 968), (-910, 955)).Painted(Finishes.TailLight),
        RunningGear.PlateHanger((-860, 900), "VR 05"),
    ];
}
