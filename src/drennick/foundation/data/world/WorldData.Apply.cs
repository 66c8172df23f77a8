/*
 * Puts this world's look on the race scene by overwriting shared state: the road generator's sun
 * and flare, the global render settings, the scene's flare objects and the global shader values.
 * It needs the road generator's instance to exist. Unused resources are released last, once the
 * new sky has replaced the former one.
 */
namespace OstrelShared.Data.Modules.World;

public sealed partial class WorldData
{
    const float WetRoadWetness = 0.2f;

    // Metres by which the fog may outlast the far clip, or its own start, at the lower graphics quality.
    const float FogAllowance = 200;

    /// <summary>Gives the race scene this world's sun, fog, ambient light, sky, flares and road surface.</summary>
    public void ApplyLevelData()
    {
        ApplySun(RoadGenerator.Instance.directionalLight, RoadGenerator.Instance.lensFlare);
        ApplyAir();
        RenderSettings.Sky = Resources.Require<Material>(SkyboxName).Copy();
        ApplyLensFlares();
        ApplyRoadSurface();
        Resources.UnloadUnused();
    }

    void ApplySun(Light sun, SceneObject lensFlare)
    {
        sun.Color = DirectionalLightColor;
        sun.Transform.EulerAngles = DirectionalLightRotation;
        sun.Intensity = DirectionalLightIntensity;
        lensFlare.SetActive(!NeedFlashLight);
    }

    void ApplyAir()
    {
        (RenderSettings.FogColor, RenderSettings.FogStart, RenderSettings.FogEnd) = (FogColor, FogStart, FogEnd);
        RenderSettings.AmbientIntensity = 1;
        RenderSettings.AmbientSky = AmbientSky;
        RenderSettings.AmbientEquator = AmbientEquator;
        RenderSettings.AmbientGround = AmbientGround;
        // The fog's end is only ever lowered: with an end of 1000, a far clip of 300 and a start
        // of 100 it becomes 300 + 200 = 500.
        if (!User.PostFX) RenderSettings.FogEnd = MathF.Min(FogEnd, MathF.Max(Camera.Main!.FarClip, FogStart) + FogAllowance);
    }

    void ApplyLensFlares()
    {
        if (LensFlareName == "") Scenes.Find("LensDirt")?.SetActive(false);
        // Every child is set, so a flare left on by another world goes off; a scene without the
        // parent is passed over.
        foreach (var flare in Scenes.Find("LensFlares")?.Transform.Children ?? [])
            flare.Object.SetActive(flare.Name == LensFlareName);
    }

    void ApplyRoadSurface()
    {
        var globals = Shader.Globals;
        globals.SetKeyword("RAIN_ON", IsRaining);
        // A dry world writes 0, or the wetness of the world before it would remain.
        globals.Set("_GlobalWetness", IsWet ? WetRoadWetness : 0);
        globals.Set("_BaseReflectionPower", ReflectionPower);
        globals.Set("_ReflectionContrast", (int)ReflectionContrast);
        globals.Set("_ReflectionMultiplier", ReflectionMultiplier);
    }
}
