/*
 * Drives a garage visit and a ride through the buttons a player would press, with a video each for
 * an upgrade, a revive and doubled cash. Each press ends in a watched or a skipped advert, and the
 * test then reads the game's state, the journal and the saved scores to see what was paid.
 */
using Drennick.Desktop.Services;
using Drennick.Playtest;

namespace Drennick.Tests;

/// <summary>The videos of the garage and of a ride, from their buttons to their rewards.</summary>
public class RewardedVideoTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Upgrade_revive_and_multiplier_pay_once_when_watched_and_not_when_skipped(bool watches) => Sandbox.Run(() =>
    {
        using var play = new Playthrough();
        var player = new Player(play);
        var paid = watches ? 1 : 0;

        // The first level offers no revive.
        User.AddXP(MissionSystem.GetLevel(1).needUserXP);
        play.SkipIntroductions();
        var row = player.ReachGarage().Object.GetInChildren<BikeUpgradeComponent>()!;
        Play(row.btnUpgradeVideo);
        Assert.Equal(paid, User.GetBikeLevel(row.bikeData.BikeType, row.upgrade));

        var hud = player.StartRide();
        player.Crash();
        Play(hud.btnReviveVideo);
        Assert.Equal(watches, !BikeController.Instance.isDied);
        // A watched video has put the rider back on the bike, so a second crash is needed to end
        // the ride.
        if (watches) player.Crash();

        var results = player.ReachResults();
        var cash = User.Cash;
        Play(results.btn_doubleCash);
        Assert.Equal(watches ? results.txt_cashDoubled.Text : "0", Util.FormatCash(User.Cash - cash));

        var journal = File.ReadAllLines(DataFolder.PathOf(EventJournal.FileName)!);
        Assert.Equal(paid, journal.Count(line => line.Contains("revive:Video")));
        // Three videos were offered, so a watched run logs 3 × 1 rewards and a skipped run 3 × 0.
        Assert.Equal(3 * paid, journal.Count(line => line.Contains("RewardReceived")));
        var savedScores = new ScoreBook(DataFolder.PathOf(ScoreBook.FileName));
        var board = savedScores.BestOf(LeaderboardManager.LeaderboardID.OneWayDrive.id_Google);
        // One ride leaves one entry, even when a revive has interrupted it.
        Assert.Equal(User.BestScoreOneWay, Assert.Single(board).Score);

        play.Click(results.btn_continue);
        player.ReachGarage();
        Assert.Empty(play.Errors);

        void Play(ButtonExt button)
        {
            play.Click(button);
            if (watches) player.WatchAdvert();
            else player.SkipAdvert();
            Assert.Equal(1, Sound.Volume);
        }
    });
}
