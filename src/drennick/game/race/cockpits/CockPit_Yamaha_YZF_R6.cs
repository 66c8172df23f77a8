/// <summary>A revolution needle, with the gear and the speed in digits.</summary>
public sealed class CockPit_Yamaha_YZF_R6 : Dashboard
{
    public CockpitPin RPMPin = null!;
    public WorldText Gear_Txt = null!, Speed_Txt = null!;

    int lastGear, lastSpeed;

    public override void UpdateCock(float RPM, float speed, int gear)
    {
        RPMPin.SetValue(RPM);
        ShowIfChanged(Gear_Txt, gear, ref lastGear);
        ShowIfChanged(Speed_Txt, (int)speed, ref lastSpeed);
    }
}
