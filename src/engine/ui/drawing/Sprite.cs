namespace Drennick.Engine;

/// <summary>A picture for the interface: a region of a texture whose colours are multiplied by their opacity.</summary>
/// <remarks>The region is in pixels from the texture's top left corner.</remarks>
public sealed class Sprite(Texture texture, Rect region, float pixelsPerUnit = 1, Insets border = default) : Asset
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public Texture Texture => texture;

    /// <summary>The natural size, in units.</summary>
    public Vector2 Size { get; } = region.Size / pixelsPerUnit;

    /// <summary>The rim that slicing doesn't stretch, in units.</summary>
    public Insets Border => border;

    internal static Sprite Solid { get; } = new(Texture.White);

    /// <summary>The texture coordinates of the bottom left and the top right corner.</summary>
    internal Rect Uv { get; } = new(
        new Vector2(region.Min.X / texture.Width, region.Max.Y / texture.Height),
        new Vector2(region.Max.X / texture.Width, region.Min.Y / texture.Height));

    // With straight opacity, filtering would draw the black of the empty pixels into every edge.
    internal static Texture ReadTexture(byte[] png, string file)
    {
        var picture = Texture.FromPng(png, file, premultiplied: true);
        picture.Repeats = false;
        return picture;
    }
}
