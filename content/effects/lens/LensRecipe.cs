/*
 * Bakes the screen effects: four pictures computed pixel by pixel from u and v, and two objects
 * made of meshes. Flares gathers a day and a sunset model from flat cards whose corners carry data
 * for the shader. Bolt calls itself for each next stroke, drawing from one seeded Dice, so each
 * bake gives the same lightning.
 */
namespace Drennick.Content;

/// <summary>
/// What happens between the world and the eye: masks, dirt, rain drops, the sun's flares and the lightning bolt.
/// </summary>
public sealed class LensRecipe : Recipe
{
    public override void Bake(PackWriter packs)
    {
        packs.Add(PackWriter.Resources, "Effects/vignette.png", new Picture(128, 72, Vignette));
        packs.Add(PackWriter.Resources, "Effects/blur_mask.png", new Picture(128, 72, BlurMask));
        packs.Add(PackWriter.Resources, "Effects/lens_dirt.png", new Picture(384, 216, Dirt));
        packs.Add(PackWriter.Resources, "Effects/rain_drops.png", new Picture(1024, 512, Drops));
        packs.Add(PackWriter.Resources, "Effects/flares", Flares());
        // With 22 strokes falling at least 2.5 each, the main line drops 55 or more from its start
        // at 45.
        packs.Add(PackWriter.Resources, "Effects/bolt", Model("Bolt", Shaders.Bolt, Bolt(new(5), new(0, 45, 0), 22, 0.42f)));
    }

    static Color Grey(float shade) => new(shade, shade, shade);

    /// <summary>
    /// The corners lie about 0.66 from the middle, short of the 0.85 edge, so they darken only to
    /// about 0.81.
    /// </summary>
    static Color Vignette(float u, float v) =>
        Grey(1 - 0.26f * Maths.SmoothStep(0.3f, 0.85f, new Vector2(u - 0.5f, (v - 0.5f) * 0.85f).Length()));

    // The road ahead and the cockpit stay sharp.
    static Color BlurMask(float u, float v) =>
        Grey(Maths.SmoothStep(0.27f, 0.52f, new Vector2(u - 0.5f, (v - 0.46f) * 0.62f).Length())
            * Maths.SmoothStep(0.66f, 0.5f, v));

    static Color Dirt(float u, float v)
    {
        var dirt = 0.07f * Maths.SmoothStep(0.45f, 0.8f, Grain.Tiled(u, v, 6, 4, 4));
        foreach (var count in (int[])[7, 13, 24])
        {
            // Scaling v by 9/16 keeps the cells square on this wide picture. The count also serves
            // as the seed, so the three layers differ.
            var (centre, _, value) = Grain.Cells(u, v * 9 / 16, count, count);
            if (value < 0.45f)
                dirt += (0.06f + 0.3f * value) * Maths.SmoothStep(0.1f + 0.4f * value, 0.06f + 0.36f * value, centre);
        }
        return new Color(1, 0.93f, 0.82f).Shaded(dirt);
    }

    static Color Drops(float u, float v)
    {
        // The largest drops are tried first and the first hit returns, so they cover smaller ones.
        foreach (var rows in (int[])[7, 12, 19])
        {
            var point = new Vector2(2 * u, v) * rows;
            int column = (int)point.X, row = (int)point.Y;
            var radius = 0.07f + 0.09f * Grain.Hash(column, row, rows);
            // The largest radius, 0.16, reaches 0.24 across and 0.276 down with the margin of 1.5.
            // Centres stay at least 0.27 and 0.3 from the cell's borders, so testing the pixel's
            // own cell is enough.
            var centre = new Vector2(column + 0.27f + 0.46f * Grain.Hash(column, row, rows + 1),
                row + 0.3f + 0.4f * Grain.Hash(column, row, rows + 2));
            var offset = (point - centre) / (radius * new Vector2(1, 1.15f));

            // Just outside its rim a drop keeps its values, so that filtering doesn't draw a ring around it.
            if (offset.Length() < 1.5f)
                return new(0.5f + offset.X / 2, 0.5f + offset.Y / 2, Grain.Hash(column, row, rows + 3),
                    Maths.SmoothStep(1, 0.75f, offset.Length()));
        }
        // No drop: a centred offset and zero alpha.
        return new(0.5f, 0.5f, 0, 0);
    }

    static SceneObject Flares()
    {
        var flares = new SceneObject("LensFlares");
        flares.AddChild(Model("Day", Shaders.Flare, [Glare(0xFFF6E0, 0.3f, 0.6f, 0.6f), Ghosts(0.6f)]));
        flares.AddChild(Model("Sunset", Shaders.Flare,
            [Glare(0xFF7020, 0.26f, 0.75f, 0.6f), Glare(0xFFA050, 0.34f, 1.3f, 0.035f), Ghosts(1)]));
        return flares;

        static Shape Glare(uint rgb, float strength, float width, float height) =>
            Element(Color.Hex(rgb, strength), width, height, 1, isGhost: false);

        static Shape Ghosts(float strength) =>
        [
            .. new (uint Rgb, float Size, float Place)[]
            {
                (0xFFD890, 0.05f, 0.62f), (0x9FE0A0, 0.11f, 0.35f), (0xFFB070, 0.035f, -0.15f),
                (0x80B0FF, 0.08f, -0.45f), (0xE090FF, 0.17f, -0.9f),
            }.Select(ghost =>
                Element(Color.Hex(ghost.Rgb, 0.085f * strength), ghost.Size, ghost.Size, ghost.Place, isGhost: true)),
        ];

        // The card's Z holds its place rather than a depth, and Finish tells ghosts from glare.
        // The signs of X and Y give the texture corners, which relies on the card being centred on
        // the origin.
        static Shape Element(Color color, float width, float height, float place, bool isGhost) =>
            Shape.Card(width, height).With(corner => corner with
            {
                Position = corner.Position with { Z = place },
                Uv = new(corner.Position.X > 0 ? 1 : 0, corner.Position.Y > 0 ? 1 : 0),
                Color = color.Linear,
                Finish = new(1, isGhost ? 1 : 0, 0, 0),
            });
    }

    /// <summary>A jagged line downwards, white in its core and blue around that, which forks now and then.</summary>
    static Shape Bolt(Dice dice, Vector3 from, int strokes, float width)
    {
        if (strokes == 0) return [];
        // Each draw advances the dice, so adding or reordering draws changes the whole bolt after
        // it.
        var to = from + new Vector3(dice.Spread(3.4f), -dice.Between(2.5f, 5.5f), 0);
        // A fork of the 0.42 wide bolt is 0.189 wide, below the 0.2 limit, so forks never fork
        // again.
        var fork = strokes > 5 && width > 0.2f && dice.Odds(0.3f) ? Bolt(dice, from, strokes / 3, width * 0.45f) : [];
        var glow = Ribbon(width * 9, Color.Hex(0x7F9CFF, 0.4f));
        return [Ribbon(width, Color.White), glow, fork, Bolt(dice, to, strokes - 1, width)];

        Shape Ribbon(float halfWidth, Color color) => Shape.Many(2, side =>
        {
            // The edge is offset only sideways, so consecutive strokes share their end corners and
            // join without gaps.
            var edge = new Vector3(side == 0 ? -halfWidth : halfWidth, 0, 0);
            Vertex a = Point(from, color), b = Point(to, color);
            Vertex c = Point(to + edge, color.WithAlpha(0)), d = Point(from + edge, color.WithAlpha(0));
            return new([a, b, c, a, c, d]);
        });

        static Vertex Point(Vector3 position, Color color) =>
            new() { Position = position, Normal = -Vector3.UnitZ, Color = color.Linear };
    }

    /// <summary>
    /// The name goes to the material too, so models of one shader need different names, as Day and
    /// Sunset have.
    /// </summary>
    static SceneObject Model(string name, string shader, Shape shape)
    {
        var model = new SceneObject(name);
        model.Add(new MeshRenderer(shape.ToMesh(), Materials.Of(shader, name)) { IsAlwaysInView = true });
        return model;
    }
}
