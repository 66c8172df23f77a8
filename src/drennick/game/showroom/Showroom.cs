using Core.Resource;

/// <summary>The room of the menu scene, whose podium holds one bike at a time.</summary>
public sealed class Showroom : Component
{
    /// <summary>The layer of the lamps that show only as reflections on the bike.</summary>
    public const string SoftboxLayer = "Softboxes";

    /// <summary>The height from which the bike's reflections are taken.</summary>
    public const float EyeOfReflections = 0.7f;

    const int AllFaces = 63;

    /// <summary>In metres, corner to corner: a bigger bike is shrunk to this, to clear the panels of a 4:3 window.</summary>
    const float LargestBike = 2.7f;

    static readonly Vector4 RimDirection = new(Vector3.Normalize(new(-0.75f, 0.55f, -0.35f)), 0);
    static readonly Vector4 RimColor = new(0.55f, 0.8f, 1.25f, 0);

    public static Showroom Instance = null!;

    public RealtimeReflections Reflections = null!;
    public StillPicture Picture = null!;

    Bike? shown;
    bool isReplacedHeld;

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
        if (Graphics.IsAvailable && shown.model is { } body) Stage(body.Object);
        Picture.Subject = shown.Transform;
        isReplacedHeld = true;
        return shown;
    }

    protected override void Awake() => Instance = this;

    protected override void LateUpdate()
    {
        // Under the menus' own backdrop nothing of the room shows.
        Picture.IsCovered = GUI2D.Instance.imgMenuBG.Enabled;
        LetGoOfReplaced();
    }

    // Letting go costs a full collection, which a frame that only shows the finished picture has time for.
    void LetGoOfReplaced()
    {
        if (!isReplacedHeld || !Picture.IsComplete) return;
        isReplacedHeld = false;
        Resources.UnloadUnused();
    }

    void Stage(SceneObject body)
    {
        var surroundings = Reflections.reflectionProbes[0].Texture ?? TakeReflections();
        var renderers = body.GetAllInChildren<MeshRenderer>().ToList();
        foreach (var renderer in renderers)
            renderer.Parts = [.. renderer.Parts.Select(part => new MeshPart(part.Mesh, Polished(part.Material, surroundings)))];

        var bounds = renderers.Select(renderer => renderer.LocalBounds.Transformed(renderer.Transform.WorldMatrix))
            .Aggregate((all, one) => all.Including(one));
        body.Transform.LocalScale = new Vector3(Math.Min(1, LargestBike / bounds.Size.Length()));
        shown!.Object.AddChild(ContactShadow.Under(renderers));
    }

    static Material Polished(Material material, Texture surroundings) =>
        material.Copy().WithKeyword("CUBE").With("_Cube", surroundings).With("_RimDirection", RimDirection)
            .With("_RimColor", RimColor);

    // Once is enough, before the first bike is lit: nothing in the room moves.
    Texture TakeReflections()
    {
        shown!.Object.SetActive(false);
        Reflections.layerMask = Layers.Mask("Default", SoftboxLayer);
        Reflections.UpdateCubemap(AllFaces);
        shown.Object.SetActive(true);

        var cube = Reflections.reflectionProbes[0].Texture!;
        cube.Filter = Texture.Filtering.Trilinear;
        return cube;
    }
}
