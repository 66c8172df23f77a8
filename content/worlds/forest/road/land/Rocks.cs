/*
 * Makes the stone of the landscape: cuttings along the road, the cliff behind the waterfall and
 * loose boulders. For walls, Courses works out where blocks go and Crag builds each one; both Crag
 * and Boulder shape their stone with Block and pass it to Dressed, which splits it into bare rock
 * and a green or snowy top. The top uses the material of Ground, and ledges carry plants from
 * Flora. The dice are drawn from throughout, so a change in the order of draws rearranges what
 * follows.
 */
namespace Drennick.Content.Worlds.Forest;

/// <summary>Rock faces piled up from angular blocks, and boulders; moss or snow lies on their shoulders.</summary>
sealed class Rocks(Season season, Ground ground, Flora flora)
{
    const float Tile = 8;

    public string PicturePath => $"Textures/{season.Name}_rock";

    /// <summary>Beds of stone, lit from above, with cracks, stains and lichen.</summary>
    public Picture Picture => new(512, 512, (u, v) =>
    {
        var stone = Color.Lerp(season.Colour(0xACB0B8, 0x8890A0), season.Colour(0xDCD0BC, 0xB0ACAC),
            2 * Grain.Tiled(u, v, 2, 7, 4, 1) - 0.5f);
        // The slope between two nearby samples stands in for light from above. The clamp lets
        // shadows go deeper, to -0.3, than highlights, which stop at 0.16.
        var relief = Math.Clamp(5 * (Relief(u, v + 0.004f) - Relief(u, v)), -0.3f, 0.16f);
        var stain = Maths.SmoothStep(0.5f, 0.8f, Grain.Tiled(u, v, 18, 2, 3, 2));
        var lit = stone.Shaded(0.8f + 0.3f * Relief(u, v) + relief - 0.1f * stain);
        // Adding the relief favours growth on the lit upper edges and thins it in the shadows.
        var growth = Maths.SmoothStep(0.56f, 0.72f, Grain.Tiled(u, v, 6, 10, 6, 4, 0.75f) + 0.5f * relief);
        return Color.Lerp(lit, season.Colour(0x74844C, 0xF0F4FA), 0.8f * growth);
    });

    Material Material => field ??= WorldMaterials.Textured(PicturePath);

    Paint Cover => new(season.Colour(0x688440, 0xF0F4FC));

    public void LayCuttings(Stretch stretch)
    {
        const float foot = 10.8f, lean = 0.24f;
        foreach (var side in (int[])[-1, 1])
        {
            // A dark sheet behind the blocks closes the gaps between them, and the brow joins its
            // lip to the land at CuttingTop. A face 10 m high has its lip at x 13.6, y 9.6; above
            // 20 m the lip would pass CuttingTop and the brow fold back.
            var backing = Band(z => [new(foot + 0.3f, -0.5f), Lip(z)]).BoxMapped(Tile, Tile);
            var brow = Ground.Tiled(Band(z =>
                [Lip(z), new(Landscape.CuttingTop, stretch.Height(side * Landscape.CuttingTop, z))]));
            stretch.Piece.Lay([new(ground.Material, brow.Painted(Cover)), new(Material, backing.Shaded(_ => 0.6f))]);
            // Courses is lazy, so its draws mix with those of the loop body; collecting the blocks
            // first would change the wall. Where there is no cutting it yields nothing.
            foreach (var (at, size) in Courses(Height, 0, RoadPiece.Length, 2.1f, stretch.Dice))
            {
                var place = new Vector3(side * (foot + lean * at.Y + stretch.Dice.Spread(0.5f)), at.Y, at.X);
                stretch.Piece.Place(Crag(size, -side, at.Y > 0, stretch.Dice), place);
            }

            float Height(float z) => Landscape.Cutting(side, stretch.Start + z);

            Vector2 Lip(float z) => new(foot + 0.4f + lean * Height(z), Height(z) - 0.4f);

            Shape Band(Func<float, Vector2[]> section) =>
                Strip.Of(section).Where((centre, _) => Height(centre.Z) > 0.4f).Scaled(side, 1, 1);
        }
    }

    /// <summary>The cliff of the waterfall, across the landscape from the origin and facing the rider.</summary>
    public Prop Bluff(Dice dice) =>
    [
        .. from block in Courses(Landscape.Bluff, 20, 125, 3.6f, dice)
           select Crag(block.Size with { X = 1.3f * block.Size.Z }, -1, true, dice)
               .Moved(block.At.X, block.At.Y - 2.5f, 2 + 0.45f * block.At.Y + dice.Spread(1)),
    ];

    /// <summary>A tilted block with smaller ones leaning against it.</summary>
    public Prop Boulder(float radius, Dice dice) => Prop.Many(4, i =>
    {
        var size = radius * (0.85f - 0.17f * i);
        var block = Block(new(size, size * dice.Between(1.1f, 1.7f), 1.2f * size), 0.65f, dice)
            .Turned(dice.Spread(16), 0, dice.Spread(16));
        // The first block stays at the origin, and each smaller one lies a further 0.4 of the
        // radius towards the rider.
        return Dressed(block.Moved(i == 0 ? default : radius * new Vector3(dice.Spread(0.8f), 0, -0.4f * i)), dice);
    }).Only(Grade.Near);

    /// <summary>
    /// Bending the coordinates first keeps the beds from looking ruled. The value of a cell fades
    /// to nothing at its border, which draws the cracks.
    /// </summary>
    static float Relief(float u, float v)
    {
        var (x, y) = (u + 0.04f * Grain.Tiled(u, v, 8, 8, 3, 5), v + 0.04f * Grain.Tiled(u, v, 5, 5, 3, 6));
        var (_, border, value) = Grain.Cells(x, 2 * y, 3, 1);
        return 0.75f * Grain.Tiled(u, v, 6, 8, 6, 7, 0.62f) + 0.25f * value * Maths.SmoothStep(0, 0.1f, border);
    }

    /// <summary>The foot (along, up) and the size of each block in a wall of the given height.</summary>
    static IEnumerable<(Vector2 At, Vector3 Size)> Courses(Func<float, float> height, float from, float to, float radius,
        Dice dice)
    {
        // Each column is stacked from the ground until less than 0.8 m is left, which avoids
        // slivers on top. A height of 0 gives no blocks.
        for (var along = from + radius / 2; along < to; along += radius * dice.Between(1.3f, 2))
            for (var (y, top) = (0f, height(along) * dice.Between(0.95f, 1.1f)); y < top - 0.8f;)
            {
                var tall = Math.Min(top - y, radius * dice.Between(1.1f, 3.2f));
                // Low blocks are kept narrow: 1 m tall gives a width of 1.3 m, while tall ones
                // stop at the radius.
                var wide = Math.Min(radius, 0.8f + 0.5f * tall);
                yield return (new(along + dice.Spread(0.4f * radius), y),
                    new(wide * dice.Between(0.7f, 1), tall, wide * dice.Between(1, 1.5f)));
                y += tall;
            }
    }

    /// <summary>A block of a wall, without the faces turned from the road, and often with a plant on its ledge.</summary>
    Prop Crag(Vector3 size, int toRoad, bool isRaised, Dice dice)
    {
        // A face turned straight from the road scores -1 and goes; one towards the rider scores
        // 0.6 and a level top 0, so both stay.
        var block = Block(size, 0.85f, dice)
            .Where((_, facing) => facing.Z < 0.65f && facing.X * toRoad - 0.6f * facing.Z > -0.5f);
        var close = Dressed(block, dice);
        // From afar only the faces turned up the road show, and in a bend some that are turned a little away.
        Prop crag = [close.Only(Grade.Fine), Facing(0.1f).Only(Grade.Medium), Facing(-0.3f).Only(Grade.Coarse)];
        if (!dice.Odds(isRaised ? 0.3f : 0.5f)) return crag;
        var plant = season.IsWinter || dice.Odds(0.3f) ? flora.Sapling : dice.Pick([.. flora.Bushes, flora.Fern]);
        // Scales the plant to the depth of the block. The floor of 2.2 keeps a low plant from
        // being blown up to fill the ledge.
        var scale = new Vector2(size.Z * dice.Between(0.6f, 1) / Math.Max(plant.Height, 2.2f));
        return [crag, plant.Plant(scale, Color.White.Shaded(0.85f), 0.4f, isClose: false)
            .Only(Grade.Near).Moved(toRoad * 0.3f * size.X, size.Y - 0.4f, 0)];

        Prop Facing(float most) => close.With(shape => shape.Where((_, facing) => facing.Z < most));
    }

    /// <summary>An uneven prism that narrows from its shoulder up, and is darker towards its foot.</summary>
    static Shape Block(Vector3 size, float shoulder, Dice dice)
    {
        const int sides = 6;
        var (turn, dip) = (dice.Between(0, 360), dice.Spread(0.25f));
        var plan = Enumerable.Range(0, sides)
            .Select(i => Spline.Polar(dice.Between(0.85f, 1.15f), turn + 360f * i / sides + dice.Spread(18))).ToArray();
        // The lowest ring lies 1.2 m under the foot, so that no gap shows on uneven ground. The
        // shoulder stays at least 0.5 m below the top: a 3 m block with shoulder 0.85 has it at
        // 2.5, not 2.55.
        return Shape.Loft([Ring(0.92f, -1.2f), Ring(1, Math.Min(shoulder * size.Y, size.Y - 0.5f)), Ring(0.55f, size.Y + 0.1f)],
            1)
            .Where((_, facing) => facing.Y > -0.8f).Smoothed(0).Shaded(at => Maths.Lerp(0.66f, 1, at.Y / size.Y + 0.25f));

        // The three rings share one plan and one dip, so the block tilts as a whole, while the
        // spread roughens each corner.
        Vector3[] Ring(float scale, float y) =>
            [.. plan.Select(p =>
                new Vector3(p.X * size.X * scale, y + dip * p.Y * size.Z + dice.Spread(0.2f), p.Y * size.Z * scale))];
    }

    Prop Dressed(Shape rock, Dice dice)
    {
        // Growth takes faces within about 31 degrees of level in summer, but snow holds up to
        // about 68. The random shift keeps neighbouring blocks from showing the same patch of the
        // picture.
        var (flatness, tone, shift) = (season.Pick(0.86f, 0.38f), dice.Between(0.85f, 1), new Vector2(dice.Next(), dice.Next()));
        // A rock more than 4 m wide stretches the picture, so that its width covers no more than
        // half a repeat.
        var tile = Math.Max(Tile, 2 * rock.Bounds.Size.X);
        return
        [
            new(Material, rock.Where((_, facing) => facing.Y <= flatness).BoxMapped(tile, tile).Shaded(_ => tone)
                .With(corner => corner with { Uv = corner.Uv + shift })),
            new(ground.Material, Ground.Tiled(rock.Where((_, facing) => facing.Y > flatness)).Smoothed(180)
                .Painted(Cover)),
        ];
    }
}
