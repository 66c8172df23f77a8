namespace Drennick.Engine;

/// <summary>An asset whose public fields are read from a JSON file, as <see cref="AssetJson"/> describes.</summary>
public abstract class DataAsset : Asset
{
    /// <summary>Called once the fields have been read.</summary>
    protected internal virtual void OnLoaded() { }
}
