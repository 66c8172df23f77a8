/*
 * Keeps a second set of books beside the player's profile and fails as soon as the two differ. The
 * first audit copies the profile as the opening balance. Each later one looks for changes in
 * bikes, upgrades, missions, lives and rides, works out what they should have cost or paid, and
 * then compares cash, lives and experience. Because every audit ends in agreement, a difference
 * always stems from what happened since the one before.
 */
namespace Drennick.Playtest;

/// <summary>Books what the player has earned and spent by its own reckoning, and holds the profile against that.</summary>
/// <remarks>It reads what happened (a ride ended, a video ran out, a level is higher) and never what was paid for it.</remarks>
public sealed partial class Ledger
{
    const int FullLives = 5, LivesPerLevel = 3, SkipPricePerLevel = 1000;

    readonly SortedDictionary<string, int> tally = [];
    readonly HashSet<int> finishedMissions = [];
    readonly Dictionary<(eBike, eUpgrade), int> upgrades = [];
    readonly HashSet<BikeData> bikes = [];
    /// <summary>
    /// The owned bikes as last seen; BookGarage looks for purchases only when the profile's list
    /// differs from this.
    /// </summary>
    List<long> garage = [];
    int cash, lives, xp;
    bool isOpen;

    /// <summary>
    /// Taken from the booked experience and not from the profile, and counted from 0.
    /// </summary>
    int Level => MissionSystem.GetLevelByXP(xp).Idx;

    /// <summary>Call once between any two frames, from the first frame of the menu on.</summary>
    /// <exception cref="SoakFailure">The profile doesn't hold what it should.</exception>
    public void Audit()
    {
        SoakFailure.Unless(User.cash >= 0, "The cash is below 0.");
        SoakFailure.Unless(User.Lives >= 0, "The lives are below 0.");
        if (!isOpen) Open();

        // The order matters: a video that has just ended must be known before a reward claims it,
        // and a lost life must leave its ticket before BookRide asks for it.
        FollowVideo();
        BookGarage();
        BookMissions();
        BookLives();
        BookRide();

        Compare("cash", User.cash, cash);
        Compare("lives", User.Lives, lives);
        Compare("experience", User.xp, xp);
    }

    public int CountOf(string entry) => tally.GetValueOrDefault(entry);

    public override string ToString() =>
        $"level {Level + 1}, {string.Join(", ", tally.Select(entry => $"{entry.Value} {entry.Key}"))}";

    static void Compare(string what, int held, int booked)
    {
        if (held != booked)
            throw new SoakFailure($"Paid too {(held > booked ? "much" : "little")}: {held} {what} in place of {booked}.");
    }

    /// <summary>
    /// Yields positions in the mission list, not slots. Progress of 0 never counts as finished,
    /// whatever the target.
    /// </summary>
    static IEnumerable<int> FinishedMissions() => Enumerable.Range(0, MissionSystem.SlotCount)
        .Where(slot => MissionSystem.missionParams[slot] is > 0 and var progress
            && progress >= MissionSystem.missionList[MissionSystem.missionIndexes[slot]].paramReach)
        .Select(slot => MissionSystem.missionIndexes[slot]);

    static IEnumerable<BikeData> Bikes() => BikeData.GetDatas().Where(bike => User.IsBikeInOwnedBikes(bike.BikeType));

    static IEnumerable<(BikeData Bike, eUpgrade Stat, int Level)> Upgrades() =>
        from bike in BikeData.GetDatas()
        from stat in Enum.GetValues<eUpgrade>()
        select (bike, stat, User.GetBikeLevel(bike.BikeType, stat));

    void Open()
    {
        (isOpen, cash, lives, xp, garage) = (true, User.cash, User.Lives, User.xp, [.. User.ownedBikes]);
        bikes.UnionWith(Bikes());
        // Missions that are already finished now must not be booked as skips later.
        finishedMissions.UnionWith(FinishedMissions());
        foreach (var (bike, stat, level) in Upgrades()) upgrades[(bike.BikeType, stat)] = level;
    }

    void Count(string entry) => tally[entry] = CountOf(entry) + 1;

    void BookGarage()
    {
        if (User.ownedBikes.SequenceEqual(garage)) return;

        // Add is true only for a bike not yet in the set, so this filters and records in one go.
        foreach (var bought in Bikes().Where(bikes.Add)) Spend(bought.Price, "bikes");
        garage = [.. User.ownedBikes];

        foreach (var (bike, stat, level) in Upgrades())
        {
            SoakFailure.Unless(level < bike.Prices.Count, "An upgrade went beyond its last level.");
            // Every level gained is paid for by itself: from 1 to 3 costs Prices[2] and Prices[3].
            // An open garage video covers the first of these steps, and the rest cost cash.
            for (var step = upgrades[(bike.BikeType, stat)] + 1; step <= level; step++)
                if (!TakeVideo<GarageGUI>("upgrade videos")) Spend(bike.Prices[step], "upgrades");
            upgrades[(bike.BikeType, stat)] = level;
        }
    }

    void BookMissions()
    {
        foreach (var position in FinishedMissions().Where(finishedMissions.Add))
        {
            // A mission that no ride finished must have been bought. The price uses the level
            // before this mission's experience is added, so level index 2 pays 3000.
            if (missionsOwed.Remove(position)) Count("missions");
            else Spend(SkipPricePerLevel * (Level + 1), "skips");

            // Must be read before the experience grows, because the cash reward belongs to the
            // level being left.
            var left = MissionSystem.GetLevel(Level);
            // Experience stops at what the last level needs.
            xp = Math.Min(xp + MissionSystem.missionList[position].xpReward, MissionSystem.missionLevels[^1].needUserXP);
            if (Level > left.Idx) (cash, lives) = (cash + left.cashReward, lives + LivesPerLevel);
        }
    }

    void BookLives()
    {
        // Only a jump from none to full is a refill, by video or for cash.
        if (lives == 0 && User.Lives == FullLives)
        {
            lives = FullLives;
            // The price depends on the level, which BookMissions has already brought up to date.
            if (!TakeVideo<OutOfEnergyGUI>("lives videos")) Spend(User.GetRechargeLivesPrice(Level), "refills");
        }
        else if (User.Lives == lives - 1 && !hasTicket)
        {
            (lives, hasTicket) = (lives - 1, true);
        }
    }

    void Spend(int price, string entry)
    {
        cash -= price;
        // Something free leaves no entry in the tally.
        if (price > 0) Count(entry);
    }
}
