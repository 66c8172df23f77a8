namespace Drennick.Engine;

/// <summary>Numbers the named layers that cameras and contacts select by; a name gets its number on first use.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Mirrors lie here, so that they don't show in one another.</summary>
    public const int Mirror = 4;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    const int FirstFree = 8;

    static readonly string?[] names = ["Default", null, null, null, "Mirror", .. new string?[27]];

    public static int Named(string name)
    {
        lock (names)
        {
            var layer = Array.IndexOf(names, name);
            if (layer < 0) names[layer = Array.IndexOf(names, null, FirstFree)] = name;
            return layer;
        }
    }

    public static string NameOf(int layer) => names[layer] ?? "";

    public static int Mask(params ReadOnlySpan<string> layers)
    {
        var mask = 0;
        foreach (var name in layers) mask |= 1 << Named(name);
        return mask;
    }
}
