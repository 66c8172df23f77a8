/*
 * Builds four landmarks as props, each about its own origin with its foot at ground level, so that
 * a caller can turn and place it. The methods keep no state and build the prop anew on each call.
 * Shapes are made and painted first, then given a material and a grade, and joined into one prop.
 * The frames of the wind pump and the water tower come from Lattice, whose top level has to match
 * the height of what it carries.
 */
using static Drennick.Content.Worlds.Desert.Fittings;

namespace Drennick.Content.Worlds.Desert;

/// <summary>A wind pump with its trough, a barn, a caravan and a town's water tower.</summary>
static class Homestead
{
    public static Prop WindPump()
    {
        // Both the top level of the tower and the height the head is moved to, so the two stay
        // together when it changes.
        const float hub = 11.6f;
        // The blade is painted before Around copies it, so y = 2.2 is measured along the blade. On
        // the finished wheel the same region would colour whatever stands high.
        var blade = Shape.Polygon(new(-0.1f, 0.8f, 0), new(-0.27f, 2.6f, -0.12f), new(0.27f, 2.6f, 0.12f), new(0.1f, 0.8f, 0))
            .TwoSided().Painted(Paint.Matte(0xD8CCB8)).Painted(Scarlet, Region.Y(from: 2.2f));
        var vane = Shape.ExtrudeX(Outline.Polygon(new(1.8f, 0.15f), new(4.2f, 0.85f), new(3.8f, 0), new(4.2f, -0.85f),
            new(1.8f, -0.15f)), 0.05f);
        Shape wheel =
        [
            blade.Around(Vector3.UnitZ, 16), Shape.Torus(1.7f, 0.04f, 12, 3).Turned(90, 0, 0).Painted(Tar),
            Members.Strut(default, new(0, 1.7f, 0), 0.04f).Around(Vector3.UnitZ, 6).Painted(Tar),
        ];
        var gearbox = Shape.Ball(0.35f, 6) + Members.Strut(new(0, 0, -0.8f), new(0, 0, 2), 0.1f);
        Shape head = [wheel.Moved(0, 0, -0.7f), gearbox.Painted(Tar), vane.Painted(Scarlet)];
        Vector2[] levels = [new(1.6f, 0), new(1.2f, 3.6f), new(0.85f, 6.4f), new(0.5f, 8.8f), new(0.15f, hub)];
        Vector2[] trough = [new(2.2f, 0), new(2.2f, 1.3f), new(2.1f, 1.3f), new(0, 1.1f)];
        return
        [
            Members.Plain([Lattice(levels, 0.08f, 0.04f).Painted(Iron.Shaded(0.7f)), head.Turned(0, -32, 0).Moved(0, hub, 0)]),
            Block(new(-0.9f, 8.7f, -0.9f), new(0.9f, 8.82f, 0.9f), Timber, Grade.Near),
            Members.Plain(Shape.Lathe(trough, 12).Moved(-4.5f, 0, -1).Painted(Iron), Grade.Near),
        ];
    }

    public static Prop Barn()
    {
        // The slope follows from the other numbers: a rise of 3.4 over a half width of 5.5 is 31.7
        // degrees. Work it out again when half, eaves or ridge changes, or the roof sheets no
        // longer lie along the gables.
        const float half = 5.5f, eaves = 4.2f, ridge = 7.6f, depth = 13, slope = 31.7f;
        const uint boards = 0xB85840;
        var gable = Outline.Polygon(Outline.Symmetric(new(half, 0), new(half, eaves), new(0, ridge)));
        var roof = Panel(SignPictures.Planks, depth + 1, 7.3f, tint: 0xC8C4BC)
            .With(sheet => sheet.TwoSided().Turned(90 - slope, -90, 0).Moved(3.1f, ridge - 1.85f, depth / 2));
        var doorFrame = Shape.Join(Members.Slat(new(0, 0, 0), new(2, 3.6f, 0), 0.18f),
            Members.Slat(new(2, 0, 0), new(0, 3.6f, 0), 0.18f),
            Members.Slat(new(2, 0, 0), new(2, 3.6f, 0), 0.22f), Members.Slat(new(0, 3.6f, 0), new(2.1f, 3.6f, 0), 0.22f));
        // One wall and one roof sheet are made and BothSides adds the other; the gable is repeated
        // 13 further back. The turn comes last, because the parts are fitted together square to
        // the axes.
        return Prop.Join(
            new(DesertMaterials.Signs, SignPictures.Planks.On(Shape.Card(gable)).TwoSided().Repeated(2, new(0, 0, depth))
                .Painted(Paint.Matte(boards))),
            Panel(SignPictures.Planks, depth, eaves, tint: boards).Turned(-90).Moved(half, eaves / 2, depth / 2).BothSides(),
            roof.BothSides(),
            Members.Plain(doorFrame.BothSides().Moved(0, 0, -0.08f).Painted(Whitewash), Grade.Near),
            Block(new(-0.7f, 4.6f, -0.08f), new(0.7f, 6, 0), Tar, Grade.Near)).Turned(-12);
    }

    public static Prop Caravan()
    {
        Station[] stations =
            [new(-3, 0.6f, 2.3f, 1.7f), new(-2.2f, 0.45f, 2.75f, 2.3f, 3.4f), new(2.2f, 0.45f, 2.75f, 2.3f, 3.4f),
                new(3, 0.6f, 2.3f, 1.7f)];
        var windows = Region.Side(Outline.Rectangle(1.5f, 0.6f).Moved(-1.3f, 1.9f), Outline.Rectangle(1, 0.6f).Moved(1.6f, 1.9f));
        var shell = Shape.Hull(stations, dome: 0.35f, steps: 1, sides: 12).Painted(Paint.Matte(0xE0E4E8))
            .Painted(Turquoise, Region.Y(1, 1.3f)).Painted(Paint.Matte(0x2C4860), windows);
        // The body lies along z. One rod across it makes both wheels, and its radius equals its
        // height of 0.4, so it just touches the ground.
        Shape gear = [Shape.Rod(new(-1.2f, 0.4f, 0), new(1.2f, 0.4f, 0), 0.4f, sides: 8),
            Members.Strut([new(0, 0.55f, 3), new(0, 0.55f, 4.3f), new(0, 0, 4.3f)], _ => 0.06f, 3)];
        return Members.Plain([shell, gear.Painted(Tar)], Grade.Near);
    }

    public static Prop WaterTower()
    {
        const float radius = 4, floor = 16, rim = 21;
        Vector2[] bowl = [new(0, floor - 2.4f), new(2.8f, floor - 1.6f), new(radius, floor), new(radius, rim)];
        Vector2[] roof = [new(radius, rim), new(radius + 0.4f, rim), new(0.25f, rim + 2.2f), new(0, rim + 3.1f)];
        // The name bends round the tank 0.08 outside its wall, so that the whitewash does not
        // cover it. It sweeps from -160 to -44 degrees and hangs from 19.8 down to 17.5.
        var name = Shape.Surface(8, 1, (u, v) =>
        {
            var around = Spline.Polar(radius + 0.08f, -160 + 116 * u);
            return new(around.X, rim - 1.2f - 2.3f * v, around.Y);
        }).Facing(-Vector3.UnitZ);
        return
        [
            Members.Plain(Lattice([new(4, 0), new(3.6f, 5.5f), new(3.2f, 11), new(2.8f, floor)], 0.2f, 0.07f)
                .Painted(Iron.Shaded(0.75f))),
            Post(0, 0, floor, 0.4f, Iron),
            Members.Plain([Shape.Lathe(bowl, 16).Painted(Whitewash), Shape.Lathe(roof, 16).Painted(Scarlet)]),
            Members.Plain(Shape.Torus(radius + 0.5f, 0.08f, 16, 3).Repeated(2, Vector3.UnitY).Moved(0, floor, 0).Painted(Tar),
                Grade.Near),
            new(DesertMaterials.Signs, SignPictures.TownName.On(name).Painted(Whitewash)),
        ];
    }
}
