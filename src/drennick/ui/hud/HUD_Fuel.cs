/// <summary>A fuel gauge in the 3D scene: a fading bar, a blinking warning, and a rising sign for added fuel.</summary>
public sealed class HUD_Fuel : Component
{
    const float FullTank = 180, LowFuel = 10, BlinkRate = 5;
    const float SignRestSeconds = 0.5f, SignFadeRate = 2, SignRiseSpeed = 200;

    public MeshRenderer rend_pb_fuel = null!;
    public SceneObject fuel_icon = null!, fuel_low_warning = null!, fuel_out_warning = null!, fuel_added = null!;
    public Transform fuel_added_obj = null!;

    /// <summary>
    /// Zero until the first Refresh, which Update reads as an empty tank.
    /// </summary>
    float fuel;

    public void Refresh(float fuel)
    {
        this.fuel = fuel;
        // The value rises as the tank empties: 180 gives 0, 45 gives 0.75 and 0 gives 1. Clamping
        // covers a tank above 180.
        rend_pb_fuel.OwnMaterial.Values.Set("_Alpha", Maths.Clamp01(1 - fuel / FullTank));
    }

    /// <summary>
    /// Waits while an earlier sign is up, then rests for half a second and fades over another half,
    /// rising about 100 units.
    /// </summary>
    public IEnumerator OnFuelAdded(float amount)
    {
        while (fuel_added.IsActive) yield return null;

        var material = fuel_added_obj.Object.Require<MeshRenderer>().OwnMaterial;
        fuel_added.SetActive(true);
        fuel_added_obj.LocalPosition = Vector3.Zero;
        material.Color = Color.White;
        yield return Wait.Seconds(SignRestSeconds);

        for (var t = 0f; t < 1;)
        {
            t += SignFadeRate * Clock.DeltaTime;
            material.Color = Color.White.WithAlpha(1 - t);
            fuel_added_obj.Position += fuel_added_obj.Up * SignRiseSpeed * Clock.DeltaTime;
            yield return null;
        }
        fuel_added.SetActive(false);
    }

    protected override void Awake()
    {
        fuel_low_warning.SetActive(false);
        fuel_out_warning.SetActive(false);
        fuel_added.SetActive(false);
    }

    protected override void Update()
    {
        // Zero is left out, so an empty tank shows only its own warning.
        var isLow = fuel is > 0 and < LowFuel;
        // The sine is positive for half of each period of 2π / 5, so the sign is on and off for
        // about 0.63 seconds each.
        var blink = MathF.Sin(Clock.Time * BlinkRate) > 0;
        fuel_out_warning.SetActive(fuel <= 0);
        fuel_low_warning.SetActive(isLow && blink);
        // Blinks together with the warning when fuel is low and stays on otherwise, even at zero.
        fuel_icon.SetActive(!isLow || blink);
    }
}
