/*
 * Decides what grows where on one stretch, from the distances that Landscape gives to trees, shore
 * and cuttings. Plant runs five passes for each side, which add to the shared list of plants, and
 * then places the list sorted by z. Each pass walks lines beside the road through Row, rejects
 * unfit places and mostly plants through Add, which settles tint, gloom and height. The list isn't
 * emptied, so an instance is meant for one call of Plant.
 */
namespace Drennick.Content.Worlds.Forest;

/// <summary>Plants a stretch: single trees near the road and along every edge, groves beyond, and the undergrowth.</summary>
sealed class Woods(Stretch stretch, Flora flora, Season season, Cutout[] mix)
{
    const float GrovesFrom = 50, FarthestGrove = 480;

    readonly Dice dice = stretch.Dice;
    readonly List<(Prop Prop, Vector3 At)> plants = [];

    public void Plant()
    {
        foreach (var side in (int[])[-1, 1])
        {
            Trees(side);
            Groves(side);
            Thicket(side);
            Verge(side);
            Meadow(side);
        }
        // Drawn from front to back, most of the forest is hidden before it costs anything.
        foreach (var (prop, at) in plants.OrderBy(plant => plant.At.Z)) stretch.Piece.Place(prop, at);
    }

    void Trees(int side)
    {
        // Lines draw apart with distance: 14, 18.4, 23.2 and so on, with wider gaps along them
        // too.
        for (var aside = 14f; aside < 130; aside += 3 + 0.1f * aside)
            foreach (var (x, z) in Row(side * aside, 0.12f * aside, 6.5f + 0.14f * aside))
            {
                var depth = stretch.Wooded(x, z);
                // Beyond 50 m single trees keep to the outer 22 m of a wood, as the groves fill
                // what lies deeper.
                if (depth < 0 || (aside > GrovesFrom && depth > 22)) continue;
                // More than 14 m inside, half of the picks come from the spruces whatever the mix;
                // the dice aren't rolled for this nearer the edge.
                var tree = dice.Pick(depth > 14 && dice.Odds(0.5f) ? flora.Spruces : mix);
                var scale = Size(0.72f, 1.08f) * (depth < 4 ? 0.88f : 1);
                Add(tree, x, z, scale, Maths.Lerp(0.15f, 0.9f, depth / 16));
                // The shadow takes its place from the last entry, so it must directly follow the
                // Add of its tree.
                if (aside < 32 && dice.Odds(0.55f)) plants.Add((tree.Shadow(scale), plants[^1].At));
            }
    }

    void Groves(int side)
    {
        for (var aside = GrovesFrom + 16; aside < FarthestGrove; aside += 40)
            foreach (var (x, z) in Row(side * aside, 10, 20 + 0.04f * aside))
            {
                var (inner, outer) = (x - side * 26, x + side * 26);
                // A grove is a wide card, so its middle and both points 26 m to the sides must lie
                // at least 4 m inside the woods.
                if (Math.Min(stretch.Wooded(inner, z), Math.Min(stretch.Wooded(x, z), stretch.Wooded(outer, z))) < 4) continue;
                var slope = (stretch.Height(outer, z) - stretch.Height(inner, z)) / (outer - inner);
                var grove = dice.Pick(flora.Groves).Plant(Size(0.9f, 1.15f), Tint(), 0.55f, isClose: false);
                // Shears the card to follow the hillside: a rise of 5.2 m over the 52 m gives a
                // slope of 0.1 and lifts the corner at 26 by 2.6 m. Sinking it 2 m hides the foot.
                plants.Add((grove.With(card => card.With(corner =>
                    corner with { Position = corner.Position + Vector3.UnitY * slope * corner.Position.X })),
                    new(x, stretch.Height(x, z) - 2, z)));
            }
    }

    /// <summary>Saplings, bushes and ferns, thickest where light comes in at the edge of the trees.</summary>
    void Thicket(int side)
    {
        foreach (var aside in (float[])[12.5f, 16, 20, 25, 31, 40])
            foreach (var (x, z) in Row(side * aside, 0.13f * aside, 0.38f * aside))
            {
                var depth = stretch.Wooded(x, z);
                // Reeds grow from 0.5 m out in the water to 3.5 m inland, and don't keep the same
                // place from getting a bush as well.
                if (Math.Abs(stretch.Inland(x, z) - 1.5f) < 2) Add(flora.Reeds, x, z, Size(0.8f, 1.2f), 0.2f, Grade.Near);
                // In the outermost strip, noise below 0.45 leaves gaps, so the edge isn't an even
                // hedge.
                if (depth is < -2.5f or > 20 || (depth < 2 && Landscape.Noise(x, stretch.Start + z, 18, 13) < 0.45f)) continue;
                var gloom = Maths.Lerp(0.25f, 0.85f, depth / 10);
                // In summer each place is filled, by a sapling in 30 of 100 cases and otherwise a
                // bush; in winter about 27 stay empty.
                if (dice.Odds(season.Pick(0.3f, 0.55f))) Add(flora.Sapling, x, z, Size(0.35f, depth > 1 ? 1.2f : 0.7f), gloom);
                else if (dice.Odds(season.Pick(1, 0.4f))) Add(dice.Pick(flora.Bushes), x, z, Size(0.5f, 1.15f), gloom,
                    Grade.Near);
            }
    }

    void Verge(int side)
    {
        // Winter has a single row at 11.5 m, outside the ploughed bank, which ends near 10.4.
        foreach (var aside in season.Pick<float[]>([9.2f, 10.6f, 12.5f], [11.5f]))
            foreach (var (x, z) in Row(side * aside, 0.5f, season.Pick(0.24f * aside, 9)))
            {
                // Rows beyond 10 m would stand in the rocks of a cutting, whose foot is at 10.8.
                if (stretch.Inland(x, z) < 3 || (aside > 10 && Landscape.Cutting(side, stretch.Start + z) > 1)) continue;
                Add(Herb(x, z), x, z, Size(0.65f, 1.1f), 0.4f, aside < 12 ? Grade.Fine : Grade.Near);
            }
    }

    /// <summary>Long grass, flowers and the odd bush or birch wherever the ground is open.</summary>
    void Meadow(int side)
    {
        for (var aside = 14.5f; aside < 90; aside *= 1.16f)
            foreach (var (x, z) in Row(side * aside, 0.08f * aside, season.Pick(0.22f * aside, 30)))
            {
                if (stretch.Wooded(x, z) > -1 || stretch.Inland(x, z) < 4
                    || Landscape.Cutting(side, stretch.Start + z) > 1) continue;
                // Past 52 m seven places in ten stay empty, since the other branch asks for less
                // than 52.
                if (aside > 52 && dice.Odds(0.3f))
                    Add(dice.Pick([flora.Birch, flora.Sapling, .. flora.Broadleaves, .. flora.Bushes]), x, z, Size(0.55f, 0.9f),
                        0.1f);
                else if (aside < 52) Add(Herb(x, z), x, z, Size(0.8f, 1.2f) * new Vector2(1.3f, 1), 0.2f, Grade.Near);
            }
    }

    Cutout Herb(float x, float z)
    {
        if (season.IsWinter) return flora.Grasses[1];
        if (Math.Abs(x) > 10 && stretch.Wooded(x, z) > -3 && dice.Odds(0.45f)) return flora.Fern;
        // The sign of the noise picks the flower, so each patch has one kind: noise of 0.7 gives
        // Flowers[0], 0.3 gives Flowers[1], and values near 0.5 give grass.
        var bloom = Landscape.Noise(x, stretch.Start + z, 24, 12) - 0.5f;
        return Math.Abs(bloom) > 0.14f && dice.Odds(0.55f) ? flora.Flowers[bloom > 0 ? 0 : 1] : dice.Pick(flora.Grasses);
    }

    /// <summary>Places about so far apart along a line beside the road.</summary>
    IEnumerable<(float X, float Z)> Row(float x, float scatter, float spacing)
    {
        var count = (int)(RoadPiece.Length / spacing);
        // One place falls at random in each equal slot, so none leaves the piece. A spacing longer
        // than the piece gives a count of 0 and an empty row.
        return Enumerable.Range(0, count).Select(i => (x + dice.Spread(scatter), (i + dice.Next()) * RoadPiece.Length / count));
    }

    /// <summary>
    /// Plants are sunk a little by their height, a 20 m tree by 0.33 m, so that the foot doesn't
    /// float on a slope.
    /// </summary>
    void Add(Cutout plant, float x, float z, Vector2 scale, float gloom, Grade grade = Grade.All) => plants.Add((
        plant.Plant(scale, Tint().Shaded(IsOvershadowed(plant, x, z) ? season.Pick(0.76f, 0.9f) : 1),
            gloom * season.Pick(1, 0.6f), isClose: Math.Abs(x) < 40).Only(grade),
        new(x, stretch.Height(x, z) - 0.015f * plant.Height - 0.03f, z)));

    /// <summary>Low plants on the sun's side of the road stand in the shade of the trees behind them.</summary>
    bool IsOvershadowed(Cutout plant, float x, float z) => !plant.IsTree && x * season.ToSun.X > 0 && stretch.Wooded(x, z) > -7;

    Vector2 Size(float least, float most) => dice.Between(least, most) * new Vector2(dice.Between(0.92f, 1.12f), 1);

    Color Tint() => season.IsWinter
        ? Color.White.Shaded(dice.Between(0.92f, 1))
        : new Color(dice.Between(0.84f, 1), dice.Between(0.93f, 1), dice.Between(0.85f, 1)).Shaded(dice.Between(0.85f, 1));
}
