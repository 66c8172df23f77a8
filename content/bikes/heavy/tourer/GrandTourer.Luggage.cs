/*
 * Builds what lies behind the tank: the saddle and backrest, the panniers with the tail between
 * them, and the top box with its rail. Seats, Panniers and TopBox each return a painted shape in
 * bike coordinates for Body to add. Seats sends both cushions through Upholstered so that their
 * leather matches, and Panniers borrows TwoTone so that its colour split continues that of the
 * panels further forward.
 */
namespace Drennick.Content.Bikes;

public sealed partial class GrandTourer
{
    static Shape Seats()
    {
        // Sections run from the tail forwards. The top drops from 0.905 to 0.79 between z = -0.46
        // and -0.39, which forms the step between the passenger's seat and the rider's.
        var saddle = Shape.Hull(
        [
            new(-0.84f, 0.72f, 0.89f, 0.4f, 4), new(-0.58f, 0.7f, 0.875f, 0.44f, 4),
            new(-0.52f, 0.68f, 0.915f, 0.43f, 3.2f, 0.1f), new(-0.46f, 0.68f, 0.905f, 0.43f, 3.2f, 0.1f),
            new(-0.39f, 0.67f, 0.79f, 0.46f, 4), new(-0.2f, 0.67f, 0.77f, 0.4f, 4, 0.08f), new(-0.04f, 0.72f, 0.85f, 0.2f),
        ], dome: 0.02f, steps: 3, sides: 24);
        // Cushion starts from an outline 2 wide, so p.X runs from -1 to 1 and its square is 0 in
        // the middle and 1 at the ends. For the slice at 0.96 the ends reach x = 0.275 and lie
        // 0.13 further forward than the middle. Higher slices also lean back, by 0.22 for each
        // unit of height.
        var backrest = Shape.Loft([Cushion(0.86f, 0.48f, 0.09f), Cushion(0.96f, 0.55f, 0.13f), Cushion(1.04f, 0.54f, 0.115f),
            Cushion(1.13f, 0.43f, 0.04f), Cushion(1.21f, 0.34f, 0.02f)], 3, dome: 0.025f);
        return Upholstered(saddle, Bodywork.Pleats(-0.76f, -0.12f, 0.07f))
            + Upholstered(backrest, Region.Y(0.99f, 0.995f) | Region.Y(1.06f, 1.065f) | Region.Y(1.13f, 1.135f));

        // A level slice of the backrest, whose ends wrap forward round the passenger.
        static Vector3[] Cushion(float y, float width, float wrap) =>
        [
            .. Outline.Superellipse(2, 0.12f, 3.5f, 24).Points
                .Select(p => new Vector3(p.X * width / 2, y, p.Y + wrap * p.X * p.X - 0.8f - 0.22f * (y - 0.86f))),
        ];
    }

    /// <summary>
    /// Splits the cushion at x = 0.145 either side of the centre. The seams are painted on the
    /// middle part alone, so they stop where the darker bolsters begin.
    /// </summary>
    static Shape Upholstered(Shape cushion, Region seams)
    {
        var (middle, sides) = Region.X(-0.145f, 0.145f).Split(cushion);
        return sides.Painted(Bolster) + middle.Painted(Hide).Painted(Hide.Shaded(0.6f), seams);
    }

    static Shape Panniers()
    {
        var pannier = Rib.Body(
        [
            new(-1.25f, 0.46f, 0.64f, 0.71f, 0.17f, 0.6f, Lean: -0.06f), new(-1.19f, 0.39f, 0.645f, 0.755f, 0.25f, 0.6f),
            new(-0.9f, 0.345f, 0.63f, 0.78f, 0.29f, 0.6f), new(-0.64f, 0.34f, 0.61f, 0.75f, 0.27f, 0.6f),
            new(-0.52f, 0.4f, 0.6f, 0.7f, 0.16f, 0.6f, Lean: 0.08f),
        ]);
        var lamp = Outline.Rounded([new(-1.3f, 0.665f), new(-1.06f, 0.66f), new(-1.13f, 0.6f), new(-1.3f, 0.59f)], 0.01f, 2);
        // One pannier is built round x = 0 and painted before it is moved. The later move is along
        // x alone, which leaves the heights and the slope of the TwoTone line as they were.
        Shape side =
        [
            TwoTone(pannier).Painted(Trim, Region.Y(0.706f, 0.712f)).Painted(Finishes.TailLight, Region.Side(lamp)),
            Shape.Box(0.016f, 0.02f, 0.13f, 0.007f).Moved(0.128f, 0.675f, -0.82f).Painted(Paint.Chrome),
        ];
        return
        [
            side.Moved(0.27f, 0, 0).BothSides(),
            TwoTone(Shape.Box(new(-0.2f, 0.4f, -1.235f), new(0.2f, 0.8f, -1.1f), 0.04f, 3)),
            Rib.Body([new(-1.22f, 0.7f, 0.84f, 0.9f, 0.36f, 0.8f, Lean: -0.08f), new(-0.95f, 0.68f, 0.82f, 0.9f, 0.5f, 0.8f),
                new(-0.6f, 0.68f, 0.74f, 0.78f, 0.48f, 0.8f)], 2).Painted(Burgundy),
            Lamps.Plate(new(0, 0.62f, -1.255f), "DK GT"),
        ];
    }

    static Shape TopBox()
    {
        var box = Rib.Body(
        [
            new(-1.36f, 0.93f, 1.01f, 1.08f, 0.42f, 0.7f), new(-1.3f, 0.88f, 1.01f, 1.15f, 0.56f, 0.7f, 0.8f),
            new(-1.08f, 0.86f, 1, 1.195f, 0.62f, 0.7f, 0.8f), new(-0.86f, 0.86f, 0.99f, 1.18f, 0.56f, 0.7f, 0.8f, Lean: -0.06f),
        ]);
        // The last point lies at x = 0, so the mirrored halves of the rail meet there.
        var rail = Hardware.Pipe([new(0.17f, 1.17f, -0.96f), new(0.17f, 1.23f, -1), new(0.16f, 1.21f, -1.28f),
            new(0, 1.21f, -1.29f)],
            0.008f, 0.04f, 8) + Shape.Rod(new(0.15f, 1.13f, -1.26f), new(0.16f, 1.21f, -1.25f), 0.007f, sides: 6);
        // The sloping plane cuts off the front of the light band at z = y - 2.17, so at y = 1 the
        // red starts behind z = -1.17.
        return box.Painted(Burgundy).Painted(Paint.Chrome, Region.Y(1.015f, 1.028f))
            .Painted(Finishes.TailLight, Region.Y(0.96f, 1.008f) & Region.Beyond(new(0, 1, -1.17f), new(0, 1, -1)))
            + rail.BothSides().Painted(Paint.Chrome);
    }
}
