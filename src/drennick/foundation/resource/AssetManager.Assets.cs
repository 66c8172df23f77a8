/*
 * Turns an asset reference into a loaded asset, from the resource store when it names no bundle
 * and otherwise from a bundle that is already loaded. Both routes derive a key from the path and
 * end in Resolve, which picks the main asset, a sub-asset or a component.
 */
namespace Core.Resource;

public static partial class AssetManager
{
    const string ResourcesFolder = "Resources/";

    /// <summary>The asset that a reference names, or null; for a component type, that component of the named template.</summary>
    public static T? LoadAsset<T>(AssetData assetData) where T : Entity
    {
        if (assetData.Name == "") return null;
        return assetData.AssetBundleName == ""
            ? LoadAssetFromResourcesFolder<T>(assetData)
            : LoadAssetFromAssetBundle<T>(assetData);
    }

    public static T? LoadAssetFromResourcesFolder<T>(AssetData assetData) where T : Entity
    {
        Debug.Log("Load resource asset: " + assetData.Name + " " + assetData.Path);
        if (assetData.Path.Split(ResourcesFolder) is not [_, var file, ..]) return null;

        // "Assets/Resources/Bikes/a.prefab" gives the file "Bikes/a.prefab" and the key "Bikes/a";
        // a path without the folder has already returned null.
        var key = file.Replace(Path.GetFileName(assetData.Path), Path.GetFileNameWithoutExtension(assetData.Path));
        return Resolve<T>(Resources.Store, key, assetData);
    }

    /// <exception cref="KeyNotFoundException">The bundle has not been loaded.</exception>
    public static T? LoadAssetFromAssetBundle<T>(AssetData assetData) where T : Entity
    {
        Debug.Log("LOAD FROM ASSET BUNDLE: " + assetData.AssetBundleName + " " + assetData.Path + " " + assetData.Name);
        return Resolve<T>(_assetBundles[assetData.AssetBundleName], Path.GetFileNameWithoutExtension(assetData.Path), assetData);
    }

    static T? Resolve<T>(AssetBundle? pack, string key, AssetData reference) where T : Entity
    {
        var isComponent = typeof(T).IsAssignableTo(typeof(Component));
        // A name that differs from the file's marks a sub-asset: "wheel" in "atlas.png" is sought
        // among everything under "atlas". None of that name gives null, and one of another type
        // fails the cast.
        if (reference.Name != Path.GetFileNameWithoutExtension(reference.Path))
        {
            var subAsset = pack?.LoadAll(key).FirstOrDefault(asset => asset.Name == reference.Name);
            return isComponent ? ((SceneObject?)subAsset)?.Get<T>() : (T?)subAsset;
        }

        if (!isComponent) return pack?.Load<T>(key);
        // Components are read from their template, and a missing template throws here instead of
        // giving null.
        var template = pack?.Load<SceneObject>(key) ?? throw new FileNotFoundException($"\"{reference.Path}\" is missing.");
        return template.Get<T>();
    }
}
