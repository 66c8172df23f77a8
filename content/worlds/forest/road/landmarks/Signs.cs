/*
 * Draws each sign into a cell of the PlantSheet's atlas and mounts it on posts as a Prop. The
 * constructor builds them all at once: Warning draws a diamond plate round a symbol, Board a
 * wooden plate round a name, and both pass the card of their cell to Mounted, which gives it the
 * sheet's material.
 */
using SkiaSharp;

namespace Drennick.Content.Worlds.Forest;

/// <summary>The road signs. They share the undergrowth's picture, and so cost no draws of their own.</summary>
sealed class Signs
{
    const int Side = 160;

    static readonly Color Black = Color.Hex(0x1C1C1C), Yellow = Color.Hex(0xF4C420), Cream = Color.Hex(0xF4ECD8);

    public readonly Prop Deer, FallingRock, Bends, Lake, Lookout;

    readonly PlantSheet sheet;

    public Signs(PlantSheet sheet)
    {
        // Has to be set before the signs are built, since Warning, Board and Mounted all read this
        // field.
        this.sheet = sheet;
        Deer = Warning("M44 108L54 84L56 72L90 66L96 54L92 42L96 41L100 50L104 40L107 42L104 53"
            + "L116 59L114 63L104 63L102 78L118 80L120 94L116 94L113 86L96 88L70 92L60 98L48 111Z");
        FallingRock = Warning("M52 52L66 52L72 74L80 84L88 108L52 108ZM80 54L90 52L93 62L83 65Z"
            + "M92 72L105 70L108 82L96 86ZM96 96L108 94L110 106L98 108Z");
        Bends = Warning("M72 120L72 104C72 90 88 94 88 86C88 78 70 82 70 64L70 58L60 58L76 36L92 58"
            + "L82 58L82 64C82 72 100 68 100 86C100 102 84 98 84 106L84 120Z");
        Lake = Board("LAKE ORVEN");
        Lookout = Board("RAVEN LOOKOUT");
    }

    /// <param name="symbol">Path data, in the pixels of the sign.</param>
    Prop Warning(string symbol)
    {
        var cell = sheet.Atlas.Add(Side, Side, canvas =>
        {
            using SKPaint plate = Ink.Fill(Yellow), rim = Ink.Line(Black, 3);
            // The turn makes a diamond of the square plate. Its half diagonal would be 83 pixels,
            // but the rounded corners bring it to about 78, inside the 80 of the cell. Restoring
            // before the symbol keeps that upright and in plain cell pixels.
            canvas.Save();
            canvas.RotateDegrees(45, Side / 2, Side / 2);
            canvas.DrawRoundRect(SKRect.Create(21, 21, 118, 118), 12, 12, plate);
            canvas.DrawRoundRect(SKRect.Create(27, 27, 106, 106), 8, 8, rim);
            canvas.Restore();
            canvas.Figure(symbol, Black);
        });
        return Mounted(cell.Card(1.8f),
            Members.Strut(new(0, -0.3f, 0.1f), new(0, 3, 0.1f), 0.05f, 4).Painted(Paint.Matte(0xA0A4A8)));
    }

    Prop Board(string name)
    {
        const int width = 256, height = 128;
        const string peaks = "M70 66L104 28L118 44L134 20L162 52L170 44L188 66Z";
        var cell = sheet.Atlas.Add(width, height, canvas =>
        {
            using SKPaint plate = Ink.Fill(Color.Hex(0x6C4428)), rim = Ink.Line(Cream, 4);
            canvas.DrawRoundRect(SKRect.Create(width, height), 14, 14, plate);
            canvas.DrawRoundRect(SKRect.Create(7, 7, width - 14, height - 14), 9, 9, rim);
            canvas.Figure(peaks, Cream);
            canvas.Write(name, width / 2, 92, 22, Cream, Ink.Narrow);
        });
        return Mounted(cell.Card(3.6f), Timber.Pole(new(1.3f, -0.3f, 0.2f), new(1.3f, 3.4f, 0.2f), 0.12f).BothSides());
    }

    /// <summary>
    /// Raises the plate alone; the posts arrive already placed, from 0.3 below the ground and
    /// slightly behind the plate in z.
    /// </summary>
    Prop Mounted(Shape plate, Shape posts) =>
        [new(sheet.Material, plate.Moved(0, 2.7f, 0), Grade.Near), Members.Plain(posts, Grade.Near)];
}
