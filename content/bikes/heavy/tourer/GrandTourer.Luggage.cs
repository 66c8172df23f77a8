namespace Drennick.Content.Bikes;

public sealed partial class GrandTourer
{
    static Shape Seats()
    {
        var saddle = Shape.Hull(
        [
            new(-0.84f, 0.72f, 0.89f, 0.4f, 4), new(-0.58f, 0.7f, 0.875f, 0.44f, 4),
            new(-0.48f, 0.68f, 0.92f, 0.42f, 3.2f, 0.12f), new(-0.39f, 0.67f, 0.79f, 0.46f, 4),
            new(-0.2f, 0.67f, 0.77f, 0.4f, 4, 0.08f), new(-0.04f, 0.72f, 0.85f, 0.2f),
        ], dome: 0.02f, steps: 3, sides: 24).Painted(Hide);
        var armrest = Spline.Through([new(0, 1.03f, -0.86f), new(0.2f, 1.03f, -0.84f), new Vector3(0.275f, 1, -0.66f)], 4);
        return
        [
            saddle.Painted(Hide.Shaded(0.6f), Bodywork.Pleats(-0.76f, -0.12f, 0.07f) & Region.X(-0.13f, 0.13f)),
            Shape.Box(0.36f, 0.33f, 0.1f, 0.048f, 3).Turned(-14, 0, 0).Moved(0, 1.05f, -0.83f).Painted(Hide),
            Shape.Sweep(armrest, Outline.Superellipse(0.07f, 0.1f, 3, 12), dome: 0.03f).BothSides().Painted(Hide),
        ];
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
        Shape side =
        [
            TwoTone(pannier).Painted(Finishes.TailLight, Region.Side(lamp)),
            Shape.Box(0.016f, 0.02f, 0.13f, 0.007f).Moved(0.13f, 0.68f, -0.82f).Painted(Paint.Chrome),
        ];
        return
        [
            side.Moved(0.27f, 0, 0).BothSides(),
            TwoTone(Shape.Box(new(-0.2f, 0.4f, -1.235f), new(0.2f, 0.8f, -1.1f), 0.04f, 3)),
            Shape.Box(new(-0.19f, 0.66f, -1.15f), new(0.19f, 0.88f, -0.8f), 0.03f).Painted(Trim),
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
        var rail = Hardware.Pipe([new(0.17f, 1.17f, -0.96f), new(0.17f, 1.23f, -1), new(0.16f, 1.21f, -1.28f),
            new(0, 1.21f, -1.29f)],
            0.008f, 0.04f, 8) + Shape.Rod(new(0.15f, 1.13f, -1.26f), new(0.16f, 1.21f, -1.25f), 0.007f, sides: 6);
        return box.Painted(Burgundy).Painted(Paint.Chrome, Region.Y(1.015f, 1.028f))
            .Painted(Finishes.TailLight, Region.Y(0.96f, 1.008f) & Region.Beyond(new(0, 1, -1.17f), new(0, 1, -1)))
            + rail.BothSides().Painted(Paint.Chrome);
    }
}
