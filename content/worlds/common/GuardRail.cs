/*
 * Builds the rail at three levels of detail: folded steel with whole posts and reflectors up
 * close, a flat sheet with only the posts' front faces further off, and the sheet alone at the
 * coarsest grade.
 */
namespace Drennick.Content.Worlds;

/// <summary>A corrugated steel rail on posts along the right edge of the road; mirror it for the left.</summary>
public static class GuardRail
{
    const float X = Carriageway.HalfWidth + 0.1f, Bottom = 0.42f, Top = 0.74f, Fold = 0.07f, PostSpacing = RoadPiece.Step / 4;

    public static Prop Build(float from = 0, float to = RoadPiece.Length, uint colour = 0xC4C8CC)
    {
        var steel = Paint.Matte(colour);
        // Five points zigzag from 0.42 up to 0.74; the first and last share one x, so the flat
        // sheet between them stands upright.
        Vector2[] folds =
            [.. Enumerable.Range(0, 5).Select(i => new Vector2(X + (i % 2 == 0 ? Fold : 0), float.Lerp(Bottom, Top, i / 4f)))];
        var post = Shape.Box(new(X + Fold, -0.3f, -0.06f), new(X + Fold + 0.14f, Top, 0.06f))
            .Where((_, facing) => facing.Y > -0.5f && facing.Z < 0.5f).Painted(steel.Shaded(0.7f));
        var reflector = Shape.Card(0.08f, 0.12f).Moved(X + 0.02f, (Bottom + Top) / 2, 0).Painted(Paint.Lamp(0xFFA928, 0.5f));
        // A full piece gives 150 / 3.125 = 48 posts and, at every fourth, 12 reflectors.
        var count = (int)((to - from) / PostSpacing);
        return
        [
            new(WorldMaterials.Plain, Strip.Of(folds, from, to).Smoothed(0).Painted(steel), Grade.Fine),
            new(WorldMaterials.Plain, Strip.Of([folds[0], folds[^1]], from, to).Painted(steel.Shaded(0.92f)), Grade.Far),
            new(WorldMaterials.Plain, Row(post, 1) + Row(reflector, 4), Grade.Fine),
            new(WorldMaterials.Plain, Row(post.Where((_, facing) => facing.Z < -0.5f), 1), Grade.Medium),
        ];

        // Starting half a spacing in keeps the gap even where two pieces meet.
        Shape Row(Shape one, int every) =>
            one.Moved(0, 0, from + PostSpacing / 2).Repeated(count / every, new(0, 0, every * PostSpacing));
    }
}
