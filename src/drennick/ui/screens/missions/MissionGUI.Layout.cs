/*
 * Lays out the missions screen: three mission rows above the experience bar, with the next button
 * in the footer. A row's place in missionsUIs is its mission slot.
 */
using static Layout;

public partial class MissionGUI
{
    const float RowDelay = 0.06f;

    public static MissionGUI Template() => Screen<MissionGUI>(s =>
    [
        Title("MISSIONS_title"),
        Content(Column(
            gap: 2 * Theme.Gap,
            Column(gap: 12, s.missionsUIs = [MissionRow(0), MissionRow(1), MissionRow(2)]),
            s.xpComp = PlayerLevelXPComponent.Template())),
        Footer(s.btn_next = Primary("BUTTON_next", Key.Enter).Silent()),
        s.xpReceivedFXTemplate = Widget<UICurrencyReceivedEffect>(effect => [effect.image = Icon("xp", 44)]).Hidden(),
    ]);

    /// <summary>
    /// The rows enter one after another, at 0, 0.06 and 0.12 seconds.
    /// </summary>
    static MissionElement MissionRow(int slot) => MissionElement.Template().Entering(0, 0, delay: slot * RowDelay);
}
