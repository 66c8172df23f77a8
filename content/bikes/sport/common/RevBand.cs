using SkiaSharp;

namespace Drennick.Content.Bikes.Sport;

/// <summary>A row of lit segments on a screen that fills with the revolutions, along a path in millimetres, y up.</summary>
/// <param name="Top">The last figure, in thousands of revolutions.</param>
public sealed record RevBand(Func<float, Vector2> Path, Func<float, float> Width, int Top, Color Low, Color High)
{
    const int Segments = 36;
    const float LitShare = 0.78f, RedFrom = 0.84f;

    static readonly Color Red = Color.Hex(0xFF3020);

    public MeshRenderer AddTo(Cockpit cockpit, Mount screen) => cockpit.Attach("gauge", screen.Shifted(0, 0, 0.001f))
        .Add(new MeshRenderer(Shape.Many(Segments, Segment).ToMesh(), Materials.Of(Shaders.Gauge, "RevBand")));

    /// <summary>Writes every second figure so far to the right of the path, on the canvas of a screen.</summary>
    public void Number(SKCanvas canvas, float distance, float height)
    {
        for (var figure = 2; figure <= Top; figure += 2)
        {
            var share = (float)figure / Top;
            var at = Beside(share, -distance);
            canvas.Write($"{figure}", at.X, -at.Y, height, share > RedFrom ? Red : Color.White, Ink.Racing);
        }
    }

    Shape Segment(int index)
    {
        var (from, to) = ((float)index / Segments, (index + LitShare) / Segments);
        var corners = Outline.Polygon(Path(from), Path(to), Beside(to, Width(to)), Beside(from, Width(from)));
        return Shape.Card(corners).Scaled(Mark.Millimetre).Mapped(_ => new(from, 0))
            .Painted(new Paint(from > RedFrom ? Red : Color.Lerp(Low, High, from / RedFrom)));
    }

    Vector2 Beside(float share, float left)
    {
        var along = Vector2.Normalize(Path(share + 0.01f) - Path(share - 0.01f));
        return Path(share) + new Vector2(-along.Y, along.X) * left;
    }
}
