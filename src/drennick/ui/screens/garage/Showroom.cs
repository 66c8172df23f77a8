using Core.Resource;

/// <summary>The room of the menu scene, whose podium holds one bike at a time.</summary>
public sealed class Showroom : Component
{
    public static Showroom Instance = null!;

    Bike? shown;

    /// <summary>Puts a new model of the bike on the podium, in place of the one that stood there.</summary>
    public Bike Present(BikeData record)
    {
        if (shown.Exists())
        {
            shown.Object.SetActive(false);
            shown.Object.Destroy();
        }

        shown = AssetManager.LoadAsset<Bike>(record.Model)!.Copy();
        (shown.Transform.Position, shown.Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
        Resources.UnloadUnused();
        return shown;
    }

    protected override void Awake() => Instance = this;
}
