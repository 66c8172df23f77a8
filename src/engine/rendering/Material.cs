namespace Drennick.Engine;

/// <summary>A shader with the values to draw with; a value that it lacks is the global one, else the shader's own.</summary>
public sealed class Material(Shader shader) : Asset
{
    static readonly ShaderName ColorName = "_Color", MainTextureName = "_MainTex";

    /// <exception cref="FileNotFoundException">The resource store has no such shader.</exception>
    public Material(string shaderName)
        : this(Shader.Find(shaderName) ?? throw new FileNotFoundException($"No shader \"{shaderName}\"."))
    {
    }

    public Shader Shader { get; set; } = shader;

    public ShaderValues Values { get; } = new();

    /// <summary>Shows the backs of triangles too, whatever the shader says.</summary>
    public bool IsDoubleSided { get; set; }

    /// <summary>Added to the shader's queue; lower is drawn earlier.</summary>
    public int QueueOffset { get; set; }

    /// <summary>The value "_Color"; white until it is set.</summary>
    public Color Color
    {
        get => Values.Numbers.TryGetValue(ColorName, out var color) ? Color.From(color) : Color.White;
        set => Values.Set(ColorName, value);
    }

    /// <summary>The value "_MainTex".</summary>
    public Texture? MainTexture { get => Values.GetTexture(MainTextureName); set => Values.Set(MainTextureName, value); }

    public Material With(ShaderName name, float value) => With(name, new Vector4(value, 0, 0, 0));

    public Material With(ShaderName name, Color value) => With(name, value.AsVector);

    public Material With(ShaderName name, Vector4 value)
    {
        Values.Set(name, value);
        return this;
    }

    public Material With(ShaderName name, Texture? value)
    {
        Values.Set(name, value);
        return this;
    }

    public Material WithKeyword(ShaderName keyword)
    {
        Values.SetKeyword(keyword);
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, IsDoubleSided = IsDoubleSided, QueueOffset = QueueOffset };
        copy.Values.CopyFrom(Values);
        return copy;
    }
}
