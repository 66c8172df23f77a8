/*
 * Checks how a ride turns into points and points into cash. The rate test measures score gained
 * per metre over a stretch of steady riding, the near-miss tests set up passes with PutCar, and
 * the cash test writes a score directly and starts the OnDie routine itself.
 */
namespace Drennick.Tests;

public class ScoringTests
{
    [Theory]
    [InlineData(eGameMode.Normal, 2, Key.Down, 0.65f, 0, 0, 0)]
    [InlineData(eGameMode.Normal, -3, Key.None, 0.65f, 0, 5, 0)]
    [InlineData(eGameMode.Police, 2, Key.Up, 0.65f, 0, 5, 5)]
    [InlineData(eGameMode.Reverse, -1, Key.None, 0.5f, 0, 5, 0)]
    [InlineData(eGameMode.Reverse, -1.01f, Key.Up, 0.5f, 2, 5, 5)]
    public void Each_part_pays_its_rate_a_metre(eGameMode mode, float x, Key held, float plain, float oncoming, float fast,
        float wheelie) =>
        Sandbox.Run(() =>
        {
            using var ride = new Ride(mode).Alone();
            ride.Place = ride.Place with { X = x };
            ride.Play.Hold(held);
            ride.Play.Seconds(0.45f);
            // The wheelie key has been held for 0.45 seconds in two of the cases, and must not
            // have scored yet.
            Assert.Equal(0, ride.Rules.scoreWheelie);
            ride.Play.Seconds(2);

            // Sampling starts after 2.45 seconds, so getting up to speed and into the wheelie does
            // not blur the rates.
            var (from, before) = (ride.Rules.distance, Parts());
            ride.Play.Seconds(3);
            var rates = (Parts() - before) / (ride.Rules.distance - from);

            Assert.True(Vector4.Distance(new(plain, oncoming, fast, wheelie), rates) < 0.01f, $"{rates}");

            Vector4 Parts() => new(ride.Rules.scoreDistance, ride.Rules.scoreOpposingLane, ride.Rules.scoreHighSpeed,
                ride.Rules.scoreWheelie);
        });

    [Fact]
    public void Near_misses_chain_into_a_combo_that_is_banked_five_seconds_after_the_last() => Sandbox.Run(() =>
    {
        using var ride = new Ride().Alone();
        // Three passes at a gap of 0.3 build the combo; the fourth car, at a gap of 1, must not
        // extend it.
        for (var i = 1; i <= 3; i++) ride.PutCar(ahead: 30 * i, gap: 0.3f, speed: 15);
        ride.PutCar(ahead: 120, gap: 1, speed: 15);

        ride.Play.Until(() => ride.Rules.comboMult == 3);
        ride.Play.Seconds(4.9f);
        Assert.Equal((3, 0), (ride.Rules.comboMult, ride.Rules.scoreNearMiss));
        ride.Play.Seconds(0.2f);
        Assert.Equal((0, 3), (ride.Rules.comboMult, ride.Rules.maxCombo));
        // The three passes bring 200, 246 and 292, together 738, and nothing was banked before the
        // five seconds ran out.
        Assert.Equal(200 + 246 + 292, ride.Rules.scoreNearMiss, 0.01);
    });

    [Fact]
    public void A_slow_close_pass_uses_the_car_up_without_scoring() => Sandbox.Run(() =>
    {
        using var ride = new Ride().Alone();
        ride.Play.Hold(Key.Down);
        ride.Play.Seconds(2);
        var car = ride.PutCar(ahead: 15, gap: 0.3f, speed: 10);

        ride.Play.Until(() => !car.nearmiss!.IsActive);
        // The near-miss trigger is spent although the pass added nothing to the combo.
        Assert.Equal((0, false), (ride.Rules.comboMult, ride.Bike.isDied));
    });

    [Theory]
    [InlineData(50, 0, 0, 0)]
    [InlineData(250, 0, 2, 0)]
    [InlineData(12_000, 25, 120, 30)]
    [InlineData(3_500, 10, 35, 3)]
    public void Cash_is_a_hundredth_of_the_score_with_halves_to_even(int score, float bonus, int cash, int cashBonus) =>
        Sandbox.Run(() =>
    {
        using var ride = new Ride(prepare: () => GameLogic.SelectedBike.BonusUpgrades[0] = bonus);
        ride.Rules.comboScore = score;
        ride.Rules.StartRoutine(ride.Rules.OnDie(fuel: true));

        // No frame runs in between, so OnDie must have worked out the result before its first
        // wait.
        var result = ride.Rules.resultData;
        Assert.Equal((score, cash, cashBonus), (result.scoreNearMiss, result.cash, result.cashBonus));
        // A score of 250 is 2.5 in cash and gives 2. For 3,500 with a bonus of 10, the 38.5 in all
        // comes to 38, which is 35 and 3.
        Assert.Equal((cash + cashBonus, score), (User.cash, User.bestScoreOneWay));
    });
}
