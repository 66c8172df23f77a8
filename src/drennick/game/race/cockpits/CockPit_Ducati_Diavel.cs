/// <summary>The speed and the gear in digits, and the revolutions as a bar of ones.</summary>
public sealed class CockPit_Ducati_Diavel : Dashboard
{
    const string LongestBar = "1111111111111111111";

    public WorldText mph_txt = null!, gear_txt = null!, RPM_txt = null!;

    /// <summary>The steps of the bar; it shows one fewer at most.</summary>
    public int gearRow = 20;

    int speed, gear, rpm, lastSpeed, lastGear, lastRpm;

    public override void UpdateCock(float RPM, float speed, int gear)
    {
        (this.speed, this.gear, rpm) = ((int)speed, gear, Math.Min(gearRow - 1, (int)(RPM * gearRow)));
        ShowIfChanged(mph_txt, this.speed, ref lastSpeed);
        ShowIfChanged(gear_txt, this.gear, ref lastGear);

        if (rpm == lastRpm) return;
        lastRpm = rpm;
        RPM_txt.SetText(rpm > 0 ? LongestBar.AsSpan(0, Math.Min(rpm, LongestBar.Length)) : "0");
    }
}
