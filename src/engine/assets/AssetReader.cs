/*
 * Maps asset types to file extensions and turns the files of a pack into assets. AssetBundle finds
 * a file through ExtensionOf and calls Read when it has no live copy; Read hands the bytes to
 * Parse and then labels the result. ReadAll goes from extension to type and loads through the
 * pack, so it returns the shared assets.
 */
using System.Text;
using System.Text.Json;

namespace Drennick.Engine;

/// <summary>Knows which kind of file holds which type of asset, and reads it.</summary>
static class AssetReader
{
    /// <summary>
    /// Any type not listed falls to ".json", so a new binary kind needs a case both here and in
    /// Parse.
    /// </summary>
    public static string ExtensionOf(Type type) => type switch
    {
        _ when type == typeof(SceneObject) => ".glb",
        _ when type == typeof(Texture) || type == typeof(Sprite) => ".png",
        _ when type == typeof(Shader) => ".glsl",
        _ when type == typeof(SoundClip) => ".wav",
        _ => ".json",
    };

    public static Entity? Read(Type type, AssetBundle pack, string file)
    {
        var path = AssetBundle.WithoutExtension(file);
        // Only a sound stored uncompressed in a pack on disk can be located; a compressed one is
        // read whole, whatever its length.
        var entity = type == typeof(SoundClip) && pack.Locate(file) is { Length: > SoundClip.LargestInMemory } stored
            ? SoundClip.FromWav(stored)
            : Parse(type, pack, path, pack.ReadBytes(file)!);
        if (entity is Asset asset)
        {
            asset.PackPath = path;
            if (asset.Name == "") asset.Name = Path.GetFileName(path);
        }
        return entity;
    }

    /// <summary>Every asset of a file whose extension tells its type.</summary>
    public static IEnumerable<Entity> ReadAll(AssetBundle pack, string file)
    {
        var path = AssetBundle.WithoutExtension(file);
        // A picture with a ".json" of the same path counts as a sheet and yields its sprites
        // instead of one texture.
        return Path.GetExtension(file) switch
        {
            ".glb" => [pack.Load<SceneObject>(path)!],
            ".png" when pack.Load<SpriteSheet>(path) is { } sheet => sheet.Sprites,
            ".png" => [pack.Load<Texture>(path)!],
            ".glsl" => [pack.Load<Shader>(path)!],
            ".wav" => [pack.Load<SoundClip>(path)!],
            _ => [],
        };
    }

    static Entity? Parse(Type type, AssetBundle pack, string path, byte[] bytes)
    {
        if (type == typeof(SceneObject)) return new TemplateReader(pack).Read(bytes);
        if (type == typeof(Texture)) return Texture.FromPng(bytes, pack.Describe(path + ".png"));
        if (type == typeof(SoundClip)) return SoundClip.FromWav(bytes);
        if (type == typeof(Sprite)) return new Sprite(Sprite.ReadTexture(bytes, pack.Describe(path + ".png")));
        if (type == typeof(SpriteSheet))
            return new SpriteSheet(bytes, pack.ReadBytes(path + ".png")!, pack.Describe(path + ".png"));
        if (type == typeof(Shader)) return new Shader(path[Shaders.Folder.Length..], Encoding.UTF8.GetString(bytes));

        // References inside the JSON resolve through the current AssetLinks, so it must exist
        // before anything is deserialized. Loading a referenced asset may nest another, and
        // disposal restores the outer one.
        using var links = new AssetLinks(pack);
        if (type == typeof(Material)) return JsonSerializer.Deserialize<MaterialJson>(bytes, AssetJson.Options)!.ToMaterial();
        if (!type.IsSubclassOf(typeof(DataAsset))) return null;

        var table = (DataAsset)Activator.CreateInstance(type)!;
        using var json = JsonDocument.Parse(bytes, AssetJson.DocumentOptions);
        AssetJson.Fill(table, json.RootElement);
        // Runs last, when every field present in the file is set.
        table.OnLoaded();
        return table;
    }
}
