/*
 * Checks the bike selection: buying and choosing a bike, stepping with the arrows, keeping the
 * card list steady when the window is resized, and presenting a newly unlocked bike. The tests
 * open the screen through Start, except for the unlock test, which reaches it by loading the menu
 * scene. They compare the cards, the one Bike in the scene and the user's cash. The helpers at the
 * end measure cards relative to the scroll list, so the resize test can compare places across
 * window shapes.
 */
using static Drennick.Tests.InMenus;

namespace Drennick.Tests;

public class BikeSelectScreenTests
{
    /// <summary>
    /// Ids 4 and 5 are neighbours in the list, and the arrow test relies on that to step from one
    /// to the other.
    /// </summary>
    const eBike FreeAtLevel4 = (eBike)1, FreeAtLevel12 = (eBike)4, Priced = (eBike)5;
    const int Price = 24000;

    static BikeSelectGUI Selection => Screens.bikeSelectGUI!;

    /// <summary>
    /// The exact price leaves 0 and the bike is ridden. One unit less buys nothing, so the cash
    /// stays and bike 0 remains.
    /// </summary>
    [Theory]
    [InlineData(Price, 0, Priced, false)]
    [InlineData(Price, 0, Priced, true)]
    [InlineData(Price - 1, Price - 1, (eBike)0, true)]
    public void A_bike_is_paid_once_and_ridden_only_when_owned(int cash, int cashLeft, eBike ridden, bool isByKey) => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.bike_select, () => User.cash = cash);
        Selection.SelectBikeCard(Priced, autoScroll: true);
        play.Frame();
        Assert.False(play.TryClick(Selection.btn_select));

        if (isByKey) play.Tap(Key.Enter);
        else play.Click(Selection.btn_buyCash);
        play.Frame();
        Assert.Equal(cashLeft, User.cash);
        // A second purchase through the handler, bypassing the button: an owned bike must not be
        // charged again, and too little cash must still buy nothing.
        Selection.OnBtnBuyCash();
        // Without the purchase the bike cannot be selected, so the way out is the back button.
        play.Click(ridden == Priced ? Selection.btn_select : Screens.topBarGUI!.btn_back);
        play.Seconds(0.5f);

        Assert.Equal((cashLeft, ridden), (User.cash, Assert.Single(Scenes.FindAll<Bike>()).bikeType));
        Assert.IsType<GarageGUI>(Assert.Single(Screens.openGUIs));
        Assert.Empty(play.Errors);
    });

    [Fact]
    public void The_arrows_step_through_the_bikes_and_centre_their_cards() => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.bike_select);
        Assert.False(Selection.btn_bikePrev.Object.IsActive);

        // Selected without scrolling, so that it is the arrow key that has to bring the next card
        // to the centre.
        Selection.SelectBikeCard(FreeAtLevel12, autoScroll: false);
        Assert.False(Selection.btn_buyCash.Object.IsActive);
        play.Frame();
        play.Tap(Key.Right);
        play.Seconds(0.5f);

        var card = Assert.Single(Selection.cards, it => it.goSelected.IsActive);
        Assert.Equal((Priced, Priced), (card.BikeType, Assert.Single(Scenes.FindAll<Bike>()).bikeType));
        Assert.Equal(Selection.bikeSroller.Transform.Position.X, card.Transform.Position.X, tolerance: 1);
        // Looking through the bikes must not change the user's selected bike.
        Assert.Equal(0, User.selectedBike);
    });

    // The list at its start, with the first bike on show; or a bike tapped at the right end of a wide window.
    [Theory]
    [InlineData(1334, 750, 900, 900, false)]
    [InlineData(1680, 720, 900, 900, false)]
    [InlineData(1750, 750, 1000, 750, true)]
    public void The_list_keeps_its_place_and_the_card_on_show_when_the_window_changes_shape(
        int width, int height, int newWidth, int newHeight, bool isTapped) => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.bike_select, window: (width, height));
        var list = Selection.bikeSroller;
        // The last card wholly in view lies nearest the right edge, where a narrower window would
        // cut it off.
        if (isTapped) play.Click(Selection.cards.Last(card => IsWhollyIn(list, card)).btnSelect);
        play.Seconds(0.5f);
        var shown = Assert.Single(Selection.cards, card => card.goSelected.IsActive);
        var placesBefore = LaidOutCards();

        play.Send(InputEvent.Resize(newWidth, newHeight));
        play.Frame();
        var places = LaidOutCards();
        Assert.True(IsWhollyIn(list, shown), $"The card on show lies at {places[Selection.cards.IndexOf(shown)]}.");
        // Checked only for the untouched list, since keeping a tapped card in view may require
        // scrolling.
        if (!isTapped) Assert.Equal(placesBefore[0], places[0], tolerance: 0.01f);

        play.Send(InputEvent.Resize(width, height));
        play.Frame();
        Assert.Equal(placesBefore, LaidOutCards(), (a, b) => Math.Abs(a - b) < 0.01f);
    });

    [Fact]
    public void A_bike_just_unlocked_is_shown_once_with_its_badge() => Sandbox.Run(() =>
    {
        // GetLevel counts from zero, so index 3 is level 4, the one that frees this bike. Starting
        // in the options lets the unlock be set before the menu scene is loaded.
        using var play = Start(GUI2D.eID.options, () => User.xp = MissionSystem.GetLevel(3).needUserXP);
        GarageGUI.BikeJustUnlocked = FreeAtLevel4;

        Scenes.Load(GameScenes.Menu);
        play.Seconds(1);

        Assert.IsType<BikeSelectGUI>(Assert.Single(Screens.openGUIs));
        Assert.Equal((FreeAtLevel4, true),
            (Assert.Single(Scenes.FindAll<Bike>()).bikeType, Selection.goBikeJustUnlocked.IsActive));
        Assert.Equal([(true, false), (true, false), (false, true)],
            Selection.cards.Take(3).Select(card => (card.goOwned.IsActive, card.goLocked.IsActive)));

        play.Seconds(4);
        // A refresh after the badge has had its time must not bring it back.
        Screens.Refresh();
        Assert.False(Selection.goBikeJustUnlocked.IsActive);
    });

    /// <summary>How far the left edge of each card lies from the list's, as the frame would draw them.</summary>
    static float[] LaidOutCards()
    {
        // Called for the layout it performs, with its result unused. Without it the cards would
        // still be measured where they lay before a resize.
        Canvas.Survey([], onlyRayCast: false);
        return [.. Selection.cards.Select(card => Edges(Selection.bikeSroller, card).Left)];
    }

    static bool IsWhollyIn(ScrollView list, BikeSelectBikeCard card)
    {
        var (left, right) = Edges(list, card);
        return left >= -0.01f && right <= list.Rect.Width + 0.01f;
    }

    /// <summary>
    /// Turns the card's centre into a distance from the list's left edge, then goes half the scaled
    /// width to both sides. With the area starting at -500, a centre at -350 and a width of 200 at
    /// scale 1, the middle is 150 and the edges are 50 and 250.
    /// </summary>
    static (float Left, float Right) Edges(ScrollView list, BikeSelectBikeCard card)
    {
        var middle = list.Transform.ToLocal(card.Transform.Position).X - list.Rect.Area.Min.X;
        var half = BikeSelectBikeCard.Width / 2 * card.Transform.LocalScale.X;
        return (middle - half, middle + half);
    }
}
