/// <summary>Makes the soft shadow under a model: sharp where it touches the ground, and wider the higher it stands.</summary>
public static class ContactShadow
{
    const int Across = 96, Along = 192, BlurRounds = 2;
    const float Cell = 0.018f, Width = Across * Cell, Length = Along * Cell, Lift = 0.002f;

    /// <summary>What lies below each height, in metres, casts a shadow blurred over so many cells.</summary>
    static readonly (float Height, int Blur, float Darkness)[] Slices = [(0.03f, 2, 1.6f), (0.28f, 5, 0.75f), (0.9f, 11, 0.8f)];

    /// <summary>The shadow of renderers that stand around the world's origin.</summary>
    public static SceneObject Under(IEnumerable<MeshRenderer> model)
    {
        var material = new Material(Shaders.Decal) { Color = Color.Black }.WithKeyword("TEXTURED");
        material.MainTexture = Shade(Underside(model));
        var shadow = new SceneObject("Shadow") { Layer = Layers.Mirror };
        shadow.Add(new MeshRenderer(new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]), material));
        return shadow;
    }

    static Vertex Corner(float u, float v) =>
        new() { Position = new((u - 0.5f) * Width, Lift, (v - 0.5f) * Length), Uv = new(u, v), Color = Vector4.One };

    /// <summary>The height of the model's lowest point over each cell.</summary>
    static float[] Underside(IEnumerable<MeshRenderer> model)
    {
        var heights = new float[Across * Along];
        Array.Fill(heights, float.MaxValue);
        foreach (var renderer in model)
            foreach (var (mesh, _) in renderer.Parts)
                foreach (var vertex in mesh.Vertices)
                {
                    var point = renderer.Transform.ToWorld(vertex.Position);
                    var (x, z) = ((int)(point.X / Cell + Across / 2f), (int)(point.Z / Cell + Along / 2f));
                    if (x is < 1 or >= Across - 1 || z is < 1 or >= Along - 1) continue;

                    // The neighbours too, which closes the gaps between the vertices.
                    for (var i = 0; i < 9; i++)
                    {
                        ref var height = ref heights[(z + i / 3 - 1) * Across + x + i % 3 - 1];
                        height = Math.Min(height, point.Y);
                    }
                }
        return heights;
    }

    static Texture Shade(float[] heights)
    {
        var light = Array.ConvertAll(heights, _ => 1f);
        foreach (var slice in Slices)
        {
            var cover = Array.ConvertAll(heights, height => height < slice.Height ? 1f : 0);
            for (var round = 0; round < BlurRounds; round++)
                cover = Smeared(Smeared(cover, slice.Blur, step: 1), slice.Blur, step: Across);
            for (var i = 0; i < light.Length; i++) light[i] *= Math.Max(1 - slice.Darkness * cover[i], 0);
        }

        var pixels = new byte[4 * light.Length];
        for (var i = 0; i < light.Length; i++) pixels[4 * i + 3] = (byte)(byte.MaxValue * (1 - MathF.Sqrt(light[i])));
        return new(Across, Along, pixels) { Filter = Texture.Filtering.Bilinear, Repeats = false };
    }

    /// <summary>A running mean over cells that lie a step apart; rows run into one another at the clear border.</summary>
    static float[] Smeared(float[] cells, int radius, int step)
    {
        var means = new float[cells.Length];
        for (var start = 0; start < step; start++)
        {
            var sum = 0f;
            for (var i = start - radius * step; i < cells.Length; i += step)
            {
                sum += At(i + radius * step) - At(i - (radius + 1) * step);
                if (i >= 0) means[i] = Math.Max(sum, 0) / (2 * radius + 1);
            }
        }
        return means;

        float At(int index) => index >= 0 && index < cells.Length ? cells[index] : 0;
    }
}
