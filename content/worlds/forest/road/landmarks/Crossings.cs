namespace Drennick.Content.Worlds.Forest;

/// <summary>What the road runs over, through and under; each is built in place.</summary>
sealed class Crossings(Season season)
{
    const float Edge = Carriageway.HalfWidth, Girder = Edge + 1.3f;

    static Paint Concrete => Paint.Matte(0xC4BEB0);

    /// <summary>Two red steel arches, braced overhead, from which the deck hangs.</summary>
    public Prop ArchBridge(float from, float to)
    {
        const int panels = 16;
        const float rise = 21, headroom = 8;
        var steel = Paint.Matte(0xD0442C);
        var rib = Shape.Many(panels, i => Shape.Beam(Rib(i - 0.02f), Rib(i + 1.02f), 1, 1.3f));
        var hangers = Shape.Many(panels - 1, i => Members.Strut(Rib(i + 1), Rib(i + 1) with { Y = 0 }, 0.07f));
        var bracing = Shape.Many(panels, i => Rib(i).Y < headroom ? [] : Shape.Beam(Rib(i), Rib(i) with { X = 0 }, 0.6f, 0.7f)
            + (Rib(i + 1).Y < headroom ? [] : Members.Strut(Rib(i), Rib(i + 1) with { X = -Girder }, 0.2f, 4)));
        return Prop.Join(
            Members.Plain(season.Snowed((rib + bracing).Painted(steel))),
            Members.Plain(hangers.Painted(Concrete), Grade.Near),
            Deck(from, to, 1, steel)).BothSides();

        Vector3 Rib(float panel) =>
            new(Girder, 4 * rise * panel / panels * (1 - panel / panels), float.Lerp(from, to, panel / panels));
    }

    /// <summary>Three spans of green Warren truss on stone piers, braced overhead.</summary>
    public Prop TrussBridge(float from, float to)
    {
        const int spans = 3, panels = 8;
        const float height = 7.6f, portal = 6.6f;
        var steel = Paint.Matte(0x3E6E5A);
        var span = (to - from) / spans;
        var chords = Shape.Many(spans, s => Shape.Beam(Node(s, 1), Node(s, panels - 1), 0.6f, 0.55f, 0.06f)
            + Shape.Beam(Node(s, 0), Node(s, panels), 0.5f, 0.8f, 0.06f));
        var web = Shape.Many(spans, s => Shape.Many(panels, i => Shape.Beam(Node(s, i), Node(s, i + 1), 0.45f, 0.4f, 0.05f))
            + Shape.Many(panels / 2 - 1, i =>
                Shape.Beam(Node(s, 2 * i + 2), Node(s, 2 * i + 2) with { Y = height }, 0.3f, 0.3f)));
        var overhead = Shape.Many(spans, s => Shape.Many(panels / 2, i => Shape.Beam(Node(s, 2 * i + 1),
            Node(s, 2 * i + 1) with { X = 0 }, 0.45f, 0.5f, 0.05f)
            + (i < panels / 2 - 1 ? Members.Strut(Node(s, 2 * i + 1), Node(s, 2 * i + 3) with { X = -Girder }, 0.13f, 4) : []))
            + Shape.Beam(EndPost(s, 0), EndPost(s, 0) with { X = 0 }, 0.4f, 0.9f, 0.05f)
            + Shape.Beam(EndPost(s, 1), EndPost(s, 1) with { X = 0 }, 0.4f, 0.9f, 0.05f));
        return Prop.Join(Members.Plain(season.Snowed((chords + web + overhead).Painted(steel))), Deck(from, to, spans, steel))
            .BothSides();

        // The top nodes lie over the odd panel points, so the web zigzags between the chords.
        Vector3 Node(int s, int i) => new(Girder, i % 2 == 1 ? height : 0.1f, from + s * span + i * span / panels);

        // Where the portal strut meets the leaning end post at the first or the last panel.
        Vector3 EndPost(int s, int end) => Vector3.Lerp(Node(s, end * panels), Node(s, end == 0 ? 1 : panels - 1),
            portal / height);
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

    /// <summary>The kerb and railing of one side of a bridge, and the stone piers under it at the ends of its spans.</summary>
    Prop Deck(float from, float to, int spans, Paint steel)
    {
        const float postSpacing = 1.95f;
        Vector2[] kerb = [new(Edge, 0), new(Edge, 0.18f), new(Girder + 0.8f, 0.18f), new(Girder + 0.8f, -1.5f)];
        var post = Members.Block(new(Edge + 0.3f, 0, 0), new(Edge + 0.38f, 1.05f, 0.08f));
        Shape railing =
        [
            Strip.Of([new(Edge + 0.28f, 1.02f), new(Edge + 0.28f, 1.1f), new(Edge + 0.4f, 1.1f)], from, to),
            post.Moved(0, 0, from).Repeated(Maths.RoundToInt((to - from) / postSpacing), new(0, 0, postSpacing)),
        ];
        var pier = Masonry.Pillar(2.4f, 3.6f, -2.4f, 2.4f)
            + Shape.Box(2.8f, 0.35f, 4, 0.1f, 1).Moved(0, 2.55f, 0).Painted(Concrete);
        return
        [
            Members.Plain(season.Snowed(Strip.Of(kerb, from, to).Painted(Concrete)
                + pier.Moved(Girder + 0.3f, 0, from).Repeated(spans + 1, new(0, 0, (to - from) / spans)))),
            Members.Plain(railing.Painted(steel), Grade.Near),
        ];
    }
}
