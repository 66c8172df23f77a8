/*
 * Builds the greenery from leaf pictures on cards and, for palms seen close by, on modelled
 * fronds. Sizes, kinds and leans come from the caller's dice, so adding, removing or reordering a
 * draw changes every plant that follows. The crown meshes are built once and shared, and each is
 * paired by index with the picture in Leaves.Crowns that replaces it at a distance.
 */
namespace Drennick.Content.Worlds.OceanCity;

/// <summary>Palms, flowering trees and shrubs; those made of cards are turned to be seen on the right of the road.</summary>
static class Plants
{
    static readonly Shape[] Crowns =
        [.. Enumerable.Range(0, PalmCrown.Kinds).Select(kind => Leaves.Frond.On(PalmCrown.Build(kind)))];

    /// <summary>A palm whose top stands so many metres to the right of its foot.</summary>
    public static Prop Palm(Dice dice, float height, float lean)
    {
        var (kind, size) = (dice.Below(PalmCrown.Kinds), dice.Between(0.85f, 1.05f));
        var top = new Vector3(lean, height, dice.Spread(0.6f));
        // All grades share one top, size and kind, so the palm keeps its place as they change. The
        // flat trunk is sheared while still centred, where 0.5 + p.Y / height runs from 0 at the
        // foot to 1 at the top.
        return
        [
            new(Leaves.Material, Crowns[kind].Scaled(size).Moved(top) + Trunk(top, 5, 6), Grade.Fine),
            new(Leaves.Material, Card(Leaves.Crowns[kind], PalmCrown.Width * size).Moved(top), Grade.Far),
            new(Leaves.Material, Trunk(top, 3, 3), Grade.Medium), new(Leaves.Material,
                Leaves.Bark.On(Shape.Card(0.5f, height)).Deformed(p => p + (top with { Y = 0 }) * (0.5f + p.Y / height))
                .Moved(0, height / 2, 0), Grade.Coarse),
        ];
    }

    /// <summary>A palm that is never seen from close by: a crown of two crossed cards.</summary>
    public static Prop DistantPalm(Dice dice)
    {
        var (crown, top) = (Card(dice.Pick(Leaves.Crowns), PalmCrown.Width),
            new Vector3(dice.Spread(1.8f), dice.Between(7.5f, 12.5f), 0));
        return [new(Leaves.Material, crown.Moved(top) + Trunk(top, 2, 3)),
            new(Leaves.Material, crown.Turned(0, 90, 0).Moved(top), Grade.Fine)];
    }

    public static Prop Shrub(Dice dice, float size)
    {
        // Green and magenta are listed twice to come up twice as often.
        var leaves = dice.Pick(Leaves.Green, Leaves.Green, Leaves.Lime, Leaves.Magenta, Leaves.Magenta, Leaves.Scarlet);
        return new(Leaves.Material, Card(leaves, size).Scaled(1.2f, 0.9f, 1).Turned(0, 22, 0).Moved(0, 0.27f * size, 0),
            Grade.Near);
    }

    /// <summary>A broad tree, its crown of clumps that face the rider.</summary>
    public static Prop Tree(Dice dice)
    {
        const int clumps = 8;
        var (leaves, height) = (dice.Pick(Leaves.Green, Leaves.Lime, Leaves.Scarlet, Leaves.Violet), dice.Between(4.5f, 6.5f));
        // Six clumps form a flattened half ring from 0 to 180 degrees, and two fill the space
        // below its middle. The array fixes the dice draws, so branches and leaves meet at the
        // same places.
        Vector3[] places = [.. Enumerable.Range(0, clumps).Select(i =>
            new Vector3(Spline.Polar(i < 6 ? 2.8f : 0.9f, i * 36 + dice.Spread(10)) * new Vector2(1, 0.62f),
                dice.Spread(2) - i * 0.1f)
            + new Vector3(0, height, 0))];
        var fork = new Vector3(dice.Spread(0.3f), 0.45f * height, 0);
        Shape wood = [Members.Strut(default, fork, 0.24f, 4),
            .. places[..6].Where((_, i) => i % 2 == 0).Select(end => Members.Strut(fork, end, 0.13f))];
        // Shading comes before the move, so each clump is lighter at its own top.
        Shape crown = [.. places.Select(place => Card(leaves, dice.Between(3.4f, 4.4f)).Scaled(1.3f, 0.82f, 1)
            .Turned(0, 0, dice.Spread(14) - 5 * place.X).Shaded(p => 0.9f + 0.06f * p.Y).Turned(0, 28, 0).Moved(place))];
        return [new(Leaves.Material, crown), Members.Plain(wood.Painted(Palette.Timber.Shaded(0.65f)), Grade.Near)];
    }

    /// <summary>
    /// Upward normals light a flat card like the fronds it stands for.
    /// </summary>
    static Shape Card(Atlas.Cell cell, float width) =>
        cell.Card(width).With(corner => corner with { Normal = Vector3.UnitY, Finish = new(1, 0, 0, PalmCrown.Uplight) });

    static Shape Trunk(Vector3 top, int segments, int sides)
    {
        // The path starts 0.3 below the ground and leans early, then straightens: halfway up it
        // has 67.5% of its lean. Three-sided trunks get 0.05 more radius.
        Vector3[] path = [.. Enumerable.Range(0, segments + 1).Select(i => (float)i / segments)
            .Select(t => new Vector3(top.X * t * (1.7f - 0.7f * t), top.Y * t - 0.3f * (1 - t), top.Z * t))];
        return Leaves.Bark.On(Members.Strut(path, t => 0.15f + 0.16f * MathF.Pow(1 - t, 3) + (sides < 4 ? 0.05f : 0), sides))
            .Painted((point, _) => new Paint(Color.White).Floodlit(0.6f * MathF.Pow(1 - point.Y / top.Y, 2)));
    }
}
