/*
 * Draws the neon signs and the glazed ground floors, each in a day and a night version chosen by
 * isNight. Blade and Board lay a Panel and then write on it with Tubes, while Shop combines Tubes
 * with rows of ShopWindow. Each drawing runs once for each version, so dice are made anew inside
 * it and rolled equally often in both; otherwise the glow would not lie on the wares and leaves
 * seen by day.
 */
using SkiaSharp;

namespace Drennick.Content.Worlds.OceanCity;

static partial class Signs
{
    static Neon Blade(string name, uint colour) => new(Add(88, 400, (canvas, isNight) =>
    {
        Panel(canvas, 88, 400, colour, isNight);
        // The letters share 360 of the 400 pixels. HOTEL gets a pitch of 72 and letters capped at
        // 50, PALMORA a pitch of about 51 and letters of about 39.
        var pitch = 360f / name.Length;
        for (var i = 0; i < name.Length; i++)
            Tubes(canvas, name[i..(i + 1)], new(44, 20 + pitch * (i + 0.5f)), Math.Min(50, 0.76f * pitch), colour, isNight,
                Ink.Bold);
    }), colour);

    static Neon Board(string name, uint colour) => new(Add(480, 112, (canvas, isNight) =>
    {
        Panel(canvas, 480, 112, colour, isNight);
        // Names of ten letters or more shrink to fit: the 12 characters of PORT SOLENNE come to
        // about 52 pixels, while DINER stays at 64.
        Tubes(canvas, name, new(238, 54), Math.Min(64, 620f / name.Length), colour, isNight, Ink.Racing);
    }), colour);

    static Atlas.Cell Shop(string left, string right, uint leftColour, uint rightColour) => Add(480, 160, (canvas, isNight) =>
    {
        canvas.DrawColor(isNight ? SKColors.Black : Brush.Of(Color.Hex(0xF4F0E8)));
        // The left colour doubles as the seed, so two cells with the same left colour would show
        // the same wares.
        var dice = new Dice((int)leftColour);
        foreach (var (x, name, colour) in new[] { (0, left, leftColour), (240, right, rightColour) })
        {
            canvas.Box(x + 14, 6, 212, 38, isNight ? Color.Hex(colour).Shaded(0.25f) : Enamel(colour), 6);
            Tubes(canvas, name, new(x + 120, 25), 24, colour, isNight, Ink.Bold);
            for (var pane = 0; pane < 4; pane++) ShopWindow(canvas, x + 16 + pane * 53, isNight, dice);
        }
    });

    static void DrawLobby(SKCanvas canvas, bool isNight)
    {
        canvas.DrawColor(isNight ? SKColors.Black : Brush.Of(Color.Hex(0xF4F0E8)));
        canvas.Fade(7, 22, 98, 126, Color.Hex(isNight ? 0xF2C47Cu : 0x1C4660u), Color.Hex(isNight ? 0x8F4E20u : 0x62A8C4u));
        var dice = new Dice(5);
        for (var i = 0; i < 9; i++)
            canvas.Leaf(new(56, 132), new Vector2(56, 128) + Spline.Polar(dice.Between(34, 50), 200 + 17 * i), 7,
                Color.Hex(0x1C4A30, 0.7f));
        var bar = isNight ? Color.Black : Color.Hex(0xE8E4DC);
        canvas.Box(7, 52, 98, 3, bar);
        foreach (var x in new[] { 38, 71 }) canvas.Box(x, 22, 3, 126, bar);
    }

    /// <summary>
    /// The deep ground of a sign whose tubes have this colour; a darkened yellow would be mud, so that gets blue.
    /// </summary>
    static Color Enamel(uint colour)
    {
        var tint = Color.Hex(colour);
        // Squaring darkens the weak channels more than the strong ones, which keeps the ground
        // saturated. 0xFFC83C, with red 1 and green 0.78, takes the blue, while 0xFF7A45, with
        // green 0.48, is squared.
        return tint.R > 0.9f && tint.G > 0.6f ? Color.Hex(0x1F4A9C) : (tint * tint).Shaded(0.72f);
    }

    static void ShopWindow(SKCanvas canvas, float x, bool isNight, Dice dice)
    {
        canvas.Fade(x, 54, 49, 96, Color.Hex(isNight ? 0xF2C47Cu : 0x1C4660u), Color.Hex(isNight ? 0x8F4E20u : 0x62A8C4u));
        for (var i = 0; i < 3; i++)
        {
            var (height, ware) = (dice.Between(14, 44), Color.Hex(dice.Pick(Palette.Brights), 0.55f));
            // Wares of differing height all stand on y = 146, four pixels above the lower edge of
            // the pane.
            canvas.Box(x + 4 + 14 * i, 146 - height, 11, height, ware.Shaded(isNight ? 0.6f : 1), 4);
        }
    }

    static void Panel(SKCanvas canvas, float width, float height, uint colour, bool isNight)
    {
        var (tint, border) = (Color.Hex(colour), new SKRect(7, 7, width - 7, height - 7));
        canvas.DrawColor(Brush.Of(isNight ? tint.Shaded(0.16f) : Enamel(colour)));
        if (isNight) canvas.Frame(border, 14, tint, 8, blur: 4);
        canvas.Frame(border, 14, Color.Lerp(tint, Color.White, isNight ? 0.3f : 0.85f), 4);
    }

    static void Tubes(SKCanvas canvas, string text, Vector2 at, float height, uint colour, bool isNight, string typeface)
    {
        if (isNight)
        {
            // The layer is blurred as a whole when it is restored. A second pass thickens the
            // halo: where one covers half, two cover three quarters. The paler tubes go on top
            // afterwards to stay crisp.
            using var halo = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(height / 8, height / 8) };
            for (var i = 0; i < 2; i++)
            {
                canvas.SaveLayer(halo);
                canvas.Write(text, at.X, at.Y, height, Color.Hex(colour), typeface);
                canvas.Restore();
            }
        }
        canvas.Write(text, at.X, at.Y, height, Color.Lerp(Color.Hex(colour), Color.White, isNight ? 0.6f : 0.95f), typeface);
    }
}
