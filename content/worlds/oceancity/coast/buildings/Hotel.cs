/*
 * Builds one hotel as a Prop from an outline in (x, z), with x running back from the front and z
 * along the road. Build stacks shops, walls, parapet, ledges and awnings on that plan, then crowns
 * them with a fin, a turret or a roof sign. The scheme number settles the colours, the crown and
 * the sign, while the dice settle the windows, shop fronts and awning cloth. Heights above the
 * shops are measured from Eaves, so they follow the number of storeys.
 */
using static Drennick.Content.Worlds.Members;
using static Drennick.Content.Worlds.OceanCity.Masonry;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>A low art-deco hotel over shops. Its origin is the middle of its front, which faces left.</summary>
sealed class Hotel(Dice dice, float length, int storeys, int scheme)
{
    const float Depth = 19;

    /// <summary>
    /// Schemes wrap around the eight pastels, so 13 gives the sixth pair; a negative scheme would
    /// index outside the array.
    /// </summary>
    readonly (uint Wall, uint Neon) colours = Palette.Pastels[scheme % Palette.Pastels.Length];
    /// <summary>
    /// The corner at the front and low z, which the rider reaches first, is an arc of 4.5 m radius
    /// about (4.5, 4.5 - length / 2). Turret stands its drum on that same centre.
    /// </summary>
    readonly Outline plan = Outline.Polygon(
    [
        new(Depth, -length / 2), new(Depth, length / 2), new(0, length / 2),
        .. Spline.Arc(new(4.5f, 4.5f - length / 2), 4.5f, 180, 270, 3),
    ]);

    float Eaves => ShopHeight + storeys * Facades.Storey;

    Paint Stucco => Paint.Matte(colours.Wall).Floodlit(0.35f);

    static Paint Trim => Palette.White.Floodlit(0.3f);

    public Prop Build()
    {
        // Eyebrows is listed twice to come up twice as often as either other kind.
        var walls = Walls(plan, ShopHeight, storeys,
            dice.Pick(Facade.Eyebrows, Facade.Eyebrows, Facade.Ribbons, Facade.Shutters), dice);
        return
        [
            Shops(plan, dice),
            Solid(Facades.Material, walls.Stuccoed(colours.Wall, Eaves + 2, 1.1f)),
            Solid(WorldMaterials.Plain, Parapet()),
            Solid(WorldMaterials.Plain, Eyebrows(), Grade.Near),
            Awnings(),
            NightHalo(new(-1.2f, ShopHeight, 3 - length / 2), Color.Hex(colours.Neon, 0.3f), 3.5f, grade: Grade.Near),
            (scheme % 3) switch { 0 => Fin(), 1 => Turret() , _ => RoofSign() },
        ];
    }

    /// <summary>
    /// The neon band stands 0.16 m proud of the parapet, which would otherwise lie in the same
    /// plane and hide or flicker through it.
    /// </summary>
    Shape Parapet() =>
    [
        Band(plan, Eaves, 1.3f, 0).Painted(Stucco), Ledge(plan, Eaves + 1.3f, 0.3f, 0.25f, Trim),
        Band(plan, Eaves + 0.3f, 0.36f, 0.16f).Painted(Palette.Neon(colours.Neon)),
    ];

    Shape Eyebrows() =>
    [
        Shape.Many(storeys, i => Ledge(plan, ShopHeight + (i + 0.8f) * Facades.Storey, 0.18f, 0.7f, Trim)),
        Ledge(plan, ShopHeight, 0.3f, 1.1f, Trim), Band(plan, ShopHeight + 0.3f, 0.16f, 1.1f).Painted(Palette.Neon(colours.Neon)),
    ];

    Prop Awnings()
    {
        const int stripes = 8;
        const float width = 5.6f, reach = 2.2f, top = 3.05f, edge = 2.4f;
        var cloth = Paint.Matte(dice.Pick(Palette.Brights)).Floodlit(0.7f);
        var awning = Shape.Many(stripes, i =>
            Strip.Of([new(-reach, edge - 0.25f), new(-reach, edge), new(0, top)], i * width / stripes, (i + 1) * width / stripes)
                .Painted(i % 2 == 0 ? cloth : Palette.White.Floodlit(0.7f)));
        awning += Shape.Polygon(new(-reach, edge - 0.25f, 0), new(-reach, edge, 0), new(0, top, 0), new(0, edge - 0.25f, 0))
            .Facing(-Vector3.UnitZ).Painted(cloth);
        // The first awning starts 5 m along, just past the rounded corner, and the count is cut to
        // whole ones. A length of 25.6 gives 20.6 / 6.4, so three, the last ending at 23.4; below
        // 11.4 there are none.
        return Plain(awning.Moved(0, 0, 5 - length / 2).Repeated((int)((length - 5) / 6.4f), new(0, 0, 6.4f)), Grade.Near);
    }

    /// <summary>A stepped fin up the middle of the front, carrying the hotel's name.</summary>
    Prop Fin()
    {
        // Each step is narrower, taller and further forward than the last: half widths of 3.2, 2.1
        // and 1 m, tops 2.6, 4.3 and 6 m above the eaves. The mast starts at the top of the third,
        // and the blade sign hangs from its face at x = -1.2.
        var steps = Shape.Many(3, i =>
            Block(new(-0.5f - 0.35f * i, ShopHeight, -3.2f + 1.1f * i), new(5 - i, Eaves + 2.6f + 1.7f * i, 3.2f - 1.1f * i))
            .Painted(i == 1 ? Stucco : Trim));
        var mast = Strut(new(0.5f, Eaves + 6, 0), new(0.5f, Eaves + 11, 0), 0.1f).Painted(Trim);
        return [Plain(steps), Plain(mast, Grade.Near), Blade(-1.2f, Math.Max(Eaves + 4.5f, 15), 0)];
    }

    /// <summary>A drum with rings and a needle over the rounded corner.</summary>
    Prop Turret()
    {
        var drum = Prop.Graded(WorldMaterials.Plain, _ =>
        [
            Shape.Lathe([new(3, 0), new(3, 4.2f)], 10).Painted(Stucco),
            Shape.Lathe([new(1.7f, 4.4f), new(1.7f, 6.6f)], 10).Painted(Trim),
            Shape.Many(2, i => Shape.Lathe([new(3, 0), new(3.5f, 0), new(3.5f, 0.3f)], 10).Moved(0, 3 + 1.1f * i, 0))
                .PaintedFaces((_, facing) => facing.Y < -0.5f ? Trim : Palette.Neon(colours.Neon)),
            Shape.Lathe([new(2.1f, 6.6f), new(0.3f, 7.8f), new(0, 13)], 8).Painted(Paint.Matte(colours.Neon).Floodlit(1.5f)),
        ]);
        return [drum.Moved(4.5f, Eaves, 4.5f - length / 2), Blade(-0.7f, Math.Max(Eaves + 1.5f, 15), 6 - length / 2)];
    }

    Prop RoofSign()
    {
        const float width = 13;
        // Only schemes 2, 5, 8 and so on come here, so dividing by three turns them into 0, 1, 2
        // and uses the signs in turn.
        var sign = Signs.Roofs[scheme / 3 % Signs.Roofs.Length];
        var at = new Vector3(8, Eaves + 3.6f, 1 - length / 2);
        var legs = Shape.Many(4, i => Slat(new(3.5f + 3 * i, Eaves, at.Z + 0.2f), new(3.5f + 3 * i, at.Y, at.Z + 0.2f), 0.32f));
        return [Signs.Lit(sign.Cell.Card(width).Moved(at)), Plain(legs.Painted(Trim)),
            NightHalo(at, Color.Hex(sign.Colour, 0.3f), 8)];
    }

    Prop Blade(float wall, float top, float z)
    {
        const float width = 2.2f;
        if (storeys < 2) return [];

        var sign = Signs.Blades[scheme % Signs.Blades.Length];
        var height = sign.Cell.HeightAt(width);
        // Here top is the sign's upper edge, so its centre lies half a height lower. The card ends
        // 0.1 m short of the wall, and the slightly wider box behind it closes that gap.
        var at = new Vector3(wall - width / 2 - 0.1f, top - height / 2, z);
        return
        [
            Signs.Lit(sign.Cell.Card(width).Moved(at - new Vector3(0, 0, 0.45f))),
            Plain(Shape.Box(width + 0.25f, height + 0.3f, 0.5f).Moved(at).Painted(Trim), Grade.Near),
            NightHalo(at, Color.Hex(sign.Colour, 0.36f), 5.5f),
        ];
    }
}
