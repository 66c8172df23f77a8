/*
 * Models the trail bike's panels, each builder returning a painted Shape. Unlike the road bikes'
 * whole-number points, lengths here are plain fractions, and each builder picks its own method:
 * shells from half cross-sections, lofts and hulls from stations, or flat outlines bent by a depth
 * function. Beak and Tail share Row, so a change to its curve alters both mudguards. Base paint
 * goes on first and details over it, and mirroring is placed with care wherever there is
 * lettering.
 */
namespace Drennick.Content.Bikes;

public sealed partial class TrailBike
{
    /// <summary>
    /// Row makes four points from the centre outwards, dropping slowly and then steeply. Row(0.6f,
    /// 0.885f, 0.08f, 0.06f) gives half-widths 0, 0.04, 0.068 and 0.08 at heights 0.885, 0.879,
    /// 0.852 and 0.825.
    /// </summary>
    static Shape Beak() => Bodywork.Shell(
    [
        Row(0.36f, 0.68f, 0.045f, 0.01f), Row(0.44f, 0.82f, 0.065f, 0.035f), Row(0.6f, 0.885f, 0.08f, 0.06f),
        Row(0.8f, 0.895f, 0.078f, 0.042f),
        Row(0.98f, 0.86f, 0.06f, 0.024f), Row(1.05f, 0.83f, 0.028f, 0.008f),
    ], 3, 2).Facing(Vector3.UnitY).Thickened(0.005f).Painted(Yellow)
        .Painted(Black, Region.Top(Outline.Polygon(Outline.Symmetric(new(0.03f, 0.5f), new(0.022f, 0.85f), new(0, 0.99f)))));

    /// <summary>Half the cross-section of a mudguard with a raised spine.</summary>
    static Vector3[] Row(float z, float y, float halfWidth, float drop) =>
        [new(0, y, z), new(halfWidth * 0.5f, y - drop * 0.1f, z), new(halfWidth * 0.85f, y - drop * 0.55f, z),
            new(halfWidth, y - drop, z)];

    static Shape Mask()
    {
        var lens = Outline.Rounded(Outline.Symmetric(new(0.07f, 1), new(0.04f, 0.925f)), 0.015f, 2);
        var mask = Shape.Loft([Plan(0.875f, 0.14f, 0.53f, 0.15f), Plan(0.96f, 0.235f, 0.5f, 0.19f),
            Plan(1.06f, 0.235f, 0.465f, 0.15f), Plan(1.16f, 0.14f, 0.44f, 0.04f)], 3);
        // The lamp spans heights 0.925 to 1, inside the part blackened below 1.02, so it must be
        // painted after the black. The limit at 0.53 keeps it to the front of the mask.
        return mask.Painted(White).Painted(Yellow, Region.Y(from: 1.085f)).Painted(Black, Region.Y(to: 1.02f))
            .Painted(Finishes.HeadLight, Region.Front(lens) & Region.Z(from: 0.53f)) + Lamps.Indicators(new(0.17f, 1, 0.47f));

        static Vector3[] Plan(float y, float width, float z, float depth) =>
            Outline.Superellipse(width, depth, 2.4f, 20).Moved(0, z).AtY(y);
    }

    static Shape Tank()
    {
        // X is signed, so each stripe needs a range for either side. Black shows between them,
        // from 0.062 to 0.068.
        var tank = Shape.Hull([new(-0.1f, 0.76f, 0.9f, 0.17f), new(0.1f, 0.76f, 0.97f, 0.24f, 3, 0.2f),
            new(0.24f, 0.82f, 1.025f, 0.25f, 3, 0.3f),
            new(0.31f, 0.87f, 1.01f, 0.18f, 3, 0.2f)], dome: 0.02f, steps: 3, sides: 24).Painted(Black)
            .Painted(Yellow, Region.X(0.05f, 0.062f) | Region.X(-0.062f, -0.05f))
            .Painted(White, Region.X(0.068f, 0.1f) | Region.X(-0.1f, -0.068f));
        // The cap is modelled about the origin with its base sunk 0.01, and OnTopOf then seats it
        // on the tank, so it needs the finished tank.
        Shape cap =
            [Hardware.Cap(new(0, -0.01f, 0), Vector3.UnitY, 0.028f, 0.028f, 10).Smoothed(20).Painted(Red with { Metal = 0.5f }),
                Hardware.Cable([new(0, 0.02f, 0), new(0, 0.042f, 0.008f), new(0.012f, 0.045f, 0.05f), new(0.02f, 0, 0.11f)],
                    0.004f)];
        return tank + cap.OnTopOf(tank, 0, 0.245f);
    }

    static Shape Shrouds()
    {
        var wing = Outline.Rounded([new(0.43f, 0.93f), new(0.26f, 0.99f), new(0.02f, 0.905f), new(-0.24f, 0.875f),
            new(-0.17f, 0.77f), new(0.08f, 0.78f), new(0.22f, 0.64f), new(0.31f, 0.7f)], 0.025f, 2);
        var slash = Outline.Polygon(new(0.46f, 0.87f), new(0.1f, 0.825f), new(-0.3f, 0.81f), new(-0.3f, 0.7f), new(0.2f, 0.6f),
            new(0.4f, 0.6f));
        var line = Outline.Stroke([new(0.42f, 0.83f), new(0.17f, 0.795f), new(0.25f, 0.69f)], 0.014f);
        // The function gives the distance out from the centre for each point of the outline. At
        // height 0.82 it grows from 0.118 at the back to 0.193 at the front, and at 0.93 it loses
        // about 0.016. Lettering comes after BothSides, since a mirrored copy would read
        // backwards.
        return Bodywork.Panel(wing, (z, y) =>
            0.118f + 0.075f * Maths.SmoothStep(-0.15f, 0.42f, z) - 1.3f * (y - 0.82f) * (y - 0.82f), 0.035f)
            .Painted(Yellow).Painted(Black, Region.Side(slash)).Painted(Red, Region.Side(line)).BothSides()
            .Painted(Black, Bodywork.Lettering("DUSTWREN", new(0.22f, 0.895f), 0.042f, 10));
    }

    /// <summary>
    /// The with expression makes a duller copy for the pleats and leaves the Yellow of the other
    /// panels as it is.
    /// </summary>
    static Shape Seat() => Shape.Hull(
    [
        new(-0.72f, 0.92f, 0.965f, 0.13f, 3), new(-0.5f, 0.87f, 0.955f, 0.2f, 3.5f, 0.12f),
        new(-0.2f, 0.84f, 0.94f, 0.215f, 3.5f, 0.15f), new(0.02f, 0.86f, 0.965f, 0.18f, 3, 0.18f),
        new(0.17f, 0.95f, 1.015f, 0.1f),
    ], dome: 0.02f, sides: 20).Painted(Paint.Leather(0x26272B))
        .Painted(Yellow with { Gloss = 0.3f }, Bodywork.Pleats(-0.42f, -0.1f, 0.06f));

    static Shape Tail()
    {
        var guard = Bodywork.Shell([Row(-0.4f, 0.9f, 0.115f, 0.07f), Row(-0.7f, 0.945f, 0.105f, 0.07f),
            Row(-0.95f, 0.99f, 0.075f, 0.04f), Row(-1.09f, 1.005f, 0.035f, 0.012f)], 3, 2);
        var board = Outline.Rounded([new(-0.21f, 0.87f), new(-0.55f, 0.89f), new(-0.84f, 0.94f), new(-0.66f, 0.77f),
            new(-0.42f, 0.68f), new(-0.22f, 0.66f), new(-0.15f, 0.76f)], 0.025f, 2);
        // Both steps run from a higher edge to a lower one, so the board swells towards the rear
        // and downwards: 0.112 out at its front or top, up to 0.207 behind -0.55 and below 0.78.
        var boards = Bodywork.Panel(board, (z, y) =>
            0.112f + 0.095f * Maths.SmoothStep(-0.15f, -0.55f, z) * Maths.SmoothStep(0.98f, 0.78f, y), 0.03f);
        // The guard is thickened before its faces are painted, so the test sees the underside too:
        // faces pointing down past -0.2 turn black and the rest yellow. The number goes on after
        // mirroring, as on the shrouds.
        return
        [
            guard.Facing(Vector3.UnitY).Thickened(0.006f, Black).PaintedFaces((_, facing) => facing.Y > -0.2f ? Yellow : Black),
            boards.Painted(White).Painted(Black, Region.Beyond(new(0, 0.76f, -0.3f), new(0, -0.5f, 1))).BothSides()
                .Painted(Black, Bodywork.Lettering("25", new(-0.5f, 0.805f), 0.095f, -8)),
            Shape.Box(0.18f, 0.2f, 0.22f, 0.03f, 1).Moved(0, 0.77f, -0.33f).Painted(Black),
            Shape.Beam(new(0, 0.94f, -0.88f), new(0, 0.82f, -1.04f), 0.09f, 0.015f, 0.005f).Painted(Black),
            Shape.Box(0.085f, 0.028f, 0.05f, 0.01f).Moved(0, 0.945f, -0.98f).Painted(Finishes.TailLight),
            Lamps.Indicators(new(0.1f, 0.89f, -0.97f), -1), Lamps.Plate(new(0, 0.8f, -1.055f), "DK 250"),
        ];
    }
}
