using static Drennick.Content.Bikes.Sport.Draft;

namespace Drennick.Content.Bikes.Sport;

/// <summary>Small parts that the sporting bikes share.</summary>
public static class Fittings
{
    public static Paint Carbon => Paint.Lacquer(0x25272C, flake: 0.3f);
    public static Paint Trim => Paint.Plastic(0x1D1F23);

    /// <summary>A mirror's glass shaped like a blade, its point outwards.</summary>
    public static Outline BladeGlass => Outline.Rounded(
        [new(-0.062f, -0.012f), new(-0.03f, -0.034f), new(0.052f, -0.022f), new(0.078f, 0.034f), new(-0.04f, 0.028f)], 0.012f, 2);

    /// <summary>A pair of projector lamps, set into a nose where a line of sight from the front meets it.</summary>
    public static Shape Projectors(Shape nose, int up, int @out, float radius)
    {
        var spot = nose.Touch(At(2000, up, @out), -Vector3.UnitZ);
        Shape lamp =
        [
            Shape.Rod(new(0, -0.03f, 0), new(0, 0.002f, 0), radius * 1.25f, 0.002f, 14).Painted(Paint.Alloy),
            Shape.Ellipsoid(radius, radius * 0.6f, radius, 12).Painted(Finishes.HeadLight),
        ];
        return lamp.Pointed(spot.Normal + Vector3.UnitZ * 0.5f).Moved(spot.Position).BothSides();
    }

    /// <summary>Quick-release fasteners on both flanks of a panel.</summary>
    public static Shape Fasteners(Shape panel, params Mark[] places) => Shape.Join(
    [
        .. Points(places).Select(at => panel.Touch(at.AtX(1), -Vector3.UnitX))
            .Select(spot => Hardware.Bolt(spot.Position, spot.Normal, 0.0055f)),
    ]).BothSides();

    /// <summary>Faired mirrors for a showroom model, each with an indicator in its leading edge.</summary>
    public static Shape WingMirrors(Mark foot, Paint paint)
    {
        Vector3[][] rings =
            [BladeGlass.AtZ(0), BladeGlass.Scaled(0.92f, 0.8f).AtZ(0.022f), BladeGlass.Scaled(0.55f, 0.2f).AtZ(0.048f)];
        var housing = Shape.Loft(rings, 1).Painted(paint).Painted(Trim, Region.Y(to: -0.008f));
        var glass = Shape.Card(BladeGlass.Grown(-0.004f)).Moved(0, 0, -0.001f).Painted(Paint.Chrome);
        var indicator = Shape.Rod(At(47, -2, -28), At(47, 3, 38), 0.004f, sides: 6).Painted(Finishes.Amber);
        var stalk = Shape.Beam(At(0, -20, -20), At(-25, 62, 72), 0.022f, 0.012f, 0.004f).Painted(Trim);
        var head = Shape.Join(housing, glass, indicator).Turned(0, 18, 4).Moved(At(-55, 72, 115));
        return (head + stalk).Moved(foot.Position).BothSides();
    }

    /// <summary>The bars, instruments and mirrors of a bike without a fairing, above its fork, for a showroom model.</summary>
    public static Shape Upright(Func<Shape> steering, Fork fork) => Detail.At(0.42f, steering).Moved(fork.Top + At(-20, 45));

    /// <summary>Clip-on bars and the back of the instruments, for a showroom model.</summary>
    public static Shape ClipOns(Handlebar bars, Fork fork) => Detail.At(0.45f, () => Shape.Join(
        bars.ClipOns(new(fork.Spread, 0, 0)), bars.Controls(),
        Shape.Box(0.17f, 0.09f, 0.03f, 0.01f).Turned(40, 0, 0).Moved(0, 0.04f, 0.15f).Painted(Paint.Glass),
        Shape.Beam(At(155, 30), At(170, -90), 0.06f, 0.02f).Painted(Trim))).Moved(fork.Top);

    public static Shape WithFillerCap(this Shape tank, int forward, Paint? paint = null) =>
        tank + Detail.At(0.7f, () => Bodywork.FillerCap(0.048f, paint)).OnTopOf(tank, 0, forward * Mark.Millimetre);

    /// <summary>A steering damper lying across the bike.</summary>
    public static Shape Damper(Mark at, Paint body) => Shape.Join(
        Shape.Rod(new(-0.1f, 0, 0), new(0.09f, 0, 0), 0.004f, sides: 8).Painted(Paint.Chrome),
        Shape.Rod(new(-0.055f, 0, 0), new(0.045f, 0, 0), 0.0105f, 0.002f).Painted(body),
        Shape.Box(0.018f, 0.026f, 0.028f, 0.005f, 1).Painted(Finishes.Satin),
        Shape.Rod(new(0.085f, 0, 0), new(0.103f, 0, 0), 0.008f, 0.002f).Painted(Finishes.Satin)).Moved(at.Position);
}
