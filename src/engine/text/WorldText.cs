using System.Runtime.InteropServices;
using System.Text.Json.Serialization;

namespace Drennick.Engine;

/// <summary>Unlit text in the scene, in its object's xy plane, to be read looking along +z.</summary>
public sealed class WorldText : Renderer
{
    static readonly List<Vertex> vertices = [];
    static readonly List<int> indices = [];
    static Material? material;

    public Font Font = Font.Display;

    /// <summary>The height of an em, in the object's units.</summary>
    public float FontSize = 1;

    public Color Color = Color.White;

    /// <summary>The point of the text that lies at the object's origin.</summary>
    public Vector2 Alignment = Anchor.Center;

    [NotCopied] readonly TextBlock block = new();
    [NotCopied] readonly Mesh mesh = new();
    [NotCopied] Color meshColor;
    [JsonInclude] TextBuffer text = new();

    public string Text
    {
        get => text.Value;
        set => SetText(value);
    }

    public override Bounds LocalBounds
    {
        get
        {
            block.Shape(text, Font, uppercase: false);
            var (size, margin) = (block.Size * FontSize, new Vector2(FontSize / 2));
            return new(new Vector3(-size * Alignment - margin, 0), new Vector3(size * (Vector2.One - Alignment) + margin, 0));
        }
    }

    /// <summary>Sets the text without making a string; setting the same text again costs next to nothing.</summary>
    public void SetText(ReadOnlySpan<char> value) => text.Set(value);

    protected internal override void AddDraws(Camera camera, List<DrawCall> draws)
    {
        block.Shape(text, Font, uppercase: false);
        if (block.Place(Alignment) || meshColor != Color) Rebuild();
        material ??= new Material(Shaders.WorldText) { MainTexture = GlyphAtlas.Texture };
        if (!mesh.Indices.IsEmpty) draws.Add(new(mesh, material, Matrix4x4.CreateScale(FontSize) * Transform.WorldMatrix));
    }

    private protected override void Dismantle()
    {
        base.Dismantle();
        mesh.DestroyNow();
    }

    void Rebuild()
    {
        vertices.Clear();
        indices.Clear();
        foreach (var quad in block.Quads)
        {
            var (first, color) = (vertices.Count, (quad.Tint ?? Color).AsVector);
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            foreach (var corner in Anchor.Corners)
                vertices.Add(new() { Position = new(quad.At(corner), 0), Uv = quad.Uv.At(corner), Color = color });
        }
        mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        meshColor = Color;
    }
}
