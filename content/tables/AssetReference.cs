/*
 * Splits a written asset reference into bundle, path and name, keeping the whole text as the id.
 */
using OstrelShared.Data;

namespace Drennick.Content.Tables;

/// <summary>Reads an asset reference as the tables write it: "[bundle:]Folder/file.ext[#sub-asset]".</summary>
public static class AssetReference
{
    public static AssetData Parse(string reference)
    {
        // Only the first colon and the first "#" split. "a:B/c.png#d" gives bundle a, path B/c.png
        // and name d; "B/c.png" gives no bundle, path Resources/B/c.png and name c.
        var (bundle, asset) = reference.Split(':', 2) is [var named, var rest] ? (named, rest) : ("", reference);
        var (file, name) = asset.Split('#', 2) is [var sheet, var part]
            ? (sheet, part)
            : (asset, Path.GetFileNameWithoutExtension(asset));
        var path = bundle == "" ? "Resources/" + file : file;
        return new() { PrefabID = reference, Name = name, Path = path, AssetBundleName = bundle };
    }
}
