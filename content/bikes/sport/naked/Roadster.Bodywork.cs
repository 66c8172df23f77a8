/*
 * Shapes the panels of the naked bike as separate static builders, each returning a finished,
 * painted Shape. Most start from a Skin, a grid whose rows run down the panel and whose points run
 * from front to back, given as forward, up and out in thousandths. Forming comes first, then the
 * panel or solid with its base paints, then stripes and lettering laid over them. Tank and Shrouds
 * serve the cockpit view as well as the body, so a change to either shows in both.
 */
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

public sealed partial class Roadster
{
    static Shape Mask()
    {
        // Each row needs the same number of stations, three here. The first and last rows leave
        // out the third number and so lie on the centre line, which closes the mask at top and
        // bottom.
        var mask = new Skin(
            [(700, 795), (655, 905), (540, 1015)],
            [(694, 790, 20), (635, 900, 55), (520, 1005, 62)],
            [(665, 815, 85), (595, 880, 125), (480, 945, 132)],
            [(672, 762, 32), (590, 795, 118), (490, 860, 138)],
            [(672, 735, 45), (590, 755, 95), (500, 800, 122)],
            [(680, 730), (600, 740), (520, 770)])
            .Formed(crown: 0.02f, steps: 8, chiselled: true);
        // Six rows leave five bands, and Panel is given five paints to match; adding a row calls
        // for another paint. Panel and Inlay both work from the same skin, so the lamp follows the
        // mask when its points move.
        return
        [
            mask.Panel(6, Trim, Blue, Finishes.PianoBlack, Silver, Trim),
            mask.Inlay(2, Finishes.HeadLight, 2, new(0.03f, 0.1f), new(0.55f, 0.08f), new(0.42f, 0.4f), new(0.03f, 0.55f)),
            Slab(120, (660, 815), (660, 742), (500, 790), (480, 940)).Painted(Finishes.Hollow),
            Detail.At(0.7f, () => Lamps.Round(0.027f, Trim)).Moved(At(680, 764)),
            Pipe(4, (692, 788, 22), (664, 810, 84)).BothSides().Painted(Finishes.HeadLight),
            Detail.At(0.6f, () => Lamps.Indicators(At(480, 880, 195))),
            Shape.Box(0.17f, 0.085f, 0.025f, 0.01f).Turned(45, 0, 0).Moved(At(470, 1020)).Painted(Paint.Glass),
        ];
    }

    static Shape Shrouds()
    {
        // The top and bottom rows frame a middle one that stands further out, 245 at its widest,
        // which gives the blade its edge. Stripe and lettering come after Panel because they are
        // painted over its blue.
        var blade = new Skin(
            [(450, 815, 165), (320, 880, 175), (150, 880, 180), (0, 840, 150)],
            [(520, 715, 205), (350, 790, 245), (170, 820, 218), (-10, 825, 152)],
            [(450, 650, 200), (320, 700, 222), (200, 750, 198), (90, 795, 172)])
            .Formed(crown: 0.02f, chiselled: true).Panel(12, Blue)
            .Painted(Ice, Stripe(9, (492, 698), (345, 772), (170, 805), (60, 812)))
            .Painted(Paint.Lacquer(0xF0F4F8), Lettering("QUILLON", (265, 838), 36, -9));
        var guard = new Skin([(450, 700, 192), (280, 740, 195)], [(425, 580, 212), (310, 620, 212)],
            [(385, 495, 190), (345, 510, 190)])
            .Formed(steps: 3)
            .Panel(14, Silver);
        // Fasteners is handed the finished guard along with points that give only forward and up,
        // so the guard has to be built first.
        return [blade, guard, Fasteners(guard, (380, 590), (365, 530))];
    }

    /// <summary>
    /// The top row stays 130 to 185 out and leaves the spoiler open above, while the last row sits
    /// on the centre line and closes it below.
    /// </summary>
    static Shape Spoiler() => new Skin(
        [(385, 290, 130), (260, 290, 185), (80, 250, 185), (-120, 215, 150)],
        [(410, 190, 110), (270, 200, 190), (80, 190, 190), (-150, 190, 150)],
        [(420, 150, 60), (280, 135, 130), (80, 135, 140), (-110, 150, 120)],
        [(420, 148), (280, 130), (80, 130), (-110, 145)])
        .Formed(steps: 9, chiselled: true).Panel(8, Blue, Trim).Painted(Silver, Lettering("700", (250, 245), 48, 4));

    /// <summary>
    /// Five rows leave four bands for the four paints. The ice line is the overlap of two regions:
    /// a lane 6 wide, from 63 to 69, and heights above 0.93, so it stops before it reaches the
    /// flanks.
    /// </summary>
    static Shape Tank() => new Skin(
        [(360, 915), (300, 990), (110, 1035), (-20, 1000), (-100, 925), (-160, 830)],
        [(360, 908, 40), (292, 982, 55), (110, 1027, 60), (-15, 992, 52), (-95, 917, 52), (-157, 826, 45)],
        [(360, 890, 70), (290, 925, 160), (110, 950, 182), (-10, 935, 140), (-85, 885, 100), (-155, 812, 75)],
        [(360, 850, 75), (290, 880, 185), (130, 880, 185), (0, 860, 145), (-85, 825, 112), (-160, 790, 90)],
        [(360, 800, 60), (280, 790, 150), (130, 760, 150), (0, 725, 132), (-90, 705, 120), (-200, 700, 112)])
        .Formed(crown: 0.03f, steps: 15, chiselled: true)
        .Solid(Trim, Blue, Silver, Trim).Painted(Ice, Lane(63, 69) & Region.Y(from: 0.93f)).WithFillerCap(160);

    /// <summary>
    /// The rear pad starts where the front one ends, at -490, but lower and narrower: 880 high and
    /// 80 out against 882 and 105. Its front edge is thereby tucked into the front pad; move both
    /// ends together.
    /// </summary>
    static Shape Seat() =>
    [
        new Skin(
            [(-105, 885), (-200, 835), (-360, 835), (-490, 895)],
            [(-105, 870, 62), (-200, 822, 102), (-360, 822, 138), (-495, 882, 105)],
            [(-100, 795, 116), (-200, 770, 128), (-360, 778, 152), (-505, 845, 128)]).Formed(crown: 0.14f)
            .Solid(Paint.Leather())
            .Painted(Paint.Leather(0x20A8E8), Stripe(4, (-100, 830), (-200, 795), (-360, 800), (-500, 865))),
        new Skin([(-490, 890), (-540, 955), (-660, 985), (-780, 1000)],
            [(-490, 880, 80), (-545, 943, 80), (-660, 974, 68), (-775, 995, 35)],
            [(-490, 850, 110), (-555, 900, 108), (-665, 940, 92), (-785, 975, 48)])
            .Formed(crown: 0.14f, steps: 9).Solid(Paint.Leather()),
    ];

    /// <summary>
    /// The tail light is a slab 70 wide, twice the 35 at which the skin's second row ends, and
    /// reaches back to -886, just past the top row's end at -880. Changing the tip means changing
    /// the slab too.
    /// </summary>
    static Shape Tail() =>
    [
        new Skin(
            [(-200, 780), (-470, 850), (-680, 950), (-880, 1010)],
            [(-200, 778, 120), (-470, 845, 132), (-680, 945, 95), (-870, 1005, 35)],
            [(-250, 762, 140), (-480, 810, 165), (-690, 905, 128), (-895, 990, 48)],
            [(-330, 745, 130), (-490, 765, 128), (-680, 860, 85), (-860, 958, 30)],
            [(-200, 700), (-490, 745), (-680, 840), (-855, 952)])
            .Formed(crown: 0.02f, chiselled: true).Panel(6, Blue, Blue, Silver, Trim),
        Slab(70, (-840, 995), (-886, 998), (-870, 962), (-835, 950)).Painted(Finishes.TailLight),
        RunningGear.PlateHanger((-780, 890), "QN 06"),
    ];
}
