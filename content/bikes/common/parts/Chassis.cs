/*
 * Builds the parts around the rear wheel and below the rider, each from a static method that takes
 * places in the bike's own coordinates and returns a painted shape. Here x runs to the right, y up
 * from the ground and z towards the front. Paired parts are made for the right and mirrored, while
 * the chain and the stand exist on the left only. No state is kept, so the methods can be called
 * in any order.
 */
namespace Drennick.Content.Bikes;

/// <summary>What carries and drives the rear wheel, and what the rider's feet and the parked bike rest on.</summary>
public static class Chassis
{
    /// <summary>Two arms from the pivot to the axle, so deep at the pivot and tapering from there.</summary>
    public static Shape Swingarm(Vector3 pivot, Wheel wheel, float depth, Paint paint)
    {
        var (x, axle) = (wheel.Width / 2 + 0.052f, wheel.Axle);
        // The arm starts closer in, at 0.85 of x, and is out at full x by 0.4 of the way, before
        // it comes alongside the wheel. It ends 0.055 behind the axle, so the axle passes through
        // it.
        var path = Spline.Through([pivot.AtX(x * 0.85f), Vector3.Lerp(pivot, axle, 0.4f).AtX(x),
            axle.AtX(x) - new Vector3(0, 0, 0.055f)], 3);
        // The section shrinks with the square of t, so most of the taper is near the wheel: a
        // depth of 0.1 gives 0.11 at the pivot, 0.0975 halfway and 0.06 at the end.
        Shape arm =
        [
            Shape.Sweep(path, Outline.Rectangle(0.036f, depth, 0.01f, 2), t => 1.1f - 0.5f * t * t).Painted(paint),
            Hardware.Bolt(axle.AtX(x + 0.012f), Vector3.UnitX, 0.015f),
        ];
        // The two rods already reach from -x to x, so they stay out of the mirroring.
        return [arm.BothSides(), Shape.Rod(pivot.AtX(-x), pivot.AtX(x), depth * 0.5f, 0.005f).Painted(paint),
            Shape.Rod(axle.AtX(-x), axle.AtX(x), 0.012f).Painted(Paint.Steel)];
    }

    /// <summary>The chain and the rear sprocket, on the left.</summary>
    public static Shape Chain(Vector3 gearbox, Wheel wheel, Paint links, float sprocket = 0.1f)
    {
        const float pinion = 0.04f;
        // Measured from the axle, as the whole drive is built about the origin and moved to the
        // wheel last. The gearbox's x plays no part.
        var run = gearbox.FromSide() - wheel.Axle.FromSide();
        var slope = MathF.Atan2(run.Y, run.X) * Maths.RadiansToDegrees;
        // The arcs cover 190 and 170 degrees, and the gaps between them become the straight runs.
        // Leaving each wheel 85 degrees from the centre line fits a true tangent when the radii
        // differ by 0.06 and the centres are about 0.69 apart.
        var loop = Outline.Polygon(
            [.. Spline.Arc(default, sprocket, slope + 85, slope + 275, 10),
                .. Spline.Arc(run, pinion, slope - 85, slope + 85, 4)]).AtX(0);
        var rollers = Bodywork.Resampled(loop, 0.022f);
        var link = Shape.Box(0.016f, 0.012f, 0.016f);
        // Sixty points, 6 degrees apart, alternate between the full radius and 0.009 less, which
        // makes 30 teeth.
        var teeth = Outline.Polygon([.. Enumerable.Range(0, 60).Select(i => Spline.Polar(sprocket - i % 2 * 0.009f, i * 6))]);
        Shape drive =
        [
            Shape.Sweep([.. loop, loop[0]], Outline.Rectangle(0.008f, 0.011f), up: Vector3.UnitX).Painted(Finishes.Satin),
            Shape.Many(rollers.Length, i =>
                link.Turned(Rotations.Look(rollers[(i + 1) % rollers.Length] - rollers[i])).Moved(rollers[i]))
                .Painted(links),
            Shape.ExtrudeX(teeth, 0.006f).Painted(Paint.Steel),
            Hardware.Spot(sprocket * 0.19f, 10).Pointed(-Vector3.UnitX).Moved(-0.004f, sprocket * 0.6f, 0)
                .Around(Vector3.UnitX, 6)
                .Painted(Finishes.Hollow),
        ];
        return drive.Moved(wheel.Axle.AtX(-wheel.Width / 2 - 0.02f));
    }

    /// <summary>A damper in its spring.</summary>
    public static Shape Shock(Vector3 bottom, Vector3 top, Paint spring, float radius = 0.028f)
    {
        // The collars hold the ends of the spring, which runs from 0.2 to 0.84; change these
        // shares together.
        Shape collars =
            [Shape.Rod(At(0.16f), At(0.2f), radius + 0.005f), Shape.Rod(At(0.84f), At(0.92f), radius + 0.005f, 0.004f)];
        return
        [
            Shape.Rod(bottom, top, 0.008f, sides: 8).Painted(Paint.Chrome),
            Shape.Rod(At(0.05f), At(0.55f), radius * 0.65f).Painted(Finishes.Satin),
            Hardware.Spring(At(0.2f), At(0.84f), radius, radius * 0.19f, 8).Painted(spring),
            (collars + Eye(bottom) + Eye(top)).Painted(Paint.Alloy),
        ];

        Vector3 At(float share) => Vector3.Lerp(bottom, top, share);

        static Shape Eye(Vector3 at) => Shape.Rod(at - Vector3.UnitX * 0.015f, at + Vector3.UnitX * 0.015f, 0.016f, 0.004f);
    }

    /// <summary>Both footrests with their pedals, given where the right one starts.</summary>
    public static Shape Footrests(Vector3 at) => Shape.Join(
        Shape.Rod(new(-0.05f, 0, 0), new(0.085f, 0, 0), 0.01f, 0.003f, 8).Painted(Paint.Alloy),
        Hardware.Bellows(new(0.012f, 0, 0), new(0.08f, 0, 0), 0.015f, 4, 0.12f),
        Hardware.Pipe([new(-0.005f, 0, 0), new(0.012f, -0.02f, 0.06f), new(0.012f, -0.012f, 0.14f), new(0.055f, -0.012f, 0.14f)],
            0.006f, 0.015f, 6)
            .Painted(Paint.Alloy)).Moved(at).BothSides();

    /// <summary>A prop stand from a hinge on the left down to the ground.</summary>
    public static Shape SideStand(Vector3 hinge)
    {
        // The pad is 0.008 tall about this point, so its sole lies at y = 0, the ground.
        var foot = new Vector3(hinge.X - 0.13f, 0.004f, hinge.Z - 0.06f);
        return (Shape.Cone(hinge, foot, 0.012f, 0.008f, 8) + Shape.Box(0.04f, 0.008f, 0.05f, 0.003f, 1).Moved(foot))
            .Painted(Finishes.Satin);
    }
}
