using Drennick.Playtest;

namespace Drennick.Tests;

public class FourVideosTests
{
    [Fact]
    public void Each_of_the_four_videos_pays_once_when_watched_and_nothing_when_skipped() => VirtualScreen.Run(() =>
    {
        using var game = new WindowedGame();
        var (play, player, ledger) = (game.Play, game.Player, new Ledger());

        // A revive is offered from the second level on.
        User.AddXP(MissionSystem.GetLevel(1).needUserXP);
        User.ConsumeLives(User.Lives);
        var upgrade = player.ReachGarage().bikeUpgradeSpeed.btnUpgradeVideo;
        play.BeforeFrame += ledger.Audit;

        Try(upgrade, isWatched: false);
        Try(upgrade, isWatched: true);
        Assert.Equal(1, User.GetBikeLevel(eBike.Hardy_EZ02, eUpgrade.speed));

        play.Click(player.ReachModes().btn_play);
        var refill = game.See<OutOfEnergyGUI>().btn_refillAd;
        Try(refill, isWatched: false);
        Try(refill, isWatched: true);
        Assert.Equal("5", game.Saved("Liv"));

        foreach (var isWatched in (bool[])[false, true])
        {
            var hud = player.StartRide();
            player.Crash();
            Try(hud.btnReviveVideo, isWatched);
            Assert.Equal(isWatched, !BikeController.Instance.isDied);
            player.Crash();

            var multiply = player.ReachResults().btn_doubleCash;
            var cash = User.Cash;
            Try(multiply, isWatched);
            Assert.Equal((isWatched, false), (User.Cash > cash, play.TryClick(multiply)));
            player.ReachGarage();
        }

        Assert.All(["upgrade", "lives", "revive", "multiplier"], video => Assert.Equal(1, ledger.CountOf($"{video} videos")));
        var events = game.Events().CountBy(id => id).ToDictionary();
        Assert.Equal((8, 4, 1), (events["RewardedVideo Show"], events["RewardedVideo RewardReceived"], events["revive:Video"]));

        // Whatever the script clicks next shows that input is back.
        void Try(ButtonExt offer, bool isWatched)
        {
            play.Click(offer);
            play.Seconds(0.5f);
            Assert.Equal(0, Listening.Record(0.5).Left[(Sound.SampleRate / 4)..].Peak());
            if (isWatched) player.WatchAdvert();
            else player.SkipAdvert();
            Assert.True(Listening.Record(1).Left.Peak() > 0.01f, "The game stayed silent.");
        }
    });
}
