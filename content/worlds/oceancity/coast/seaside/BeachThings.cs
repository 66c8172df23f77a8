/*
 * Builds the props of the beach from simple shapes in metres, standing on y = 0. Each method
 * paints its parts, joins them and sorts them into grades, so that small details such as rails and
 * boards can be left out at a distance. Dice choose colours and tilts, and the order of their
 * rolls decides the result. Striped and Flag are shared building blocks open to other props.
 */
using static Drennick.Content.Worlds.Members;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>What stands on the sand.</summary>
static class BeachThings
{
    /// <summary>A striped parasol over two loungers.</summary>
    public static Prop Parasol(Dice dice)
    {
        const int gores = 10;
        var cloth = Paint.Matte(dice.Pick(Palette.Brights));
        var canopy = Striped([new(1.45f, 2), new(0.9f, 2.36f), new(0, 2.55f)], gores, cloth);
        // The canopy is seen from one side only, so a flipped, coarser cone closes it from below.
        // Its top at 2.3 is where the pole ends.
        var lining = Shape.Lathe([new(1.45f, 2), new(0, 2.3f)], gores / 2).Flipped().Painted(cloth);
        var lounger = Strip.Of([new(-1.2f, 0.3f), new(0.1f, 0.3f), new(0.7f, 0.75f)], 0, 0.7f).TwoSided().Painted(cloth)
            + Slat(new(-1.2f, 0.22f, 0), new(0.3f, 0.22f, 0), 0.16f).Painted(Palette.White);
        // Rolled once and used for both canopy and pole, which turn about the pole's foot and so
        // stay together. The loungers are left level.
        var tilt = dice.Spread(9);
        return
        [
            // Its stripes and loungers are still plain to see where the finest grade hands over.
            Plain((canopy + lining).Turned(0, 0, tilt) + lounger.Moved(0, 0, -1.2f).Repeated(2, new(0, 0, 1.7f)), Grade.Near),
            Plain(Slat(default, new(0, 2.3f, 0), 0.07f).Turned(0, 0, tilt).Painted(Palette.White), Grade.Near),
        ];
    }

    public static Prop LifeguardTower(Dice dice)
    {
        const float floor = 2.1f;
        var (wall, roof) = (Paint.Matte(dice.Pick(0xFFD23Cu, 0xFF8FB4u, 0x4FD8D0u)),
            Paint.Matte(dice.Pick(0xF2504Bu, 0x2F7DE0u)));
        var cabin = Block(new(-1.2f, floor, -1.2f), new(1.4f, floor + 2.3f, 1.2f)).Painted(wall.Floodlit(0.6f))
            .Painted(Palette.White, Region.Y(floor + 0.4f, floor + 0.7f));
        // Six posts at steps of 0.82 run from -2.3 to 1.8, exactly the ends of the handrail.
        var rail = Slat(new(-2.3f, floor + 0.9f, -1.9f), new(1.8f, floor + 0.9f, -1.9f), 0.08f)
            + Slat(new(-2.3f, floor, -1.9f), new(-2.3f, floor + 0.9f, -1.9f), 0.08f).Repeated(6, new(0.82f, 0, 0));
        var stilts = Strut(new(1.7f, -0.4f, -1.6f), new(1.2f, floor, -1.3f), 0.1f).Repeated(2, new(0, 0, 2.8f))
            + Slat(new(1.6f, 0, -1.5f), new(-1.2f, floor, -1.5f), 0.1f);
        var platform = Shape.Box(4.2f, 0.2f, 3.8f).Moved(-0.25f, floor, 0);
        // An eighth of a turn sets the four sides of the cone parallel to the cabin's walls.
        var hat = Shape.Cone(default, Vector3.UnitY, 2.8f, sides: 4).Smoothed(0).Turned(0, 45, 0).Moved(0, floor + 2.3f, 0);
        // Stands 0.06 in front of the wall at -1.2, as two faces in one plane would flicker.
        var window = Shape.Card(1.8f, 0.85f).Moved(0.1f, floor + 1.55f, -1.26f).Painted(Paint.Lamp(0x3D6A8C, 0.6f));
        var ramp = Slat(new(-2.3f, floor, 0), new(-6, -0.4f, 0), 0.2f);
        return
        [
            Plain([cabin, stilts.BothSides().Painted(Palette.White), (platform + hat).Painted(roof)]),
            Plain([(rail + ramp).Painted(Palette.White), window, Flag(roof).Moved(0, floor + 3.1f, 0)], Grade.Near),
        ];
    }

    public static Prop Hut(uint colour)
    {
        var gable = Outline.Polygon(Outline.Symmetric(new(1.1f, -0.4f), new(1.1f, 2.1f), new(0, 2.9f)));
        var boards = Shape.Many(3, i => Shape.Card(0.3f, 2.4f).Moved(0.72f * (i - 1), 0.9f, -1.24f));
        // At 2.8 long it juts out 0.2 beyond the walls at either end.
        var roof = Shape.Extrude(Outline.Stroke([new(-1.35f, 2), new(0, 2.98f), new(1.35f, 2)], 0.14f), 2.8f);
        return
        [
            Plain(Shape.Extrude(gable, 2.4f).Smoothed(0).Painted(Paint.Matte(colour).Floodlit(0.4f))
                + roof.Painted(Palette.White), Grade.Near),
            Plain(boards.Painted(Palette.White), Grade.Fine),
            Plain(Shape.Card(0.9f, 2).Turned(0, -90, 0).Moved(1.13f, 1, 0).Painted(Palette.White), Grade.Fine),
        ];
    }

    /// <summary>
    /// The white stripe is painted before the board is turned and moved, because its region is
    /// measured from the board's own middle. Brights needs at least four colours.
    /// </summary>
    public static Prop Surfboards(Dice dice) => Plain(Shape.Many(4, i =>
        Shape.Card(Outline.Smooth(Outline.Symmetric(new(0, 2.3f), new(0, 2.3f), new(0.28f, 1.3f), new(0.16f, -0.2f)), 3))
            .Painted(Paint.Matte(Palette.Brights[i])).Painted(Palette.White, Region.X(-0.06f, 0.06f))
            .Turned(0, 0, dice.Spread(7)).Moved(-0.85f * i, 0, 0.2f * i)), Grade.Near);

    /// <summary>A spun profile whose gores are coloured and white by turns.</summary>
    public static Shape Striped(Vector2[] profile, int gores, Paint stripe)
    {
        // White glows as much as the stripe does, but no more than floodlit white.
        var white = Palette.White with { Glow = Math.Min(stripe.Glow, Palette.White.Floodlit().Glow) };
        // Adding 1 keeps the number positive, since the cast rounds towards zero and would
        // otherwise merge the two gores beside angle 0. With 10 gores, 18 degrees gives 10.5 and
        // the stripe, -18 degrees gives 9.5 and white. The number of gores must be even, or two of
        // the same colour meet.
        return Shape.Lathe(profile, gores).PaintedFaces((centre, _) =>
            (int)((MathF.Atan2(centre.X, centre.Z) / MathF.Tau + 1) * gores) % 2 == 0 ? stripe : white);
    }

    public static Shape Flag(Paint cloth) => Slat(default, new(0, 2.2f, 0), 0.07f).Painted(Palette.White)
        + Shape.Polygon(new(0, 2.2f, 0), new(1.3f, 1.8f, 0), new(0, 1.45f, 0)).Facing(-Vector3.UnitZ).Painted(cloth);
}
