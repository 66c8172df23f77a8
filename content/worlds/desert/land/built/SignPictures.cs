/*
 * Gathers the pictures of the desert's signs and fronts into one atlas, so that they can share a
 * material. Each cell is reserved with its size and the method that draws it, and Paint turns the
 * whole sheet into a picture. Models use the cells to lay their part of the sheet on a shape. The
 * drawing methods work in pixels of their own cell, through the small helpers at the end, which
 * take colours as 0xRRGGBB.
 */
using SkiaSharp;

namespace Drennick.Content.Worlds.Desert;

/// <summary>The desert's signs, billboards and house fronts, in one picture.</summary>
static partial class SignPictures
{
    /// <summary>
    /// Red and Teal have the same values as Scarlet and Turquoise in Fittings, so painted boards
    /// match painted parts; change them together.
    /// </summary>
    const uint Cream = 0xF8ECD0, Red = 0xD2362A, Teal = 0x1C9C9C, Yellow = 0xFFC42A, Navy = 0x1C2C50, Soot = 0x201C1C;

    /// <summary>
    /// Has to stand above the cells: static fields are set in the order they are written, and each
    /// cell is added to this sheet.
    /// </summary>
    static readonly Atlas Sheet = new(1024, 1024);

    /// <summary>
    /// The sizes are repeated in the drawing methods, so change both. The cells take about 841,000
    /// of the sheet's 1,048,576 pixels even without gaps, which leaves little room for another
    /// large board.
    /// </summary>
    public static readonly Atlas.Cell
        FuelBoard = Sheet.Add(500, 220, DrawFuelBoard), SodaBoard = Sheet.Add(500, 220, DrawSodaBoard),
        CanyonBoard = Sheet.Add(500, 220, DrawCanyonBoard), MotelBoard = Sheet.Add(300, 220, DrawMotelBoard),
        FuelDisc = Sheet.Add(200, 200, DrawFuelDisc),
        Distances = Sheet.Add(260, 128, DrawDistances), RouteShield = Sheet.Add(104, 128, DrawRouteShield),
        SandWarning = Sheet.Add(128, 128, canvas => DrawWarning(canvas, "SAND")),
        RockWarning = Sheet.Add(128, 128, canvas => DrawWarning(canvas, "ROCKS")),
        Prices = Sheet.Add(150, 128, DrawPrices), Pump = Sheet.Add(60, 128, DrawPump),
        Blank = Sheet.Add(16, 16, canvas => canvas.Clear(SKColors.White)),
        ShopFront = Sheet.Add(400, 128, DrawShopFront), Room = Sheet.Add(160, 128, DrawRoom),
        Planks = Sheet.Add(200, 128, DrawPlanks), Boxcar = Sheet.Add(230, 128, DrawBoxcar),
        DinerWindow = Sheet.Add(64, 64, DrawDinerWindow), DinerDoor = Sheet.Add(48, 80, DrawDinerDoor),
        Fascia = Sheet.Add(500, 64, canvas => DrawBanner(canvas, "DUSTWELL  FUEL", 500, Red, Cream)),
        DinerName = Sheet.Add(240, 64, canvas => DrawBanner(canvas, "DINER", 240, Teal, Cream)),
        TownName = Sheet.Add(260, 64, canvas => DrawBanner(canvas, "OCHRE WELLS", 260, 0xFFFFFF, Navy)),
        MotelAhead = Sheet.Add(500, 200, DrawMotelAhead);

    /// <summary>
    /// Reading Sheet makes the class set its static fields first, so the cells have been added by
    /// the time the picture is made.
    /// </summary>
    public static Picture Paint() => Sheet.ToPicture(Color.Hex(0x807060));

    /// <summary>
    /// The red figure is two shapes in one path: the band along the bottom and an arrow whose tip
    /// at x = 480 points right, as the words do.
    /// </summary>
    static void DrawFuelBoard(SKCanvas canvas)
    {
        Framed(canvas, 500, 220, Cream, Yellow);
        Fill(canvas, Red, "M8 150 H492 V212 H8 Z M350 55 H420 V28 L480 80 L420 132 V105 H350 Z");
        Text(canvas, "LAST FUEL", 180, 62, 52, Navy);
        Text(canvas, "FOR 140 KM", 180, 120, 30, Red);
        Text(canvas, "DUSTWELL  ·  NEXT RIGHT", 250, 181, 28, Cream);
    }

    /// <summary>
    /// The bottle is centred on the disc at x = 95. Its label and cap are a second path, which must
    /// follow the first to lie on top.
    /// </summary>
    static void DrawSodaBoard(SKCanvas canvas)
    {
        Framed(canvas, 500, 220, Cream, Teal);
        Disc(canvas, Yellow, 95, 110, 80);
        Fill(canvas, 0xB82858, "M85 22 H105 V60 Q125 85 125 110 V196 H65 V110 Q65 85 85 60 Z");
        Fill(canvas, Cream, "M65 120 H125 V162 H65 Z M82 18 H108 V28 H82 Z");
        Text(canvas, "PRICKLE", 330, 62, 58, Cream);
        Text(canvas, "FIZZ", 330, 132, 58, Yellow);
        Text(canvas, "ICE COLD CACTUS SODA", 330, 188, 18, Cream);
    }

    /// <summary>
    /// The dark cliffs are drawn after the sun and hide its lower edge.
    /// </summary>
    static void DrawCanyonBoard(SKCanvas canvas)
    {
        Framed(canvas, 500, 220, Cream, 0xF4923C);
        Disc(canvas, 0xFFE08C, 400, 120, 62);
        Fill(canvas, 0x5C2848, "M8 212 V170 H290 L320 150 L326 80 H362 L368 150 L410 168 L440 150 L444 104 H492 V212 Z");
        Text(canvas, "EMBER", 150, 54, 54, Cream);
        Text(canvas, "GORGE", 150, 122, 54, 0x5C2848);
        Text(canvas, "SEE IT BY RAIL", 250, 191, 22, Cream);
    }

    /// <summary>
    /// The arrow's tip is at x = 20, so the board suits a motel on the left of the road, where
    /// Motel builds it.
    /// </summary>
    static void DrawMotelAhead(SKCanvas canvas)
    {
        Framed(canvas, 500, 200, Cream, Teal);
        Fill(canvas, Red, "M8 132 H492 V192 H8 Z M20 66 L90 22 V48 H140 V84 H90 V110 Z");
        Fill(canvas, Yellow, "M392 96 Q410 70 440 74 Q470 80 484 66 Q474 92 446 94 L458 110 L448 112 L432 96 Q420 100 410 112 " +
            "L400 110 L410 96 Q398 100 392 96 Z");
        Text(canvas, "Sleepy Lizard", 265, 44, 36, Cream);
        Text(canvas, "MOTEL", 265, 100, 58, 0xFFF0B0);
        Text(canvas, "POOL  ·  DINER  ·  NEXT LEFT", 250, 163, 26, Cream);
    }

    /// <summary>
    /// At 300 by 220 it has the proportions of the 6 by 4.4 panel on the motel's sign, 50 pixels to
    /// a unit.
    /// </summary>
    static void DrawMotelBoard(SKCanvas canvas)
    {
        Framed(canvas, 300, 220, Cream, Teal);
        Fill(canvas, Red, "M8 66 H292 V162 H8 Z");
        Text(canvas, "Sleepy Lizard", 150, 36, 32, Cream);
        Text(canvas, "MOTEL", 150, 114, 68, 0xFFF0B0);
        Text(canvas, "VACANCY", 150, 187, 26, Yellow);
    }

    static void DrawFuelDisc(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xFF000000 | Cream));
        Disc(canvas, Red, 100, 100, 90);
        Fill(canvas, Yellow, "M100 20 Q128 56 128 70 A28 26 0 0 1 72 70 Q72 56 100 20 Z");
        Text(canvas, "FUEL", 98, 132, 50, Cream);
    }

    static void DrawPrices(SKCanvas canvas)
    {
        Framed(canvas, 150, 128, Cream, Navy);
        Text(canvas, "1.89", 75, 40, 36, Yellow);
        Text(canvas, "2.14", 75, 90, 36, Cream);
    }

    /// <summary>
    /// The distances are set apart by spaces within the strings, so a change of ink or wording
    /// means spacing them again by eye.
    /// </summary>
    static void DrawDistances(SKCanvas canvas)
    {
        Framed(canvas, 260, 128, 0xFFFFFF, 0x16683C);
        canvas.Write("Dustwell          1", 130, 42, 24, Color.White, Ink.Narrow);
        canvas.Write("Ochre Wells    12", 130, 86, 24, Color.White, Ink.Narrow);
    }

    static void DrawRouteShield(SKCanvas canvas)
    {
        Framed(canvas, 104, 128, 0xFFFFFF, Navy);
        Fill(canvas, 0xFFFFFF, "M16 24 L52 14 L88 24 V76 Q88 102 52 116 Q16 102 16 76 Z");
        canvas.Write("47", 52, 62, 40, Color.Hex(Soot), Ink.Narrow);
    }

    /// <summary>
    /// The smaller yellow diamond over the dark one leaves a thin dark line. The cell is square,
    /// which is what makes RoadSign cut the board as a diamond.
    /// </summary>
    static void DrawWarning(SKCanvas canvas, string text)
    {
        canvas.Clear(new SKColor(0xFF000000 | Yellow));
        Fill(canvas, Soot, "M64 6 L122 64 L64 122 L6 64 Z");
        Fill(canvas, Yellow, "M64 11 L117 64 L64 117 L11 64 Z");
        canvas.Write(text, 64, 64, 20, Color.Hex(Soot), Ink.Narrow);
    }

    /// <summary>
    /// Long names get smaller letters, up to a height of 44. OCHRE WELLS has 11 characters on 260,
    /// so 1.4 * 260 / 11 is about 33, while DINER would get 67 and is held at 44.
    /// </summary>
    static void DrawBanner(SKCanvas canvas, string text, int width, uint ground, uint letters)
    {
        Framed(canvas, width, 64, ground, ground);
        Text(canvas, text, width / 2, 32, Math.Min(44, 1.4f * width / text.Length), letters);
    }

    /// <summary>
    /// Clears the whole cell, so it has to come before any other stroke. The border is 7 wide, and
    /// giving the same colour twice leaves a plain ground.
    /// </summary>
    static void Framed(SKCanvas canvas, int width, int height, uint frame, uint ground)
    {
        canvas.Clear(new SKColor(0xFF000000 | frame));
        Box(canvas, ground, 7, 7, width - 14, height - 14);
    }

    /// <summary>
    /// The point given is the middle of the text, as the halved width in DrawBanner shows.
    /// </summary>
    static void Text(SKCanvas canvas, string text, float x, float y, float height, uint colour) =>
        canvas.Write(text, x, y, height, Color.Hex(colour), Ink.Racing);

    static void Box(SKCanvas canvas, uint colour, float x, float y, float width, float height, float opacity = 1) =>
        canvas.Box(x, y, width, height, Color.Hex(colour, opacity));

    static void Disc(SKCanvas canvas, uint colour, float x, float y, float radius) =>
        canvas.Disc(x, y, radius, Color.Hex(colour));

    /// <summary>
    /// The outline is written as SVG path data, in pixels of the cell.
    /// </summary>
    static void Fill(SKCanvas canvas, uint colour, string outline) => canvas.Figure(outline, Color.Hex(colour));
}
