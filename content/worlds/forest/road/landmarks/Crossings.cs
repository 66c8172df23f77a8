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

    /// <summary>A roof against falling rock, on a wall at the cliff and on raking columns towards the lake.</summary>
    public Prop Gallery(float from, float to)
    {
        const float ceiling = 6.6f, bay = RoadPiece.Step / 2, wall = Edge + 0.4f, cliff = 15;
        var bays = (int)((to - from) / bay);
        Shape frame =
        [
            Shape.Beam(new(-wall - 1.1f, -1, 0), new(-wall - 0.2f, ceiling, 0), 0.8f, 0.8f),
            Members.Block(new(-wall, ceiling - 0.6f, -0.3f), new(wall, ceiling, 0.3f)),
            Members.Block(new(wall - 0.3f, 0, -0.3f), new(wall, ceiling, 0.3f)),
        ];
        var lamp = Shape.Box(0.3f, 0.16f, 1.6f).Moved(3.3f, ceiling - 0.6f, from + bay / 2).BothSides()
            .Painted(Paint.Matte(0xFFE0A0));
        var inside = Strip.Of([new(wall, 0), new(wall, ceiling), new(-wall - 0.6f, ceiling)], from, to)
            .Painted(Concrete.Shaded(0.62f))
            + Strip.Of([new(Edge, 0), new(Edge, 0.8f), new(wall, 0.8f)], from, to).Painted(Timber.Trim)
            + frame.Moved(0, 0, from + bay).Repeated(bays, new(0, 0, bay)).Painted(Concrete);
        var stones = Masonry.Face(to - from, 0.8f, ceiling).Turned(0, 90, 0).Moved(wall - 0.05f, 0, (from + to) / 2);
        var portal = Outline.Polygon(new(-wall - 1.9f, -1), new(-wall - 0.5f, -1), new(-wall + 0.3f, 5),
            new(-wall + 1.4f, ceiling - 0.7f), new(wall - 1.5f, ceiling - 0.7f), new(wall - 0.3f, 5), new(wall - 0.3f, -1),
            new(cliff, -1), new(cliff, ceiling + 3.4f), new(-wall - 1, ceiling + 0.9f));
        var coping = Shape.Beam(new(-wall - 1.6f, ceiling + 1, from), new(cliff, ceiling + 3.6f, from), 1.8f, 0.5f, 0.1f);
        var warning = Shape.Many(20, i => Shape.Card(0.62f, 0.45f).Moved(0.62f * (i - 9.5f), ceiling - 0.4f, from - 0.6f)
            .Painted(Paint.Matte(i % 2 == 0 ? 0xF4C420u : 0x282828u)));
        var face = Shape.Extrude(portal, 1).Moved(0, 0, from).Subdivided(2.5f).Painted(Concrete)
            .Shaded(at => 0.66f + 0.45f * Grain.Fractal(at * new Vector3(0.6f, 0.12f, 0), 2));
        return
        [
            Members.Plain([face, warning, coping.Painted(season.Pick(Concrete.Shaded(0.85f), Paint.Matte(0xF2F5FA))),
                Roofed(inside)]),
            Members.Plain(Roofed(stones), Grade.Fine),
            new(WorldMaterials.Matte("Gallery lamps"), lamp.Repeated(bays, new(0, 0, bay)).Painted(Paint.Lamp(0xFFD890)),
                Grade.Near),
        ];

        // Little sun gets in, and the ceiling takes its light from the open side rather than from the green ground.
        static Shape Roofed(Shape shape) => shape.With(corner => corner with
        {
            Color = corner.Color with { W = corner.Position.X < -wall ? 0.8f : 0.25f },
            Normal = corner.Normal.Y < -0.5f ? Vector3.Normalize(new(-1, -0.5f, 0)) : corner.Normal,
        });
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
