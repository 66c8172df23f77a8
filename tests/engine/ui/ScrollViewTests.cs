using static Drennick.Tests.Stage;

namespace Drennick.Tests;

public class ScrollViewTests
{
    // A fling of 0.3 s at 1000 units a second, far from the content's ends: how far the drag moved it, and how far it
    // coasted on after the finger came up.
    [Theory]
    [InlineData(1 / 60f, 0)]
    [InlineData(1 / 20f, 0.1f)]
    [InlineData(1 / 10f, 0.1f)]
    public void A_fling_coasts_as_far_at_every_frame_rate(float frame, float tolerance) => Sandbox.Run(() =>
    {
        const float Speed = 1000, DragSeconds = 0.3f, RestSeconds = 2, Dragged = 300, Coasted = 190.979f;
        var stage = new Stage();
        var view = stage.Add(new ScrollView(), width: 400);
        view.Content = stage.Add(new UiImage(), width: 20_000, parent: view).Rect;

        var letGo = Frames.Drag(1, Canvas.ToPixel(default), new Vector2(-Speed, 0) * Canvas.PixelsPerUnit, DragSeconds, frame);
        var dragged = -view.Content.Position.X;
        Input.Post(InputEvent.PointerButton(1, letGo, isDown: false));
        for (var t = 0f; t < RestSeconds; t += frame) Runtime.RunFrame(frame);
        var coasted = -view.Content.Position.X - dragged;

        Assert.Equal(Dragged, dragged, tolerance * Dragged + 1e-3f);
        Assert.Equal(Coasted, coasted, tolerance * Coasted + 1e-3f);
    });
}
