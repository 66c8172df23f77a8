namespace Drennick.Content;

/// <summary>What a surface is made of; it travels in the vertices, so that a whole model is one draw.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0, float Metal = 0, float Glow = 0)
{
    public static Paint Chrome => new(Color.Hex(0xF8F2E6), 1, 0.88f);
    public static Paint Alloy => Metallic(0xC9C7C2);
    public static Paint Steel => Metallic(0x93918E, 0.55f);
    public static Paint Rubber => new(Color.Hex(0x232325), 0.2f);

    /// <summary>Opaque dark glass that mirrors the sky.</summary>
    public static Paint Glass => new(Color.Hex(0x1A2632), 1, 0.35f);

    public static Paint Matte(uint rgb) => new(Color.Hex(rgb));

    /// <summary>Car paint under a clear coat; a flake of about 0.4 makes it a metallic one.</summary>
    public static Paint Lacquer(uint rgb, float flake = 0) => new(Color.Hex(rgb), 0.92f, flake);

    public static Paint Plastic(uint rgb = 0x26282C) => new(Color.Hex(rgb), 0.4f);

    public static Paint Leather(uint rgb = 0x222022) => new(Color.Hex(rgb), 0.33f);

    public static Paint Metallic(uint rgb, float gloss = 0.65f) => new(Color.Hex(rgb), gloss, 0.68f);

    public static Paint Lamp(uint rgb, float glow = 1) => new(Color.Hex(rgb), 0.85f, 0, glow);

    public Paint Shaded(float factor) => this with { Color = Color.Shaded(factor) };

    public static Paint Lerp(Paint from, Paint to, float t) => new(
        Color.Lerp(from.Color, to.Color, t),
        Maths.Lerp(from.Gloss, to.Gloss, t), Maths.Lerp(from.Metal, to.Metal, t), Maths.Lerp(from.Glow, to.Glow, t));

    internal Vertex On(Vertex vertex) => vertex with
    {
        Color = Vector4.Clamp(Color.Linear, Vector4.Zero, Vector4.One),
        Finish = new(vertex.Finish.X, Gloss, Metal, Glow),
    };
}
