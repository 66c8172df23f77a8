namespace Drennick.Content.Worlds.Forest;

/// <summary>What the road runs over, through and under; each is built in place.</summary>
sealed class Crossings(Season season)
{
    const float Edge = Carriageway.HalfWidth;

    static Paint Concrete => Paint.Matte(0xC4BEB0);

    /// <summary>Two red steel arches, braced overhead, from which the deck hangs.</summary>
    public Prop ArchBridge(float from, float to)
    {
        const int panels = 16;
        const float rise = 21, x = Edge + 1.3f, headroom = 8;
        var steel = Paint.Matte(0xD0442C);
        var rib = Shape.Many(panels, i => Shape.Beam(Rib(i - 0.02f), Rib(i + 1.02f), 1, 1.3f));
        var hangers = Shape.Many(panels - 1, i => Members.Strut(Rib(i + 1), Rib(i + 1) with { Y = 0 }, 0.07f));
        var bracing = Shape.Many(panels, i => Rib(i).Y < headroom ? [] : Shape.Beam(Rib(i), Rib(i) with { X = 0 }, 0.6f, 0.7f)
            + (Rib(i + 1).Y < headroom ? [] : Members.Strut(Rib(i), Rib(i + 1) with { X = -x }, 0.2f, 4)));
        Vector2[] kerb = [new(Edge, 0), new(Edge, 0.18f), new(x + 0.8f, 0.18f), new(x + 0.8f, -1.5f)];
        var post = Members.Block(new(Edge + 0.3f, 0, 0), new(Edge + 0.38f, 1.05f, 0.08f));
        Shape railing =
        [
            Strip.Of([new(Edge + 0.28f, 1.02f), new(Edge + 0.28f, 1.1f), new(Edge + 0.4f, 1.1f)], from, to),
            post.Moved(0, 0, from).Repeated(4 * panels, new(0, 0, (to - from) / (4 * panels))),
        ];
        var pier = Masonry.Pillar(2.4f, 3.6f, -2.4f, 2.4f)
            + Shape.Box(2.8f, 0.35f, 4, 0.1f, 1).Moved(0, 2.55f, 0).Painted(Concrete);
        return Prop.Join(
            Members.Plain(season.Snowed([(rib + bracing).Painted(steel), Strip.Of(kerb, from, to).Painted(Concrete),
                pier.Moved(x + 0.3f, 0, from).Repeated(2, new(0, 0, to - from))])),
            Members.Plain(hangers.Painted(Concrete) + railing.Painted(steel), Grade.Near)).BothSides();

        Vector3 Rib(float panel) =>
            new(x, 4 * rise * panel / panels * (1 - panel / panels), float.Lerp(from, to, panel / panels));
    }

    /// <summary>A roofed timber truss that takes a footpath over the road, about its own origin.</summary>
    public Prop Footbridge()
    {
        const int panels = 5;
        const float deck = 6.3f, eaves = 9.1f, panel = 3.2f, half = panels * panel, width = 3;
        var truss = Shape.Many(panels, i =>
        [
            Timber.Pole(new(i * panel, deck, 0), new(i * panel, eaves, 0), 0.17f),
            Timber.Pole(new(i * panel, eaves, 0), new((i + 1) * panel, deck, 0), 0.14f),
            Timber.Pole(new(i * panel, deck, 0), new((i + 1) * panel, eaves, 0), 0.14f),
        ]) + Timber.Pole(new(11, 1, 0), new(7.6f, deck, 0), 0.26f) + Timber.Pole(new(11, 0, 0), new(11, deck, 0), 0.28f);
        return Members.Plain(
        [
            truss.BothSides().Moved(0, 0, -width / 2).Repeated(2, new(0, 0, width)),
            Shape.Box(2 * half, 0.45f, width + 0.4f).Moved(0, deck - 0.1f, 0).Painted(Timber.Weathered),
            Timber.Boards(2 * half, 0.1f, 0.1f, Paint.Matte(0xB88450)).Moved(0, deck + 1, -width / 2 + 0.05f),
            Timber.Roof(width, 2 * half, eaves, eaves + 1.5f, Paint.Matte(0x8C4434), season).Turned(0, 90, 0),
        ]);
    }
}
