/*
 * Builds the furniture beside the road by modelling one post or section about z 0 and letting Row
 * repeat it along Z; rails of constant section are swept whole as strips instead. SteelRail works
 * differently, bending the corners of a finished GuardRail. The season chooses between the two
 * kinds of marker and lays snow on the logs and the bale, so those methods need an instance, while
 * SteelRail and Fence are static.
 */
namespace Drennick.Content.Worlds.Forest;

/// <summary>The posts, rails and fences along the right of the road; mirror them for the left.</summary>
sealed class Roadside(Season season)
{
    const float X = Carriageway.HalfWidth + 0.3f;

    /// <summary>White marker posts, or in winter tall striped poles that show the plough its way.</summary>
    public Prop Markers()
    {
        Shape post =
        [
            Shape.Box(0.13f, 1.1f, 0.09f).Moved(0, 0.5f, 0).Painted(Paint.Matte(0xF4F4F0))
                .Painted(Paint.Matte(0x202020), Region.Y(0.7f, 0.93f)),
            Shape.Card(0.06f, 0.16f).Moved(0, 0.815f, -0.06f).Painted(Paint.Matte(0xFFA020)),
        ];
        var pole = Shape.Many(6, i => Members.Strut(new(0, 0.42f * i, 0), new(0, 0.42f * (i + 1), 0), 0.05f, 4)
            .Painted(Paint.Matte(i % 2 == 0 ? 0x303034u : 0xFF5A1Cu)));
        return Members.Plain(Row(season.Pick(post, pole).Moved(X + 0.2f, 0, 0), 0, RoadPiece.Length, RoadPiece.Step), Grade.Near);
    }

    /// <summary>A steel rail that ramps down into the ground at the given ends.</summary>
    public static Prop SteelRail(float from, float to, params float[] ends) =>
        GuardRail.Build(from, to).With(rail => rail.With(corner =>
        {
            // The nearest end wins: a corner at an end sinks the full 0.8, one half a Step away
            // sinks 0.4, and one a Step or more away stays put. Max throws on an empty sequence,
            // so at least one end must be given.
            var sunk = ends.Max(end => Maths.Clamp01(1 - Math.Abs(corner.Position.Z - end) / RoadPiece.Step));
            return corner with { Position = corner.Position - 0.8f * sunk * Vector3.UnitY };
        }));

    /// <summary>A low barrier of logs on stout posts.</summary>
    public Prop LogRail(float from = 0, float to = RoadPiece.Length)
    {
        const float height = 0.48f, span = RoadPiece.Step / 3;
        var bark = Paint.Matte(0x9C8468);
        var log = Members.Strut(new(X - 0.1f, height, -span / 2), new(X - 0.1f, height, span / 2), 0.1f, 6).Smoothed(0)
            .PaintedFaces((centre, _) => bark.Shaded(0.8f + 0.3f * Grain.Hash((int)(99 * centre.Y))));
        var post = Timber.Log(new(X + 0.1f, -0.3f, 0), new(X + 0.1f, height + 0.2f, 0), 0.12f, bark.Shaded(0.8f), 5)
            .Where((_, facing) => facing.Y > -0.5f && facing.Z < 0.7f);
        // The strip and cards of the Medium grade repeat the log and posts of the Fine one in flat
        // form, so a change to height or X has to suit both.
        return
        [
            Members.Plain(Row(season.Snowed(log + post), from, to, span), Grade.Fine),
            Members.Plain(Strip.Of([new(X - 0.1f, height - 0.1f), new(X, height + 0.1f)], from, to).Painted(bark), Grade.Medium),
            Members.Plain(Row(Shape.Card(0.22f, 1).Moved(X + 0.1f, 0.2f, 0).Painted(bark.Shaded(0.7f)), from, to, span),
                Grade.Medium),
        ];
    }

    /// <summary>A pasture fence of three rails, set back from the road.</summary>
    public static Prop Fence(float from, float to)
    {
        const float x = 12.5f, span = RoadPiece.Step / 4;
        var paint = Paint.Matte(0xA89478);
        var rails = Strip.Of([new(x, 0.45f), new(x, 0.59f)], from, to).Repeated(3, new(0, 0.36f, 0)).Painted(paint);
        var post = Members.Block(new(x - 0.1f, -0.3f, 0), new(x + 0.06f, 1.5f, 0.16f)).Where((_, facing) => facing.X < 0.5f);
        return Members.Plain(rails + Row(post.Painted(paint.Shaded(0.85f)), from, to, span), Grade.Near);
    }

    public Prop HayBale()
    {
        // The cosine peaks at radius 0 and 0.6 and dips at 0.3 and 0.9, so the extra points on the
        // flat end fall on the light and dark rings.
        var roll = Shape.Lathe([new(0, 0), new(0.3f, 0), new(0.6f, 0), new(0.9f, 0.1f), new(0.9f, 1.4f), new(0, 1.5f)], 10)
            .Painted((at, _) => Paint.Matte(0xE0BC60).Shaded(0.92f + 0.1f * MathF.Cos(10.5f * (at with { Y = 0 }).Length())));
        return Members.Plain(season.Snowed(roll.Pointed(Vector3.UnitZ).Moved(0, 0.8f, 0)), Grade.Near);
    }

    /// <summary>
    /// Copies stand in the middle of their intervals, so a piece as long as the spacing meets its
    /// neighbours end to end. The count is rounded, so the length should be a multiple of the
    /// spacing.
    /// </summary>
    static Shape Row(Shape one, float from, float to, float spacing) =>
        one.Moved(0, 0, from + spacing / 2).Repeated(Maths.RoundToInt((to - from) / spacing), new(0, 0, spacing));
}
