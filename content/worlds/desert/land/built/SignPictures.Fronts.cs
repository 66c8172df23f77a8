/*
 * Draws the fronts of buildings and rolling stock, in pixels from the top left of a cell. The
 * other part of the class passes these methods to the atlas, and the sizes used here have to agree
 * with the sizes it reserves. Later strokes cover earlier ones, so the order within a method runs
 * from back to front.
 */
using SkiaSharp;

namespace Drennick.Content.Worlds.Desert;

static partial class SignPictures
{
    /// <summary>
    /// The red band and the shade under the eaves overrun the picture by 4 at the sides, so no
    /// strip of wall shows at its edges.
    /// </summary>
    static void DrawShopFront(SKCanvas canvas)
    {
        Framed(canvas, 400, 128, Cream, Cream);
        Box(canvas, Red, -4, 102, 408, 30);
        foreach (var x in new[] { 18, 88, 242, 312 }) Window(canvas, x, 36, 66, 58);
        Window(canvas, 178, 36, 44, 90);
        Box(canvas, Soot, -4, -4, 408, 24, 0.3f);
    }

    /// <summary>
    /// The wall has the same colour as the motel's block behind it, so the panel's edge does not
    /// show. Its 160 by 128 has the proportions of a room 4 wide and 3.2 high.
    /// </summary>
    static void DrawRoom(SKCanvas canvas)
    {
        Framed(canvas, 160, 128, 0xF4D0B4, 0xF4D0B4);
        Box(canvas, Cream, 16, 28, 48, 104);
        Box(canvas, Teal, 20, 32, 40, 100);
        Disc(canvas, Yellow, 53, 84, 3);
        Window(canvas, 82, 38, 60, 46);
        Box(canvas, 0x9C948C, 96, 94, 32, 18);
        Box(canvas, Soot, -4, -4, 168, 22, 0.3f);
    }

    static void DrawDinerWindow(SKCanvas canvas)
    {
        Framed(canvas, 64, 64, 0xD4D8DC, 0x38505C);
        Box(canvas, 0xFFD088, 5, 5, 54, 36, 0.75f);
        Fill(canvas, Red, "M5 59 V38 H14 V50 H50 V38 H59 V59 Z");
        Fill(canvas, Cream, "M31 5 H33 V14 L40 22 H24 L31 14 Z M20 44 H44 V47 H20 Z");
    }

    static void DrawDinerDoor(SKCanvas canvas)
    {
        Framed(canvas, 48, 80, 0x888C94, Red);
        Disc(canvas, Cream, 24, 26, 12);
        Disc(canvas, 0xD8A060, 24, 26, 9);
        Box(canvas, Cream, 7, 46, 34, 3);
    }

    static void DrawPump(SKCanvas canvas)
    {
        Framed(canvas, 60, 128, Red, Red);
        Box(canvas, Cream, 8, 12, 44, 44);
        Box(canvas, Soot, 14, 20, 32, 11);
        Box(canvas, Soot, 14, 37, 32, 11);
        Disc(canvas, Yellow, 30, 86, 14);
    }

    /// <summary>Pale, to be tinted: upright boards, or the ribs of an iron roof.</summary>
    static void DrawPlanks(SKCanvas canvas)
    {
        // A fixed seed gives the same boards on each run. Two numbers are rolled per board, so
        // another roll in the loop would change the whole pattern.
        var dice = new Dice(3);
        canvas.Clear(SKColors.White);
        for (var x = 0; x < 200; x += 10)
        {
            Box(canvas, 0x403020, x, 0, 10, 128, dice.Between(0, 0.3f));
            Box(canvas, Soot, x, 0, 1.5f, 128, 0.5f);
            Box(canvas, 0x603818, x, dice.Between(70, 120), 10, 60, 0.2f);
        }
    }

    /// <summary>
    /// Greys, so that the livery given as a tint supplies the colour. The door comes after the ribs
    /// and covers those at 98, 114 and 130.
    /// </summary>
    static void DrawBoxcar(SKCanvas canvas)
    {
        Framed(canvas, 230, 128, 0x909090, 0xE0E0E0);
        for (var x = 18; x < 225; x += 16) Box(canvas, Soot, x, 7, 2, 114, 0.3f);
        Box(canvas, 0x989898, 92, 12, 46, 112);
        Box(canvas, Soot, 114, 12, 2, 112, 0.6f);
        Text(canvas, "E G R", 48, 50, 22, 0xFFFFFF);
    }

    /// <summary>
    /// The frame reaches 2 beyond the given rectangle on each side. The lamplight fills the upper
    /// part, and the glint and the middle bar go over it.
    /// </summary>
    static void Window(SKCanvas canvas, float x, float y, float width, float height)
    {
        Box(canvas, 0x584C44, x - 2, y - 2, width + 4, height + 4);
        Box(canvas, 0x2C4860, x, y, width, height);
        Box(canvas, 0xFFD890, x + 2, y + 2, width - 4, 0.4f * height, 0.75f);
        Box(canvas, 0x90C0E0, x + 0.15f * width, y, 0.2f * width, height, 0.25f);
        Box(canvas, Cream, x + width / 2 - 1, y, 2, height);
    }
}
