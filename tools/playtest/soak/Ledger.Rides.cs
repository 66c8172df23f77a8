/*
 * Books the rides and videos for the audit. A lost life leaves a ticket, a new ride uses it up,
 * and the ride's result is paid once and may then be multiplied once. A finished rewarded video
 * becomes a debt to the screen that opened it, which TakeVideo settles when a matching reward
 * turns up. FollowVideo must run before the bookings that claim videos, and BookLives before
 * BookRide.
 */
using Drennick.Desktop.Services;

namespace Drennick.Playtest;

// A life buys one ride, a ride pays once, and a video that ran to its end pays one reward.
public sealed partial class Ledger
{
    const int LeastFactor = 2, MostFactor = 6;
    const float SecondsToPay = 0.5f;

    /// <summary>Finished in a ride that has ended, and not yet paid.</summary>
    readonly HashSet<int> missionsOwed = [];

    GameLogic? ride;
    /// <summary>
    /// The first keeps the last ride's pay; the second falls to 0 once that pay was multiplied or a
    /// new ride begins.
    /// </summary>
    int rideCash, multipliableCash;
    /// <summary>
    /// The ticket stands for a life that was taken and has not yet bought a ride.
    /// </summary>
    bool hasTicket, isRideOver, wasDown;

    AdvertSpot? advert;
    /// <summary>
    /// There is room for one debt, and null means that none is open.
    /// </summary>
    GUI_Base? advertOpener, videoOwedTo;
    float videoEndTime;

    void BookRide()
    {
        if (Scenes.Current.Index != GameScenes.Race)
        {
            // BookMissions has already run in this audit and struck off what was paid, so anything
            // left over when the race scene is gone was lost.
            SoakFailure.Unless(missionsOwed.Count == 0, "Paid too little: a mission finished in the ride was dropped.");
            return;
        }

        if (ride != GameLogic.Instance) BeginRide();
        // A distance other than 0 shows that the result has been filled in; the flag keeps it from
        // being paid again in later frames.
        if (!isRideOver && ride!.resultData.distance != 0) EndRide(ride.resultData);

        var isDown = BikeController.Instance.isDied;
        // Going from dead to alive within one ride is a revive, which only a video opened from the
        // HUD can pay for.
        if (wasDown && !isDown) SoakFailure.Unless(TakeVideo<HUD>("revive videos"), "Paid too much: a revive without a video.");
        wasDown = isDown;

        BookMultiplier();
    }

    void BeginRide()
    {
        SoakFailure.Unless(hasTicket, "Paid too much: a ride that cost no life.");
        (ride, hasTicket, isRideOver, wasDown, multipliableCash) = (GameLogic.Instance, false, false, false, 0);
        Count($"{User.GameMode} rides");
    }

    void EndRide(GameLogic.Result result)
    {
        var bike = BikeData.GetDatas().Single(record => (int)record.BikeType == User.selectedBike);
        var bonusPercent = bike.BonusUpgrades[upgrades[(bike.BikeType, eUpgrade.bonus)]];
        // A score of 12345 earns 123, and a bonus of 10 percent adds 12.3 rounded to 12, so the
        // ride pays 135.
        var earned = (int)MathF.Round(result.score * 0.01f);
        rideCash = multipliableCash = earned + (int)MathF.Round(bonusPercent * 0.01f * earned);
        (cash, isRideOver) = (cash + multipliableCash, true);
        Count("results");

        // Remembered so that BookMissions, in a later audit, takes them as earned and not as
        // bought skips.
        for (var slot = 0; slot < MissionSystem.SlotCount; slot++)
            if (MissionSystem.IsMissionFinishedDuringMatch(slot)) missionsOwed.Add(MissionSystem.missionIndexes[slot]);
    }

    void BookMultiplier()
    {
        // This also keeps the division below from dividing by 0.
        if (multipliableCash == 0 || User.cash <= cash) return;

        // The ride's pay is already in the booked cash, so only the surplus counts: 270 more on a
        // pay of 135 is factor 2 with no rest. A surplus that doesn't fit stays unbooked, and the
        // comparison of the cash then fails. TakeVideo comes last because it uses up the debt.
        var (factor, rest) = Math.DivRem(User.cash - cash, multipliableCash);
        if (rest == 0 && factor is >= LeastFactor and <= MostFactor && TakeVideo<ResultsGUI>("multiplier videos"))
            (cash, multipliableCash) = (User.cash, 0);
    }

    void FollowVideo()
    {
        // The opener is noted while the advert still covers it, since another screen may be on top
        // by the time it ends. If the cover is no advert, this stays null and is tried again.
        if (advert is null && Game.Instance.IsLostFocusWithoutGoingToBackground)
            (advert, advertOpener) = (Player.Cover as AdvertSpot, Player.TopScreen);

        if (advert is not null && !advert.Exists())
        {
            // A video that was left early or carries no reward creates no debt.
            if (advert is { IsRewarded: true, WasWatched: true })
                (videoOwedTo, videoEndTime) = (advertOpener, Clock.UnscaledTime);
            advert = null;
        }

        // Any multiple of nothing is nothing, so no reward could ever show up to settle this one.
        if (videoOwedTo is ResultsGUI && rideCash == 0) videoOwedTo = null;
        // The time is unscaled, so a paused game doesn't stretch the wait: a video that ended at
        // 10 s must be claimed by an audit before 10.5 s.
        SoakFailure.Unless(videoOwedTo is null || Clock.UnscaledTime < videoEndTime + SecondsToPay,
            "Paid too little: a video was watched for nothing.");
    }

    /// <summary>Whether a watched video is waiting for its reward from that screen; it counts once.</summary>
    bool TakeVideo<T>(string entry) where T : GUI_Base
    {
        // A debt to another kind of screen stays open.
        if (videoOwedTo is not T) return false;
        videoOwedTo = null;
        Count(entry);
        return true;
    }
}
