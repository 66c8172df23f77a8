/*
 * Models a gloved right hand and its sleeve from lofts, tubes and ellipsoids, in the space of a
 * grip with x outwards, y up and z forward. Arm joins the parts, and Handlebar.Arms gives it the
 * elbow's direction in that space, then places the result and mirrors it for the left. Knuckle is
 * the shared anchor of the fingers and the ridge over them, while Wrist is where the forearm meets
 * the hand. Fold both shapes and shades the sleeve.
 */
namespace Drennick.Content.Bikes;

/// <summary>What the rider sees of themselves: gloves and sleeves.</summary>
/// <param name="Trim">The colour of the glove's panels and the sleeve's stripe.</param>
public sealed record Rider(Paint Glove, Paint Trim, Paint Sleeve)
{
    /// <summary>
    /// Counted from 1.5, the middle of four fingers, this puts their roots at x = -0.034, -0.011,
    /// 0.011 and 0.034.
    /// </summary>
    const float FingerPitch = 0.0225f;

    static readonly Vector3 Wrist = new(0.014f, -0.008f, -0.096f);

    /// <summary>A hard shell over the knuckles; without one they are padded.</summary>
    public Paint? Armour { get; init; }

    /// <summary>How many fingers lie over the lever.</summary>
    public int FingersOnLever { get; init; } = 2;

    /// <summary>A right hand and forearm, the hand closed round a grip that lies along x through the origin.</summary>
    public Shape Arm(Vector3 towardsElbow) => [Back(), Shape.Many(4, Finger), Thumb(), Forearm(towardsElbow)];

    Shape Back()
    {
        // The sections run from the wrist forward to the knuckles; the first lies 0.015 behind
        // Wrist, so that the cuff covers the open join.
        var hand = Shape.Loft(
        [
            Section(0.064f, 0.05f, Wrist + new Vector3(0.002f, -0.004f, -0.015f)),
            Section(0.07f, 0.048f, new(0.01f, -0.002f, -0.085f)),
            Section(0.092f, 0.046f, new(0.003f, 0.013f, -0.056f)), Section(0.097f, 0.034f, new(0, 0.027f, -0.022f)),
            Section(0.09f, 0.024f, new(0, 0.03f, -0.008f)),
        ], 3, dome: 0.005f).Painted(Glove);
        var panel = Outline.Rounded([new(-0.03f, -0.044f), new(0.036f, -0.048f), new(0.03f, -0.08f), new(-0.008f, -0.08f)],
            0.01f, 2);
        // The sloping plane limits the panel to the upper side of the hand, and the inflation
        // lifts it off the glove's surface, with which it would otherwise coincide. The two strips
        // go on last, as they repaint parts of the trim in the glove's colour.
        var patch = hand.Only(Region.Top(panel) & Region.Beyond(new(0, 0.013f, -0.056f), new(0, 1, -0.5f))).Inflated(0.0012f)
            .Painted(Trim)
            .Painted(Glove,
                Region.Top([.. Enumerable.Range(0, 2)
                    .Select(i => Outline.Rectangle(0.09f, 0.003f).Turned(-6).Moved(0, -0.057f - i * 0.011f))]));
        return [hand, patch, Knuckles()];

        // Arches the hand by lowering each point by three times its squared distance from the
        // middle: an edge at 0.045 drops by 0.006.
        static Vector3[] Section(float width, float height, Vector3 centre) =>
            [.. Outline.Superellipse(width, height, 2.7f, 16).AtZ(0).Select(p => p + centre - Vector3.UnitY * p.X * p.X * 3)];
    }

    Shape Knuckles()
    {
        var paint = Armour ?? Glove.Shaded(0.85f);
        // Built on Knuckle, so the ridge follows when the finger roots move.
        Vector3[] ridge = [.. Enumerable.Range(0, 4).Select(i => Knuckle(i) + new Vector3(0, 0.0095f, -0.008f))];
        var bump = Shape.Ellipsoid(0.0105f, Armour is null ? 0.006f : 0.0085f, 0.014f, 10).Turned(-12, 0, 0);
        return
        [
            Shape.Sweep(Spline.Through(ridge, 2), Outline.Superellipse(0.036f, 0.01f, 2.5f, 8), dome: 0.013f)
                .Painted(paint.Shaded(0.7f)),
            .. ridge.Select(at => bump.Moved(at + new Vector3(0, 0.002f, 0)).Painted(paint)),
        ];
    }

    /// <summary>The root of a finger; 0 is the forefinger.</summary>
    static Vector3 Knuckle(int finger)
    {
        // The arch peaks between the middle and ring fingers. The forefinger's root is at y =
        // 0.031, and the little finger's at 0.027, where it is also furthest back.
        var fromMiddle = finger - 1.2f;
        return new((finger - 1.5f) * FingerPitch, 0.034f - 0.0022f * fromMiddle * fromMiddle,
            -0.016f - 0.002f * fromMiddle * fromMiddle);
    }

    Shape Finger(int finger)
    {
        var (root, radius) = (Knuckle(finger), finger == 3 ? 0.0102f : 0.0116f);
        var x = root.X + (finger - 1.5f) * 0.002f;
        // Lever fingers stretch forward to z = 0.075, over the blade; the others curl over the
        // grip and back beneath it. A count of 0 curls them all, and 4 or more puts them all on
        // the lever.
        Vector3[] joints = finger < FingersOnLever
            ? [root, new(x - 0.002f, root.Y + 0.006f, 0.03f), new(x - 0.003f, 0.024f, 0.06f), new(x - 0.003f, 0, 0.075f)]
            : [root, new(x, root.Y + 0.001f, 0.024f), new(x, 0.002f, 0.035f), new(x, -0.022f, 0.018f)];
        // Centred 0.85 of a radius above the bone, the pad is partly sunk in the finger and only
        // its top shows.
        var pad = Shape.Ellipsoid(0.0075f, 0.0032f, 0.011f, 8).Turned(Rotations.Look(joints[1] - root))
            .Moved(Vector3.Lerp(root, joints[1], 0.68f) + Vector3.UnitY * radius * 0.85f);
        return Shape.Tube(Spline.Rounded(joints, 0.012f, 2), t => radius * (1.04f - 0.16f * t), 8, dome: radius * 0.8f)
            .Painted(Glove)
            + pad.Painted(Trim);
    }

    Shape Thumb()
    {
        // The thumb passes under the grip from the inner side. Its tip is 0.029 from the grip's
        // axis and 0.011 thick in radius, which leaves 0.018, just clear of the rubber's 0.0175.
        Vector3[] joints = [new(-0.002f, -0.006f, -0.086f), new(-0.034f, -0.001f, -0.058f), new(-0.055f, -0.007f, -0.033f),
            new(-0.056f, -0.021f, -0.012f), new(-0.044f, -0.028f, 0.008f)];
        Shape flesh =
        [
            Shape.Tube(Spline.Through(joints, 3),
                Spline.Ramp(new(0, 0.021f), new(0.3f, 0.019f), new(0.6f, 0.0135f), new(1, 0.011f)), 10, 0.009f),
            Shape.Ellipsoid(0.014f, 0.018f, 0.024f, 10).Moved(-0.034f, 0.012f, -0.032f),
        ];
        return flesh.Painted(Glove)
            + Shape.Ellipsoid(0.008f, 0.005f, 0.013f, 8).Turned(22, -36, 22).Moved(-0.049f, 0.0085f, -0.045f).Painted(Trim);
    }

    Shape Forearm(Vector3 towardsElbow)
    {
        Vector3[][] cuff = [Ring(-0.012f, 0.03f), Ring(0.012f, 0.034f), Ring(0.05f, 0.042f), Ring(0.056f, 0.04f)];
        // The cubic term spreads the rings out towards the elbow, where the creases fade: the
        // first gap is 0.0075 and the last about 0.033. The sleeve starts at 0.045, inside the
        // cuff, which ends at 0.056.
        Vector3[][] folds = [.. Enumerable.Range(0, 22).Select(i => Creased(0.045f + i * 0.0075f + i * i * i * 0.00002f))];
        // The stripe is picked by point number, so it depends on the 24 points of Ring. Shading
        // runs from 0.76 in a crease to 1.04 on a ridge, and must come before the arm is turned,
        // because Fold reads positions along the unturned arm.
        var sleeve = Shape.Loft(folds, 1, dome: null, (_, point) => point is 4 or 6 ? Trim : Sleeve).Smoothed(180)
            .Shaded(point => 0.9f + 0.14f * Fold(point));
        Shape arm =
        [
            Shape.Loft(cuff, 2).Painted(Glove), sleeve,
            Shape.Loft([Ring(0.002f, 0.035f), Ring(0.02f, 0.038f)], 1).Painted(Glove.Shaded(0.6f)),
            Shape.Loft([Ring(0.046f, 0.0425f), Ring(0.053f, 0.0435f)], 1).Painted(Trim),
            Shape.Box(0.026f, 0.005f, 0.014f, 0.002f, 1).Moved(0, 0.032f, -0.011f).Painted(Armour ?? Paint.Alloy),
        ];
        // The arm is modelled running towards -z from the wrist at the origin, hence the negated
        // direction.
        return arm.Turned(Rotations.Look(-towardsElbow)).Moved(Wrist);

        static Vector3[] Ring(float back, float radius) =>
            Outline.Superellipse(radius * 2.1f, radius * 1.75f, 2.1f, 24).AtZ(-back);

        // The radius grows from 0.038 near the wrist to 0.056 at 0.24 back, and Fold then moves
        // each point in or out by up to 3.5 percent.
        static Vector3[] Creased(float back) =>
        [
            .. Ring(back, 0.038f + 0.018f * Maths.SmoothStep(0.02f, 0.24f, back))
                .Select(point => new Vector3(point.AsVector2() * (1 + 0.035f * Fold(point)), point.Z)),
        ];
    }

    /// <summary>
    /// From -1 in a crease of the sleeve to 1 on a ridge; they slant round the arm and die out towards the elbow.
    /// </summary>
    static float Fold(Vector3 point) =>
        MathF.Sin(point.Z * 170 + point.X * 45 + 7 * Grain.Fractal(point * 24, 1)) * Maths.SmoothStep(-0.3f, -0.06f, point.Z);
}
