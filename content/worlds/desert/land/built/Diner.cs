/*
 * Builds a forecourt and, beside it, a diner that Car models facing -z before Build turns it by 35
 * and moves it 13 to the right. Band grows the walls from one shared plan, and Windows fills the
 * gap they leave between Sill and Lintel, so a change to the plan or to those heights reaches
 * both. The name board and its posts have heights of their own and do not follow Roof.
 */
using static Drennick.Content.Worlds.Desert.Fittings;

namespace Drennick.Content.Worlds.Desert;

/// <summary>A streamlined diner with a band of windows and its name on the roof, to the right of the origin.</summary>
static class Diner
{
    const float Length = 16, Width = 6, Sill = 1.3f, Lintel = 2.7f, Roof = 3.3f;

    static readonly Outline Plan = Outline.Rectangle(Length, Width, 2.4f, 3);

    public static Prop Build() => [Forecourt(24, -26, 14), Car().Turned(35).Moved(13, 0, 0)];

    static Prop Car()
    {
        var silver = Paint.Matte(0xD4D8DC);
        var vault = Shape.Loft([Plan.Grown(0.3f).AtY(Roof), Plan.Grown(-0.2f).AtY(Roof + 0.6f), Plan.Grown(-1.5f).AtY(Roof + 1)],
            1);
        // The scarlet stripe stands 0.05 proud of the silver wall that it overlaps, because two
        // faces in one plane would flicker.
        return
        [
            Members.Plain([Band(0, Sill, 0).Painted(silver), Band(0.55f, 1, 0.05f).Painted(Scarlet),
                Band(Lintel, Roof, 0).Painted(Turquoise), vault.Painted(silver)]),
            new(DesertMaterials.Signs, Windows().Painted(Paint.Lamp(0xFFFFFF, 0.22f))),
            Neon(Band(Roof - 0.14f, Roof, 0.34f), 0xFF5878, Grade.Near),
            Block(new(-1.1f, 0, -Width / 2 - 1), new(1.1f, Roof + 0.3f, 0), silver),
            Panel(SignPictures.DinerDoor, 1.7f, 2.9f, glow: 0.2f).Moved(0, 1.5f, -Width / 2 - 1.06f),
            Post(2.5f, 0.2f, 6, 0.09f, Iron).BothSides(),
            Block(new(-4.2f, 4.8f, -0.1f), new(4.2f, 7.2f, 0.15f), Whitewash),
            Panel(SignPictures.DinerName, 8, 2.1f, glow: 0.25f).Moved(0, 6, -0.17f), Glow(new(0, 6, -0.6f), 0x082828, 5.5f),
        ];
    }

    static Shape Windows() => Shape.Many(Plan.Points.Count, side =>
    {
        var (start, end) = (Plan.Points[side], Plan.Points[(side + 1) % Plan.Points.Count]);
        // Rounding up keeps a pane to 1.5 at most and gives even the shortest side one; a side of
        // 11.2 gets 8 panes of 1.4.
        var panes = (int)MathF.Ceiling(Vector2.Distance(start, end) / 1.5f);
        return Shape.Many(panes, pane => SignPictures.DinerWindow.On(Shape.Surface(1, 1, (u, v) =>
        {
            var at = Vector2.Lerp(start, end, (pane + u) / panes);
            return new(at.X, float.Lerp(Lintel, Sill, v), at.Y);
        }).Facing(new(start.X + end.X, 0, start.Y + end.Y))));
    });

    static Shape Band(float from, float to, float proud) =>
        Shape.Loft([Plan.Grown(proud).AtY(from), Plan.Grown(proud).AtY(to)], 1, dome: null);
}
