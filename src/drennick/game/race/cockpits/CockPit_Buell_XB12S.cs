/// <summary>Two needles and a gear digit.</summary>
public sealed class CockPit_Buell_XB12S : TwinDialDashboard
{
    public WorldText Gear_Txt = null!;

    /// <summary>
    /// Holds the gear last written; ShowIfChanged updates it by ref and skips the text while the
    /// gear equals it.
    /// </summary>
    int lastGear;

    public override void UpdateCock(float RPM, float speed, int gear)
    {
        base.UpdateCock(RPM, speed, gear);
        ShowIfChanged(Gear_Txt, gear, ref lastGear);
    }
}
