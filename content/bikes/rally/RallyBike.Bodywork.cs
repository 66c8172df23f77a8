/*
 * Builds the rally bike's painted panels and what is fixed to them: tank, flanks, navigation
 * tower, seat, tail and luggage. Body places the results without moving them, so their numbers are
 * bike coordinates, with x across, y up and z forwards. Tank is also used by the cockpit view,
 * which shifts it to its own origin, so a change here shows in both. DashAtRest is the exception:
 * it is built round its own centre and Tower puts it on a mount. Stripes come from painting a wide
 * region first and a narrower one over it.
 */
namespace Drennick.Content.Bikes;

public sealed partial class RallyBike
{
    static Shape Tank()
    {
        var tank = Shape.Hull([new(-0.14f, 0.76f, 0.92f, 0.22f, 3), new(0.02f, 0.74f, 1.04f, 0.33f, 3, 0.2f),
            new(0.2f, 0.74f, 1.09f, 0.42f, 3.2f, 0.2f), new(0.33f, 0.8f, 1.06f, 0.38f, 3.2f, 0.15f)], dome: 0.025f, sides: 28);
        // Blue reaches 0.07 from the centre and the orange under it 0.082, which leaves an orange
        // edge 0.012 wide on either side. The cap is set on the tank's surface and so follows its
        // height.
        return tank.Painted(White).Painted(Orange, Region.X(-0.082f, 0.082f)).Painted(Blue, Region.X(-0.07f, 0.07f))
            + Bodywork.FillerCap().OnTopOf(tank, 0, 0.22f);
    }

    static Shape Flanks()
    {
        // Outlines for side views are written as (z, y), so the first number runs along the bike
        // and larger values lie nearer the front wheel.
        var side = Outline.Rounded([new(0.74f, 1.1f), new(0.56f, 1.1f), new(0.36f, 1.02f), new(0.1f, 0.97f), new(-0.12f, 0.85f),
            new(-0.02f, 0.72f), new(0.2f, 0.56f), new(0.38f, 0.58f), new(0.5f, 0.8f), new(0.76f, 0.92f)], 0.04f);
        var width = Spline.Ramp(new(-0.14f, 0.145f), new(0.12f, 0.22f), new(0.38f, 0.255f), new(0.6f, 0.2f), new(0.78f, 0.11f));
        var sweep = Outline.Polygon(new(0.8f, 0.98f), new(0.4f, 0.85f), new(-0.2f, 0.76f), new(-0.2f, 0.5f), new(0.8f, 0.5f));
        var vent = Outline.Rounded([new(0.44f, 0.78f), new(0.3f, 0.75f), new(0.26f, 0.64f), new(0.36f, 0.65f)], 0.012f, 2);
        // The panel bulges most at y = 0.85. At z = 0.38 and y = 0.56 its half width is 0.255 -
        // 0.75 * 0.29 * 0.29, or about 0.19. One sweep is painted three times, each lower than the
        // last: orange shows for 0.025 of height, then white for 0.01, then blue. The name is
        // added after BothSides, because mirrored letters would read backwards on one side.
        return Bodywork.Panel(side, (z, y) => width(z) - 0.75f * (y - 0.85f) * (y - 0.85f), 0.06f, 0.012f)
            .Painted(White).Painted(Orange, Region.Side(sweep.Moved(0, 0.035f)))
            .Painted(White, Region.Side(sweep.Moved(0, 0.01f)))
            .Painted(Blue, Region.Side(sweep)).Painted(Black, Region.Side(vent)).BothSides()
            .Painted(Blue, Bodywork.Lettering("ERGRUNNER", new(0.3f, 0.928f), 0.048f, 12));
    }

    static Shape Tower()
    {
        // Each Plan is a level slice, listed from the bottom up. The nose is deepest at 0.97 and
        // tapers towards 1.21, where the windscreen and the dash take over.
        var nose = Shape.Loft([Plan(0.9f, 0.2f, 0.5f, 0.78f), Plan(0.97f, 0.28f, 0.5f, 0.83f), Plan(1.1f, 0.3f, 0.52f, 0.79f),
            Plan(1.21f, 0.24f, 0.58f, 0.735f)], 3);
        var face = Outline.Rounded(Outline.Symmetric(new(0.095f, 1.17f), new(0.1f, 1.03f), new(0.06f, 0.975f)), 0.02f, 2);
        var beak = Shape.Hull([new(0.62f, 0.86f, 0.96f, 0.27f, 2.6f, 0.2f), new(0.84f, 0.865f, 0.945f, 0.19f, 2.6f, 0.25f),
            new(1.02f, 0.85f, 0.875f, 0.08f)], 0.015f, 3, 16);
        Vector3[] sill = [new(0, 1.18f, 0.755f), new(0.08f, 1.18f, 0.735f), new(0.145f, 1.12f, 0.63f)];
        Vector3[] brow = [new(0, 1.47f, 0.64f), new(0.07f, 1.465f, 0.625f), new(0.125f, 1.41f, 0.575f)];
        var lamp = Detail.At(0.6f, () => Lamps.Round(0.034f, Black, Finishes.Gunmetal));
        // Two lamps, one above the other, are mirrored into four. The dash is passed as a method,
        // so it is built when Detail.At calls it.
        return
        [
            nose.Painted(White).Painted(Finishes.PianoBlack, Region.Front(face)), beak.Painted(Orange),
            Shape.Join(lamp.Moved(0.042f, 1.04f, 0.815f), lamp.Moved(0.042f, 1.12f, 0.785f)).BothSides(),
            Bodywork.Shell([sill, brow]).Painted(Finishes.Tinted(0x50688A, 0.45f)), Lamps.Indicators(new(0.235f, 1.03f, 0.64f)),
            new Mount(new(0, 1.235f, 0.555f)).Place(Detail.At(0.5f, DashAtRest)),
        ];

        // Turns a back and a front edge into a depth and a midpoint: 0.5 and 0.78 give an outline
        // 0.28 deep, centred on z = 0.64.
        static Vector3[] Plan(float y, float width, float back, float front) =>
            Outline.Superellipse(width, front - back, 3, 20).Moved(0, (back + front) / 2).AtY(y);
    }

    /// <summary>
    /// A simpler dash for the view from outside. The dial is a smaller copy of RevClock, so its
    /// scale and colours follow the cockpit's; it covers x from -0.096 to -0.012, clear of the lit
    /// card that starts at 0.01.
    /// </summary>
    static Shape DashAtRest() =>
    [
        Instruments.Pod(Outline.Rectangle(0.23f, 0.13f, 0.03f), Black, depth: 0.08f),
        (RevClock with { Radius = 0.042f }).AtRest().Moved(-0.054f, 0, -0.003f),
        Shape.Card(Outline.Rectangle(0.09f, 0.08f, 0.01f)).Moved(0.055f, 0, 0).Painted(Paint.Lamp(0x1C4088, 0.3f)),
    ];

    /// <summary>
    /// Sections run from the tail to the tank. The seat is lowest near z = -0.2, where the rider
    /// sits, and rises again at the front to meet the tank.
    /// </summary>
    static Shape Seat() => Shape.Hull(
    [
        new(-0.8f, 0.91f, 0.985f, 0.19f, 3.5f), new(-0.56f, 0.87f, 0.98f, 0.27f, 4, 0.1f),
        new(-0.42f, 0.84f, 0.93f, 0.3f, 4, 0.1f), new(-0.2f, 0.82f, 0.925f, 0.26f, 3.5f, 0.15f), new(-0.02f, 0.9f, 1.02f, 0.16f),
    ], dome: 0.02f, sides: 20).Painted(Paint.Leather(0x1D3A80)).Painted(Paint.Leather(), Region.X(-0.075f, 0.075f));

    static Shape Tail()
    {
        var tail = Shape.Hull([new(-1.04f, 0.9f, 0.94f, 0.13f, 3), new(-0.8f, 0.82f, 0.935f, 0.26f, 3.5f),
            new(-0.45f, 0.72f, 0.885f, 0.315f, 4, -0.08f), new(-0.1f, 0.7f, 0.86f, 0.26f, 4)], 0.01f, 3, 20);
        // The blue lies under a plane that climbs towards the tail: its edge is at y = 0.775 for z
        // = -0.3 and at 0.88 for z = -1.
        return
        [
            tail.Painted(White).Painted(Blue, Region.Beyond(new(0, 0.775f, -0.3f), new(0, -1, -0.15f))),
            Shape.Box(0.11f, 0.03f, 0.04f, 0.012f).Moved(0, 0.915f, -1.045f).Painted(Finishes.TailLight),
            Shape.Beam(new(0, 0.88f, -0.92f), new(0, 0.75f, -1.11f), 0.08f, 0.018f, 0.006f).Painted(Black),
            Lamps.Indicators(new(0.1f, 0.82f, -1.04f), -1), Lamps.Plate(new(0, 0.72f, -1.125f), "DK 110"),
        ];
    }

    static Shape Luggage()
    {
        var side = Outline.Rounded([new(-0.56f, 0.96f), new(-0.98f, 0.96f), new(-0.98f, 0.69f), new(-0.66f, 0.66f),
            new(-0.56f, 0.76f)], 0.03f, 2);
        // The case is built round x = 0 and moved outwards later. Since ! and & bind before |, the
        // black strap runs right round, while the 0.014 border is limited to x above 0.07, near
        // the outer face.
        Shape pannier =
        [
            Shape.ExtrudeX(side, 0.19f, 0.02f).Painted(Paint.Alloy)
                .Painted(Black, Region.Y(0.885f, 0.897f) | !Region.Side(side.Grown(-0.014f)) & Region.X(from: 0.07f)),
            Shape.Box(0.012f, 0.055f, 0.03f, 0.004f, 1).Moved(0.096f, 0.89f, -0.66f).Repeated(2, new(0, 0, -0.22f))
                .Painted(Black),
        ];
        var rack = Hardware.Pipe([new(0.14f, 0.9f, -0.6f), new(0.14f, 0.99f, -0.76f), new(0.1f, 0.995f, -1.04f),
            new(0, 0.995f, -1.04f)], 0.011f, 0.04f, 8);
        // The number is painted once the cases are in place, and leaving out x from -0.3 to 0.3
        // keeps it off their inner faces. The rack's pipe ends at x = 0, where its mirrored half
        // joins it.
        return pannier.Moved(0.255f, 0, 0).BothSides()
            .Painted(Blue, Bodywork.Lettering("1100", new(-0.78f, 0.785f), 0.07f) & !Region.X(-0.3f, 0.3f))
            + (rack.BothSides() + Shape.Box(0.2f, 0.012f, 0.19f, 0.005f, 1).Moved(0, 0.995f, -0.93f)).Painted(Black);
    }
}
