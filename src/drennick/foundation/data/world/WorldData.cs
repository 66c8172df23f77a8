namespace OstrelShared.Data.Modules.World;

/// <summary>One look of the endless road: a location with its time of day and its weather.</summary>
public sealed partial class WorldData : IData
{
    [ID]
    public WorldType Type;
    public string Name = "Level";
    public int Price;

    public Color DirectionalLightColor = Color.White;
    public float DirectionalLightIntensity = 1;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 DirectionalLightRotation;

    public Color FogColor = Color.White;
    public float FogStart = 100;
    public float FogEnd = 300;

    /// <summary>It is dark: the sun has no flare and the cars switch their lights on.</summary>
    public bool NeedFlashLight;

    /// <summary>The sky material's path in the resource store.</summary>
    public string SkyboxName = "";

    public Color AmbientSky;
    public Color AmbientEquator;
    public Color AmbientGround;

    /// <summary>The child of "LensFlares" to show; empty shows none and hides the lens dirt.</summary>
    public string LensFlareName = "";

    /// <summary>The road generator's weather effect: -1 is none, and 0 also puts rain drops on the view.</summary>
    public int ParticleId = -1;

    public float BloomIntensity;
    public float BloomTreshold;
    public float BloomSize;
    public string LutTexture = "";

    /// <summary>The road pieces, laid in this order over and over.</summary>
    public AssetData[] Roads = [];

    public bool IsWet;
    public bool IsRaining;
    public float ReflectionPower;
    public float ReflectionMultiplier;
    public float ReflectionContrast;
    public AssetData Curve = new();

    /// <summary>May be chosen in a player's first three rides.</summary>
    public bool IsEarlyGameWorld;

    /// <summary>The world's weight in the choice of later rides.</summary>
    public int Chance;

    public Posteffect.ColorGradingParameters PosteffectContrastParameters = new();
    public Posteffect.BloomParameters PosteffectBloomParameters = new();
}
