/// <summary>Builds the scene of the garage and the menus.</summary>
public static class MenuScene
{
    static readonly Color Background = Color.Hex(0x11151C);

    public static void Build(Scene scene)
    {
        scene.Add("Camera").Add(new Camera { IsMain = true, Clear = Camera.Clearing.Color, BackgroundColor = Background });
        GUI2D.AddTo(scene);
    }
}
