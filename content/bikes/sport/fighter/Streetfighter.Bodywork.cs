/*
 * Shapes the orange bike's bodywork: lamps under a small screen, belly pan, tank with side scoops,
 * seat and stub tail. Marks are thousandths for forward, up and sideways. Body sets the pieces
 * straight beside the frame, while Furnish shifts Tank and Scoops by one common offset for the
 * rider's view, so a change to either shows in both.
 */
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

public sealed partial class Streetfighter
{
    /// <summary>
    /// One lamp is made at the origin, moved 74 sideways and mirrored; that exceeds its 0.068 size,
    /// so the pair stay apart. Detail.At takes a builder, so shapes meant for its setting must be
    /// made inside the lambda.
    /// </summary>
    static Shape Eyes() =>
    [
        Detail.At(0.75f, () => Lamps.Round(0.068f, Black, Paint.Alloy)).Moved(At(615, 835, 74)).BothSides(),
        new Skin([(648, 862), (590, 960), (500, 1040)], [(632, 905, 70), (570, 962, 80), (490, 1025, 75)],
            [(615, 885, 145), (545, 925, 138), (475, 975, 118)], [(575, 830, 150), (520, 860, 142), (470, 915, 130)])
            .Formed(crown: 0.1f, steps: 8).Panel(6, Orange, Orange, Black).Painted(Black, Stripes),
        Slab(150, (560, 880), (560, 790), (470, 780), (440, 900)).Painted(Trim),
        Detail.At(0.6f, () => Lamps.Indicators(At(490, 800, 190))),
    ];

    static Shape Chin() => new Skin(
        [(345, 300, 120), (250, 245, 175), (100, 215, 175), (-120, 195, 140)],
        [(385, 185, 100), (250, 185, 175), (100, 180, 175), (-150, 180, 140)],
        [(400, 150, 55), (260, 130, 120), (100, 130, 125), (-40, 140, 115)],
        [(405, 146), (260, 125), (100, 125), (-40, 135)])
        .Formed(steps: 9).Panel(8, Orange, Black);

    /// <summary>
    /// Three paints answer the three bands between four rows, which puts black along the waist. The
    /// cap comes last so that the stripes stay off it.
    /// </summary>
    static Shape Tank() => new Skin(
        [(365, 895), (315, 985), (170, 1030), (20, 1008), (-80, 930), (-130, 820)],
        [(365, 888, 45), (305, 970, 100), (170, 1012, 120), (25, 992, 105), (-70, 915, 75), (-126, 815, 55)],
        [(365, 860, 70), (300, 895, 175), (160, 915, 210), (20, 905, 175), (-65, 860, 115), (-130, 795, 85)],
        [(365, 840, 50), (290, 835, 130), (160, 800, 150), (20, 765, 135), (-70, 745, 115), (-160, 725, 100)])
        .Formed(crown: 0.12f, steps: 20)
        .Solid(Orange, Orange, Black).Painted(Black, Stripes).Painted(Black, Lettering("SKIRL", (160, 955), 48, 0))
        .WithFillerCap(190);

    static Shape Scoops() => new Skin(
        [(400, 830, 130), (290, 865, 170), (120, 850, 185)],
        [(425, 770, 185), (290, 800, 222), (90, 825, 188)],
        [(385, 705, 150), (290, 735, 185), (170, 790, 170)])
        .Formed(crown: 0.1f, steps: 8).Panel(10, Black)
        .Painted(Orange, Lettering("900", (310, 778), 42, -12));

    /// <summary>
    /// The front at -80 reaches under the tank, whose rows run back to between -126 and -160, so
    /// the joint is covered. Pleats stop 100 from the centre, inside the widest 150.
    /// </summary>
    static Shape Seat() => new Skin(
        [(-80, 880), (-170, 825), (-320, 825), (-440, 915)],
        [(-80, 865, 62), (-170, 812, 102), (-315, 812, 135), (-445, 900, 85)],
        [(-75, 790, 116), (-170, 755, 126), (-325, 768, 150), (-458, 862, 112)])
        .Formed(crown: 0.14f)
        .Solid(Paint.Leather()).Painted(Paint.Leather(0xD05810), Bodywork.Pleats(-0.34f, -0.16f, 0.045f) & Region.X(-0.1f, 0.1f));

    /// <summary>
    /// The lamps sit 26 off centre, more than their 0.021 size, so mirroring does not merge them.
    /// At -686 their centres lie about 4 behind the Trim slab's sloping edge, which leaves them
    /// partly sunk.
    /// </summary>
    static Shape Tail() =>
    [
        new Skin(
            [(-160, 770), (-380, 815), (-470, 945), (-570, 975), (-690, 975)],
            [(-160, 765, 112), (-380, 808, 132), (-480, 925, 85), (-570, 957, 75), (-685, 965, 45)],
            [(-150, 745, 128), (-370, 780, 155), (-495, 860, 148), (-600, 910, 118), (-705, 945, 62)],
            [(-140, 715, 115), (-340, 735, 120), (-480, 795, 105), (-590, 855, 80), (-675, 910, 45)],
            [(-140, 705), (-340, 720), (-480, 780), (-590, 842), (-670, 903)])
            .Formed(crown: 0.1f).Panel(6, Orange, Orange, Black, Trim).Painted(Black, Stripes),
        Slab(90, (-650, 960), (-688, 960), (-676, 912), (-640, 900)).Painted(Trim),
        Shape.Ball(0.021f, 12).Moved(At(-686, 937, 26)).BothSides().Painted(Finishes.TailLight),
    ];
}
