/*
 * Exercises small interface parts one at a time: patrol, toggle, tabs, screen-edge aligner, and
 * text shadow or outline. The tests start the runtime, add the part to the current scene and let
 * frames pass before they read the result. Playing supplies a clip without any motion, so the
 * toggle and tab tests depend on its length alone.
 */
using UI;
using static Layout;

namespace Drennick.Tests;

public class WidgetTests
{
    /// <summary>
    /// One way takes a second here, so 1.25 seconds leave a quarter to go: stay at 100, turn back
    /// to 75, or start again and reach 25. Without loop, pingPong has no effect.
    /// </summary>
    [Theory]
    [InlineData(false, true, 100)]
    [InlineData(true, true, 75)]
    [InlineData(true, false, 25)]
    public void A_patrol_stops_turns_or_starts_again_at_its_end(bool loop, bool pingPong, float x) => Sandbox.Run(() =>
    {
        Profile.Start();
        var patrol = Scenes.Current.Add("Patrol")
            .Add(new UIAutoPatrol { endPos = new(100, 0, 0), minSpeed = 1, maxSpeed = 1, loop = loop, pingPong = pingPong });

        Frames.Run(1.25f);

        Assert.Equal(x, patrol.Transform.LocalPosition.X, 4f);
    });

    [Fact]
    public void A_toggle_wraps_round_and_waits_for_a_states_clip() => Sandbox.Run(() =>
    {
        Profile.Start();
        var changes = 0;
        var toggle = Widget<UIToggle>(it => [it.options = [Group().Object, Group().Object, Group().Object]])
            .With(Playing("Flip"));
        (toggle.anims, toggle.OnChanged) = (["Flip"], () => changes++);
        Scenes.Current.Add(toggle.Object);
        int Shown() => Array.FindIndex(toggle.options, option => option.IsActive);

        toggle.Index = 2;
        // Setting the same index again must not count as a second change.
        toggle.Index = 2;
        // Outlasts the 0.2-second clip, after which the new option is shown and the change is
        // reported.
        Frames.Run(0.3f);
        Assert.Equal((2, 1), (Shown(), changes));

        toggle.OnClick();
        // The index wraps from 2 to 0 at once, but option 2 stays visible until its clip has
        // ended.
        Assert.Equal((0, 2), (toggle.Index, Shown()));
        Frames.Run(0.3f);
        Assert.Equal((0, 2), (Shown(), changes));
    });

    [Fact]
    public void Tabs_switch_contents_after_the_old_ones_clip_and_report_each_change_once() => Sandbox.Run(() =>
    {
        Profile.Start();
        List<(int, bool)> changes = [];
        var tabs = Widget<UITabController>(it =>
        [
            it.btnTabs = [Button(), Button()],
            it.goTabContent = [Group().With(Playing("Out")).Object, Group().With(Playing("Out")).Object],
        ]);
        (tabs.tabContentAnimOut, tabs.OnTabChanged) = ("Out", (tab, byButton) => changes.Add((tab, byButton)));
        Scenes.Current.Add(tabs.Object);
        Runtime.RunFrame();

        tabs.btnTabs[1].Click!();
        // The repeated click falls within the running clip and must add neither a switch nor a
        // report.
        tabs.btnTabs[1].Click!();
        Assert.Equal([true, false], tabs.goTabContent.Select(content => content.IsActive));

        Frames.Run(0.3f);
        Assert.Equal([false, true], tabs.goTabContent.Select(content => content.IsActive));
        // The first entry comes from the initial selection, which no button caused, hence false.
        Assert.Equal([(0, false), (1, true)], changes);
    });

    /// <summary>
    /// The right-side flag is set in every case, so the rows also show precedence: relative
    /// alignment beats it (749.3, not 766), and so does the left flag, which moves -600 outward by
    /// 166 to -766.
    /// </summary>
    [Theory]
    [InlineData(true, false, 600, 749.3f)]
    [InlineData(false, true, -600, -766)]
    [InlineData(false, false, 600, 766)]
    public void An_aligner_follows_a_wider_screen(bool isRelative, bool isLeft, float x, float expected) => Sandbox.Run(() =>
    {
        Runtime.Start(new Platform { ScreenSize = (2400, 1080) });

        var aligner = Scenes.Current.Add("Aligned", new Vector3(x, 0, 0))
            .Add(new GUI_Aligner { isRelativeAlign = isRelative, isSideAlign_left = isLeft, isSideAlign_right = true });

        Assert.Equal(expected, aligner.Transform.LocalPosition.X, 0.1f);
    });

    [Fact]
    public void A_text_gets_its_shadow_or_outline_only_once() => Sandbox.Run(() =>
    {
        Profile.Start();
        var sign = Scenes.Current.Add("Sign").Add(new WorldText { Text = "Old" });
        var shadow = sign.Object.Add<TextShadow>();
        var label = Value(text: "Label");
        var outline = Scenes.Current.Add(Group(label).Object).Add<TextExtension>();
        Frames.Run(0.1f);

        sign.Text = "New";
        shadow.Refresh();
        outline.SetShadows(label, Color.Black);
        outline.SetShadows(label, Color.Black);

        // Two texts mean the sign itself and one shadow, and both must carry the new wording even
        // though the shadow existed before the change.
        Assert.Equal(["New", "New"], sign.Object.GetAllInChildren<WorldText>().Select(text => text.Text));
        // Two calls leave four black copies, not eight, and the white label comes last, after its
        // copies.
        Assert.Equal([0, 0, 0, 0, 1], outline.Object.GetAllInChildren<UiText>().Select(text => text.Color.R));
    });

    /// <summary>
    /// The pose callback does nothing; only the 0.2 seconds matter to whoever waits for the clip.
    /// </summary>
    static ClipPlayer Playing(string clip) => new() { Clips = [new Clip(clip, 0.2f, (_, _) => { })] };
}
