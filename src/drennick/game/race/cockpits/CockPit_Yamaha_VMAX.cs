/// <summary>A revolution needle and the speed in digits.</summary>
public sealed class CockPit_Yamaha_VMAX : Dashboard
{
    public CockpitPin RPMPin = null!;
    public WorldText Speed_Txt = null!;

    int lastSpeed;

    public override void UpdateCock(float RPM, float speed, int gear)
    {
        RPMPin.SetValue(RPM);
        ShowIfChanged(Speed_Txt, (int)speed, ref lastSpeed);
    }
}
