/// <summary>The speed and the gear in digits, and the revolutions on a gauge that its shader fills.</summary>
public sealed class CockPit_Ducati_1199_Panigale_2012 : Dashboard
{
    const float GaugeLag = 5;

    public WorldText speed_txt = null!;
    public WorldText? gear_txt;
    public MeshRenderer gaugeRender = null!;

    int speed, gear, lastSpeed, lastGear;
    float lastRPM;
    Material mat = null!;
    ShaderName ID;

    public override void UpdateCock(float RPM, float speed, int gear)
    {
        (this.speed, this.gear) = (Util.ConvertToFakeSpeed(speed), gear);
        ShowIfChanged(speed_txt, this.speed, ref lastSpeed);
        ShowIfChanged(gear_txt, this.gear, ref lastGear);

        lastRPM = Maths.Lerp(RPM, lastRPM, GaugeLag * Clock.DeltaTime);
        mat.Values.Set(ID, lastRPM);
    }

    protected override void Awake() => (mat, ID) = (gaugeRender.OwnMaterial, "_Value");
}
