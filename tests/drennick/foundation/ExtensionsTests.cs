/*
 * Exercises the helpers for rectangles, lists, searches, text, eased fills and background tasks on
 * small scenes built in place. Helpers that take time are started first and then carried on by
 * stepped frames, so their results are read after those frames have run.
 */
namespace Drennick.Tests;

public class ExtensionsTests
{
    static UiRect AddRect(SceneObject parent, float x, float y, float width = 100, float height = 50)
    {
        var rect = parent.AddChild("Rect").Add<UiRect>();
        rect.Place(Anchor.Center, x, y, width, height);
        return rect;
    }

    [Fact]
    public void Screen_rectangles_are_in_pixels_from_the_top_and_touching_is_no_overlap() => Sandbox.Run(() =>
    {
        Runtime.Start(new() { ScreenSize = (2000, 1500) });
        var canvas = Scenes.Current.Add("Canvas");
        var rect = AddRect(canvas, 100, 200);

        // The canvas is scaled by 2 here and counts y upwards from its centre. The rectangle's
        // centre is thus at 1000 + 2 × 100 = 1200 and 750 − 2 × 200 = 350, and taking off half of
        // its 200 by 100 pixels gives 1100 and 300.
        Assert.Equal(new Rect(1100, 300, 200, 100), rect.ScreenSpaceRect());
        Assert.Equal((true, false), (rect.Overlaps(AddRect(canvas, 199, 200)), rect.Overlaps(AddRect(canvas, 200, 200))));
    });

    [Theory]
    [InlineData(0, 0, -700)]
    [InlineData(-10, 0.3f, -316)]
    public void A_list_scrolls_an_item_to_its_offset_along_its_own_axis(float offset, float seconds, float x) => Sandbox.Run(() =>
    {
        var scroller = AddRect(Scenes.Current.Add("Canvas"), 40, 0, 500).Object.Add<ScrollView>();
        scroller.Content = AddRect(scroller.Object, 30, 7, 5000);

        scroller.ScrollTo(AddRect(scroller.Content.Object, 700, 90), offset, seconds);
        // Without a duration the content jumps within the call. Otherwise it stays at its start
        // until frames run.
        Assert.Equal(seconds > 0, scroller.Content.Position.X == 30);
        Frames.Run(seconds);
        Assert.Equal(x, scroller.Content.Position.X, 0.01f);
        Assert.Equal(7, scroller.Content.Position.Y);
    });

    [Fact]
    public void A_search_by_name_keeps_to_its_depth()
    {
        var root = new SceneObject("root").Transform;
        var deep = root.Object.AddChild("a").AddChild("b").AddChild("deep").Transform;
        // Depth 0 looks at direct children only, so the third level needs depth 2, and -1 sets no
        // limit.
        Assert.Equal([null, null, deep, deep], new[] { 0, 1, 2, -1 }.Select(depth => root.Find("deep", depth)));
    }

    [Theory]
    [InlineData("<color=#E4D025>Go</color> [A]", "Go A")]
    [InlineData("<color=red>A</color>", "<color=red>A")]
    [InlineData(null, "")]
    public void Colour_codes_are_stripped(string? text, string plain) => Assert.Equal(plain, text.RemoveColorString());

    [Theory]
    [InlineData(0.6f, 0.6f)]
    [InlineData(0, 0)]
    [InlineData(7, 1)]
    public void An_eased_fill_always_ends_on_what_the_image_can_show(float target, float end) => Sandbox.Run(() =>
    {
        var image = Scenes.Current.Add("Image").Add(new UiImage { FillAmount = 0.3f });
        // The image cannot show 7, so the routine has to end at 1 instead of chasing its target,
        // or this wait would not finish.
        Frames.Until(image.AnimFillAmount(target, speed: 8));
        Assert.Equal(end, image.FillAmount);
    });

    [Theory]
    [InlineData(0.6f, 0.6f)]
    [InlineData(7, 1)]
    public void An_eased_bar_ends_and_lets_go_of_its_bar(float target, float end) => Sandbox.Run(() =>
    {
        Packs.Open();
        var bar = Layout.Bar(Color.White);
        bar.AnimProgress(target, speed: 8);
        Frames.Run(2);
        Assert.Equal(end, bar.pr);

        bar.Set(0, "");
        bar.AnimProgressLinear(1, duration: 1);
        Frames.Run(0.5f);
        // Were the first animation still at work, it would pull the bar away from the second one's
        // half-way value.
        Assert.Equal(0.5f, bar.pr, 0.02f);
    });

    [Fact]
    public void A_forgotten_task_logs_each_failure_in_order_and_later() => Sandbox.Run(() =>
    {
        Runtime.Start(new());
        List<string> logged = [];
        Log.Written += (_, message) => logged.Add(message[^1..]);
        var work = new TaskCompletionSource();
        work.SetException([new AggregateException(new Exception("1"), new Exception("2")), new Exception("3")]);

        // Failures are held until the next frame. Nested ones are unpacked in order, and a
        // cancelled task logs nothing.
        TaskRunner.Run(work.Task);
        TaskRunner.Run(Task.FromCanceled(new(canceled: true)));
        Assert.Empty(logged);
        Runtime.RunFrame();
        Assert.Equal(["1", "2", "3"], logged);
    });
}
