/*
 * Rasterises the sprite drawings, packs them into one sheet and writes a JSON index beside it.
 * Shelve decides the positions, Bake copies the pixels there, and Describe records the same areas
 * in pixels from the top left. All three rely on the one placed list, so picture and index agree.
 */
using System.Text.Json;
using SkiaSharp;

namespace Drennick.Content.Interface;

/// <summary>Packs every drawing under sprites/ into the interface's sheet, each a sub-sprite named after its file.</summary>
public sealed class InterfaceSprites : Recipe
{
    const int PixelsPerUnit = 2;
    const int SheetWidth = 2048;

    // Wide enough that neighbours stay apart in the smaller mip levels.
    const int Gutter = 8;

    protected override string[] Tools => [];

    public override void Bake(PackWriter packs)
    {
        var drawings = Sources.Files("interface/sprites", "*.svg").Select(file => Drawing.Load(file, PixelsPerUnit));
        // The list matters: the sequence is lazy and read three times below, and each reading
        // would load and draw the files again.
        var placed = Shelve(drawings).ToList();

        // The height follows from the lowest sprite. Max throws when there are no drawings.
        using var sheet = new SKBitmap(SheetWidth, placed.Max(sprite => sprite.Area.Bottom) + Gutter);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear();
        foreach (var (drawing, area) in placed) canvas.DrawBitmap(drawing.Pixels, area.Left, area.Top, SKSamplingOptions.Default);

        packs.Add(PackWriter.Resources, "Interface/icons.png", Drawing.Png(sheet));
        packs.Add(PackWriter.Resources, "Interface/icons.json", Describe(placed));
    }

    static IEnumerable<(Drawing Drawing, SKRectI Area)> Shelve(IEnumerable<Drawing> drawings)
    {
        int x = Gutter, y = Gutter, nextShelf = Gutter;
        // Tallest first, so each shelf holds sprites of similar height and wastes little room.
        foreach (var drawing in drawings.OrderByDescending(drawing => drawing.Pixels.Height))
        {
            // At x = 1900 a sprite 150 wide would need 2058, so it starts a new shelf. A drawing
            // may be at most 2032 wide.
            if (x + drawing.Pixels.Width + Gutter > SheetWidth) (x, y) = (Gutter, nextShelf);
            var area = SKRectI.Create(x, y, drawing.Pixels.Width, drawing.Pixels.Height);
            yield return (drawing, area);
            x = area.Right + Gutter;
            nextShelf = Math.Max(nextShelf, area.Bottom + Gutter);
        }
    }

    /// <summary>
    /// Names are the keys, and a duplicate throws. Drawings without a border get four zeros.
    /// </summary>
    static string Describe(IEnumerable<(Drawing Drawing, SKRectI Area)> placed) => JsonSerializer.Serialize(new
    {
        scale = PixelsPerUnit,
        sprites = placed.ToDictionary(
            sprite => sprite.Drawing.Name,
            sprite => new
            {
                x = sprite.Area.Left,
                y = sprite.Area.Top,
                width = sprite.Area.Width,
                height = sprite.Area.Height,
                border = sprite.Drawing.Border ?? [0, 0, 0, 0],
            }),
    });
}
