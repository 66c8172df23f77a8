using System.Text.Json;

namespace Drennick.Engine;

/// <summary>The named sprites of a picture "X.png", as "X.json" lists them.</summary>
public sealed class SpriteSheet : Asset
{
    readonly Dictionary<string, Sprite> sprites = [];

    internal SpriteSheet(byte[] json, byte[] png, string pngFile)
    {
        var texture = Sprite.ReadTexture(png, pngFile);
        var (scale, entries) = JsonSerializer.Deserialize<Listing>(json, JsonSerializerOptions.Web)!;
        foreach (var (name, entry) in entries)
        {
            var border = entry.Border is [var left, var top, var right, var bottom]
                ? new Insets(left / scale, top / scale, right / scale, bottom / scale)
                : default;
            sprites[name] =
                new Sprite(texture, new Rect(entry.X, entry.Y, entry.Width, entry.Height), scale, border) { Name = name };
        }
    }

    public IEnumerable<Sprite> Sprites => sprites.Values;

    public Sprite this[string name] =>
        sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The sheet \"{Name}\" has no sprite \"{name}\".");

    /// <param name="Scale">Pixels to the unit.</param>
    sealed record Listing(float Scale, Dictionary<string, Entry> Sprites);

    /// <summary>In pixels from the top left; the border is left, top, right, bottom.</summary>
    sealed record Entry(float X, float Y, float Width, float Height, float[]? Border);
}
