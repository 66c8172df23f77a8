namespace Drennick.Tests;

public class GarageCameraTests
{
    [Fact]
    public void A_preset_snaps_the_rig_and_eases_only_the_distance() => Sandbox.Run(() =>
    {
        var rig = Rig();
        rig.SetToMainMenu(instant: false);
        Frames.Run(3);

        rig.SetToBikeSelect();
        Runtime.RunFrame();

        Assert.Equal(1, Math.Abs(Quaternion.Dot(Rotations.Euler(6, -94, 0), rig.Transform.Rotation)), tolerance: 1e-6);
        Assert.Equal(-13.3, rig.cam.Transform.LocalPosition.Z, tolerance: 0.01);
    });

    [Theory]
    [InlineData(375, true)]
    [InlineData(90, false)]
    public void A_drag_turns_the_free_rig_within_its_limits(int startY, bool turns) => Sandbox.Run(() =>
    {
        const int DragFrames = 15;
        var rig = Rig();
        rig.Transform.EulerAngles = new(9, 90, 0);

        Input.Post(InputEvent.PointerButton(InputEvent.Mouse, new(100, startY), isDown: true));
        Runtime.RunFrame();
        for (var i = 1; i <= DragFrames; i++)
        {
            Input.Post(InputEvent.PointerMove(InputEvent.Mouse, new(100 + 70 * i, startY + 20 * i)));
            Runtime.RunFrame();
        }

        var angles = rig.Transform.EulerAngles;
        Assert.Equal(turns ? 90 + 200f * DragFrames / 60 : 90, angles.Y, tolerance: 0.5);
        Assert.InRange(angles.X, turns ? 5 : 8.9f, turns ? 6.2f : 9.1f);
    });

    static GarageCamera Rig()
    {
        Runtime.Start(new());
        var rig = Scenes.Current.Add("Rig");
        return rig.Add(new GarageCamera { cam = rig.AddChild("Camera").Add<Camera>() });
    }
}
