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

        Frames.Drag(InputEvent.Mouse, new(100, startY), new Vector2(70, 20) * 60, DragFrames / 60f, frame: 1 / 60f);

        var angles = rig.Transform.EulerAngles;
        Assert.Equal(turns ? 90 + 200f * DragFrames / 60 : 90, angles.Y, tolerance: 0.5);
        Assert.InRange(angles.X, turns ? 5 : 8.9f, turns ? 6.2f : 9.1f);
    });

    // A drag of 0.3 s at 600 pixels a second, and then the inertia with the auto-turn taken out, in degrees of yaw, each
    // against the same at 60 frames a second.
    [Theory]
    [InlineData(1 / 20f)]
    [InlineData(1 / 10f)]
    public void A_drag_and_its_inertia_turn_the_rig_alike_at_every_frame_rate(float frame) => Sandbox.Run(() =>
    {
        const float DragTolerance = 0.02f, InertiaTolerance = 0.1f;
        Runtime.Start(new() { ScreenSize = Platform.UsualScreenSize });
        var steady = Turns(1 / 60f);
        var turns = Turns(frame);

        Assert.True(steady.Dragged > 1 && steady.Coasted > 1, $"{steady}");
        Assert.Equal(steady.Dragged, turns.Dragged, DragTolerance * steady.Dragged);
        Assert.Equal(steady.Coasted, turns.Coasted, InertiaTolerance * steady.Coasted);
    });

    // What lies between the window's left edge and the upgrade rows at 16:9 fills that room in any window, and in a wider
    // one the picture is as it was, only seen wider at both sides.
    [Theory]
    [InlineData(1334, 750, 0, 894)]
    [InlineData(1000, 750, 0, 560)]
    [InlineData(900, 900, 0, 560)]
    [InlineData(750, 1000, 0, 560)]
    [InlineData(1750, 750, 208, 1102)]
    public void The_garage_view_keeps_the_bike_clear_of_the_upgrade_rows(
        int width, int height, float leftEdgeAt, float rowsEdgeAt) => Sandbox.Run(() =>
    {
        var rig = Rig((width, height));
        rig.SetToMainMenu(instant: true);
        Runtime.RunFrame();

        Assert.Equal(leftEdgeAt, SeenAt(rig.cam, 0), tolerance: 0.5);
        Assert.Equal(rowsEdgeAt, SeenAt(rig.cam, Theme.ReferenceWidth - GarageGUI.PanelsRoom), tolerance: 0.5);
        Assert.Equal(Canvas.Size.Y / 2, SeenAt(rig.cam, Canvas.Height / 2, axis: 1), tolerance: 0.5);
    });

    /// <summary>
    /// Where the point of the 16:9 picture at that many units from its left edge (or from its foot) lies in the window.
    /// </summary>
    static float SeenAt(Camera camera, float referenceUnits, int axis = 0)
    {
        var perSlope = Canvas.Height / 2 / MathF.Tan(32f / 2 * Maths.DegreesToRadians);
        var slope = (referenceUnits - (axis == 0 ? Theme.ReferenceWidth : Canvas.Height) / 2) / perSlope;
        var ahead = camera.Transform.Rotation.Rotate(axis == 0 ? new Vector3(slope, 0, 1) : new Vector3(0, slope, 1));
        return camera.ToViewport(camera.Transform.Position + ahead)[axis] * Canvas.Size[axis];
    }

    static GarageCamera Rig((int, int)? screen = null)
    {
        Runtime.Start(new() { ScreenSize = screen ?? Platform.UsualScreenSize });
        return NewRig();
    }

    static GarageCamera NewRig()
    {
        var rig = Scenes.Current.Add("Rig");
        return rig.Add(new GarageCamera { cam = rig.AddChild("Camera").Add(new Camera { FieldOfView = 32 }) });
    }

    /// <summary>How far a new rig turns in a drag of 0.3 s at 600 pixels a second, and on after it, in frames of one length.</summary>
    static (float Dragged, float Coasted) Turns(float frame)
    {
        const float Speed = 600, DragSeconds = 0.3f, RestSeconds = 2;
        const float AutoTurn = 1; // the rig's own turn while it is not held, in degrees a second the other way
        var rig = NewRig();
        rig.Transform.EulerAngles = new(9, 90, 0);
        var end = Frames.Drag(InputEvent.Mouse, new(400, 375), new(Speed, 0), DragSeconds, frame);
        var dragged = rig.Transform.EulerAngles.Y - 90;
        Input.Post(InputEvent.PointerButton(InputEvent.Mouse, end, isDown: false));
        var letGo = Clock.Time;
        while (Clock.Time - letGo < RestSeconds) Runtime.RunFrame(frame);
        var coasted = rig.Transform.EulerAngles.Y - 90 - dragged + (Clock.Time - letGo) * AutoTurn;
        rig.Object.DestroyNow();
        return (dragged, coasted);
    }
}
