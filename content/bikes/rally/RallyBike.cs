namespace Drennick.Content.Bikes;

/// <summary>A big desert twin in white, blue and orange: a navigation tower, long tanks, gold rims and alloy panniers.</summary>
public sealed partial class RallyBike() : BikeRecipe(eBike.CannonFR)
{
    static Paint White => Paint.Lacquer(0xF0F1F2);
    static Paint Blue => Paint.Lacquer(0x1746B0, flake: 0.15f);
    static Paint Orange => Paint.Lacquer(0xFF6414);
    static Paint Black => Paint.Plastic(0x1E2024);

    static readonly Wheel Front = new(Z: 0.8f, Radius: 0.36f, Width: 0.105f, RimRadius: 0.268f)
    {
        Tread = Tread.Blocks,
        Rim = Finishes.Gold,
        Discs = 2,
        DiscRadius = 0.15f,
        Calliper = Blue,
    };

    static readonly Wheel Rear = Front with
    {
        Z = -0.77f,
        Radius = 0.345f,
        Width = 0.16f,
        RimRadius = 0.232f,
        Discs = 1,
        DiscRadius = 0.12f,
        CalliperAngle = 80
    };

    static readonly Fork Fork = new(Front.Axle, Top: new(0, 1.09f, 0.43f))
    {
        UpsideDown = true,
        Radius = 0.023f,
        Spread = 0.105f,
        Tubes = Finishes.Gold,
    };

    static readonly Motor Twin = new(Crank: new(0, 0.42f, 0.08f), Banks: [22], Abreast: 2)
    {
        Size = 1.08f,
        Finned = false,
        Case = Finishes.Satin,
        Barrels = Finishes.Gunmetal,
        Covers = Finishes.Titanium,
    };

    protected override string Voice => "vtwin";
    protected override Vector2 PitchRange => new(0.8f, 1.65f);
    protected override Vector3 Angles => new(-10, 3, 12);

    protected override Shape Body() =>
    [
        Detail.At(0.74f, () =>
            Shape.Join(Front.Build(), Rear.Build(), Fork.Build(), Twin.Build(), Frame(), Exhaust(), RearEnd())),
        Bodywork.Mudguard(Front, 48, 140, 0.03f, 0.05f).Painted(Blue), Tank(), Flanks(), Tower(), Seat(), Tail(), Luggage(),
        Detail.At(0.45f, Steering).Moved(Fork.Top + new Vector3(0, RiserHeight, -0.03f)),
    ];

    static Shape Frame()
    {
        var skid = Outline.Rounded([new(0.36f, 0.52f), new(0.29f, 0.28f), new(-0.2f, 0.25f), new(-0.22f, 0.32f), new(0.1f, 0.35f),
            new(0.24f, 0.52f)], 0.04f);
        var slots = Region.Side([.. Enumerable.Range(0, 3)
            .Select(i => Outline.Rectangle(0.016f, 0.055f).Turned(-30).Moved(0.16f + i * 0.04f, 0.345f + i * 0.012f))]);
        Shape tubes =
        [
            Hardware.Pipe([new(0.02f, 1, 0.42f), new(0.13f, 0.76f, -0.05f), new(0.145f, 0.6f, -0.24f),
                new(0.135f, 0.33f, -0.22f)], 0.021f, 0.1f),
            Hardware.Pipe([new(0.145f, 0.52f, -0.24f), new(0.125f, 0.85f, -0.78f)], 0.014f),
            Hardware.Pipe([new(0.135f, 0.71f, -0.12f), new(0.135f, 0.68f, -0.5f)], 0.012f),
        ];
        var crashBar = Hardware.Pipe([new(0.12f, 0.42f, 0.26f), new(0.26f, 0.52f, 0.33f), new(0.295f, 0.72f, 0.4f),
            new(0.27f, 0.62f, 0.12f), new(0.13f, 0.6f, 0.02f)], 0.0125f);
        return
        [
            tubes.BothSides().Painted(Orange), crashBar.BothSides().Painted(Paint.Alloy),
            Shape.ExtrudeX(skid, 0.29f, 0.02f).Painted(Paint.Alloy).Painted(Finishes.Hollow, slots),
            Motor.Radiator(0.34f, 0.26f).Turned(10, 0, 0).Moved(0, 0.75f, 0.38f),
        ];
    }

    static Shape Exhaust() =>
        Exhausts.Header([Twin.Port(1), new(0.12f, 0.56f, 0.33f), new(0.185f, 0.4f, 0.15f), new(0.19f, 0.33f, -0.22f),
            new(0.19f, 0.45f, -0.48f)], Finishes.Titanium, 0.023f)
        + Exhausts.Silencer(new(0.19f, 0.43f, -0.44f), new(0.21f, 0.61f, -0.98f), 0.052f, Finishes.Titanium, Black, tall: 1.3f,
            squareness: 2.8f);

    static Shape Tank()
    {
        var tank = Shape.Hull([new(-0.14f, 0.76f, 0.92f, 0.22f, 3), new(0.02f, 0.74f, 1.04f, 0.33f, 3, 0.2f),
            new(0.2f, 0.74f, 1.09f, 0.42f, 3.2f, 0.2f), new(0.33f, 0.8f, 1.06f, 0.38f, 3.2f, 0.15f)], dome: 0.025f, sides: 28);
        return tank.Painted(White).Painted(Orange, Region.X(-0.082f, 0.082f)).Painted(Blue, Region.X(-0.07f, 0.07f))
            + Bodywork.FillerCap().OnTopOf(tank, 0, 0.22f);
    }

    static Shape Flanks()
    {
        var side = Outline.Rounded([new(0.74f, 1.1f), new(0.56f, 1.1f), new(0.36f, 1.02f), new(0.1f, 0.97f), new(-0.12f, 0.85f),
            new(-0.02f, 0.72f), new(0.2f, 0.56f), new(0.38f, 0.58f), new(0.5f, 0.8f), new(0.76f, 0.92f)], 0.04f);
        var width = Spline.Ramp(new(-0.14f, 0.145f), new(0.12f, 0.22f), new(0.38f, 0.255f), new(0.6f, 0.2f), new(0.78f, 0.11f));
        var sweep = Outline.Polygon(new(0.8f, 0.98f), new(0.4f, 0.85f), new(-0.2f, 0.76f), new(-0.2f, 0.5f), new(0.8f, 0.5f));
        var vent = Outline.Rounded([new(0.44f, 0.78f), new(0.3f, 0.75f), new(0.26f, 0.64f), new(0.36f, 0.65f)], 0.012f, 2);
        return Bodywork.Panel(side, (z, y) => width(z) - 0.75f * (y - 0.85f) * (y - 0.85f), 0.06f, 0.012f)
            .Painted(White).Painted(Orange, Region.Side(sweep.Moved(0, 0.035f)))
            .Painted(White, Region.Side(sweep.Moved(0, 0.01f)))
            .Painted(Blue, Region.Side(sweep)).Painted(Black, Region.Side(vent)).BothSides()
            .Painted(Blue, Bodywork.Lettering("ERGRUNNER", new(0.3f, 0.928f), 0.048f, 12));
    }

    static Shape Tower()
    {
        var nose = Shape.Loft([Plan(0.9f, 0.2f, 0.5f, 0.78f), Plan(0.97f, 0.28f, 0.5f, 0.83f), Plan(1.1f, 0.3f, 0.52f, 0.79f),
            Plan(1.21f, 0.24f, 0.58f, 0.735f)], 3);
        var face = Outline.Rounded(Outline.Symmetric(new(0.095f, 1.17f), new(0.1f, 1.03f), new(0.06f, 0.975f)), 0.02f, 2);
        var beak = Shape.Hull([new(0.62f, 0.86f, 0.96f, 0.27f, 2.6f, 0.2f), new(0.84f, 0.865f, 0.945f, 0.19f, 2.6f, 0.25f),
            new(1.02f, 0.85f, 0.875f, 0.08f)], 0.015f, 3, 16);
        Vector3[] sill = [new(0, 1.18f, 0.755f), new(0.08f, 1.18f, 0.735f), new(0.145f, 1.12f, 0.63f)];
        Vector3[] brow = [new(0, 1.47f, 0.64f), new(0.07f, 1.465f, 0.625f), new(0.125f, 1.41f, 0.575f)];
        var lamp = Detail.At(0.6f, () => Lamps.Round(0.034f, Black, Finishes.Gunmetal));
        return
        [
            nose.Painted(White).Painted(Finishes.PianoBlack, Region.Front(face)), beak.Painted(Orange),
            Shape.Join(lamp.Moved(0.042f, 1.04f, 0.815f), lamp.Moved(0.042f, 1.12f, 0.785f)).BothSides(),
            Bodywork.Shell([sill, brow]).Painted(Finishes.Tinted(0x50688A, 0.45f)), Lamps.Indicators(new(0.235f, 1.03f, 0.64f)),
            Shape.Box(0.2f, 0.13f, 0.05f, 0.015f).Turned(25, 0, 0).Moved(0, 1.26f, 0.6f).Painted(Black),
        ];

        static Vector3[] Plan(float y, float width, float back, float front) =>
            Outline.Superellipse(width, front - back, 3, 20).Moved(0, (back + front) / 2).AtY(y);
    }

    static Shape Seat() => Shape.Hull(
    [
        new(-0.8f, 0.91f, 0.985f, 0.19f, 3.5f), new(-0.56f, 0.87f, 0.98f, 0.27f, 4, 0.1f),
        new(-0.42f, 0.84f, 0.93f, 0.3f, 4, 0.1f), new(-0.2f, 0.82f, 0.925f, 0.26f, 3.5f, 0.15f), new(-0.02f, 0.9f, 1.02f, 0.16f),
    ], dome: 0.02f, sides: 20).Painted(Paint.Leather(0x1D3A80)).Painted(Paint.Leather(), Region.X(-0.075f, 0.075f));

    static Shape Tail()
    {
        var tail = Shape.Hull([new(-1.04f, 0.9f, 0.94f, 0.13f, 3), new(-0.8f, 0.82f, 0.935f, 0.26f, 3.5f),
            new(-0.45f, 0.72f, 0.885f, 0.315f, 4, -0.08f), new(-0.1f, 0.7f, 0.86f, 0.26f, 4)], 0.01f, 3, 20);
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
        Shape pannier =
        [
            Shape.ExtrudeX(side, 0.19f, 0.02f).Painted(Paint.Alloy)
                .Painted(Black, Region.Y(0.885f, 0.897f) | !Region.Side(side.Grown(-0.014f)) & Region.X(from: 0.07f)),
            Shape.Box(0.012f, 0.055f, 0.03f, 0.004f, 1).Moved(0.096f, 0.89f, -0.66f).Repeated(2, new(0, 0, -0.22f))
                .Painted(Black),
        ];
        var rack = Hardware.Pipe([new(0.14f, 0.9f, -0.6f), new(0.14f, 0.99f, -0.76f), new(0.1f, 0.995f, -1.04f),
            new(0, 0.995f, -1.04f)], 0.011f, 0.04f, 8);
        return pannier.Moved(0.255f, 0, 0).BothSides()
            .Painted(Blue, Bodywork.Lettering("1100", new(-0.78f, 0.785f), 0.07f) & !Region.X(-0.3f, 0.3f))
            + (rack.BothSides() + Shape.Box(0.2f, 0.012f, 0.19f, 0.005f, 1).Moved(0, 0.995f, -0.93f)).Painted(Black);
    }

    static Shape RearEnd() =>
    [
        Chassis.Swingarm(new(0, 0.44f, -0.23f), Rear, 0.085f, Paint.Alloy),
        Chassis.Chain(Twin.Output, Rear, Finishes.Gold, 0.11f),
        Chassis.Shock(new(0, 0.42f, -0.36f), new(0, 0.76f, -0.26f), White, 0.04f),
        Chassis.Footrests(new(0.18f, 0.39f, -0.19f)), Chassis.SideStand(new(-0.14f, 0.32f, -0.18f)),
    ];
}
