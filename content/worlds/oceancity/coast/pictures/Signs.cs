/*
 * Fills two atlases of equal size, one for day and one for night, with the city's signs, shop
 * fronts and light washes as the class initialises. The factories take their texts and colours and
 * pass a drawing to Add, which runs it for both atlases and hands back a single cell. The material
 * reads the picture and its glow at the same coordinates, so that cell has to fit both. Drawings
 * either tell day from night themselves or go through Floodlit, which dims the day version. Lit
 * and Bathed turn shapes into props with this material.
 */
using SkiaSharp;
using Svg.Skia;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>Everything in the city that carries lettering, painted once as it looks by day and once as it shines.</summary>
static partial class Signs
{
    public const string Path = "Textures/oceancity_signs", GlowPath = Path + "_glow";

    /// <summary>A neon sign and the colour of its light.</summary>
    public sealed record Neon(Atlas.Cell Cell, uint Colour);

    public static readonly Material Material = WorldMaterials.Textured(Path, "GLOW_MAP")
        .With("_GlowTex", Links.Texture(GlowPath));
    /// <summary>
    /// Both must stand above the fields that add cells, because initialisers run from top to
    /// bottom.
    /// </summary>
    public static readonly Atlas ByDay = new(2048, 1536), ByNight = new(2048, 1536);

    /// <summary>Upright signs that stand out from a wall.</summary>
    public static readonly Neon[] Blades =
    [
        Blade("PALMORA", 0xFF4F9E), Blade("HOTEL", 0x2FE0F0), Blade("AZURINE", 0x45B8FF), Blade("CASINO", 0xFFC83C),
        Blade("SOLVANA", 0xFF7A45), Blade("CINEMA", 0xFF4F6B), Blade("LUNETTE", 0xC58BFF), Blade("OSPREY", 0x3CF0B4),
    ];

    public static readonly Atlas.Cell[] Banners = [Banner(0xF2566B, 0xFFD45A), Banner(0x13A9BC, 0xFFF3D0)];

    public static readonly Atlas.Cell[] Posters =
    [
        Poster("soda", "FIZZOLA", "ICE COLD CITRUS"), Poster("sunglasses", "SUNWICK", "LOOK ON THE BRIGHT SIDE"),
        Poster("airline", "PELLARO AIR", "THE ISLANDS, DAILY"), Poster("radio", "SWELL 88.4", "THE SOUND OF THE COAST"),
    ];

    public static readonly Atlas.Cell[] Directions =
    [
        Direction("Solenne Pier", "Coral Beach", "7"), Direction("Downtown", "Marina", "12"),
        Direction("Heron Bridge", "Lighthouse", "7"), Direction("Cruise Port", "Palm Key", "30"),
    ];

    /// <summary>Each is four bays of a ground floor.</summary>
    public static readonly Atlas.Cell[] Shops =
    [
        Shop("GELATO", "SURF SHOP", 0xFF6FA8, 0x2FD0E0), Shop("CAFE", "COCKTAILS", 0xFFC83C, 0xFF5C8A),
        Shop("BAKERY", "SWIMWEAR", 0xFF8A45, 0x45B8FF), Shop("JUICE BAR", "JAZZ CLUB", 0x5CE88F, 0xFF5C8A),
        Shop("SEAFOOD", "RECORDS", 0x45B8FF, 0xFF8A45), Shop("ARCADE", "TACOS", 0xC58BFF, 0x5CE88F),
    ];

    /// <summary>One bay of a ground floor.</summary>
    public static readonly Atlas.Cell Lobby = Add(112, 160, DrawLobby);

    /// <summary>White by day; at night each runs through its colours from top to bottom.</summary>
    public static readonly Atlas.Cell CoolLight = Wash(0x2FB8FF, 0xE04FC8), WarmLight = Wash(0xFFC04A, 0xFF3C8C);

    public static readonly Neon Pier = Board("SOLENNE PIER", 0xFFC83C), Marina = Board("MARINA", 0x45C8FF);
    public static readonly Neon Welcome = Board("PORT SOLENNE", 0xFF5C9E), Diner = Board("DINER", 0xFF4F5E);
    public static readonly Neon Motel = Board("SANDBAR MOTEL", 0x3CF0C8);

    public static readonly Neon[] Roofs =
        [Board("The Corvina", 0xFF5C9E), Board("Bellamar", 0x2FE0F0), Board("Club Tropika", 0xFFA53C)];

    public static readonly Atlas.Cell SpeedLimit = Add(96, 96, Floodlit(0.5f, canvas =>
    {
        // The red reaches past the cell on all sides. The radius of 36 is half of 72, so the white
        // field is a disc that leaves at least 12 pixels of red around it.
        canvas.Box(-4, -4, 104, 104, Color.Hex(0xD92B2B));
        canvas.Box(12, 12, 72, 72, Color.White, 36);
        canvas.Write("80", 48, 48, 36, Color.Hex(0x1A1A1A), Ink.Narrow);
    }));

    public static Prop Lit(Shape shape, Grade grade = Grade.All) => new(Material, shape, grade);

    /// <summary>A white structure that is bathed in coloured light at night, by a share from 0 to 1 for each point.</summary>
    public static Prop Bathed(Shape shape, Atlas.Cell light, Func<Vector3, float> share, Grade grade = Grade.All) =>
        Lit(light.On(shape.Painted(Palette.White)
            .Mapped(point => new(0.5f, float.Lerp(0.15f, 0.85f, Maths.Clamp01(share(point)))))), grade);

    /// <summary>
    /// White by day leaves the colour to the shape's own paint. The fade starts 4 pixels outside
    /// the cell and ends 4 beyond it, so no edge stays bare.
    /// </summary>
    static Atlas.Cell Wash(uint top, uint bottom) => Add(96, 160, (canvas, isNight) =>
        canvas.Fade(-4, -4, 104, 168, isNight ? Color.Hex(top) : Color.White, isNight ? Color.Hex(bottom) : Color.White));

    /// <summary>
    /// Cells must enter both atlases in the same order and with the same size, or the glow would
    /// slip off its sign. Only the day cell is returned, and it serves for both, so nothing should
    /// be added to one atlas alone.
    /// </summary>
    static Atlas.Cell Add(int width, int height, Action<SKCanvas, bool> draw)
    {
        ByNight.Add(width, height, canvas => draw(canvas, true));
        return ByDay.Add(width, height, canvas => draw(canvas, false));
    }

    /// <summary>Looks at night as it does by day, at a share of the brightness.</summary>
    static Action<SKCanvas, bool> Floodlit(float brightness, Action<SKCanvas> draw) => (canvas, isNight) =>
    {
        draw(canvas);
        // A brightness of 0.85 lays black with an alpha of 0.15 over the finished drawing. SrcOver
        // has to be named, as DrawColor otherwise replaces what is there.
        if (isNight) canvas.DrawColor(Brush.Of(Color.Black.WithAlpha(1 - brightness)), SKBlendMode.SrcOver);
    };

    static Atlas.Cell Poster(string art, string name, string slogan) => Add(480, 200, Floodlit(0.85f, canvas =>
    {
        using var svg = new SKSvg();
        // The art is drawn unscaled, so its units are the pixels of the 480 by 200 cell.
        canvas.DrawPicture(svg.Load(Sources.PathOf($"worlds/oceancity/coast/pictures/posters/{art}.svg")));
        // FIZZOLA keeps the full 56 pixels, while the 11 characters of PELLARO AIR shrink to 40.
        var height = Math.Min(56, 440f / name.Length);
        canvas.Write(name, 318, 83, height, Color.Black.WithAlpha(0.25f), Ink.Racing);
        canvas.Write(name, 315, 79, height, Color.White, Ink.Racing);
        canvas.Write(slogan, 315, 134, 17, Color.White, Ink.Narrow);
    }));

    static Atlas.Cell Direction(string first, string second, string route) => Add(352, 168, Floodlit(0.62f, canvas =>
    {
        canvas.DrawColor(Brush.Of(Color.Hex(0x0B7A55)));
        canvas.Frame(new(7, 7, 345, 161), 12, Color.White, 4);
        canvas.Write(first, 176, 38, 30, Color.White);
        canvas.Write(second, 176, 84, 30, Color.White);
        canvas.Box(146, 114, 60, 38, Color.Hex(0xFFC93C), 8);
        canvas.Write(route, 176, 133, 24, Color.Hex(0x1A1A1A));
        // Each path is an arrow pointing down, 38 pixels tall like the route's box, and the two
        // stand 106 pixels to either side of the middle at 176.
        foreach (var x in new[] { 70, 282 }) canvas.Figure($"M{x - 7} 114h14v16h14l-21 22l-21 -22h14z", Color.White);
    }));

    static Atlas.Cell Banner(uint cloth, uint sun) => Add(80, 208, Floodlit(0.15f, canvas =>
    {
        canvas.DrawColor(Brush.Of(Color.Hex(cloth)));
        canvas.Box(14, 36, 52, 52, Color.Hex(sun), 26);
        // Four waves start at y = 104, 132, 160 and 188. The lower edge runs back along the same
        // curve 12 pixels further down, so each wave keeps its thickness.
        for (var y = 104; y < 190; y += 28) canvas.Figure($"M0 {y}q20 -14 40 0t40 0v12q-20 14 -40 0t-40 0z", Color.White);
    }));
}
