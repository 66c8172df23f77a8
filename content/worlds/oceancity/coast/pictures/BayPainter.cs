/*
 * Draws a single bay of a facade texture, once for the day picture and once for the night one.
 * Paint chooses the layout by kind and builds it from Wall, Panes and Shadow, or from Glazing for
 * the kinds without a case of their own. At night Wall and Shadow draw nothing and Panes hands
 * over to Light, so only lamps reach the canvas. Coordinates run from 0 to 1 with y downwards, and
 * later strokes cover earlier ones.
 */
using SkiaSharp;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>Paints one storey of one bay into the unit square; at night only the light in its panes.</summary>
sealed class BayPainter(SKCanvas canvas, Facade kind, int column, int row, bool isNight)
{
    /// <summary>
    /// The clear end keeps the same blue, so a shadow fades out without a change of hue.
    /// </summary>
    static readonly Color Shade = Color.Hex(0x1B2A4A, 0.42f), NoShade = Shade.WithAlpha(0);

    /// <summary>
    /// Seeded by position, so a bay comes out the same each time it is painted by a new instance.
    /// Seeds stay distinct as long as row is below Facades.Storeys.
    /// </summary>
    readonly Dice dice = new(column * Facades.Storeys + row);

    /// <summary>
    /// Relies on the order of the enum: Bands and whatever follows it count as offices.
    /// </summary>
    bool IsOffice => kind >= Facade.Bands;

    public void Paint()
    {
        switch (kind)
        {
            case Facade.Eyebrows:
                Wall(0.13f, 0.24f, 0.74f, 0.56f, Color.Hex(0xE4E0DA));
                Panes(0.17f, 0.27f, 0.66f, 0.47f, 3);
                Shadow(0.1f, 0.22f, 0.8f, 0.2f);
                break;
            case Facade.Shutters:
                Wall(0.14f, 0.22f, 0.72f, 0.58f, Color.Hex(0x5FA5A8));
                Wall(0.3f, 0.18f, 0.4f, 0.66f, Color.Hex(0xEDEAE4));
                Panes(0.33f, 0.22f, 0.34f, 0.58f, 2);
                Shadow(0.14f, 0.84f, 0.72f, 0.08f);
                break;
            case Facade.Ribbons:
                Panes(0, 0.25f, 1, 0.4f, 3);
                Shadow(0, 0.22f, 1, 0.16f);
                for (var i = 0; i < 3; i++) Wall(0, 0.74f + 0.07f * i, 1, 0.028f, Color.Hex(0xB4BCC4));
                break;
            case Facade.Piers:
                Wall(0.22f, 0, 0.56f, 1, Color.Hex(0xA9AEB4));
                Panes(0.24f, 0.14f, 0.52f, 0.58f, 2);
                Wall(0.22f, 0, 0.08f, 1, Shade);
                break;
            case Facade.Loggias:
                Wall(0.06f, 0.1f, 0.88f, 0.56f, Color.Hex(0xB9BDC8));
                Panes(0.18f, 0.2f, 0.64f, 0.46f, 2);
                Shadow(0.06f, 0.1f, 0.88f, 0.4f);
                break;
            case Facade.Balconies:
                Panes(0.03f, 0.04f, 0.94f, 0.78f, 3);
                Shadow(0, 0.04f, 1, 0.4f);
                // Drawn after the panes and partly clear, so the lower part of the window shows
                // through the parapet.
                Wall(0, 0.52f, 1, 0.3f, Color.Hex(0x9FE0E4, 0.72f));
                Wall(0, 0.5f, 1, 0.025f, Color.White);
                break;
            default:
                Glazing();
                break;
        }
    }

    void Glazing()
    {
        // Broad, soft patches stand for the mirrored clouds.
        var sheen = Grain.Tiled((column % Facades.Bays + 0.5f) / Facades.Bays, (row + 0.5f) / Facades.Storeys, 2, 2, 2,
            seed: (int)kind);
        var glass = Color.Lerp(Color.Hex(0x7F9FC0), Color.Hex(0xF4FAFF), 1.9f * sheen - 0.4f);
        Wall(0, 0, 1, 1, glass.Shaded(0.66f));
        Wall(0, 0.74f, 1, 0.24f, kind == Facade.Bands ? Color.White : glass.Shaded(0.85f));
        // The panes leave gaps of 0.03 in which the darker base shows as joints, also across the
        // border to the next bay. The two draws happen at night as well and so affect which
        // windows Light turns on.
        foreach (var x in new[] { 0.015f, 0.515f }) Wall(x, 0.02f, 0.47f, 0.7f, glass.Shaded(dice.Between(0.9f, 1.05f)));
        if (kind == Facade.Mullions) Wall(0, 0, 0.14f, 1, Color.White);
        // Starts at 0.14, where the white mullion ends, so the mullion stays dark.
        if (isNight) Light(0.14f, 0.12f, 0.82f, 0.56f, 2);
    }

    void Panes(float x, float y, float width, float height, int count)
    {
        if (isNight)
        {
            Light(x, y, width, height, count);
            return;
        }
        var sky = Color.Lerp(Color.Hex(0x2E6C98), Color.Hex(0x78CCF8), dice.Next());
        canvas.Fade(x, y, width, height, sky, sky.Shaded(0.55f));
        // Three windows in ten have a blind, drawn down over a quarter to three fifths of the
        // height.
        if (dice.Odds(0.3f)) Wall(x, y, width, height * dice.Between(0.25f, 0.6f), Color.Hex(0xEDE6D6, 0.7f));
        // Bars stand only between panes, so three panes get two, each centred on its line by half
        // its width.
        for (var i = 1; i < count; i++) Wall(x + width * i / count - 0.012f, y, 0.024f, height, Color.Hex(0xE8E8E8));
    }

    void Light(float x, float y, float width, float height, int count)
    {
        // Offices are lit by the storey, homes by the room.
        var share = IsOffice ? Grain.Hash(row, (int)kind) < 0.45f ? 0.85f : 0.12f : 0.5f;
        if (!dice.Odds(share)) return;
        var lamp = Color.Hex(IsOffice ? dice.Pick(0xBFE6FFu, 0xD8F0FFu, 0xFFEDC4u)
            : dice.Pick(0xFFC877u, 0xFFDC9Eu, 0xFFB565u, 0xFFE9C4u, 0x9CCBFFu));
        lamp = lamp.Shaded(dice.Between(0.62f, 1));
        // One draw and one colour serve the whole bay, so its panes are lit or dark together, with
        // a dark gap of 0.03 between them.
        for (var i = 0; i < count; i++) canvas.Fade(x + width * i / count + 0.015f, y, width / count - 0.03f, height, lamp,
            lamp.Shaded(0.7f));
    }

    void Wall(float x, float y, float width, float height, Color colour)
    {
        if (!isNight) canvas.Box(x, y, width, height, colour);
    }

    void Shadow(float x, float y, float width, float height)
    {
        if (!isNight) canvas.Fade(x, y, width, height, Shade, NoShade);
    }
}
