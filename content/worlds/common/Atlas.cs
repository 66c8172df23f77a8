using SkiaSharp;

namespace Drennick.Content.Worlds;

/// <summary>One picture shared by many signs or leaves, so that they are drawn together.</summary>
public sealed class Atlas(int width, int height)
{
    const int Gutter = 8;

    /// <summary>A rectangle of the picture, in pixels.</summary>
    public sealed record Cell(Atlas Atlas, SKRect Area)
    {
        /// <summary>The shape with its texture coordinates squeezed into this cell.</summary>
        public Shape On(Shape shape) =>
            shape.InAtlas(new Vector2(Area.Left + 1, Area.Top + 1) / Atlas.Size,
                new Vector2(Area.Width - 2, Area.Height - 2) / Atlas.Size);

        /// <summary>A card of this width about the origin that shows the cell to the rider.</summary>
        public Shape Card(float width) => On(Shape.Card(width, HeightAt(width)));

        public float HeightAt(float width) => width * Area.Height / Area.Width;
    }

    readonly List<(SKRect Area, Action<SKCanvas> Draw)> drawings = [];
    int x, y, rowHeight;

    Vector2 Size => new(width, height);

    /// <summary>Takes the next free cell; the drawing has its origin at the cell's top left and may spill a little.</summary>
    public Cell Add(int cellWidth, int cellHeight, Action<SKCanvas> draw)
    {
        if (x + cellWidth > width) (x, y, rowHeight) = (0, y + rowHeight + Gutter, 0);
        if (y + cellHeight > height) throw new InvalidOperationException("The atlas is full.");
        var area = SKRect.Create(x, y, cellWidth, cellHeight);
        (x, rowHeight) = (x + cellWidth + Gutter, Math.Max(rowHeight, cellHeight));
        drawings.Add((area, draw));
        return new(this, area);
    }

    /// <param name="background">For cut-outs, their mean colour without opacity, so that their edges don't darken.</param>
    public Picture ToPicture(Color background = default) => new Picture(width, height, background).Drawn(canvas =>
    {
        foreach (var (area, draw) in drawings)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(SKRect.Inflate(area, Gutter / 2, Gutter / 2));
            canvas.Translate(area.Left, area.Top);
            draw(canvas);
        }
    });
}
