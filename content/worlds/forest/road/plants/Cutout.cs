namespace Drennick.Content.Worlds.Forest;

/// <summary>The cards that show a portrait, trimmed to its outline so that few clear pixels are drawn.</summary>
sealed class Cutout
{
    /// <summary>How far from its axis the shader's keyword TURNING lets a card reach, in metres.</summary>
    const float LongestReach = 36;

    static readonly Vector2 Edge = new(0.5f);

    readonly Shape close, distant;
    readonly Material material;
    readonly Vector3 toSun;

    public Cutout(Portrait portrait, Atlas.Cell cell, Material material, Season season)
    {
        (this.material, toSun, Height) = (material, season.ToSun, portrait.Extent.Height);
        var rows = OpaqueSpans(portrait);
        close = cell.On(Card(portrait, rows, IsTree ? [0, 0.12f, 0.3f, 0.65f, 1] : [0, 1]));
        distant = cell.On(Card(portrait, rows, IsTree ? [0, 0.4f, 1] : [0, 1]));
    }

    public float Height { get; }

    public bool IsTree => Height > 6;

    /// <summary>One plant with its foot at the origin, about which the shader turns it to face the rider.</summary>
    /// <param name="gloom">How much of the light its neighbours take from its foot, from 0 to 1.</param>
    public Prop Plant(Vector2 scale, Color tint, float gloom, bool isClose)
    {
        Shape far = Standing(distant);
        if (!isClose || !IsTree) return new(material, far);
        return [new(material, Standing(close), Grade.Fine), new(material, far, Grade.Far)];

        Shape Standing(Shape card) => card.Scaled(scale.X, scale.Y, 1).With(corner =>
        {
            var light = 1 - gloom * (1 - corner.Position.Y / (Height * scale.Y));
            return corner with
            {
                Normal = toSun,
                Color = tint.Linear * new Vector4(light, light, light, 0.4f + 0.6f * light),
                Finish = new(1, Reach(corner.Position.X), 0, 0),
            };
        });

        static float Reach(float metres) => 0.5f + 0.5f * MathF.CopySign(MathF.Sqrt(Math.Abs(metres) / LongestReach), metres);
    }

    /// <summary>The same plant face on to the sun, for its shadow alone.</summary>
    public Prop Shadow(Vector2 scale) => new(material,
        close.Scaled(scale.X, scale.Y, 1).Turned(0, MathF.Atan2(-toSun.X, -toSun.Z) * Maths.RadiansToDegrees, 0), Grade.Shadow);

    /// <summary>For each row of pixels from the bottom, how far it reaches to the left and right of the image's middle.</summary>
    static Vector2[] OpaqueSpans(Portrait portrait)
    {
        var width = portrait.Image.Width;
        return
        [
            .. from row in portrait.Image.Pixels.Chunk(width).Reverse()
               let first = Array.FindIndex(row, pixel => pixel.Alpha > 60)
               let last = Array.FindLastIndex(row, pixel => pixel.Alpha > 60)
               select first < 0 ? Vector2.Zero : new Vector2(0.5f - (first - 2f) / width, (last + 3f) / width - 0.5f),
        ];
    }

    /// <summary>Bands between the levels, each widened until it holds all of its rows.</summary>
    static Shape Card(Portrait portrait, Vector2[] rows, float[] levels)
    {
        var reach = levels.Select(level => rows[Row(level)]).ToArray();
        for (var band = 0; band < levels.Length - 1; band++)
        {
            var (bottom, top) = (Row(levels[band]), Row(levels[band + 1]));
            for (var row = bottom; row <= top; row++)
            {
                var t = (float)(row - bottom) / (top - bottom);
                var lack = Vector2.Max(Vector2.Zero, rows[row] - Vector2.Lerp(reach[band], reach[band + 1], t));

                // What one end would reach beyond the picture, the other must make up for.
                var (lower, upper) = (Vector2.Min(reach[band] + lack, Edge), Vector2.Min(reach[band + 1] + lack, Edge));
                lack = Vector2.Max(Vector2.Zero, rows[row] - Vector2.Lerp(lower, upper, t));
                reach[band] = Vector2.Min(lower + lack / Math.Max(1 - t, 0.01f), Edge);
                reach[band + 1] = Vector2.Min(upper + lack / Math.Max(t, 0.01f), Edge);
            }
        }
        return Shape.Many(levels.Length - 1, i =>
            new([At(i, -1), At(i + 1, -1), At(i + 1, 1), At(i, -1), At(i + 1, 1), At(i, 1)]));

        int Row(float level) => (int)(level * (rows.Length - 1));

        Vertex At(int level, int side)
        {
            var u = Maths.Clamp01(0.5f + (side < 0 ? -reach[level].X : reach[level].Y));
            var position = new Vector3(portrait.Extent.Left + u * portrait.Extent.Width, levels[level] * portrait.Extent.Height,
                0);
            return new() { Position = position, Uv = new(u, 1 - levels[level]), Finish = Vector4.UnitX };
        }
    }
}
