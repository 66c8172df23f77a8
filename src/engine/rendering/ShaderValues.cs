/*
 * Keeps numbers, matrices, textures and keywords in separate tables, so one name can stand in
 * several at once. Floats and colours are widened to Vector4 and share the numbers table, where
 * the last write wins. Callers write through the setters and read through the getters or the
 * read-only properties, which are live views, not copies.
 */
namespace Drennick.Engine;

/// <summary>Named numbers, matrices, textures and keywords: those of one material, or the global ones.</summary>
public sealed class ShaderValues
{
    readonly Dictionary<ShaderName, Vector4> numbers = [];
    readonly Dictionary<ShaderName, Matrix4x4> matrices = [];
    readonly Dictionary<ShaderName, Texture> textures = [];
    readonly HashSet<ShaderName> keywords = [];

    public IReadOnlyDictionary<ShaderName, Vector4> Numbers => numbers;
    public IReadOnlyDictionary<ShaderName, Matrix4x4> Matrices => matrices;
    public IReadOnlyDictionary<ShaderName, Texture> Textures => textures;
    public IReadOnlySet<ShaderName> Keywords => keywords;

    /// <summary>For a float or an int.</summary>
    public void Set(ShaderName name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    /// <summary>The shader gets the colour as authored, not linear.</summary>
    public void Set(ShaderName name, Color value) => Set(name, value.AsVector);

    public void Set(ShaderName name, Vector4 value) => numbers[name] = value;

    public void Set(ShaderName name, in Matrix4x4 value) => matrices[name] = value;

    /// <summary>Without a texture, the shader samples white.</summary>
    public void Set(ShaderName name, Texture? value)
    {
        // Null removes the entry, so the table never holds a null texture.
        if (value is null) textures.Remove(name);
        else textures[name] = value;
    }

    public void SetKeyword(ShaderName keyword, bool isOn = true)
    {
        if (isOn) keywords.Add(keyword);
        else keywords.Remove(keyword);
    }

    public float GetFloat(ShaderName name) => GetVector(name).X;

    /// <summary>
    /// An unset name gives a zero vector, just like one set to zero; Numbers tells them apart.
    /// </summary>
    public Vector4 GetVector(ShaderName name) => numbers.GetValueOrDefault(name);

    public Texture? GetTexture(ShaderName name) => textures.GetValueOrDefault(name);

    internal void Remove(ShaderName number) => numbers.Remove(number);

    /// <summary>
    /// Merges: shared names take the other's value, and what is only here stays. With keyword A on
    /// here and B there, both end up on.
    /// </summary>
    internal void CopyFrom(ShaderValues other)
    {
        foreach (var (name, value) in other.numbers) Set(name, value);
        foreach (var (name, value) in other.matrices) Set(name, value);
        foreach (var (name, value) in other.textures) Set(name, value);
        foreach (var keyword in other.keywords) SetKeyword(keyword);
    }
}
