/// <summary>A dashboard of two needles and nothing else.</summary>
public abstract class TwinDialDashboard : Dashboard
{
    public CockpitPin SpeedPin = null!, RPMPin = null!;

    public override void UpdateCock(float RPM, float speed, int gear)
    {
        SpeedPin.SetValue(speed);
        RPMPin.SetValue(RPM);
    }
}
