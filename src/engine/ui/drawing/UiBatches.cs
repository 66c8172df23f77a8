/*
 * Collects the interface's triangles by material and clip, then draws them from one mesh in one
 * pass. A round is Clear, then vertices appended to the shared list and an Add for each graphic,
 * then Draw. Triangles index that whole shared list, so their indices are joined without an
 * offset.
 */
using System.Runtime.InteropServices;

namespace Drennick.Engine;

/// <summary>Gathers triangles into few draws: a graphic joins an earlier draw if nothing since covers it.</summary>
sealed class UiBatches
{
    /// <summary>
    /// Only the first count entries are in use; the rest are spares whose lists keep their
    /// capacity.
    /// </summary>
    readonly List<Batch> batches = [];
    readonly List<int> indices = new(8192);
    readonly Mesh mesh = new();
    readonly RenderPass pass = new();
    int count;

    public List<Vertex> Vertices { get; } = new(4096);

    public void Clear()
    {
        Vertices.Clear();
        count = 0;
    }

    /// <summary>Adds the triangles of one graphic, which lie within the bounds.</summary>
    public void Add(Material material, Rect clip, Rect bounds, List<int> triangles)
    {
        var batch = Joinable(material, clip, bounds) ?? Open(material, clip);
        batch.Indices.AddRange(triangles);
        batch.Covers.Add(bounds);
    }

    public void Draw()
    {
        if (count == 0) return;
        indices.Clear();
        for (var i = 0; i < count; i++)
        {
            var batch = batches[i];
            // The start is read before this batch's indices are appended: batches of 6 and 12
            // indices start at 0 and 6.
            pass.Draws.Add(new(mesh, batch.Material, Matrix4x4.Identity)
            {
                FirstIndex = indices.Count,
                IndexCount = batch.Indices.Count,
                Scissor = batch.Clip == Canvas.Area ? null : InPixels(batch.Clip),
            });
            indices.AddRange(batch.Indices);
        }

        mesh.Set(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(indices));
        // Maps the centred canvas to -1 to 1: at a width of 1000, x = 500 becomes 1.
        pass.ViewProjection = Matrix4x4.CreateScale(2 / Canvas.Size.X, 2 / Canvas.Size.Y, 0);
        Graphics.Draw(pass);
        pass.Draws.Clear();
    }

    static System.Drawing.Rectangle InPixels(Rect clip)
    {
        Vector2 min = Vector2.Round(Canvas.ToPixel(clip.Min)), max = Vector2.Round(Canvas.ToPixel(clip.Max));
        return System.Drawing.Rectangle.FromLTRB((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    Batch? Joinable(Material material, Rect clip, Rect bounds)
    {
        // Goes from the newest batch back. Joining one draws the graphic beneath all later
        // batches, so the search ends at the first that overlaps it. The match is tested first,
        // since overlap within a batch is harmless: its triangles keep their order.
        for (var i = count - 1; i >= 0; i--)
        {
            if (batches[i].Material == material && batches[i].Clip == clip) return batches[i];
            foreach (var covered in batches[i].Covers)
                if (covered.Overlaps(bounds)) return null;
        }
        return null;
    }

    Batch Open(Material material, Rect clip)
    {
        if (count == batches.Count) batches.Add(new Batch());
        var batch = batches[count++];
        (batch.Material, batch.Clip) = (material, clip);
        // A reused batch still holds its previous contents until here.
        batch.Indices.Clear();
        batch.Covers.Clear();
        return batch;
    }

    sealed class Batch
    {
        public readonly List<int> Indices = new(1024);
        public readonly List<Rect> Covers = new(64);
        public Material Material = null!;
        public Rect Clip;
    }
}
