/// <summary>The speed in digits, and nothing else.</summary>
public sealed class CockPit_Kawasaki_KLX250 : Dashboard
{
    public WorldText mph_txt = null!;

    int speed, lastSpeed;

    public override void UpdateCock(float RPM, float speed, int gear)
    {
        this.speed = (int)speed;
        ShowIfChanged(mph_txt, this.speed, ref lastSpeed);
    }
}
