/*
 * Makes a palm island, loose boulders and a lighthouse. Key and Lighthouse return finished props,
 * while Boulder returns a bare shape that Lighthouse repeats along its shore. The lighthouse parts
 * are built about their own origins and then moved into place, and the shaft, its windows and the
 * head all depend on the heights that Taper and gallery give.
 */
using static Drennick.Content.Worlds.Members;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>Land that rises from the sea, about its middle at sea level.</summary>
static class Islets
{
    /// <summary>A low island of sand and scrub under palms.</summary>
    public static Prop Key(Dice dice, float radius, int palms)
    {
        // The profile has a radius of one and only its width and depth are scaled, so an island of
        // any radius is 3.5 high. Faces are coloured by their centres, which puts a single clean
        // edge between sand and green at 1.5.
        var mound = Shape.Lathe([new(1, -0.2f), new(0.85f, 1), new(0.72f, 1.5f), new(0, 3.5f)], 12)
            .Scaled(radius, 1, 0.6f * radius)
            .PaintedFaces((centre, _) => Paint.Matte(centre.Y < 1.5f ? 0xF5E0B4u : 0x5E9A44u));
        // Each plant gets its own slot along the width and a random place within it, so they
        // spread without clumping. With a radius of 50 and 10 palms, the first falls between x =
        // -36 and -28.8.
        return
        [
            Plain(mound),
            Prop.Many(palms, i => (i % 3 == 0 ? Plants.Tree(dice).Moved(0, -3, 0) : Plants.DistantPalm(dice))
                .Moved(0.72f * radius * (2 * (i + dice.Next()) / palms - 1), 1.5f, -dice.Between(0.1f, 0.3f) * radius)),
        ];
    }

    public static Shape Boulder(Dice dice, float size)
    {
        // One seed for the whole stone, so that all its points sample the same noise and the
        // surface stays closed.
        var seed = dice.Below(1000);
        // Turning comes before the cut, which drops the underside and the faces towards positive
        // z. The other way round, the turn could bring the open side to the front.
        return Shape.Ellipsoid(1.3f, 0.9f, 1.1f, 10)
            .Deformed(point => point * size * (0.35f + 1.2f * Grain.Fractal(point * 1.7f, 2, seed)), 10)
            .Turned(0, dice.Spread(180), 0).Where((centre, facing) => centre.Y > -0.3f * size && facing.Z < 0.6f)
            .Painted((point, _) => Paint.Lerp(Paint.Matte(0x5F5A52), Paint.Matte(0xE2CFB2), 0.25f + point.Y / size))
            .BoxMapped(3, 1.5f);
    }

    /// <summary>A banded lighthouse and its keeper's cottage on a heap of rocks.</summary>
    public static Prop Lighthouse(Dice dice)
    {
        const float foot = 3, gallery = 29;
        const int bands = 5;
        // Neighbouring bands share a ring, so they meet without a gap. The floodlight falls from
        // 1.2 on the lowest to 0.4 on the highest.
        var shaft = Shape.Many(bands, i => Shape.Lathe([Taper(i), Taper(i + 1)], 14)
            .Painted((i % 2 == 0 ? Palette.White : Paint.Matte(0xE23D36)).Floodlit(1.2f - 0.2f * i)));
        // Heights here count from the gallery. The lowest ring, one below it with a radius of 2.1,
        // meets the top of the shaft exactly.
        Shape head =
        [
            Shape.Lathe([new(2.1f, -1), new(3.4f, 0), new(3.4f, 0.4f), new(0, 0.4f)], 12).Painted(Palette.Dark),
            Shape.Lathe([new(3.3f, 1.3f), new(3.3f, 1.5f)], 12).Painted(Palette.Dark),
            Shape.Lathe([new(1.7f, 0.4f), new(1.7f, 3.6f)], 8).Painted(Paint.Lamp(0xFFF0B8)),
            Slat(new(0, 0.4f, -1.8f), new(0, 3.6f, -1.8f), 0.16f).Around(Vector3.UnitY, 8).Painted(Palette.Dark),
            Slat(new(0, 0.4f, -3.3f), new(0, 1.4f, -3.3f), 0.12f).Around(Vector3.UnitY, 12).Painted(Palette.Dark),
            Shape.Lathe([new(1.7f, 3.6f), new(2.2f, 3.6f), new(1.3f, 4.9f), new(0.2f, 5.5f), new(0, 7.2f)], 10)
                .Painted(Paint.Matte(0xE23D36)),
        ];
        // A window takes its distance from the axis a little lower down, where the shaft is wider,
        // plus 0.1. This keeps the lower edge of the upright card from sinking into the sloping
        // wall.
        var windows = Shape.Many(3, i => Shape.Card(0.7f, 1.3f).Moved(0, Taper(2 * i + 0.5f).Y, -Taper(2 * i + 0.3f).X - 0.1f))
            .Turned(0, -20, 0);
        var cottage = Masonry.Walls(Masonry.Plan(9.6f, 6.4f), foot, 1, Facade.Shutters, dice).Painted(Palette.White.Floodlit());
        var roof = Shape.ExtrudeX(Outline.Polygon(new(-3.8f, 0), new(3.8f, 0), new(0, 2.4f)), 10.4f)
            .Moved(0, foot + Facades.Storey, 0);
        // Walls and roof of the cottage have different materials but must move by the same -9. The
        // boulders follow an arc from -0.4 to 3.2 radians, about half an ellipse, round the front.
        return
        [
            Plain([shaft, head.Moved(0, gallery, 0), windows.Painted(Palette.Dark), roof.Moved(-9, 0, 0).Painted(Palette.Coral)]),
            new(Facades.Material, cottage.Moved(-9, 0, 0)),
            Plain(Shape.Lathe([new(16, -0.5f), new(12, foot), new(0, foot)], 8).Scaled(1.2f, 1, 0.7f).Moved(-4, 0, 0)
                .Painted(Paint.Matte(0x8F8676))),
            new(Grounds.Grainy, Shape.Many(13, i => Boulder(dice, dice.Between(2.2f, 3.6f))
                .Moved(-4 + 18 * MathF.Cos(0.3f * i - 0.4f), 0.4f, -10 * MathF.Sin(0.3f * i - 0.4f)))),
            NightHalo(new(0, gallery + 2, -2), Color.Hex(0xFFE6A0, 0.6f), 7),
        ];

        // Gives radius and height at a band, fractions included: 0 is (3.6, 3) and 5 is (2.1, 28).
        static Vector2 Taper(float band) =>
            new(float.Lerp(3.6f, 2.1f, band / bands), float.Lerp(foot, gallery - 1, band / bands));
    }
}
