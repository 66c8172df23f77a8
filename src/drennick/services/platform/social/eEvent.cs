/// <summary>The kinds of game event.</summary>
public enum eEvent
{
    /// <summary>
    /// Values count up from 0 in this order, so a member inserted midway renumbers those after it.
    /// </summary>
    ControlModeChanged,
    Play,
    Die,
    Levelup,
    Revive,
    Opened_Options,
    VideoWatched_FreeCash,
    VideoWatched_DoubleCash,
    VideoWatched_FreeEnergy,
    RechargeEnergy,
    SkipMission,
    BuyBike,
    UpgradeBike,
    DeviceModel,
}
