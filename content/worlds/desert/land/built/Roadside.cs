/*
 * Furnishes a stretch of road with what repeats along it, and makes the signs and billboards that
 * are placed one by one. Furnish is the way in for a whole piece: it plants the markers, lays the
 * fences if asked, and passes the site on to PowerLines. RoadSign and Billboard take their height
 * from the picture they are given and stand about their own origin.
 */
using static Drennick.Content.Worlds.Desert.Fittings;

namespace Drennick.Content.Worlds.Desert;

/// <summary>What streams past at the edge of the road: marker posts, fences, signs and billboards.</summary>
static class Roadside
{
    const float MarkerX = 8.1f, FenceX = 13.2f, FenceSpacing = RoadPiece.Step / 3;

    public static void Furnish(Site site, bool hasFence)
    {
        // Starting half a step in leaves half a step at the far end too, when the length is a
        // whole number of steps, so the markers keep their spacing across a seam.
        for (var z = RoadPiece.Step / 2; z < RoadPiece.Length; z += RoadPiece.Step)
            foreach (var side in new[] { -1, 1 }) site.Plant(Marker(), side * MarkerX, z);
        // Each side rolls a fence of its own from the site's dice. A piece without a fence rolls
        // nothing here, which shifts what later rolls from the same dice come out as.
        if (hasFence) site.Piece.Lay([Fence(site.Dice), Fence(site.Dice).Mirrored()]);
        PowerLines.Add(site);
    }

    public static Prop RoadSign(Atlas.Cell face, float width)
    {
        const float clearance = 1.7f;
        var height = face.HeightAt(width);
        // A picture exactly as high as it is wide becomes a diamond. Its square has sides of 0.72
        // of the width, so once turned its diagonal is 0.72 * 1.414, about 1.02 of the width.
        var outline = height == width ? Outline.Rectangle(0.72f * width, 0.72f * width, 0.08f, 1).Turned(45)
            : Outline.Rectangle(width, height, 0.1f, 1);
        Prop board = [new(DesertMaterials.Signs, face.On(Shape.Card(outline)).Painted(Paint.Lamp(0xFFFFFF, 0.15f))),
            Members.Plain(Shape.Card(outline).Flipped().Painted(Iron))];
        // Boards wider than 2 stand on a pair of posts at 0.3 of the width from the middle; at 2
        // or less a single post stands in the centre.
        var post = Post(width > 2 ? 0.3f * width : 0, 0.08f, clearance + 0.8f * height, 0.06f, Iron);
        return Prop.Join(board.Moved(0, clearance + height / 2, 0), width > 2 ? post.BothSides() : post).Only(Grade.Near);
    }

    public static Prop Billboard(Atlas.Cell poster)
    {
        const float width = 12, sill = 3.4f;
        var top = sill + poster.HeightAt(width);
        // The four trestles stand at x = -5.1, -1.7, 1.7 and 5.1. The slanting slat runs between
        // the first two, so its ends have to change with that spacing.
        return
        [
            Panel(poster, width, top - sill, glow: 0.2f).Moved(0, (sill + top) / 2, -0.12f),
            Block(new(-width / 2 - 0.2f, sill - 0.2f, 0), new(width / 2 + 0.2f, top + 0.2f, 0.25f), Timber),
            Block(new(-width / 2, sill - 0.4f, -0.9f), new(width / 2, sill - 0.28f, 0), Iron, Grade.Near),
            Prop.Many(4, i => Trestle().Moved(3.4f * (i - 1.5f), 0, 0)),
            Members.Plain(Members.Slat(new(-5.1f, 0.4f, 0.2f), new(-1.7f, sill - 0.4f, 0.2f), 0.18f).BothSides().Painted(Timber),
                Grade.Near),
        ];

        Prop Trestle() =>
        [
            Post(0, 0.4f, top, 0.17f, Timber),
            Members.Plain(Members.Strut(new(0, 0, 3.5f), new(0, top - 1, 0.4f), 0.12f).Painted(Timber), Grade.Near),
            Members.Plain(Members.Strut(new(0, top, 0), new(0, top + 0.6f, -1), 0.04f).Painted(Tar), Grade.Fine),
            Neon(Shape.Box(0.55f, 0.14f, 0.3f).Moved(0, top + 0.6f, -1), 0xFFF0C8, Grade.Near),
            Glow(new(0, top + 0.5f, -1.2f), 0xC89858, 0.7f),
        ];
    }

    /// <summary>
    /// The band and the lamp sit a few thousandths in front of the post and of each other, to keep
    /// the flat faces from flickering through one another.
    /// </summary>
    static Prop Marker() =>
    [
        Members.Plain(Members.Block(new(-0.07f, 0, 0), new(0.07f, 1.1f, 0.08f)).Painted(Paint.Matte(0xFAF6EC)), Grade.Fine),
        Members.Plain(Shape.Card(0.15f, 1.1f).Moved(0, 0.55f, 0).Painted(Paint.Matte(0xFAF6EC)), Grade.Medium),
        Members.Plain(Shape.Card(0.14f, 0.28f).Moved(0, 0.84f, -0.005f).Painted(Tar), Grade.Fine),
        Neon(Shape.Card(0.08f, 0.16f).Moved(0, 0.84f, -0.012f), 0xFF7A20, Grade.Fine),
    ];

    /// <summary>Leaning, weathered posts with two rails.</summary>
    static Prop Fence(Dice dice)
    {
        // The array fixes the rolls. Left as a lazy query, it would roll anew each time it was
        // read, and the rails would miss the posts. The feet stay at FenceX while the tops stray,
        // which makes the posts lean.
        var tops = Enumerable.Range(0, (int)MathF.Round(RoadPiece.Length / FenceSpacing))
            .Select(i => new Vector3(FenceX + dice.Spread(0.09f), dice.Between(1.2f, 1.42f), (i + 0.5f) * FenceSpacing))
            .ToArray();
        var wood = Paint.Matte(0x9A7C5C);
        var posts = Shape.Many(tops.Length, i =>
            Members.Strut(new(FenceX, 0, tops[i].Z), tops[i], 0.085f).Painted(wood.Shaded(dice.Between(0.7f, 1))));
        return Members.Plain(posts + Rail(0.85f) + Rail(0.45f), Grade.Near);

        // A rail joins neighbouring posts at a share of their own heights, so it rises and dips
        // with them: 0.85 of a post 1.2 high is 1.02.
        Shape Rail(float share) => Shape.Many(tops.Length - 1, i =>
        {
            var (near, far, half) = (tops[i] with { Y = tops[i].Y * share }, tops[i + 1] with { Y = tops[i + 1].Y * share },
                0.055f * Vector3.UnitY);
            return Shape.Polygon(near - half, near + half, far + half, far - half).Facing(-Vector3.UnitX).Painted(wood);
        });
    }
}
