/*
 * Checks the canvas from its size in units down to the draws it issues: scaling to the window,
 * anchors, stacks, image fills, batching and allocation. Most tests build a Stage, let a frame run
 * or lay out a rectangle directly, and then compare positions, vertices or draws with numbers
 * worked out by hand. Those numbers rest on the stage's canvas of 1334 by 750 units, centred on
 * the origin.
 */
namespace Drennick.Tests;

public class CanvasTests
{
    /// <summary>
    /// The canvas is 750 units high until that would leave it less than 1000 wide; from there the
    /// width stays at 1000 and the height grows. A window of 600 by 900 thus gets 1000 by 1500.
    /// </summary>
    [Theory]
    [InlineData(1334, 750, 1334, 750)]
    [InlineData(1000, 750, 1000, 750)]
    [InlineData(2560, 1080, 1777.78f, 750)]
    [InlineData(900, 900, 1000, 1000)]
    [InlineData(600, 900, 1000, 1500)]
    public void A_window_narrower_than_four_to_three_shrinks_the_interface_and_keeps_its_width(
        int width, int height, float unitsAcross, float unitsHigh) => Sandbox.Run(() =>
    {
        Runtime.Start(new() { ScreenSize = (width, height) });
        Assert.Equal(unitsAcross, Canvas.Size.X, tolerance: 0.01);
        Assert.Equal(unitsHigh, Canvas.Size.Y, tolerance: 0.01);
    });

    [Fact]
    public void A_rectangle_follows_its_anchor_and_keeps_what_its_transform_was_moved_by() => Sandbox.Run(() =>
    {
        var corner = new Stage().Add(new UiImage()).Rect;
        corner.Place(Anchor.TopRight, -32, -32, 100, 50);
        Runtime.RunFrame();
        // The top right corner lies at (667, 375), and 32 inwards on both axes gives (635, 343).
        Assert.Equal(new Vector3(635, 343, 0), corner.Transform.Position);

        corner.Transform.LocalPosition -= new Vector3(10, 0, 0);
        Stage.Post(InputEvent.Resize(2000, 1500));
        // The new canvas is 1000 by 750, so x is 500 - 32 - 10 = 458. Without the kept move of 10
        // it would be 468.
        Assert.Equal(new Vector3(458, 343, 0), corner.Transform.Position);
    });

    [Fact]
    public void A_column_fits_and_lines_up_only_its_shown_children() => Sandbox.Run(() =>
    {
        var stage = new Stage();
        var column = stage.Add(
            new UiStack { Vertical = true, Gap = 10, Padding = new(5, 20), FitsContent = true, Alignment = Anchor.Left });
        stage.Add(new UiImage(), parent: column).Rect.Stretch();
        UiImage[] rows = [.. new[] { 40, 500, 80 }.Select(size => stage.Add(new UiImage(), 0, 0, size, size, column))];
        rows[1].Object.SetActive(false);
        column.Rect.LayOut();

        // The width is 80 + 2 * 5 and the height 40 + 10 + 80 + 2 * 20. The hidden row adds
        // neither its size nor a gap, and the stretched image is left out.
        Assert.Equal(new Vector2(90, 170), column.Rect.Area.Size);
        Assert.Equal((new Vector3(-20, 45, 0), new Vector3(0, -25, 0)), (rows[0].Transform.Position, rows[2].Transform.Position));
    });

    [Theory]
    [InlineData(ImageMode.Sliced, 0.25f, 20_000, 100)]
    [InlineData(ImageMode.FillHorizontal, 0.25f, 5000, -50)]
    [InlineData(ImageMode.FillHorizontal, 0.01f, 200, -98)]
    [InlineData(ImageMode.FillRadial, 0.25f, 5000, 100)]
    public void An_image_covers_the_share_asked_for(ImageMode mode, float fill, float area, float rightEnd) => Sandbox.Run(() =>
    {
        var stage = new Stage();
        stage.Add(new UiImage { Sprite = Layout.SpriteNamed("plate"), Mode = mode, FillAmount = fill }, width: 200);
        Runtime.RunFrame();

        var corners = stage.Drawn().Select(vertex => vertex.Position).ToList();
        // Adds up the triangles, each half the length of a cross product. The full plate is 200 by
        // 100, so a quarter is 5000, while the sliced mode ignores the fill.
        Assert.Equal(area, corners.Chunk(3).Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2), tolerance: 0.5);
        Assert.Equal(rightEnd, corners.Max(corner => corner.X), tolerance: 0.01);
    });

    [Fact]
    public void Graphics_share_draws_unless_that_would_change_what_covers_what() => Sandbox.Run(() =>
    {
        var stage = new Stage();
        foreach (var x in new[] { -200, 0, 200 }) stage.Add(new UiText { Text = "Go" }, parent: stage.Add(new UiImage(), x));
        Runtime.RunFrame();
        // The images do not overlap the texts of their neighbours, so all three images go into one
        // draw and all three texts into another.
        Assert.Equal(2, stage.Draws.Count);

        stage.Add(new UiImage());
        stage.Add(new UiImage(), parent: stage.Add(new UiMask(), x: 400, width: 50));
        Runtime.RunFrame();
        // The new image covers the middle text and so cannot join the first draw, and the masked
        // one needs a scissor of its own.
        Assert.Equal([Texture.White, GlyphAtlas.Texture, Texture.White, Texture.White],
            stage.Draws.Select(draw => draw.Material.MainTexture));
        // The mask's left edge is at 400 - 25 = 375 units, or pixel 667 + 375 = 1042.
        Assert.Equal(new System.Drawing.Rectangle(1042, 325, 50, 100), stage.Draws[^1].Scissor);
    });

    [Fact]
    public void Changing_numbers_and_held_keys_allocate_nothing() => Sandbox.Run(() =>
    {
        var stage = new Stage();
        var score = stage.Add(new UiText { Font = Font.Display, Shadow = TextShade.Halo, FitsWidthUpTo = 300, MinFontSize = 18 });
        stage.Add(new UiButton { Keys = [Key.Left] });
        Stage.Move(0, 0, InputEvent.Mouse);
        Stage.Post(InputEvent.KeyChange(Key.Left, isDown: true));
        // This first run takes the allocations that happen only once. The measured run shows other
        // numbers of the same length, so text kept from here cannot help it.
        Count(from: 100_000);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(from: 200_000);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Count(int from)
        {
            for (var i = 0; i < 100; i++)
            {
                score.SetCash(from + 137 * i);
                Runtime.RunFrame();
            }
        }
    });
}
