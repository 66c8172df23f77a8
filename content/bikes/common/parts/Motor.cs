/*
 * Models an engine with its crankshaft at the origin and at unit size, then scales it and moves it
 * to Crank. Build joins one crankcase with a bank per angle; each bank is made upright and then
 * turned about the crankshaft. Port and Output repeat those steps for single points, so that pipes
 * and chains meet the shape. A change to the order or to the offsets in one place must be made in
 * the other.
 */
namespace Drennick.Content.Bikes;

/// <summary>An engine about its crankshaft: a case with the gearbox behind it, and banks of cylinders.</summary>
/// <param name="Banks">How many degrees each bank leans forward: one for a single or an in-line engine, two for a V.</param>
/// <param name="Abreast">Cylinders in a bank.</param>
public sealed record Motor(Vector3 Crank, float[] Banks, int Abreast = 1)
{
    /// <summary>
    /// Also the distance between the middles of neighbouring cylinders, through Across.
    /// </summary>
    const float Bore = 0.092f;

    /// <summary>From the crankshaft to the top of a cylinder head, before <see cref="Size"/>.</summary>
    public float Height { get; init; } = 0.33f;

    /// <summary>
    /// Scales the finished shape, bolts and fins included, and the offsets of Port and Output, but
    /// not Crank itself.
    /// </summary>
    public float Size { get; init; } = 1;

    /// <summary>Air-cooled with deep fins, or else in a smooth water jacket.</summary>
    public bool Finned { get; init; } = true;

    public Paint Case { get; init; } = Finishes.Cast;
    public Paint Barrels { get; init; } = Finishes.Satin;
    public Paint Covers { get; init; } = Paint.Alloy;

    /// <summary>Where the chain starts.</summary>
    public Vector3 Output => Crank + new Vector3(0, 0.02f, -0.22f) * Size;

    /// <summary>
    /// One cylinder gives 0.142 and four give 0.418, before Size.
    /// </summary>
    float BankWidth => Abreast * Bore + 0.05f;

    /// <summary>Where an exhaust pipe leaves a cylinder, counted from the left.</summary>
    public Vector3 Port(int cylinder = 0, int bank = 0) =>
        Crank + Rotations.Euler(Banks[bank], 0, 0).Rotate(new(Across(cylinder), Height - 0.085f, 0.06f)) * Size;

    /// <summary>
    /// Scaling comes before the move, or the engine's place on the bike would be scaled too.
    /// </summary>
    public Shape Build() =>
        Shape.Join([Crankcase(), .. Banks.Select(lean => Bank().Turned(lean, 0, 0))]).Scaled(Size).Moved(Crank);

    /// <summary>A radiator about the origin that faces forward.</summary>
    public static Shape Radiator(float width, float height) =>
    [
        Shape.Box(width, height, 0.03f).Painted(Finishes.Hollow),
        Shape.Box(width, 0.004f, 0.036f).Moved(0, -height / 2, 0).Repeated((int)(height / 0.016f) + 1, new(0, 0.016f, 0))
            .Painted(Finishes.Gunmetal),
        Shape.Box(0.026f, height + 0.016f, 0.046f, 0.008f, 1).Moved(width / 2, 0, 0).BothSides().Painted(Paint.Alloy),
    ];

    /// <summary>
    /// Centres the row on x = 0: four cylinders stand at -0.138, -0.046, 0.046 and 0.138. Dividing
    /// by 2f keeps the half that an even count needs.
    /// </summary>
    float Across(int cylinder) => (cylinder - (Abreast - 1) / 2f) * Bore;

    Shape Crankcase()
    {
        // The floor of 0.095 takes effect for a single, whose bank alone would give 0.056; two
        // cylinders already give 0.102.
        var half = Math.Max(0.095f, BankWidth / 2 - 0.015f);
        var side = Outline.Rounded([new(0.115f, -0.06f), new(0.115f, 0.07f), new(0.04f, 0.125f), new(-0.2f, 0.125f),
            new(-0.29f, 0.06f), new(-0.28f, -0.08f), new(-0.15f, -0.115f), new(0.05f, -0.115f)], 0.04f, 2);
        var plate = Outline.Smooth([new(0.085f, 0), new(0.03f, 0.08f), new(-0.12f, 0.105f), new(-0.225f, 0.02f),
            new(-0.16f, -0.08f), new(0.02f, -0.085f)], 4);
        // Takes every second point of the smoothed outline, drawn in by 0.004, so the number of
        // bolts follows the outline's smoothing steps.
        var bolts = plate.Grown(-0.004f).AtX(half + 0.012f).Where((_, i) => i % 2 == 0);
        Shape flank = [Shape.ExtrudeX(plate, 0.05f, 0.018f, 3).Moved(half, 0, 0).Painted(Case),
            .. bolts.Select(at => Hardware.Bolt(at, Vector3.UnitX, 0.0065f))];
        // The flanks are mirrored, but the round covers differ, two on the right and one on the
        // left, so they are placed one by one.
        return
        [
            Shape.ExtrudeX(side, half * 2, 0.018f).Painted(Case), flank.BothSides(),
            Cover(new(half + 0.02f, 0.01f, -0.115f), 0.074f), Cover(new(half + 0.02f, -0.005f, 0.025f), 0.04f),
            Cover(new(-half - 0.02f, 0, 0.005f), 0.068f),
            Shape.Box(half * 1.5f, 0.05f, 0.005f).Moved(0, -0.115f, -0.15f).Repeated(9, new(0, 0, 0.022f)).Painted(Case),
            Shape.Rod(new(-half * 0.9f, 0.14f, -0.16f), new(half * 0.7f, 0.14f, -0.16f), 0.032f, 0.008f).Painted(Finishes.Satin),
        ];
    }

    Shape Cover(Vector3 at, float radius)
    {
        // The side is read from the sign of x, so x must not be 0, which would leave no direction
        // to face.
        var outwards = Vector3.UnitX * MathF.Sign(at.X);
        return
        [
            Hardware.Cap(at, outwards, radius, 0.024f, 24).Painted(Covers),
            Hardware.Cap(at + outwards * 0.022f, outwards, radius * 0.6f, 0.005f).Painted(Barrels),
            Hardware.Bolt(at + outwards * 0.028f, outwards, radius * 0.2f, Covers),
        ];
    }

    Shape Bank()
    {
        // Fins or jacket start here, just below the case's top at 0.125. The barrel block starts
        // deeper, at 0.05, so that a leaning bank still grows out of the case.
        const float foot = 0.11f;
        var (head, width) = (Height - 0.05f, BankWidth);
        var camCover = Shape.Rod(new(-width / 2, head + 0.018f, 0.036f), new(width / 2, head + 0.018f, 0.036f), 0.03f, 0.009f,
            14);
        return
        [
            Shape.Box(new(-width / 2 + 0.016f, 0.05f, -0.055f), new(width / 2 - 0.016f, head, 0.055f), 0.02f).Painted(Barrels),
            Finned ? Fins(foot, head) : Jacket(foot, head),
            (Shape.Box(width - 0.015f, 0.06f, 0.125f, 0.018f).Moved(0, head + 0.012f, 0) + camCover
                + camCover.Moved(0, 0, -0.072f))
                .Painted(Covers),
            Shape.Many(Abreast, i => Breathing(head - 0.035f).Moved(Across(i), 0, 0)),
        ];
    }

    Shape Fins(float foot, float head)
    {
        const float pitch = 0.015f;
        var count = (int)((head - foot) / pitch);
        // The default height gives (0.28 - 0.11) / 0.015, so 11 fins. A Height below 0.175 leaves
        // no room for one.
        return Shape.Many(count, i =>
        {
            // Fins widen upwards: the lowest gains about 0.004 in all, and from index 8 of 11 they
            // have the full 0.035.
            var reach = 0.035f * Maths.SmoothStep(-2, count * 0.7f, i);
            return Shape.ExtrudeY(Outline.Rectangle(BankWidth - 0.012f + reach, 0.13f + reach, 0.04f), 0.005f)
                .Moved(0, foot + i * pitch, 0);
        }).PaintedFaces((_, facing) => Math.Abs(facing.Y) < 0.5f ? Paint.Alloy : Barrels);
    }

    /// <summary>
    /// The ribs are placed from the foot and the jacket from the head, so a smaller Height closes
    /// the space between them.
    /// </summary>
    Shape Jacket(float foot, float head) =>
    [
        Shape.Box(BankWidth, 0.085f, 0.15f, 0.016f).Moved(0, head - 0.05f, 0).Painted(Case),
        Shape.Box(BankWidth - 0.012f, 0.008f, 0.13f, 0.003f, 1).Moved(0, foot + 0.015f, 0).Repeated(3, new(0, 0.022f, 0))
            .Painted(Barrels),
        Hardware.Cap(new(BankWidth / 2, head - 0.05f, 0.02f), Vector3.UnitX, 0.022f, 0.01f, 12).BothSides().Painted(Covers),
    ];

    /// <summary>
    /// The exhaust stub points forward and the intake back. Bank passes a y of Height - 0.085, the
    /// height used in Port, whose z of 0.06 falls inside the stub; a pipe begun at the port
    /// therefore starts hidden in it.
    /// </summary>
    static Shape Breathing(float y) =>
    [
        Shape.Rod(new(0, y, 0.05f), new(0, y, 0.098f), 0.028f, 0.004f).Painted(Paint.Steel),
        Shape.Rod(new(0, y, -0.05f), new(0, y, -0.13f), 0.02f).Painted(Paint.Rubber),
        Shape.Box(0.05f, 0.085f, 0.05f, 0.012f, 1).Moved(0, y, -0.14f).Painted(Paint.Alloy),
        Shape.Cone(new(0, y, -0.16f), new(0, y, -0.21f), 0.022f, 0.031f).Painted(Paint.Steel),
    ];
}
