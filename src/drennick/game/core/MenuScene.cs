/// <summary>Builds the scene of the garage and the menus.</summary>
public static class MenuScene
{
    // The rig counts its distances in thirds of a metre, and turns about the height of a bike's engine.
    const float RigScale = 0.32f, RigHeight = 0.5f, FieldOfView = 32;

    static readonly Color Background = Color.Hex(0x11151C);

    public static void Build(Scene scene)
    {
        var rig = scene.Add("Camera rig", new Vector3(0, RigHeight, 0));
        rig.Transform.LocalScale = new Vector3(RigScale);
        var view = rig.AddChild("Camera").Add(new Camera
        {
            IsMain = true,
            Clear = Camera.Clearing.Color,
            BackgroundColor = Background,
            FieldOfView = FieldOfView,
        });
        view.Transform.LocalScale = new Vector3(1 / RigScale);
        rig.Add(new GarageCamera { cam = view });
        scene.Add(nameof(Showroom)).Add<Showroom>();
        GUI2D.AddTo(scene);
    }
}
