public sealed partial class GUI2D
{
    /// <summary>The places that navigation can lead to.</summary>
    public enum eID
    {
        /// <summary>
        /// The numbers are written out and have gaps, so adding or removing a member doesn't shift
        /// the others. RouteTo gives null for none, credits, newversioninfo, startBikeSelect and
        /// topBar.
        /// </summary>
        none = 0,
        garage = 1,
        /// <summary>
        /// Has no fixed way back: RouteTo returns the caller's own back target, as it does for
        /// mission_levelup.
        /// </summary>
        options = 2,
        credits = 3,
        mission = 6,
        /// <summary>
        /// Starts the path after a race: next leads to results, then to gm_select_results, whose
        /// back target is the garage.
        /// </summary>
        mission_results = 7,
        /// <summary>
        /// The same screen and targets as mission_results, but shown with needAnim false.
        /// </summary>
        mission_results_afterLevelUp = 8,
        mission_levelup = 9,
        gm_select = 10,
        /// <summary>
        /// The same screen as gm_select; only the way back differs, to the garage instead of the
        /// mission screen.
        /// </summary>
        gm_select_results = 11,
        hud = 12,
        pause = 13,
        results = 14,
        newversioninfo = 15,
        outofenergy = 16,
        startBikeSelect = 19,
        topBar = 20,
        bike_select = 21,
    }

    /// <summary>The pictures that can stand behind a menu.</summary>
    public enum MenuBackground { none, garage, bike, menu }

    /// <summary>The screen of an id, its show routine (not yet started), and where back and next lead from it.</summary>
    (ScreenSlot Slot, IEnumerator Show, eID Back, eID Next)? RouteTo(eID id, eID callersBack) => id switch
    {
        eID.garage => (p_GarageGUI, ShowGarageGUI(), eID.none, eID.mission),
        eID.bike_select => (p_bikeSelectGUI, ShowBikeSelectGUI(), eID.garage, eID.garage),
        eID.gm_select => (p_GameModeSelectorGUI, ShowGameModeSelectorGUI(), eID.mission, eID.none),
        eID.gm_select_results => (p_GameModeSelectorGUI, ShowGameModeSelectorGUI(), eID.garage, eID.none),

        eID.options => (p_OptionsGUI, ShowOptionsGUI(), callersBack, eID.none),
        eID.mission => (p_MissionGUI, ShowMissionGUI(false, MissionGUI.BeforeRace, id), eID.garage, eID.gm_select),
        eID.mission_results => (p_MissionGUI, ShowMissionGUI(true, MissionGUI.AfterRace, id), eID.none, eID.results),
        eID.mission_results_afterLevelUp =>
            (p_MissionGUI, ShowMissionGUI(false, MissionGUI.AfterRace, id), eID.none, eID.results),
        eID.mission_levelup => (p_MissionLevelUpGUI, ShowMissionLevelUpGUI(), callersBack, eID.none),
        eID.outofenergy => (p_OutOfEnergyGUI, ShowOutOfEnergyGUI(), eID.gm_select_results, eID.none),

        eID.hud => (p_Hud, ShowHUD(), eID.none, eID.none),
        eID.pause => (p_PauseGUI, ShowPauseGUI(), eID.garage, eID.hud),
        eID.results => (p_ResultsGUI, ShowResultsGUI(), eID.garage, eID.gm_select_results),
        _ => null,
    };
}
