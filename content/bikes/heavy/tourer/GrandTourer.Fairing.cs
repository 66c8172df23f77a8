/*
 * Shapes the tourer from its fairing back to its tank: the nose with its headlamps, the tinted
 * screen, the leg shields and the tank with its side covers. The part builders take no input and
 * return painted shapes that Body lists side by side, so none has to run before another. They
 * share one space, with x across the bike, y up and z towards the front wheel. A later coat covers
 * an earlier one, so the order of the Painted calls matters throughout. TwoTone and Below carry
 * the same colour split across separate panels.
 */
namespace Drennick.Content.Bikes;

public sealed partial class GrandTourer
{
    static Shape Fairing()
    {
        // The first number of a rib is its place along the bike, so the ribs run in order from the
        // rider's side at 0.36 to the nose at 1.03.
        var fairing = Rib.Body(
        [
            new(0.36f, 0.7f, 0.9f, 1.02f, 0.76f, 0.7f, 0.85f, Lean: 0.08f), new(0.52f, 0.68f, 0.89f, 1.11f, 0.8f, 0.55f, 0.85f),
            new(0.72f, 0.69f, 0.85f, 1.075f, 0.7f, 0.5f, 0.8f), new(0.9f, 0.715f, 0.81f, 0.96f, 0.47f),
            new(1, 0.74f, 0.785f, 0.865f, 0.24f), new(1.03f, 0.76f, 0.78f, 0.81f, 0.08f),
        ], 5);
        var eye = Outline.Rounded([new(0.035f, 0.8f), new(0.2f, 0.815f), new(0.325f, 0.885f), new(0.3f, 0.925f),
            new(0.06f, 0.875f)], 0.012f, 2);
        var cowl = Outline.Smooth(Outline.Symmetric(new(0, 0.83f), new(0.16f, 0.77f), new(0.275f, 0.56f), new(0.27f, 0.3f)), 3);
        // The cowl grown by 0.012 is chromed and the plain cowl is then blackened, which leaves a
        // chrome rim 0.012 wide. The eyes are layered likewise, from a black surround inwards to
        // three discs at x = 0.1, 0.16 and 0.22. As & binds tighter than |, the height limit holds
        // for the cowl and not for the eyes.
        return fairing.Painted(Burgundy).Painted(Trim, Region.Z(to: 0.405f) & Region.X(-0.35f, 0.35f))
            .Painted(Paint.Chrome, Region.Top(cowl.Grown(0.012f)) & Region.Y(from: 0.95f))
            .Painted(Finishes.PianoBlack, Region.Top(cowl) & Region.Y(from: 0.95f) | Eyes(eye.Grown(0.009f)))
            .Painted(Finishes.HeadLight, Eyes(eye))
            .Painted(Paint.Lamp(0x2C3648, 0.1f), Eyes(eye.Grown(-0.011f)))
            .Painted(Finishes.HeadLight, Eyes([.. Enumerable.Range(0, 3)
                .Select(i => Outline.Circle(0.017f, 10).Moved(0.1f + i * 0.06f, 0.843f + i * 0.012f))]));

        // Takes outlines for the side where x is positive and adds their twins by scaling x by -1.
        // The limit on z keeps the front view from marking surfaces further back.
        static Region Eyes(params Outline[] right) =>
            Region.Z(from: 0.6f) & Region.Front([.. right, .. right.Select(outline => outline.Scaled(-1, 1))]);
    }

    static Shape Screen()
    {
        // Sill, waist and brow have three points each, listed from the centre line outwards; keep
        // count and order alike when moving one.
        Vector3[] sill = [new(0, 1.03f, 0.79f), new(0.15f, 1.035f, 0.74f), new(0.27f, 1.04f, 0.56f)];
        Vector3[] waist = [new(0, 1.27f, 0.64f), new(0.15f, 1.26f, 0.6f), new(0.26f, 1.23f, 0.48f)];
        Vector3[] brow = [new(0, 1.47f, 0.5f), new(0.12f, 1.46f, 0.475f), new(0.21f, 1.4f, 0.42f)];
        return Bodywork.Shell([sill, waist, brow], 3).Painted(Finishes.Tinted(0x6A8098, 0.4f));
    }

    /// <summary>The leg shields, which sweep down behind the front wheel and over the cylinders.</summary>
    static Shape Lowers()
    {
        var side = Outline.Rounded([new(0.76f, 0.8f), new(0.36f, 0.88f), new(0.12f, 0.74f), new(0.03f, 0.5f), new(0.39f, 0.46f),
            new(0.42f, 0.2f), new(0.53f, 0.2f), new(0.55f, 0.52f)], 0.04f);
        var width = Spline.Ramp(new(0, 0.25f), new(0.22f, 0.35f), new(0.45f, 0.39f), new(0.78f, 0.31f));
        // The shield is widest at y = 0.82 and curves in below. At z = 0.45 and y = 0.2 that gives
        // 0.39 - 0.36 * 0.62 * 0.62, or about 0.25.
        var shield = Bodywork.Panel(side, (z, y) => width(z) - 0.36f * (y - 0.82f) * (y - 0.82f), 0.13f, 0.016f);
        var fogLamp = Detail.At(0.5f, () => Lamps.Round(0.036f, Paint.Chrome)).Moved(0.24f, 0.32f, 0.545f);
        // Chrome gills 0.008 high go over hollow ones 0.024 high with the same centres, so a dark
        // slit stays above and below each. The radiator sits on the centre line and is added after
        // the mirroring, or it would be doubled.
        return (TwoTone(shield).Painted(Finishes.Hollow, Gills(0.024f)).Painted(Paint.Chrome, Gills(0.008f)) + fogLamp)
            .BothSides()
            + Motor.Radiator(0.42f, 0.42f).Moved(0, 0.48f, 0.47f);

        static Region Gills(float height) => Region.Side([.. Enumerable.Range(0, 3)
            .Select(i => Outline.Rectangle(0.2f, height).Turned(14).Moved(0.33f - i * 0.025f, 0.72f - i * 0.045f))]);
    }

    /// <summary>Burgundy over champagne, parted by a bright line that falls towards the tail.</summary>
    static Shape TwoTone(Shape panel) =>
        panel.Painted(Burgundy).Painted(Paint.Chrome, Below(0.535f)).Painted(Champagne, Below(0.52f));

    /// <summary>
    /// The plane tilts by 0.05 for each unit of z, so the edge lies at height + 0.05 * z.
    /// Below(0.535f) ends at 0.535 for z = 0 and at 0.485 for z = -1.
    /// </summary>
    static Region Below(float height) => Region.Beyond(new(0, height, 0), new(0, -1, 0.05f));

    static Shape Tank()
    {
        var tank = Rib.Body(
        [
            new(-0.14f, 0.62f, 0.72f, 0.79f, 0.3f), new(0.04f, 0.62f, 0.8f, 0.91f, 0.38f), new(0.22f, 0.64f, 0.86f, 0.97f, 0.5f),
            new(0.42f, 0.66f, 0.86f, 0.97f, 0.52f),
        ]);
        var cover = Outline.Rounded([new(0.1f, 0.72f), new(-0.52f, 0.72f), new(-0.5f, 0.46f), new(-0.02f, 0.48f)], 0.03f, 2);
        // The cap takes its height from the tank, so it follows a change to the ribs. The name
        // goes on after BothSides, since letters painted earlier would be mirrored with the panel.
        return
        [
            tank.Painted(Burgundy).Painted(Trim, Region.X(-0.07f, 0.07f)),
            Bodywork.FillerCap(0.04f, Paint.Chrome).OnTopOf(tank, 0, 0.1f),
            TwoTone(Bodywork.Panel(cover, (_, y) => 0.235f - 1.2f * (y - 0.6f) * (y - 0.6f), 0.06f, 0.012f)).BothSides()
                .Badged(Bodywork.Lettering("Longmere", new(-0.22f, 0.605f), 0.04f), Champagne, beyond: 0.2f),
        ];
    }
}
