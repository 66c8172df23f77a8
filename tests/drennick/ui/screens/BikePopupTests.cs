/*
 * Checks two popups over the garage: the share offer, which pays cash once a share succeeds, and
 * the new bike popup, which switches to that bike or keeps the old one. Each test runs the popup's
 * routine on Screens, presses a button and lets a second pass before reading the result.
 */
using static Drennick.Tests.InMenus;

namespace Drennick.Tests;

public class BikePopupTests
{
    [Theory]
    [InlineData(0, true, 3000)]
    [InlineData(99, true, 12000)]
    [InlineData(0, false, 0)]
    public void A_share_is_offered_once_and_paid_when_it_succeeds(int levelIndex, bool succeeds, int reward) => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.garage, () => User.xp = MissionSystem.GetLevel(levelIndex).needUserXP);
        Screens.StartRoutine(Screens.ShowMotorShareGUI("picture"));
        var share = Screens.motorShareGUI!.btn_share.Object.Require<ButtonExt>();

        play.Click(share);
        // The first click leaves a share pending, so the button must refuse a second one.
        Assert.False(play.TryClick(share));
        // The test stands in for the social network and reports the outcome itself.
        if (succeeds) Game.Instance.OnShareSuccess(eSocialAdapter.SocialNetwork);
        else Game.Instance.OnShareFailed(eSocialAdapter.SocialNetwork, "refused");
        play.Seconds(1);

        Assert.Equal((reward, null), (User.cash, Screens.motorShareGUI));
    });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_new_bike_is_taken_to_the_garage_or_skipped(bool rides, int shown) => Sandbox.Run(() =>
    {
        using var play = Start(GUI2D.eID.garage);
        Screens.StartRoutine(Screens.ShowNewBikeGUI((eBike)1, "A new bike"));

        play.Click((rides ? Screens.newBikeGUI!.btn_buy : Screens.newBikeGUI!.btn_skip).Object.Require<ButtonExt>());
        play.Seconds(1);

        Assert.IsType<GarageGUI>(Assert.Single(Screens.openGUIs));
        Assert.Equal((eBike)shown, GarageGUI.selectedBike!.bikeType);
    });
}
