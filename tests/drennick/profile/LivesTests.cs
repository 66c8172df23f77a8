/*
 * Covers how lives are spent, recharged over time and bought back, with 5 as the level that the
 * timer and the refill restore.
 */
namespace Drennick.Tests;

public class LivesTests
{
    [Fact]
    public void Rides_use_up_the_lives_and_only_leaving_five_starts_the_timer() => Sandbox.Run(() =>
    {
        Profile.Start();
        // This makes six lives, so the first ride leaves five and no timer, and the second leaves
        // four and starts it.
        User.EarnEnergy(1);

        Assert.True(User.ConsumeLives(1));
        Assert.Equal(0, User.GetRechargeCountdown());
        Assert.True(User.ConsumeLives(1));
        Assert.Equal(User.LIVES_RECHARGE_TIME, User.GetRechargeCountdown());

        User.rechargeEndTime = Clock.Now.AddSeconds(10);
        for (var ride = 0; ride < 4; ride++) Assert.True(User.ConsumeLives(1));
        Assert.Equal(0, Profile.SavesDuring(() => Assert.False(User.ConsumeLives(1))));
        // The timer still shows 10 s, as rides below five lives must not restart it.
        Assert.Equal((0, 10), (User.Lives, User.GetRechargeCountdown()));
    });

    /// <summary>
    /// Due times are in recharge periods. At 3 lives and -1.5, two lives are added and the due time
    /// moves by two periods to 0.5; at -2.5 the limit of 5 stops it after two, at -0.5.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5, 3, 0.5)]
    [InlineData(3, -0.5, 4, 0.5)]
    [InlineData(3, -1.5, 5, 0.5)]
    [InlineData(3, -2.5, 5, -0.5)]
    [InlineData(5, -2.5, 5, -2.5)]
    public void Each_overdue_period_brings_a_life(int lives, double dueIn, int livesAfter, double dueAfter) => Sandbox.Run(() =>
    {
        Profile.Start();
        User.Lives = lives;
        User.rechargeEndTime = Clock.Now.AddSeconds(dueIn * User.LIVES_RECHARGE_TIME);

        // One save is expected for each life gained, and none when nothing changes.
        Assert.Equal(livesAfter - lives, Profile.SavesDuring(User.UpdateLives));

        Assert.Equal((livesAfter, dueAfter), (User.Lives, User.GetRechargeCountdown() / User.LIVES_RECHARGE_TIME));
    });

    [Theory]
    [InlineData(0, 100)]
    [InlineData(13, 4500)]
    [InlineData(14, 5000)]
    [InlineData(99, 5000)]
    public void A_refill_costs_the_price_of_the_players_level(int level, int price) => Sandbox.Run(() =>
    {
        Profile.Start();
        (User.xp, User.Lives, User.cash) = (MissionSystem.GetLevel(level).needUserXP, 1, price - 1);
        Assert.False(User.PurchaseRechargeLives());

        User.cash++;
        Assert.True(User.PurchaseRechargeLives());

        Assert.Equal((5, 0), (User.Lives, User.cash));
    });
}
