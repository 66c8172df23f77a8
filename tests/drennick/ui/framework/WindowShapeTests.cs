using static Drennick.Tests.InMenus;

namespace Drennick.Tests;

public class WindowShapeTests
{
    static readonly GUI2D.eID[] Screens =
    [
        GUI2D.eID.garage, GUI2D.eID.bike_select, GUI2D.eID.mission, GUI2D.eID.gm_select, GUI2D.eID.options,
        GUI2D.eID.pause, GUI2D.eID.outofenergy,
    ];

    // 16:9, 4:3, 1:1, 21:9, and an upright window narrower than any that the layouts are made for.
    static readonly (int Width, int Height)[] Windows = [(1334, 750), (1000, 750), (900, 900), (1750, 750), (600, 900)];

    public static TheoryData<GUI2D.eID, int, int> ScreensInWindows()
    {
        var cases = new TheoryData<GUI2D.eID, int, int>();
        foreach (var screen in Screens)
            foreach (var (width, height) in Windows) cases.Add(screen, width, height);
        return cases;
    }

    [Theory]
    [MemberData(nameof(ScreensInWindows))]
    public void Every_button_is_whole_in_the_window_and_clear_of_the_others(GUI2D.eID screen, int width, int height) =>
        Sandbox.Run(() =>
        {
            using var play = Start(screen, window: (width, height));
            play.Seconds(1);

            List<Placement> placements = [];
            Canvas.Survey(placements, onlyRayCast: true);
            var buttons = placements.Where(placed => placed.Element is UiButton && placed.Interactable)
                .Select(placed =>
                    (Name: NameOf(placed.Element), placed.Bounds, placed.Clip, Seen: placed.Bounds.Intersection(placed.Clip)))
                .Where(button => button.Seen.Width > 0 && button.Seen.Height > 0)
                .ToList();
            Assert.NotEmpty(buttons);

            // A list that scrolls shows only what its mask lets through; everything else must lie wholly in the window.
            var cut = buttons.Where(button => button.Clip == Canvas.Area && button.Seen != button.Bounds);
            Assert.Empty(cut.Select(button => button.Name));
            var crossing = from i in Enumerable.Range(0, buttons.Count)
                           from j in Enumerable.Range(0, i)
                           where Crosses(buttons[i].Seen, buttons[j].Seen)
                           select $"{buttons[j].Name} and {buttons[i].Name}";
            Assert.Empty(crossing);
        });

    // A small button laid wholly on a larger one, as a card's leaderboard button is, is meant.
    static bool Crosses(Rect a, Rect b) =>
        a.Overlaps(b) && a.Intersection(b) != a && a.Intersection(b) != b;

    static string NameOf(Component button) => $"{button.Object.Transform.Parent?.Object.Name}/{button.Object.Name}";
}
