/*
 * Makes saving impossible and checks that the player is told so by one popup, which stays away
 * after the profile changes again.
 */
using Drennick.Playtest;
using static Drennick.Tests.InMenus;

namespace Drennick.Tests;

public class TopBarTests
{
    [Fact]
    public void A_profile_that_cant_be_saved_is_told_once() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        // A plain file stands where the data folder's parent would have to be, so "file/below"
        // can't be created.
        File.WriteAllText(folder.PathOf("file"), "");
        using var play = new Playthrough(new() { DataFolder = folder.PathOf("file/below") });
        User.GdprFlag = (int)eGDPRFlags.ALL;

        play.Until(() => Screens?.popupGUI is not null);
        Assert.Equal(LocalizationData.GetText("POPUP_not_saved"), Screens.popupGUI!.txt_desc.Text);
        play.Seconds(0.5f);
        play.Click(Screens.popupGUI.btn_ok);
        play.Seconds(0.5f);
        // Changes the profile once more and leaves two seconds in which a repeated warning would
        // show up.
        User.EarnCash(100);
        play.Seconds(2);

        Assert.True(Preferences.IsFailing);
        Assert.IsType<GarageGUI>(Assert.Single(Screens.openGUIs));
    });
}
