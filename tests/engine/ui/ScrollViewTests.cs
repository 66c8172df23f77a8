using static Drennick.Tests.Stage;

namespace Drennick.Tests;

public class ScrollViewTests
{
    const float ItemLength = 100;

    // A fling of 0.3 s at 1000 units a second, far from the content's ends: the drag must move the content as far, and
    // it must coast on as far after the finger comes up, as at 60 frames a second.
    [Theory]
    [InlineData(1 / 20f, 0.1f)]
    [InlineData(1 / 10f, 0.1f)]
    public void A_fling_coasts_as_far_at_every_frame_rate(float frame, float tolerance) => Sandbox.Run(() =>
    {
        var stage = new Stage();
        var view = stage.Add(new ScrollView(), width: 400);
        view.Content = stage.Add(new UiImage(), width: 20_000, parent: view).Rect;

        var (dragged, coasted) = Fling(view, 1 / 60f);
        var (draggedHere, coastedHere) = Fling(view, frame);

        Assert.True(coasted > 0.5f * dragged, $"At 60 frames a second the content coasted only {coasted} units.");
        Assert.Equal(dragged, draggedHere, tolerance * dragged);
        Assert.Equal(coasted, coastedHere, tolerance * coasted);
    });

    // The list spans the window less its margins, so that a change of the window's shape changes its length; its
    // content hangs from the middle of the view, as the bike list's does. The item on show lies where it is scrolled to.
    [Theory]
    [InlineData(1334, 750, 900, 900, 0f, false)]
    [InlineData(1680, 720, 900, 900, 0f, false)]
    [InlineData(1000, 750, 1750, 750, 0.5f, false)]
    [InlineData(1750, 750, 1000, 750, 1f, false)]
    [InlineData(1334, 750, 600, 900, 1f, true)]
    [InlineData(1000, 750, 900, 900, 0f, true)]
    public void A_list_keeps_its_place_among_its_items_when_the_window_changes_shape(
        int width, int height, int newWidth, int newHeight, float share, bool isVertical) => Sandbox.Run(() =>
    {
        var stage = new Stage();
        Resize(width, height);
        var (view, items) = List(stage, isVertical);
        Scroll(view, share);
        var shown = view.Shown = items[(int)(share * (items.Length - 1))].Rect;
        var before = view.Content.Position;

        Resize(newWidth, newHeight);
        Assert.Equal(share, ShareOf(view), tolerance: 0.001f);
        Assert.True(IsWhollyInSight(view, shown), "The item on show has left the view.");

        Resize(width, height);
        Assert.Equal(0, Vector2.Distance(before, view.Content.Position), tolerance: 0.01f);
    });

    // It comes little further than to the view's end.
    [Fact]
    public void The_item_on_show_stays_in_sight_of_a_narrower_window() => Sandbox.Run(() =>
    {
        var stage = new Stage();
        Resize(1750, 750);
        var (view, items) = List(stage, isVertical: false);
        var shown = view.Shown = items.Last(item => IsWhollyInSight(view, item.Rect)).Rect;
        var before = view.Content.Position;

        Resize(1000, 750);
        Assert.InRange(view.Rect.Area.Max.X - InView(view, shown).Max.X, 1, ItemLength / 2);

        Resize(1750, 750);
        Assert.Equal(0, Vector2.Distance(before, view.Content.Position), tolerance: 0.01f);
    });

    // At 15 frames a second, a list that coasts on moves tens of units between the press and the release of a quick tap.
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 15f)]
    public void A_press_stops_a_coasting_list_and_presses_nothing_while_a_tap_on_a_list_at_rest_does(float frame) =>
        Sandbox.Run(() =>
        {
            var stage = new Stage();
            var (view, items) = List(stage, isVertical: false);
            var clicks = 0;
            foreach (var item in items) item.Object.Add(new UiButton()).Clicked += () => clicks++;
            var middle = Canvas.ToPixel(default);

            var letGo = Frames.Drag(1, middle, new Vector2(-2000, 0) * Canvas.PixelsPerUnit, 0.2f, frame);
            Input.Post(InputEvent.PointerButton(1, letGo, isDown: false));
            Runtime.RunFrame(frame);
            Assert.True(view.IsMoving);

            Input.Post(InputEvent.PointerButton(1, middle, isDown: true));
            Runtime.RunFrame(frame);
            Input.Post(InputEvent.PointerButton(1, middle, isDown: false));
            Runtime.RunFrame(frame);
            var stoppedAt = view.Content.Position;
            Runtime.RunFrame(frame);
            Assert.Equal((0, stoppedAt, false), (clicks, view.Content.Position, view.IsMoving));

            Input.Post(InputEvent.PointerButton(1, middle, isDown: true));
            Runtime.RunFrame(frame);
            Input.Post(InputEvent.PointerButton(1, middle, isDown: false));
            Runtime.RunFrame(frame);
            Assert.Equal(1, clicks);
        });

    static (float Dragged, float Coasted) Fling(ScrollView view, float frame)
    {
        const float Speed = 1000, DragSeconds = 0.3f, RestSeconds = 2;
        view.Content.Position = Vector2.Zero;

        var letGo = Frames.Drag(1, Canvas.ToPixel(default), new Vector2(-Speed, 0) * Canvas.PixelsPerUnit, DragSeconds, frame);
        var dragged = -view.Content.Position.X;
        Input.Post(InputEvent.PointerButton(1, letGo, isDown: false));
        for (var t = 0f; t < RestSeconds; t += frame) Runtime.RunFrame(frame);
        return (dragged, -view.Content.Position.X - dragged);
    }

    /// <summary>A view across the window, less a margin of 200 units each side, with twenty items in a line.</summary>
    static (ScrollView View, UiImage[] Items) List(Stage stage, bool isVertical)
    {
        const int Count = 20;
        const float Margin = 200;
        var view = stage.Add(new ScrollView { Horizontal = !isVertical, Vertical = isVertical });
        view.Rect.Stretch(Margin, Margin, Margin, Margin);

        var along = Count * ItemLength;
        var content = isVertical
            ? stage.Add(new UiImage(), width: ItemLength, height: along, parent: view)
            : stage.Add(new UiImage(), width: along, height: ItemLength, parent: view);
        view.Content = content.Rect;
        var items = Enumerable.Range(0, Count)
            .Select(i => (i - (Count - 1) / 2f) * ItemLength)
            .Select(offset => isVertical
                ? stage.Add(new UiImage(), y: -offset, width: ItemLength, height: ItemLength, parent: content)
                : stage.Add(new UiImage(), x: offset, width: ItemLength, height: ItemLength, parent: content))
            .ToArray();
        Scroll(view, 0);
        return (view, items);
    }

    /// <summary>Puts the content that share of its way from its start, the left or the top end, and lets it settle.</summary>
    static void Scroll(ScrollView view, float share)
    {
        var spare = view.Content.Area.Size - view.Rect.Area.Size;
        view.Content.Position = view.Vertical
            ? new Vector2(0, (share - 0.5f) * spare.Y)
            : new Vector2((0.5f - share) * spare.X, 0);
        Runtime.RunFrame();
    }

    static float ShareOf(ScrollView view)
    {
        var spare = view.Content.Area.Size - view.Rect.Area.Size;
        var from = view.Transform.ToLocal(view.Content.Transform.Position).AsVector2();
        return view.Vertical ? from.Y / spare.Y + 0.5f : 0.5f - from.X / spare.X;
    }

    static bool IsWhollyInSight(ScrollView view, UiRect item)
    {
        var (area, room) = (InView(view, item), view.Rect.Area);
        return Vector2.Distance(area.Intersection(room).Size, area.Size) < 0.01f;
    }

    static Rect InView(ScrollView view, UiRect item) =>
        item.Area.Moved(view.Transform.ToLocal(item.Transform.Position).AsVector2());

    static void Resize(int width, int height) => Post(InputEvent.Resize(width, height));
}
