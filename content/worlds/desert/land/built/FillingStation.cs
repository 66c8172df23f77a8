/*
 * Builds a filling station from a forecourt, a canopy, a shop, a tall sign and three drums. Each
 * part is modelled about its own origin with its front towards -z, and Build alone decides where
 * it stands, turning the shop by 28. Canopy hands its ceiling height down to Island, which fits
 * its posts and lamp to it and sets out the pumps.
 */
using static Drennick.Content.Worlds.Desert.Fittings;

namespace Drennick.Content.Worlds.Desert;

/// <summary>A canopy over two islands of pumps, a shop and a tall sign, to the right of the origin.</summary>
static class FillingStation
{
    /// <summary>
    /// The drums stand at x 20, 20.8 and 21.6; the middle one is turquoise and a step behind the
    /// others, at z -9 instead of -10.
    /// </summary>
    public static Prop Build() =>
    [
        Forecourt(32, -44, 24), Canopy().Moved(11.5f, 0, 0), Shop().Turned(28).Moved(24, 0, 10), Sign().Moved(7, 0, -42),
        Prop.Many(3, i => Drum(i == 1 ? Turquoise : Scarlet).Moved(20 + 0.8f * i, 0, -10 + i % 2)),
    ];

    static Prop Canopy()
    {
        const float width = 15, depth = 11, ceiling = 5, fascia = 1.3f;
        var plan = Outline.Rectangle(width, depth, 1.5f, 3);
        // The ribs hang from the glowing sheet: centred at ceiling - 0.27 and 0.22 high, they
        // reach up to ceiling - 0.16, where the sheet's underside lies.
        return
        [
            Members.Plain(Shape.ExtrudeY(plan, fascia).Moved(0, ceiling, 0).Painted(Scarlet)),
            Members.Plain(Shape.ExtrudeY(plan.Grown(0.25f), 0.2f).Moved(0, ceiling + fascia, 0).Painted(Whitewash)),
            Neon(Shape.ExtrudeY(plan.Grown(0.1f), 0.16f).Moved(0, ceiling - 0.16f, 0), 0xE8D8B8),
            Members.Plain(Shape.Many(6, i => Shape.Box(width - 1, 0.22f, 0.2f).Moved(0, ceiling - 0.27f, 1.8f * (i - 2.5f)))
                .Painted(Whitewash), Grade.Near),
            Panel(SignPictures.Fascia, 10, fascia - 0.05f, glow: 0.25f).Moved(0, ceiling + fascia / 2, -depth / 2 - 0.06f),
            Island(ceiling).Moved(3.8f, 0, 0), Island(ceiling).Moved(-3.8f, 0, 0),
        ];
    }

    /// <summary>
    /// The pumps are lifted by 0.2 to stand on the kerb, so the two heights must change together.
    /// </summary>
    static Prop Island(float ceiling) =>
    [
        Block(new(-0.9f, 0, -4.4f), new(0.9f, 0.2f, 4.4f), Whitewash, Grade.Near),
        Post(0, -1.2f, ceiling, 0.22f, Whitewash), Post(0, 1.2f, ceiling, 0.22f, Whitewash),
        Pump().Moved(0, 0.2f, -3.2f), Pump().Moved(0, 0.2f, 3.2f), Glow(new(0, ceiling - 0.4f, -3), 0xB89060, 1.5f),
    ];

    /// <summary>
    /// The hose leaves and rejoins the cabinet at x -0.48, just outside its flank at -0.475, and
    /// sags to 0.4 between.
    /// </summary>
    static Prop Pump() => Prop.Join(
        Members.Plain(Shape.Box(0.95f, 1.9f, 0.6f, 0.12f, 1).Moved(0, 0.95f, 0).Painted(Scarlet)),
        Panel(SignPictures.Pump, 0.72f, 1.6f, glow: 0.2f).Moved(0, 0.98f, -0.32f),
        Neon(Shape.Ellipsoid(0.26f, 0.26f, 0.14f, 7).Moved(0, 2.14f, 0), 0xFFF4DC),
        Members.Plain(Members.Strut([new(-0.48f, 1.5f, 0), new(-0.75f, 0.9f, 0), new(-0.66f, 0.4f, 0), new(-0.48f, 1, 0)], _ =>
            0.035f, 3)
            .Painted(Tar), Grade.Fine)).Only(Grade.Near);

    static Prop Shop()
    {
        const float half = 6.5f, height = 4;
        var parapet = Outline.Polygon(Outline.Symmetric(new(half, height), new(half, 4.6f), new(3.6f, 4.6f), new(3.6f, 5.3f),
            new(1.6f, 5.3f), new(1.6f, 5.9f)));
        // The twelve awning slats are each half / 6 wide, about 1.08, and centred on i - 5.5, so
        // they span the front's 13 exactly; another count needs both numbers changed.
        return
        [
            Block(new(-half, 0, 0), new(half, height, 8), Whitewash),
            Block(new(-half - 0.04f, 0, 0.1f), new(half + 0.04f, 0.8f, 8.04f), Scarlet, Grade.Near),
            Members.Plain(Shape.Extrude(parapet, 0.4f).Moved(0, 0, 0.2f).Painted(Whitewash with { Glow = 0.12f })),
            Panel(SignPictures.ShopFront, 2 * half, height, glow: 0.14f).Moved(0, height / 2, -0.06f),
            Prop.Many(12, i =>
                Members.Plain(Shape.Box(half / 6, 0.08f, 1.7f).Turned(-22, 0, 0).Moved(half / 6 * (i - 5.5f), 3.3f, -0.8f)
                    .Painted(i % 2 == 0 ? Scarlet : Whitewash), Grade.Near)),
            Block(new(-5, height, 3), new(-3.2f, height + 1.1f, 4.6f), Iron, Grade.Near),
        ];
    }

    static Prop Sign()
    {
        const float height = 11, radius = 2.4f;
        var disc = Outline.Circle(radius, 20);
        // Here height is the centre of the disc, not its top, which is at 13.4. The posts end at
        // 10, above the disc's lower edge at 8.6, so that their tops are hidden inside it.
        return
        [
            Post(0.9f, 0, height - 1, 0.15f, Whitewash).BothSides(),
            Members.Plain(Shape.Extrude(disc.Grown(0.1f), 0.5f).Moved(0, height, 0).Painted(Whitewash)),
            new(DesertMaterials.Signs,
                SignPictures.FuelDisc.On(Shape.Card(disc)).Moved(0, height, -0.32f).Painted(Paint.Lamp(0xFFFFFF, 0.28f))),
            Block(new(-1.4f, 5, -0.2f), new(1.4f, 7.4f, 0.2f), Whitewash),
            Panel(SignPictures.Prices, 2.7f, 2.3f, glow: 0.25f).Moved(0, 6.2f, -0.27f),
            Glow(new(0, height, -0.6f), 0x381408, 5),
        ];
    }

    /// <summary>
    /// The drum rises from its origin, so Build can set it on the ground by moving it in x and z
    /// only.
    /// </summary>
    static Prop Drum(Paint paint) =>
        Members.Plain(Shape.Rod(default, new(0, 0.95f, 0), 0.33f, sides: 8).Painted(paint), Grade.Fine);
}
