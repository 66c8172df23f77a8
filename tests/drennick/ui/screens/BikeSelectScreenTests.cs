using static Drennick.Tests.InMenus;

namespace Drennick.Tests;

public class BikeSelectScreenTests
{
    const eBike FreeAtLevel4 = (eBike)1, FreeAtLevel12 = (eBike)4, Priced = (eBike)5;
    const int Price = 24000;

    static BikeSelectGUI Selection => Screens.bikeSelectGUI!;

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
        Selection.OnBtnBuyCash();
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

        Selection.SelectBikeCard(FreeAtLevel12, autoScroll: false);
        Assert.False(Selection.btn_buyCash.Object.IsActive);
        play.Frame();
        play.Tap(Key.Right);
        play.Seconds(0.5f);

        var card = Assert.Single(Selection.cards, it => it.goSelected.IsActive);
        Assert.Equal((Priced, Priced), (card.BikeType, Assert.Single(Scenes.FindAll<Bike>()).bikeType));
        Assert.Equal(Selection.bikeSroller.Transform.Position.X, card.Transform.Position.X, tolerance: 1);
        Assert.Equal(0, User.selectedBike);
    });

    [Fact]
    public void A_bike_just_unlocked_is_shown_once_with_its_badge() => Sandbox.Run(() =>
    {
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
        Screens.Refresh();
        Assert.False(Selection.goBikeJustUnlocked.IsActive);
    });
}
