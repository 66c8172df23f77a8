/*
 * Checks what a button hears from fingers, the mouse and keys, and how a scroll view takes a drag
 * away from the button under it. Input goes in through the static helpers of Stage. A Recorder
 * stands on the stage as the button and writes down each event in order, so that a test compares
 * one string with the whole history.
 */
using static Drennick.Tests.Stage;

namespace Drennick.Tests;

public class ButtonTests
{
    [Fact]
    public void A_click_needs_the_finger_to_come_up_on_the_button_it_went_down_on() => Sandbox.Run(() =>
    {
        var stage = new Stage();
        Recorder left = stage.Add(new Recorder(), x: -100), right = stage.Add(new Recorder(), x: 100);

        Touch(-100, 0, isDown: true, finger: 1);
        Touch(100, 0, isDown: true, finger: 2);
        Assert.Equal((ButtonState.Pressed, ButtonState.Pressed), (left.State, right.State));
        // Finger 1 comes up over the right button but went down on the left one. The left button
        // is released without a click, and the right one stays held by finger 2.
        Touch(100, 0, isDown: false, finger: 1);
        Touch(120, 20, isDown: false, finger: 2);

        Assert.Equal(("down up ", "down up click "), (left.Heard, right.Heard));
    });

    /// <summary>
    /// Each obstacle must stop the key and the finger alike, so the expected string holds either
    /// both clicks or nothing. "nothing" matches no case and leaves the button bare.
    /// </summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a picture", true)]
    [InlineData("a blocker", false)]
    [InlineData("a blocker on a higher canvas", false)]
    [InlineData("a disabled button", false)]
    [InlineData("its own switch", false)]
    [InlineData("its group", false)]
    [InlineData("a mask", false)]
    [InlineData("the ray caster", false)]
    public void A_key_works_exactly_when_a_finger_would(string obstacle, bool works) => Sandbox.Run(() =>
    {
        var stage = new Stage();
        var button = stage.Add(new Recorder { Keys = [Key.Enter] });
        switch (obstacle)
        {
            case "a picture": stage.Add(new UiImage()); break;
            // A blocker stops the pointer by its flag, even when its colour is fully transparent.
            case "a blocker": stage.Add(new UiImage { BlocksPointer = true, Color = Color.Clear }); break;
            case "a disabled button": stage.Add(new UiButton { Interactable = false }); break;
            case "its own switch": button.Interactable = false; break;
            case "its group": stage.Root.Add(new UiGroup { Interactable = false }); break;
            // A mask of no width clips the whole button away, which must put it out of reach of
            // the key too.
            case "a mask": button.Transform.SetParent(stage.Add(new UiMask(), width: 0).Transform); break;
            case "the ray caster": stage.Root.Require<RayCaster>().Enabled = false; break;
            case "a blocker on a higher canvas":
                var above = Scenes.Current.Add("Above").Add<RayCaster>().Object.Add(new Canvas { SortOrder = 1 });
                stage.Add(new UiImage { BlocksPointer = true }, parent: above);
                // Switching the root off and on makes its canvas the last to be enabled, so the
                // blocker has to win by its sort order and not by having come later.
                stage.Root.SetActive(false);
                stage.Root.SetActive(true);
                break;
        }

        Tap(Key.Enter);
        Tap(0, 0);
        Assert.Equal(works ? "down up click down up click " : "", button.Heard);
    });

    [Theory]
    [InlineData("hidden", true)]
    [InlineData("hidden", false)]
    [InlineData("destroyed", true)]
    [InlineData("destroyed", false)]
    [InlineData("unfocused", true)]
    [InlineData("unfocused", false)]
    [InlineData("covered", true)]
    public void A_held_button_is_released_without_a_click_whatever_becomes_of_it(string fate, bool byKey) => Sandbox.Run(() =>
    {
        var stage = new Stage();
        var button = stage.Add(new Recorder { Keys = [Key.Left] });
        Hold(true);

        if (fate == "hidden") button.Object.SetActive(false);
        if (fate == "destroyed") button.Object.DestroyNow();
        if (fate == "unfocused") Input.Post(InputEvent.Focus(false));
        if (fate == "covered") stage.Add(new UiImage { BlocksPointer = true });
        Runtime.RunFrame();
        // The release must come from the change itself, as the key or finger is still down here.
        // Letting go afterwards must add no second "up" and no click.
        Assert.Equal("down up ", button.Heard);

        Hold(false);
        Assert.Equal("down up ", button.Heard);

        void Hold(bool isDown) =>
            Post(byKey ? InputEvent.KeyChange(Key.Left, isDown) : InputEvent.PointerButton(1, Canvas.ToPixel(default), isDown));
    });

    [Theory]
    [InlineData(true, "down ")]
    [InlineData(false, "")]
    public void Only_a_held_control_takes_a_key_that_was_down_already(bool takesHeldKeys, string heard) => Sandbox.Run(() =>
    {
        var stage = new Stage();
        // The key goes down before the button exists, so the button can only find it held and
        // never sees the press.
        Post(InputEvent.KeyChange(Key.Space, isDown: true));
        var button = stage.Add(new Recorder { Keys = [Key.Space], TakesHeldKeys = takesHeldKeys });
        Runtime.RunFrame();
        Assert.Equal(heard, button.Heard);
    });

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_the_content_coasts_to_its_end() => Sandbox.Run(() =>
    {
        var stage = new Stage();
        var view = stage.Add(new ScrollView(), width: 400);
        view.Content = stage.Add(new UiImage(), width: 1000, parent: view).Rect;
        var card = stage.Add(new Recorder(), parent: view.Content);

        Touch(0, 0, isDown: true);
        // The finger also strays 5 units upwards, but the content must move along the horizontal
        // axis alone.
        for (var x = 30; x <= 120; x += 30) Move(x, 5);
        Assert.Equal(new Vector2(120, 0), Vector2.Round(view.Content.Position));
        Touch(120, 0, isDown: false);
        Frames.Run(2);
        // Content 1000 wide in a view 400 wide has 600 to spare, so it can move 300 to either side
        // of the middle, and the coasting ends there.
        Assert.Equal(("down up ", 300), (card.Heard, Maths.RoundToInt(view.Content.Position.X)));

        // The mouse is moved over the view first, so that the wheel has something under the
        // pointer to scroll.
        Move(0, 0, InputEvent.Mouse);
        Post(InputEvent.Wheel(new(0, -1)));
        Frames.Run(2);
        Assert.InRange(view.Content.Position.X, 140, 170);
    });

    sealed class Recorder : UiButton
    {
        /// <summary>
        /// Clicks are heard through the public event and presses through the overrides, so Heard
        /// also shows that "up" comes before "click".
        /// </summary>
        public Recorder() => Clicked += () => Heard += "click ";

        public string Heard { get; private set; } = "";

        protected override void OnPointerDown() => Heard += "down ";

        protected override void OnPointerUp() => Heard += "up ";
    }
}
