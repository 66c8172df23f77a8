namespace Core.Resource;

/// <summary>Where a bundle of the bundle list is.</summary>
public enum AssetBundleState
{
    Uploading,
    Uploaded,
    UploadFailed,
    Downloaded,
    NotDownloaded,
    Downloading,
}
