namespace Drennick.Engine;

/// <summary>The scene's sky, fog and ambient light. A change of scene resets them.</summary>
public static class RenderSettings
{
    static readonly ShaderName SunDirectionName = "_SunDirection", SunColorName = "_SunColor", SkyName = "_AmbientSky",
        EquatorName = "_AmbientEquator", GroundName = "_AmbientGround", FogColorName = "_FogColor", FogRangeName = "_FogRange",
        TimeName = "_Time", CameraPositionName = "_CameraPosition", ViewName = "_View";

    static RenderSettings() => Reset();

    /// <summary>
    /// Drawn on a sphere around each camera that clears to the sky. Its numbers become global values as it is set, so that
    /// surfaces can reflect it and fade into it.
    /// </summary>
    public static Material? Sky
    {
        get;
        set
        {
            foreach (var name in field?.Values.Numbers.Keys ?? []) Shader.Globals.Remove(name);
            field = value;
            foreach (var name in field?.Values.Numbers.Keys ?? []) Shader.Globals.Set(name, field!.Values.GetVector(name));
        }
    }

    public static Color FogColor { get; set; }
    public static float FogStart { get; set; }

    /// <summary>The fog is full here, or at a camera's far clip if that is nearer. Infinity means no fog.</summary>
    public static float FogEnd { get; set; }

    public static Color AmbientSky { get; set; }
    public static Color AmbientEquator { get; set; }
    public static Color AmbientGround { get; set; }
    public static float AmbientIntensity { get; set; }

    /// <summary>0 switches the highlights of the sun off.</summary>
    public static int PixelLightCount { get; set; }

    /// <summary>How the scene's shaders bend the world, so that cameras can cull what is really out of view.</summary>
    public static IWorldBend? Bend { get; set; }

    internal static void Reset()
    {
        (Sky, Bend, PixelLightCount) = (null, null, 1);
        (FogColor, FogStart, FogEnd) = (Color.Black, 0, float.PositiveInfinity);
        (AmbientSky, AmbientEquator, AmbientGround) = (new(0.6f, 0.64f, 0.7f), new(0.5f, 0.5f, 0.52f), new(0.3f, 0.29f, 0.28f));
        AmbientIntensity = 1;
    }

    /// <summary>Sets the global shader values for one camera's view; the colours are linear.</summary>
    internal static void Publish(Camera camera, in Matrix4x4 view)
    {
        var globals = Shader.Globals;
        var sun = Light.Sun;
        globals.Set(SunDirectionName,
            new Vector4(sun is null ? Vector3.UnitY : -sun.Transform.Forward, Math.Min(PixelLightCount, 1)));
        globals.Set(SunColorName, sun is null ? default : sun.Color.Linear * sun.Intensity);
        globals.Set(SkyName, AmbientSky.Linear * AmbientIntensity);
        globals.Set(EquatorName, AmbientEquator.Linear * AmbientIntensity);
        globals.Set(GroundName, AmbientGround.Linear * AmbientIntensity);

        var fogEnd = MathF.Min(FogEnd, camera.FogLimit ?? camera.FarClip);
        var fogPerMetre = float.IsInfinity(FogEnd) ? 0 : 1 / MathF.Max(fogEnd - FogStart, 1);
        globals.Set(FogColorName, FogColor.Linear);
        globals.Set(FogRangeName, new Vector4(FogStart, fogPerMetre, camera.FarClip, camera.NearClip));

        globals.Set(TimeName, Clock.Time);
        globals.Set(CameraPositionName, new Vector4(camera.Transform.Position, 1));
        globals.Set(ViewName, view);
    }
}
